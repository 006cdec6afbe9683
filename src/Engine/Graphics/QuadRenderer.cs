using System.Runtime.InteropServices;

namespace Saltport.Engine.Graphics;

/// <summary>
/// A renderer of see-through quads. Neighbours with the same material and texture share one draw call, so keep to
/// <see cref="Material.Sprite"/>, <see cref="Material.Glow"/> and <see cref="Material.Smoke"/>, and tint with the renderer's own colour.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Takes the place of the material's texture.</summary>
    public Texture? Texture;

    protected QuadRenderer() => Material = Material.Sprite;

    public abstract void AddQuads(QuadList quads);
}

public enum Facing
{
    /// <summary>In its object's x-y plane, the right way round for somebody who looks along its forward axis. Both sides show.</summary>
    Object,
    Camera,
}

/// <summary>A flat picture in the world, centred on its object and scaled with it.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public Colour Colour = Colour.White;

    /// <summary>In metres.</summary>
    public Vector2 Size = Vector2.One;

    public Facing Facing;

    /// <summary>The left, top, right and bottom of the part of the texture that it shows.</summary>
    public Vector4 Region = QuadList.WholeTexture;

    public override Bounds Bounds => InWorld(Bounds.Around(Vector3.Zero, new(Size.Length())));

    public override void AddQuads(QuadList quads)
    {
        var pose = Owner.WorldMatrix;
        var (right, up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        if (Facing == Facing.Camera) (right, up) = (quads.Right * right.Length(), quads.Up * up.Length());
        quads.Add(pose.Translation, right * (Size.X / 2), up * (Size.Y / 2), Colour, Region);
    }
}

/// <summary>A ribbon through points in world space that turns its face to the camera. The texture's u runs along each stretch.</summary>
public sealed class LineRenderer : QuadRenderer
{
    public readonly List<Vector3> Points = [];
    public float Width = 0.05f;
    public Colour StartColour = Colour.White, EndColour = Colour.White;

    public override Bounds Bounds => Mesh.Enclose(CollectionsMarshal.AsSpan(Points)).Grown(Width);

    public override void AddQuads(QuadList quads)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Point(i - 1, quads.Eye), Point(i, quads.Eye));
            quads.Add(new(Points[i - 1] - from.Side, new(0, 1), from.Colour), new(Points[i - 1] + from.Side, new(0, 0), from.Colour),
                new(Points[i] + to.Side, new(1, 0), to.Colour), new(Points[i] - to.Side, new(1, 1), to.Colour));
        }
    }

    (Vector3 Side, uint Colour) Point(int index, Vector3 eye)
    {
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var side = Vector3.Cross(along, eye - Points[index]);
        var colour = Colour.Lerp(StartColour, EndColour, (float)index / (Points.Count - 1));
        return (side * (Width / 2 / MathF.Max(side.Length(), 1e-6f)), colour.Packed);
    }
}
