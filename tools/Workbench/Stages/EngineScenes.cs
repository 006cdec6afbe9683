/*
 * Builds scenes from engine parts in a bare Sandbox: a set of lit shapes, the widget gallery, and
 * a field of boxes whose frames are measured for the bytes they allocate. The tours return their
 * Sandbox still open, for the caller to draw and dispose of, while the bench disposes of its own.
 * Paint begins a mesh in one colour, Stand turns it into an object in the scene, and Fire hangs
 * flames and smoke on such an object.
 */
namespace Saltport.Workbench.Stages;

/// <summary>The engine by itself, with none of the game.</summary>
static class EngineScenes
{
    const int IdleObjects = 5000;

    [Tour("engine-scene")]
    static Sandbox Shapes()
    {
        var game = new Sandbox();
        // Set before Open, so that the shadow settings are in place when the scene is built.
        Quality.Current.Shadows = true;
        Quality.Current.ShadowResolution = ShadowResolution.High;
        game.Open(() =>
        {
            Studio.Daylight(30);
            Studio.Ground();
            Studio.Camera(new(0, 3.2f, -9), new(0, 1.8f, 4)).Owner.Add(new Antialiasing());
            Stand(new(-5, 0, 2), new(), Paint(0xc8553d).BevelledBox(new(0, 1, 0), new(2), 0.12f));
            Stand(new(-1.5f, 0, 1), new() { Gloss = 0.8f, Reflectivity = 0.4f }, Paint(0x1f9aa0).Smooth().Sphere(new(0, 1, 0), 1, 24, 14));
            Stand(new(6, 0, 3), new(), Paint(0xf2c14e).Cone(default, 1.2f, 3, 10));
            Stand(new(2, 0, -2), new() { Blend = Blend.Alpha, Colour = new(1, 1, 1, 0.45f), Gloss = 1 }, Paint(0x9fd8ff)
                .Block(default, new(1.2f)));
            // The light sits at height 0.7, the centre of the glowing ball, so the glow seems to
            // come from it.
            Stand(new(-3, 0, -2.5f), new() { Emission = Colour.Hex(0xff4fa0) }, Paint(0x401028).Sphere(new(0, 0.7f, 0), 0.25f))
                .Child("Light", new(0, 0.7f, 0)).Add(new Light { Colour = Colour.Hex(0xff4fa0), Range = 3 });
            var column = Paint(0xe9d8bc).Cylinder(default, 0.6f, 7, 10).Block(new(0, 7, 0), new(1.7f, 0.4f, 1.7f));
            // Even numbers go to x -9 and odd ones to x 9, and each pair stands 8 further off:
            // number 0 is at z 8 and number 27 at z 112, an avenue of fourteen pairs.
            for (int i = 0; i < 28; i++) Stand(new(i % 2 * 18 - 9, 0, 8 + i / 2 * 8), new(), column);
            Fire(Stand(new(2.5f, 0, 3), new(), Paint(0x4a4f5c).Cylinder(default, 0.4f, 1, 10, 0.7f)).Child("Fire", Vector3.UnitY));
        });
        // As long as a puff of smoke lives, so the plume has reached its full height.
        game.Seconds(3);
        return game;
    }

    [Tour("engine-ui")]
    static Sandbox Widgets()
    {
        var game = new Sandbox();
        game.Open(UiGallery.Build);
        game.Seconds(1);
        return game;
    }

    [Bench("idle")]
    static void Idle()
    {
        using var game = new Sandbox();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Camera(new(0, 6, -10), default);
            var (box, material) = (Paint(0xc8553d).Block(default, Vector3.One).ToMesh("Box"), new Material());
            // Rows of 70, 12 apart: box 0 is at (-420, -420) and box 4999, the thirtieth of row 71
            // counted from 0, at (-72, 432). They all share one mesh and one material.
            for (int i = 0; i < IdleObjects; i++)
                new SceneObject("Box") { Position = new(i % 70 * 12 - 420, 0, i / 70 * 12 - 420) }.Add(new MeshRenderer
                {
                    Mesh = box,
                    Material = material
                });
            UiGallery.Build();
        });
        Studio.Report("idle_bytes_per_frame", Studio.Measure(game).BytesPerFrame);
    }

    static MeshBuilder Paint(uint rgb) => new MeshBuilder().Paint(Colour.Hex(rgb));

    /// <summary>
    /// Add returns the renderer, so Owner leads back to the object, on which callers hang children.
    /// </summary>
    static SceneObject Stand(Vector3 at, Material material, MeshBuilder shape) =>
        new SceneObject("Shape") { Position = at }.Add(new MeshRenderer { Mesh = shape.ToMesh("Shape"), Material = material }).Owner;

    static void Fire(SceneObject at)
    {
        at.Add(new ParticleEmitter
        {
            Material = Material.Glow, Looping = true, Rate = 50, Box = new(0.7f, 0, 0.7f), Spread = 10, Speed = (1, 2),
            Lifetime = (0.5f, 0.9f),
            Size = (0.8f, 1.2f), Growth = 0.3f, StartColour = Colour.Hex(0xffa030), EndColour = Colour.Hex(0xe02000),
        });
        // It starts one unit above the flames. At 12 a second, each living 3 seconds, about 36
        // puffs are in the air at once.
        at.Child("Smoke", Vector3.UnitY).Add(new ParticleEmitter
        {
            Looping = true, Rate = 12, Spread = 12, Speed = (1, 1.4f), Lifetime = 3, Size = 1, Growth = 3, FadeIn = 0.2f,
            Wind = new(0.5f, 0, 0), StartColour = Colour.Hex(0x30303a, 0.6f),
        });
    }
}
