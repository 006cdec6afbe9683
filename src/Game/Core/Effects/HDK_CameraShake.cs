namespace Saltport.Game.Core.Effects;

/// <summary>A jolt that dies away. Set <see cref="shake"/> and enable it; it disables itself when it is over.</summary>
public sealed class HDK_CameraShake : Component
{
    /// <summary>The jolt's reach in metres, and how much of it is lost each second.</summary>
    public float shake = 1, shakeStrength = 1;

    public Vector3 originalPosition;

    public void Shake(float value) => shake = shakeStrength = value;

    protected override void OnEnabled() => originalPosition = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0) return;   // under a pause it would never die away
        Vector3 jolt = Chance.InSphere() * shake;
        shake = Maths.Towards(shake, 0, Time.Delta * shakeStrength);
        Owner.LocalPosition = originalPosition + (shake == 0 ? default : jolt);
        Enabled = shake != 0;
    }
}
