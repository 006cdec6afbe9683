namespace Saltport.Engine.Graphics;

/// <summary>What a camera's picture starts from.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>The picture of the cameras before it, which it draws over.</summary>
    Keep,
}

/// <summary>One picture to draw this frame: a camera and the scene's fog as they were when its turn came.</summary>
public struct View
{
    public Matrix4x4 WorldToCamera, Projection;

    /// <summary>The projection without an oblique near plane, for the sky.</summary>
    public Matrix4x4 Lens;

    public Vector3 Position;
    public float Far;
    public bool Orthographic, Mirrored, Simplified;

    /// <summary>
    /// The only part of the picture that will be looked at, as (left, bottom, right, top) from −1 to 1, such as where a mirror lies
    /// on the screen: nothing wholly outside it is drawn. With none, all of it.
    /// </summary>
    public Vector4? Window;
    public LayerMask Mask;
    public int PixelLights;
    public Backdrop Backdrop;
    public Colour Background;
    public Fog Fog;

    /// <summary>Set when the camera stands indoors.</summary>
    public Indoors? Indoors;

    /// <summary>Where the picture goes: into a texture, a face of a cube, or with neither onto the screen.</summary>
    public RenderTexture? Target;
    public CubeTexture? Cube;
    public int CubeFace;

    public SceneObject? Subject;
    public Vector3 SubjectCentre;
    public float SubjectRadius;

    public float Saturation, BlurSize;
    public bool Antialiased;

    public readonly bool IsOnScreen => Target is null && Cube is null;
}
