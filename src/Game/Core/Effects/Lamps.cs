namespace Saltport.Game.Core.Effects;

/// <summary>Sets search lights sweeping, one after another.</summary>
public sealed class SkyLights : Component
{
    public required ClipPlayer[] skylights;
    public float delayTime;

    int step;

    protected override void OnStart() => Run(waitForLightsOn());

    Routine waitForLightsOn()
    {
        for (; step < skylights.Length; step++)
        {
            skylights[step].Enabled = true;
            yield return Wait.Seconds(delayTime);
        }
    }
}

/// <summary>Keeps the light on its object switched on while the player stands in its trigger.</summary>
public sealed class streetLight : Component
{
    protected override void OnTriggerEntry(Collider other) => Switch(other, on: true);

    protected override void OnTriggerExit(Collider other) => Switch(other, on: false);

    void Switch(Collider other, bool on)
    {
        if (other.HasTag(Tags.Player)) Owner.Need<Light>().Enabled = on;
    }
}

/// <summary>Gives a lamp post its light and trigger.</summary>
public sealed class CreateLightLampCollider : Component
{
    public required Template target;

    protected override void OnStart() => target.Copy(Position, Quaternion.Identity, Owner);
}
