namespace Saltport.Engine.Graphics;

/// <summary>A soft dark patch on the ground under its object. All of them together cost one draw call.</summary>
public sealed class BlobShadow : QuadRenderer
{
    const float Lift = 0.03f, FadeHeight = 4, SunkenDepth = 0.05f, SlopeLift = 0.07f;

    static readonly Material Shade = new() { Name = "Blob shadow", Blend = Blend.Alpha, Lit = false, TwoSided = true, Decal = true };
    static readonly Texture Patch = Texture.Computed("Blob shadow", 64, 64, (u, v) =>
    {
        // A rounded square, so that the same patch suits a person and a car.
        float reach = MathF.Cbrt(MathF.Pow(MathF.Abs(u * 2 - 1), 3) + MathF.Pow(MathF.Abs(v * 2 - 1), 3));
        float inside = Math.Clamp((1 - reach) / 0.6f, 0, 1);
        return new(1, 1, 1, inside * inside * (3 - 2 * inside));
    }, repeats: false);

    /// <summary>Its width and its length along the object's forward axis, soft edge included.</summary>
    public Vector2 Size = new(1.1f, 1.1f);

    public float Darkness = 0.45f;
    public float GroundHeight;

    public BlobShadow() => (Material, Texture, Order, DrawDistance) = (Shade, Patch, -100, 70);

    public override Bounds Bounds =>
        Bounds.Around(Position with { Y = MathF.Min(Position.Y, GroundHeight) }, new(Size.Length(), 0.1f, Size.Length()));

    public override void AddQuads(QuadList quads)
    {
        var position = Owner.Position;
        float height = position.Y - GroundHeight;
        if (height > FadeHeight) return;
        // Lower down it is on a beach or a slipway, where it must clear the slope.
        float level = height < -SunkenDepth ? position.Y + SlopeLift : GroundHeight + Lift;
        var flat = Owner.Forward with { Y = 0 };
        var forward = flat.LengthSquared() > 1e-4f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        var colour = new Colour(0.03f, 0.04f, 0.10f, Darkness * (1 - MathF.Max(height, 0) / FadeHeight));
        quads.Add(position with { Y = level }, new Vector3(forward.Z, 0, -forward.X) * (Size.X / 2), forward * (Size.Y / 2),
            colour, QuadList.WholeTexture);
    }
}
