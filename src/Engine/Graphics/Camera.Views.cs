namespace Saltport.Engine.Graphics;

public sealed partial class Camera
{
    const float CubeFieldOfView = 90;

    static readonly (Vector3 Forward, Vector3 Up)[] CubeFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>Draws, in this frame, the faces of the cube whose bits are set, as seen from where the camera stands.</summary>
    public void RenderCube(CubeTexture cube, int faceMask)
    {
        for (int face = 0; face < CubeFaces.Length; face++)
        {
            if ((faceMask & 1 << face) == 0) continue;
            var view = Describe();
            view.WorldToCamera = Matrix4x4.CreateLookToLeftHanded(view.Position, CubeFaces[face].Forward, CubeFaces[face].Up);
            view.Projection = view.Lens = Projections.Perspective(CubeFieldOfView, 1, Near, Far);
            (view.Target, view.Cube, view.CubeFace) = (null, cube, face);
            Visuals.Current.Add(view);
        }
    }

    /// <summary>
    /// Draws into its target, in this frame, what <paramref name="source"/> sees in a mirror, and nothing behind the mirror.
    /// </summary>
    /// <param name="surface">
    /// Where the mirror lies. The picture is looked at only where <paramref name="source"/> sees the mirror, so what would fall
    /// elsewhere in it is left out.
    /// </param>
    public void RenderMirror(Camera source, Plane mirror, Bounds? surface = null)
    {
        var reflection = Matrix4x4.CreateReflection(mirror);
        var view = Describe();
        view.WorldToCamera = reflection * source.WorldToCamera;
        view.Position = Vector3.Transform(source.Owner.Position, reflection);
        view.Lens = source.Projection;
        view.Projection = Projections.Oblique(view.Lens, Plane.Transform(mirror, view.WorldToCamera));
        view.Mirrored = true;
        if (surface is { } bounds) view.Window = source.Covering(bounds);
        Visuals.Current.Add(view);
    }

    /// <summary>
    /// The part of the picture that a box can cover, as (left, bottom, right, top) from −1 to 1, with a margin for the ripples of water.
    /// </summary>
    internal Vector4 Covering(in Bounds box, float margin = 0.03f)
    {
        const float Ahead = 1e-4f;
        var toClip = WorldToCamera * Projection;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Vector4.Transform(new Vector4(corner, 1), toClip);
        }

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        void Take(Vector4 clip)
        {
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        // The box is cut where it passes behind the eye: its corners in front, and where the lines between them cross over.
        for (int i = 0; i < 8; i++)
        {
            if (corners[i].W > Ahead) Take(corners[i]);
            for (int j = i + 1; j < 8; j++)
            {
                var (a, b) = (corners[i], corners[j]);
                if (a.W > Ahead == b.W > Ahead) continue;
                Take(Vector4.Lerp(a, b, (Ahead - a.W) / (b.W - a.W)));
            }
        }

        least = Vector2.Clamp(least - new Vector2(margin), -Vector2.One, Vector2.One);
        most = Vector2.Clamp(most + new Vector2(margin), -Vector2.One, Vector2.One);
        return least.X > most.X || least.Y > most.Y ? new(-1, -1, 1, 1) : new(least.X, least.Y, most.X, most.Y);
    }

    internal View Describe() => Lighting.Current.Indoors?.Adjust(Outdoors()) ?? Outdoors();

    View Outdoors() => new()
    {
        WorldToCamera = WorldToCamera,
        Projection = Projection,
        Lens = Projection,
        Position = Owner.Position,
        Far = Far,
        Orthographic = Orthographic,
        Simplified = Simplified,
        Mask = Mask,
        PixelLights = Quality.Current.PixelLights,
        Backdrop = Backdrop,
        Background = Background,
        Fog = Lighting.Current.Fog,
        Target = Target,
        Subject = Subject.OrNone(),
        SubjectCentre = Subject is null ? default : Subject.Position + Vector3.UnitY * SubjectHeight,
        SubjectRadius = SubjectRadius,
        Saturation = Owner.Get<ColourFilter>() is { Enabled: true } filter ? Math.Clamp(filter.Saturation, 0, 1) : 1,
        BlurSize = Owner.Get<Blur>() is { Enabled: true } blur ? blur.Size : 0,
        Antialiased = Owner.Get<Antialiasing>() is { Enabled: true },
    };
}
