/*
 * Draws small scenes of coloured squares with the real renderer and checks single pixels of the
 * result. A test places panels and sets up the camera, lights or effects, then calls Expect last,
 * which opens a hidden window, runs the sandbox's frames, saves a picture and looks up where each
 * world point falls in it. xUnit makes a new instance for each test and disposes it afterwards, so
 * each scene starts in a sandbox of its own.
 */
using Saltport.Desktop;
using SkiaSharp;

namespace Saltport.Window.Tests;

/// <summary>Small scenes through the real renderer. The camera stands at z -10 and looks along +z, at a black backdrop.</summary>
public sealed class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Corners lie at -1 and 1, so a panel's size is half its width: size 6 covers 12 units. The
    /// normals point at the camera, and v runs from 0 at the top to 1 at the bottom.
    /// </summary>
    static readonly Mesh Square = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// Initialisers run in the order written, so the sandbox exists before the camera's scene
    /// object is made.
    /// </summary>
    readonly Sandbox sandbox = new();
    readonly Camera camera = new SceneObject("Camera") { Position = new(0, 2, -10) }.Add(new Camera { Backdrop = Backdrop.Colour });

    public void Dispose() => sandbox.Dispose();

    [WindowFact]
    public void Surfaces_hide_blend_and_add_and_show_only_their_fronts()
    {
        Panel(new(0, 2, 2), Red, size: 6);
        Panel(new(-3, 2, 0), Blue);
        Panel(new(0, 2, 0), Blue.WithAlpha(0.5f)).Material!.Blend = Blend.Alpha;
        Panel(new(3, 2, 0), Green).Material!.Blend = Blend.Additive;
        // Turned by 180 degrees it shows the camera its back, so the red panel behind must appear
        // at this point.
        Panel(new(0, 5, 0), Green).Owner.Angles = new(0, 180, 0);
        Expect((new(-3, 2, 0), Blue), (new(0, 2, 0), new(0.5f, 0, 0.5f)), (new(3, 2, 0), new(1, 1, 0)), (new(0, 5, 0), Red));
    }

    [WindowFact]
    public void A_camera_draws_its_own_layers_into_a_texture_the_right_way_up()
    {
        var picture = new RenderTexture("Picture", 64, 64);
        // Without this mask the main camera would draw the red panel directly, and the test could
        // pass without the texture.
        camera.Mask = LayerMask.Of(0);
        new SceneObject("Second") { Position = new(0, 0, -5) }.Add(new Camera
        {
            Target = picture, Mask = LayerMask.Of(1), Orthographic = true, OrthographicSize = 2, Backdrop = Backdrop.Colour,
            Background = Blue, Depth = 1,
        });
        // It lies up and to the left of the second camera's axis, so red belongs in the picture's
        // upper left. A flipped picture would put it at one of the two points expected to be blue.
        Panel(new(-1, 1, -1), Red).Owner.Layer = 1;
        Panel(new(0, 2, 0), Colour.White, size: 3).Material!.Texture = picture;
        Expect((new(-2, 4, 0), Red), (new(2, 4, 0), Blue), (new(-2, 0.5f, 0), Blue));
    }

    [WindowFact]
    public void A_wall_is_cut_away_only_where_it_hides_the_subject()
    {
        camera.Subject = Panel(new(0, 2, 0), Green, size: 0.5f).Owner;
        camera.SubjectHeight = 0;
        Panel(new(0, 2, -4), Red, size: 4);
        Panel(new(0, 2, 1), Blue, size: 4);
        // The sight line to (4, 2, 0) crosses the wall's plane at x 2.4, on the wall but away from
        // the subject, so red stays. The line to (1, 2, 0) crosses at 0.6, inside the cut.
        Expect((new(0, 2, 0), Green), (new(1, 2, 0), Blue), (new(4, 2, 0), Red));
    }

    [WindowFact]
    public void A_mirror_shows_what_stands_on_it_and_not_what_lies_under_it()
    {
        var pool = Panel(default, Colour.Black, size: 9);
        (pool.Owner.Angles, pool.Owner.Layer, pool.Material!.Reflectivity) = (new(90, 0, 0), 4, 2);
        pool.Owner.Add(new Game.Core.Effects.PlanarRealtimeReflection { cam = camera, m_NormalsFromMesh = true, m_TextureResolution = 256 });
        Panel(new(-3, 2, 0), Red);
        Panel(new(3, -2, 0), Green);
        // The sight line to (3, -2, 0) meets the pool at (1.5, 0, -5), so the green panel below
        // must stay hidden there.
        Expect((new(-3, -2, 0), Red), (new(3, -2, 0), Colour.Black), (new(3, 2, 0), Colour.Black));
    }

    [WindowFact]
    public void A_shiny_surface_shows_the_filmed_cube_of_what_is_behind_the_camera()
    {
        Panel(new(0, 2, 0), Colour.Black, size: 6).Material!.Reflectivity = 2;
        Panel(new(-8, 10, -20), Red, size: 6).Owner.Angles = Panel(new(8, -6, -20), Green, size: 6).Owner.Angles = new(0, 180, 0);
        new SceneObject("Probe") { Position = new(0, 2, -1) }.Add(new Game.Core.Effects.RealtimeCubeMapRender
        {
            culling = LayerMask.All,
            bit6 = true
        });
        // Sight towards (-3, 5, 0) reflects along (-3, 3, -10); followed from the probe to z -20
        // it arrives at (-5.7, 7.7), on the red panel. The other point leads to the green one in
        // the same way.
        Expect((new(-3, 5, 0), Red), (new(3, -1, 0), Green));
    }

    [WindowFact]
    public void The_sun_casts_shadows_when_they_are_switched_on_and_the_filter_drains_the_colour()
    {
        (Lighting.Current.SkyLight, Lighting.Current.GroundLight, Quality.Current.Shadows) = (Colour.Black, Colour.Black, true);
        new SceneObject("Sun").Add(new Light { Kind = LightKind.Directional, Intensity = 0.7f, CastsShadows = true });
        camera.Owner.Add(new ColourFilter { Saturation = 0 });
        Panel(new(0, 2, 0), Green, size: 6).Material!.Lit = true;
        Panel(new(3, 2, -9), Red);
        // The sun has no angles and shines along +z, so the red panel's shadow falls straight
        // behind it. The grey agrees with 0.7 × 0.587, green's weight in Rec. 601 luma.
        Expect((new(3, 2, 0), Colour.Black), (new(-3, 2, 0), new(0.41f, 0.41f, 0.41f)));
    }

    /// <summary>
    /// The mesh is shared but the material is new in each call, so a test can change one panel's
    /// blend or texture without touching the others.
    /// </summary>
    static MeshRenderer Panel(Vector3 at, Colour colour, float size = 1) =>
        new SceneObject("Panel")
        {
            Position = at,
            LocalScale = new(size)
        }.Add(new MeshRenderer { Mesh = Square, Material = new() { Colour = colour, Lit = false } });

    void Expect(params (Vector3 Point, Colour Colour)[] expected)
    {
        // Must come before the window is made, since SDL picks its display from these variables.
        display.UseInThisProcess();
        string path = Path.Combine(display.Folder, "picture.png");
        using var window = new GameWindow(hidden: true);
        sandbox.Draw = () => window.Renderer.Save(path, App.WindowSize, Screen.Size);
        sandbox.Frames();
        using var picture = SKBitmap.Decode(path);
        Assert.All(expected, each =>
        {
            var at = camera.WorldToScreen(each.Point);
            SKColorF seen = picture.GetPixel((int)at.X, picture.Height - (int)at.Y);
            // Channels run from 0 to 1, so one channel may be off by 20 steps of 255 (0.078) but
            // not by 21 (0.082).
            Assert.True(Vector3.Distance(each.Colour.Rgb, new(seen.Red, seen.Green, seen.Blue)) < 0.08f, $"It shows {seen}.");
        });
    }
}
