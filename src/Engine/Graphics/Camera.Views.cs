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
    public void RenderMirror(Camera source, Plane mirror)
    {
        var reflection = Matrix4x4.CreateReflection(mirror);
        var view = Describe();
        view.WorldToCamera = reflection * source.WorldToCamera;
        view.Position = Vector3.Transform(source.Owner.Position, reflection);
        view.Lens = source.Projection;
        view.Projection = Projections.Oblique(view.Lens, Plane.Transform(mirror, view.WorldToCamera));
        view.Mirrored = true;
        Visuals.Current.Add(view);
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
