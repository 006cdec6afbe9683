namespace Saltport.Engine.Graphics;

/// <summary>For components that change the scene's fog or settings for the camera on their object alone.</summary>
public interface ICameraListener
{
    void OnBeforeRender();
    void OnAfterRender();
}

/// <summary>Looks along its object's forward axis. While enabled it draws every frame; a disabled one draws on request.</summary>
public sealed partial class Camera : Component
{
    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView = 60;

    public float Near = 0.2f, Far = 120;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize = 5;

    /// <summary>Cameras with a greater depth draw later.</summary>
    public float Depth;

    public LayerMask Mask = LayerMask.All;
    public Backdrop Backdrop = Backdrop.Sky;
    public Colour Background = Colour.Black;

    /// <summary>With none, it draws onto the screen.</summary>
    public RenderTexture? Target;

    /// <summary>What it must keep in sight: scenery between the two is cut away. The subject's own renderers never are.</summary>
    public SceneObject? Subject;

    /// <summary>The ball that is kept clear: its centre's height above the subject, and its radius.</summary>
    public float SubjectHeight = 1.1f, SubjectRadius = 1.6f;

    /// <summary>
    /// Draws with the plainest shading and leaves out everything see-through, for pictures that are only seen in reflection.
    /// </summary>
    public bool Simplified;

    /// <summary>The enabled perspective camera that draws last onto the screen.</summary>
    public static Camera? Main => Visuals.Current.MainCamera;

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;
    public Matrix4x4 WorldToCamera => Look(Owner.Position, Owner.Rotation);
    public Matrix4x4 Projection => Lens(Aspect);

    /// <summary>x and y run 0..1 from the bottom left; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToCamera);
        var clip = Vector4.Transform(local, Projection);
        float w = clip.W == 0 ? 1 : clip.W;
        return new(clip.X / w / 2 + 0.5f, clip.Y / w / 2 + 0.5f, local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in window pixels, like the pointer.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(App.WindowSize, 1);

    /// <summary>The ray from the near plane through a point of the picture; (0.5, 0.5) is its middle.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var lens = Projection;
        var across = new Vector3((point.X * 2 - 1) / lens.M11, (point.Y * 2 - 1) / lens.M22, 0);
        var direction = Orthographic ? Vector3.UnitZ : across + Vector3.UnitZ;
        var origin = direction * Near + (Orthographic ? across : Vector3.Zero);
        return new(Position + Rotation.Turn(origin), Rotation.Turn(direction));
    }

    /// <summary>Through a point in window pixels.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / App.WindowSize);

    protected override void OnEnabled() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisabled() => Visuals.Current.Cameras.Remove(this);

    Matrix4x4 Lens(float aspect) => Orthographic
        ? Projections.Orthographic(OrthographicSize, aspect, Near, Far)
        : Projections.Perspective(FieldOfView, aspect, Near, Far);

    static Matrix4x4 Look(Vector3 from, Quaternion turn) =>
        Matrix4x4.CreateTranslation(-from) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));
}
