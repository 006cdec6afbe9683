namespace Saltport.Kits.Water;

/// <summary>The band of foam that its object leaves on the water, widening as it fades, and the spray that goes with it.</summary>
public sealed class Wake : QuadRenderer
{
    const int Marks = 48;
    const float MarkSeconds = 0.07f, Lifetime = (Marks - 1) * MarkSeconds;

    /// <summary>Enough to clear the waves where the sea's grid cuts their corners.</summary>
    const float Clearance = 0.07f;

    const float TextureMetres = 7, LeastSpeed = 0.4f;

    readonly record struct Mark(Vector3 Point, Vector3 Right, float Strength, float Along, float Made);

    public required Body Body;
    public required WaterLook Water;
    public required float WaterLevel;

    /// <summary>Its width where it starts and where it ends.</summary>
    public float Width = 1, EndWidth = 6;

    public float FullSpeed = 18;

    /// <summary>Emitters, each with its rate at full speed.</summary>
    public (ParticleEmitter Emitter, float Rate)[] Spray = [];

    // A ring; the newest mark keeps to the object until it is time for the next.
    readonly Mark[] marks = new Mark[Marks];
    int newest;
    float laidAt, stirredAt = -Lifetime;

    public Wake() => Material = Material.Smoke;

    public override Bounds Bounds => Bounds.Around(Position, new(Time.Now - stirredAt < Lifetime ? 2 * FullSpeed * Lifetime : 0));

    public override void AddQuads(QuadList quads)
    {
        for (int i = 0; i < Marks - 1; i++)
        {
            Mark young = marks[(newest - i + Marks) % Marks], old = marks[(newest - i - 1 + Marks) % Marks];
            if (young.Strength + old.Strength == 0) continue;
            for (int side = -1; side <= 1; side += 2) quads.Add(Corner(young, 0), Corner(young, side), Corner(old, side), Corner(old, 0));
        }
    }

    protected override void OnLateFrame()
    {
        float speed = Body.Velocity.Flat().Length(), pace = Maths.Fraction(LeastSpeed, FullSpeed, speed);
        foreach (var (emitter, rate) in Spray) emitter.Rate = rate * Maths.Fraction(0.2f, 1, pace);
        if (pace > 0) stirredAt = Time.Now;

        float along = marks[newest].Along + speed * Time.Delta / TextureMetres;
        if (Time.Now - laidAt >= MarkSeconds) (newest, laidAt) = ((newest + 1) % Marks, Time.Now);
        Vector3 right = pace > 0 ? Vector3.Cross(Vector3.UnitY, Body.Velocity).Unit() : Owner.Right;
        marks[newest] = new(Position, right, MathF.Sqrt(Maths.Clamp01(1.6f * pace)), along, Time.Now);
    }

    QuadVertex Corner(in Mark mark, int side)
    {
        float left = 1 - Maths.Clamp01((Time.Now - mark.Made) / Lifetime);
        Vector3 point = mark.Point + mark.Right * (side * Maths.Lerp(Width, EndWidth, (1 - left * left * left) * mark.Strength) / 2);
        point.Y = WaterLevel + Clearance + Water.SwellAt(point);
        return new(point, new(0.5f + side * 0.5f, mark.Along), Colour.White.WithAlpha(mark.Strength * left * left).Packed);
    }
}
