namespace Saltport.Kits.Water;

/// <summary>A motor craft's engine and the rush of the water, by its speed, and the knock of whatever it hits.</summary>
public sealed class CraftSounds : Component
{
    const float SoftestKnock = 2.5f;

    public required Body Body;
    public required SoundSource Engine, Rush, Hull;
    public required SoundClip[] Knocks;
    public required float FullSpeed;
    public float IdlePitch = 0.6f, TopPitch = 1.9f;

    protected override void OnFrame()
    {
        float pace = Maths.Clamp01(Body.Velocity.Flat().Length() / FullSpeed), blend = Maths.Ease(10, Time.RealDelta);
        Engine.Pitch = Maths.Lerp(IdlePitch, TopPitch, MathF.Sqrt(pace));
        Engine.Volume = Maths.Lerp(Engine.Volume, Time.Scale > 0 ? 0.35f + 0.3f * pace : 0, blend);
        Rush.Volume = Maths.Lerp(Rush.Volume, Time.Scale > 0 ? pace : 0, blend);
    }

    protected override void OnCollisionEntry(Collision collision)
    {
        if (collision.ImpactSpeed > SoftestKnock) Hull.PlayOnce(Chance.Pick(Knocks), Maths.Clamp01(collision.ImpactSpeed / FullSpeed + 0.2f));
    }
}
