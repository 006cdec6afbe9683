/*
 * Sets up the scene behind the menu: evening light, the city and sea, a swaying ferry, circling
 * gulls and a camera that orbits a fixed centre. Build runs it all in order, and the city has to
 * exist before the lamp halos and the ferry are attached to it. After that nothing here runs each
 * frame; the movement comes from the tweens, shake and camera controller left on the objects. Most
 * placing is relative to Centre, and the camera's Distance and Yaw also steer the halos and the
 * moon.
 */
namespace Saltport.Content.Menu;

/// <summary>What lies behind the menu: the ferry at its berth at dusk, seen by a camera that can be dragged around it.</summary>
static class HarbourView
{
    const float Distance = 47, Pitch = -5, Yaw = 124;
    const int Gulls = 7;

    static readonly Vector3 Centre = new(-311, 8.2f, 102);

    /// <summary>
    /// One body and one wing are shared by all gulls. The wing starts at the origin and runs out
    /// along x, so turning it makes it beat about its root.
    /// </summary>
    static readonly Mesh GullBody = new MeshBuilder().Paint(Palette.White).Sphere(default, new Vector3(0.13f, 0.12f, 0.42f), 5, 3).ToMesh("Gull");
    static readonly Mesh GullWing = new MeshBuilder().Paint(Palette.White)
        .Rod(default, new(0.5f, 0.1f, 0.08f), 0.12f, 3).Rod(new(0.5f, 0.1f, 0.08f), new(1.05f, 0, -0.14f), 0.12f, 3, 0).ToMesh("Wing");
    static readonly Material Feathers = new();

    public static void Build()
    {
        Dusk();
        SceneObject city = CityScenery.Build();
        new SceneObject("Sea") { Position = Centre.Flat(), Layer = Layers.Water }
            .Add(new Ocean { Material = SeaArt.Material, SeaLevel = Shore.SeaLevel });
        // Only lamps within 94 metres of the centre, twice the camera's distance, get a halo.
        foreach (var lamp in KerbPlan.Lamps.Where(lamp => Vector3.Distance(lamp.Light, Centre) < 2 * Distance))
        {
            city.Child("Halo", lamp.Light).Add(new SpriteRenderer
            {
                Material = Material.Glow, Texture = Texture.SoftDot, Colour = Palette.Lamplight.WithAlpha(0.6f), Size = new(3),
            });
        }

        SceneObject ferry = Ferry.Build(city);
        Swaying(ferry, ferry.LocalAngles - Vector3.UnitZ * 0.8f, ferry.LocalAngles + Vector3.UnitZ * 0.8f, 3.6f);
        // Stand first places the figure at the berth, then the local pose moves him on to the
        // deck. As a child of the ferry he sways with it.
        Extras.Stand(ferry, Cast.Dorin, Places.FerryBerth, isSolid: false).Owner
            .SetLocalPose(new(-1.6f, Ferry.DeckHeight, 15), Rotations.Euler(0, -30, 0));
        for (int i = 0; i < Gulls; i++) Gull(i);

        SceneObject target = new("View centre") { Position = Centre };
        // The shake is on the point looked at, not on the camera, so the view drifts gently while
        // the controller keeps orbiting.
        target.Add(new CameraShake { bigRadius = 1.8f, bigSpeed = 0.06f, smallRadius = 0.2f, smallSpeed = 0.3f });
        SceneObject camera = new("Menu camera") { Tag = Tags.MainCamera };
        camera.Add(new Camera { FieldOfView = 48, Mask = World.Seen });
        camera.Add(new Antialiasing());
        camera.Add(new SoundListener());
        // Skipping the easing makes the menu open at this distance and angle instead of gliding
        // there.
        camera.Add(new CameraController { target = target, targetDistance = Distance, targetAngles = new(Pitch, Yaw) }).SkipEasing();
    }

    static void Dusk()
    {
        Lighting light = Lighting.Current;
        (light.Sky, light.Skyline, light.SkylineLights) = (SkyArt.Dusk(), SkylineArt.Texture, Colour.White * 0.7f);
        (light.SkyLight, light.GroundLight) = (new(0.52f, 0.52f, 0.72f), new(0.62f, 0.5f, 0.56f));
        (light.Lightmaps, light.LightmapArea, light.LightmapStrength) = ([new(LampPools.Evening, null)], LampPools.Area, 0.5f);
        // Fog starts at 55, past the camera's distance of 47, so the middle of the view stays
        // clear while the far city fades.
        light.Fog = new() { Colour = Colour.Hex(0xF5A384), Start = 55, End = 230 };
        light.Sun = new SceneObject("Sun") { Angles = new(9, 62, 0) }
            .Add(new Light { Kind = LightKind.Directional, Colour = Colour.Hex(0xFFA060), Intensity = 0.55f, CastsShadows = true });
        // Tied to the camera's opening Yaw (124 + 186 = 310), so the moonlight keeps its angle to
        // that view if Yaw is changed.
        light.Moon = new SceneObject("Moon") { Angles = new(17, Yaw + 186, 0) }
            .Add(new Light { Kind = LightKind.Directional, Colour = Palette.Lamplight, Intensity = 0.17f });

        // The material is shared with the world, which sets it again for its own hour.
        Scene.Current.StartUp.Add(() => CityMaterials.Walls.Emission = Palette.Lamplight);
    }

    static void Gull(int index)
    {
        // Starts are spread by 137 degrees, and odd gulls fly the other way round.
        float start = index * 137, way = index % 2 == 0 ? 1 : -1;
        SceneObject round = new("Gull's round") { Position = Centre + new Vector3(index % 3 * 4 - 6, 3 + index * 1.1f, -6) };
        // The end is one whole turn from the start in either direction, so the loop has no jump.
        // Laps take from 15 to 27 seconds, which keeps the gulls out of step.
        round.Add(new RotationTween
        {
            From = new(0, start, 0), To = new(0, start + 360 * way, 0), Duration = 15 + 2 * index, Easing = Easing.Linear, Repeat = Repeat.Loop,
        });
        // The side depends on the direction of flight, so that the gull always moves towards its
        // own +z, nose first. The roll below leans it in towards the middle of its circle.
        SceneObject bird = round.Child("Gull", new(-way * (11 + index * 1.5f), 0, 0));
        bird.LocalAngles = new(0, 0, -14 * way);
        bird.Add(new MeshRenderer { Mesh = GullBody, Material = Feathers });
        foreach (float yaw in (float[])[0, 180])
        {
            SceneObject wing = bird.Child("Wing").Add(new MeshRenderer { Mesh = GullWing, Material = Feathers }).Owner;
            // The half turn in yaw makes the second wing from the same mesh. Each gull beats a
            // little slower than the one before, from 0.34 to 0.58 seconds a stroke.
            Swaying(wing, new(0, yaw, 26), new(0, yaw, -14), 0.34f + 0.04f * index);
        }
    }

    static void Swaying(SceneObject part, Vector3 from, Vector3 to, float seconds) =>
        part.Add(new RotationTween { From = from, To = to, Duration = seconds, Repeat = Repeat.BackAndForth });
}
