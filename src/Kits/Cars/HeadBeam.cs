namespace Saltport.Kits.Cars;

/// <summary>The pool of light on the road before a car, shown while the street lamps are on. All of them together cost one draw.</summary>
public sealed class HeadBeam : QuadRenderer
{
    const float Width = 5.5f, Length = 13, Lift = 0.05f;

    static readonly Material Shine = new() { Name = "Head beam", Blend = Blend.Additive, Lit = false, TwoSided = true, Decal = true };

    static readonly Texture Pool = Texture.Computed("Head beam", 64, 64, (u, v) =>
    {
        float along = 1 - v, across = MathF.Abs(u * 2 - 1) / (0.35f + 0.65f * along);
        return Colour.White.WithAlpha(Maths.Smooth((1 - across) * 1.4f) * Maths.Smooth(along * 7) * (1 - Maths.Smooth(along)));
    }, repeats: false);

    public Colour Colour = Colour.White;

    public HeadBeam() => (Material, Texture, DrawDistance) = (Shine, Pool, 60);

    public override Bounds Bounds => InWorld(new Bounds(new(-Width / 2, 0, 0), new(Width / 2, 0.1f, Length)));

    /// <summary>How far night has fallen, 0..1.</summary>
    public static float Night => Lighting.Current.Lightmaps.Count > 0 ? Maths.Clamp01(Lighting.Current.LightmapStrength) : 0;

    public override void AddQuads(QuadList quads)
    {
        if (Night == 0 || MathF.Abs(Position.Y) > 0.5f) return;
        var ahead = Owner.Forward.Flat().Unit();
        quads.Add((Position + ahead * (Length / 2)) with { Y = Lift }, new Vector3(ahead.Z, 0, -ahead.X) * (Width / 2), ahead * (Length / 2),
            Colour.WithAlpha(Colour.A * Night), QuadList.WholeTexture);
    }
}
