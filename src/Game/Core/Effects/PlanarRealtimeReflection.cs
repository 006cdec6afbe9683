/*
 * Each time the surface is about to be drawn, a second camera renders the mirrored view into a
 * texture, which the surface's material then projects back onto it. Refresh supplies the texture
 * and camera, and MirrorPlane says where the mirror lies. The mirror camera stays disabled and
 * renders only when asked here.
 */
namespace Saltport.Game.Core.Effects;

/// <summary>Makes the flat renderer on its object a mirror of what <see cref="cam"/> sees.</summary>
public sealed class PlanarRealtimeReflection : Component, IDrawListener
{
    /// <summary>
    /// Maps clip space, -1 to 1, onto texture space, 0 to 1. The scale comes first: -1 becomes
    /// -0.5, then 0.
    /// </summary>
    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    public bool m_DisablePixelLights = true;
    public int m_TextureResolution = 1024;

    /// <summary>How far above the surface the mirror lies, so that the surface's own rim is not mirrored.</summary>
    public float m_clipPlaneOffset = 0.07f;

    public bool m_NormalsFromMesh, m_BaseClipOffsetFromMesh, m_BaseClipOffsetFromMeshInverted;

    /// <summary>Keeps the texture and the camera that it has, instead of fitting them to the settings every frame.</summary>
    public bool runOnce;

    public LayerMask m_ReflectLayers = LayerMask.All;
    public Camera? cam, reflectionCamera;

    /// <summary>
    /// One mirror camera for each source camera, so switching cam back and forth reuses them.
    /// </summary>
    readonly Dictionary<Camera, Camera> reflectionCameras = [];
    RenderTexture? texture;

    public void OnAboutToBeDrawn()
    {
        if (!Enabled || !cam.Exists() || Owner.Get<Renderer>() is not { Enabled: true, Material: not null } surface) return;
        if (!runOnce || texture is null || !reflectionCamera.Exists()) Refresh(cam);
        var mirror = reflectionCamera!;
        (mirror.Backdrop, mirror.Background, mirror.Near, mirror.Far) = (cam.Backdrop, cam.Background, cam.Near, cam.Far);
        (mirror.Orthographic, mirror.OrthographicSize, mirror.FieldOfView) = (cam.Orthographic, cam.OrthographicSize, cam.FieldOfView);
        (mirror.Mask, mirror.Target) = (m_ReflectLayers.Without(Layers.Water), texture);

        // The light count is a global setting, so it is kept and put back once the mirror has
        // rendered.
        int pixelLights = Quality.Current.PixelLights;
        if (m_DisablePixelLights) Quality.Current.PixelLights = 0;
        mirror.RenderMirror(cam, MirrorPlane((surface as MeshRenderer)?.Mesh), surface.Bounds);
        Quality.Current.PixelLights = pixelLights;

        // Leaves out the object's scale, so the projector works on positions that are already
        // scaled.
        var unscaledPose = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
        surface.OwnMaterial.ReflectionTexture = texture;
        surface.OwnMaterial.ReflectionProjector = unscaledPose * cam.WorldToCamera * cam.Projection * ClipToTexture;
    }

    Plane MirrorPlane(Mesh? mesh)
    {
        var normal = m_NormalsFromMesh && mesh?.Normals is [var first, ..] ? Owner.DirectionToWorld(first).Unit() : Owner.Up;
        // The distance from the object's origin to the mesh's first vertex, or 0 without a mesh.
        // If both offset flags are set, the positive one wins.
        float toFirstVertex = mesh?.Positions is [var corner, ..] ? Vector3.Distance(Position, Owner.PointToWorld(corner)) : 0;
        float offset = m_clipPlaneOffset + (m_BaseClipOffsetFromMesh ? toFirstVertex : m_BaseClipOffsetFromMeshInverted ? -toFirstVertex : 0);
        // With normal up, height 2 and offset 0.07, the last term is -2.07, which puts the plane
        // at height 2.07.
        return new(normal, -Vector3.Dot(normal, Position) - offset);
    }

    void Refresh(Camera source)
    {
        if (texture?.Width != m_TextureResolution) texture = new("__SurfaceReflection", m_TextureResolution, m_TextureResolution);
        // A remembered camera may have been destroyed since, in which case a new one replaces its
        // entry.
        if (reflectionCameras.TryGetValue(source, out reflectionCamera) && reflectionCamera.Exists()) return;
        reflectionCameras[source] = reflectionCamera = Owner.Child($"Surface Refl Camera for {source.Owner.Name}")
            .Add(new Camera { Enabled = false });
    }
}
