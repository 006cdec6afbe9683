namespace Saltport.Game.Core.Effects;

/// <summary>Films the surroundings of its object every frame, for everything shiny to mirror.</summary>
public sealed class RealtimeCubeMapRender : Component
{
    public int cubemapSize = 128;

    /// <summary>Whether the film is shot with the plainest shading in place of each material's own.</summary>
    public bool replacementRender;

    public float zNear = 1, zFar = 100;
    public LayerMask culling;

    /// <summary>The faces that are filmed: +X, -X, +Y, -Y, +Z, -Z.</summary>
    public bool bit1, bit2, bit3, bit4, bit5, bit6;

    Camera? capture;
    CubeTexture? cube;

    protected override void OnLateFrame()
    {
        if (!capture.Exists())
        {
            capture = new SceneObject("CubemapCamera").Add(new Camera
            {
                Enabled = false, Near = zNear, Far = zFar, Mask = culling, Backdrop = Backdrop.Colour, Background = Colour.Clear,
                Simplified = replacementRender,
            });
        }

        Lighting.Current.Reflections = cube ??= new(cubemapSize);
        capture.Position = Position;
        capture.RenderCube(cube, Bit(bit1, 0) | Bit(bit2, 1) | Bit(bit3, 2) | Bit(bit4, 3) | Bit(bit5, 4) | Bit(bit6, 5));
    }

    protected override void OnDisabled()
    {
        if (Lighting.Current.Reflections == cube) Lighting.Current.Reflections = null;
        capture.OrNone()?.Owner.Destroy();
        (capture, cube) = (null, null);
    }

    static int Bit(bool set, int face) => set ? 1 << face : 0;
}

/// <summary>Moves the place that the reflections are filmed from.</summary>
public sealed class RealtimeCubeMapPosUpdate : Component
{
    public new enum Position { CamPos, CamXZ_GroundY, YFlippedCamPos, CarPos }

    public Position ReflectionProbePosition;
    public required SceneObject mainCamPos;
    public SceneObject? carPos;

    protected override void OnFrame() => Owner.Position = ReflectionProbePosition switch
    {
        Position.CamXZ_GroundY => mainCamPos.Position.Flat(),
        Position.YFlippedCamPos => mainCamPos.Position * new Vector3(1, -1, 1),
        Position.CarPos => (carPos.OrNone() ?? mainCamPos).Position,
        _ => mainCamPos.Position,
    };
}
