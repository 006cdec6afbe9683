namespace Saltport.Kits.Water;

/// <summary>What the water does to a hull: it resists sliding sideways, spinning and going astern, and shoals stop it short of running aground.</summary>
public sealed class Keel : Component
{
    /// <summary>How gently a shoal slows it: it may close this many times the gap that is left in a second.</summary>
    const float ShoalRate = 5;

    const float LeastSlope = 0.02f, SoundingHeight = 2, FastestRise = 2;

    public required Body Body;
    public required float WaterLevel;
    public required LayerMask Ground;

    /// <summary>The least depth of water under its middle.</summary>
    public float Draught = 0.35f;

    /// <summary>Drags, on top of the body's own.</summary>
    public float SideDrag = 3, SternDrag = 1.5f, TurnDrag;

    Vector3 lastAfloat;

    protected override void OnEnabled() => lastAfloat = Position;

    protected override void OnStep()
    {
        Vector3 own = Owner.DirectionToLocal(Body.Velocity);
        own.X /= 1 + SideDrag * Time.Step;
        own.Y = MathF.Min(own.Y, FastestRise);   // or a rounded rock would be a ramp onto the land
        if (own.Z < 0) own.Z /= 1 + SternDrag * Time.Step;
        Body.Velocity = OffTheShoals(Owner.DirectionToWorld(own));
        Body.AngularVelocity /= 1 + TurnDrag * Time.Step;
    }

    Vector3 OffTheShoals(Vector3 velocity)
    {
        if (!Casts.Ray(Position with { Y = WaterLevel + SoundingHeight }, -Vector3.UnitY, out CastHit bottom, 4 * SoundingHeight, Ground)) return velocity;
        float spare = WaterLevel - Draught - bottom.Point.Y, slope = bottom.Normal.Flat().Length();
        if (spare > 0) lastAfloat = Position with { Y = WaterLevel };
        if (spare < -Draught)
        {
            Position = lastAfloat;
            return default;
        }
        if (slope < LeastSlope) return velocity;
        Vector3 seawards = bottom.Normal.Flat() / slope;
        float excess = -Vector3.Dot(velocity, seawards) - spare / slope * ShoalRate;
        return excess > 0 ? velocity + seawards * excess : velocity;
    }
}
