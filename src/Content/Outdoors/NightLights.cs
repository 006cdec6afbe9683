/*
 * Builds the lights of the night: a halo for every street lamp, four sweeping search lights and
 * the turning beams of the lighthouse. Build hangs them below byNight, so they show and vanish
 * with that object. Search lights and lighthouse share one beam mesh and one additive material.
 */
namespace Saltport.Content.Outdoors;

/// <summary>What shines after dark beside the windows: the street lamps, the search lights and the lighthouse.</summary>
public static class NightLights
{
    const float HaloDistance = 95, LampReach = 9;

    static readonly Material Beams = new()
    {
        Name = "Beam", Blend = Blend.Additive, Lit = false, TwoSided = true, Colour = Colour.Hex(0xD8E6FF, 0.2f),
    };
    static readonly Mesh Beam = MakeBeam(length: 60, radius: 4);
    static readonly Mesh SearchLamp = new MeshBuilder().Paint(Palette.Iron).Cylinder(default, 0.45f, 0.25f)
        .Cylinder(new(0, 0.25f, 0), 0.25f, 0.45f, 8, 0.38f)
        .Paint(Palette.White).Cylinder(new(0, 0.7f, 0), 0.32f, 0.02f).ToMesh("Search light");

    /// <summary>The baked pools light everything; this adds a real light while the player is under the lamp, which rounds him out.</summary>
    static readonly Template LampLight = new("Lamp light", lamp =>
    {
        lamp.Layer = Layers.Triggers;
        // The range equals the trigger's radius below, so the light reaches as far as the zone in
        // which the player is noticed. It starts disabled.
        lamp.Add(new Light { Colour = Palette.Lamplight, Intensity = 0.3f, Range = LampReach, Enabled = false });
        lamp.Add(new SphereCollider { IsTrigger = true, Radius = LampReach });
        lamp.Add(new streetLight());
    });

    public static void Build(GameManager game, SceneObject byNight)
    {
        foreach (var lamp in KerbPlan.Lamps)
        {
            var post = byNight.Child("Street lamp", lamp.Light);
            // Only lanterns get the real light; the other lamps make do with a halo and the baked
            // pool.
            if (lamp.IsLantern) post.Add(new CreateLightLampCollider { target = LampLight });
            Halo(game, post, lamp.Colour * Palette.Lamplight, lamp.IsLantern ? 3.2f : 3.8f);
        }

        var pier = Shore.PleasurePier;
        Vector3[] searchLights = [Places.Plaza.At(-12, -8), Places.Plaza.At(12, -8), new(pier.West + 2, 0, pier.South + 3),
            new(pier.East - 2, 0, pier.South + 7)];
        byNight.Child("Search lights").Add(new SkyLights
        {
            delayTime = 1.7f, skylights = [.. searchLights.Select(foot => SearchLight(byNight, foot))],
        });
        Lighthouse(game, byNight.Child("Lighthouse", Places.LighthouseDoor.At(0, -3.8f, 17.8f)));
    }

    static void Halo(GameManager game, SceneObject source, Colour colour, float size)
    {
        var halo = source.Child("Halo");
        halo.Add(new SpriteRenderer
        {
            Material = Material.Glow, Texture = Texture.SoftDot, Colour = colour.WithAlpha(0.6f), Size = new(size),
            DrawDistance = HaloDistance
        });
        halo.Add(new GlowBillboard { gm = game, Enabled = false });
    }

    static ClipPlayer SearchLight(SceneObject byNight, Vector3 foot)
    {
        // The lamp itself is not placed below byNight, so it stays in view by day while its beam
        // is hidden.
        new SceneObject("Search light") { Position = foot }.Add(new MeshRenderer { Mesh = SearchLamp, Material = new(), DrawDistance = 50 });
        var beam = byNight.Child("Beam", foot + Vector3.UnitY * 0.7f);
        // The same pose as the first key of the sweep, so the beam does not jump when the clip
        // starts. The clip's last key repeats it as well, which closes the loop.
        beam.LocalAngles = new(-68, 0, 0);
        beam.Add(new MeshRenderer { Mesh = Beam, Material = Beams });
        var sweep = new Timeline("Sweep", 12) { Loops = true }
            .Turn(beam, (0, new(-68, 0, 0)), (3, new(-78, 110, 0)), (6, new(-62, 220, 0)), (9, new(-76, 110, 0)), (12, new(-68, 0, 0)));
        // Disabled on creation: the players are handed to SkyLights together with its delay, and
        // nothing here starts them.
        return beam.Add(new ClipPlayer { Clips = { sweep }, PlaysWhenEnabled = true, Enabled = false });
    }

    static void Lighthouse(GameManager game, SceneObject lantern)
    {
        Halo(game, lantern, Palette.Lamplight, 11);
        var lens = lantern.Child("Lens");
        // Linear easing keeps the speed even where one turn runs into the next. With two beams
        // back to back, one comes past every 7 seconds.
        lens.Add(new RotationTween { To = new(0, 360, 0), Duration = 14, Easing = Easing.Linear, Repeat = Repeat.Loop });
        foreach (float yaw in (float[])[0, 180])
            lens.Child("Beam").Add(new MeshRenderer { Mesh = Beam, Material = Beams }).Owner.LocalAngles = new(0, yaw, 0);
    }

    /// <summary>Three crossed fans along +z, bright along their spines and at the source.</summary>
    static Mesh MakeBeam(float length, float radius)
    {
        // Each fan reaches to both sides of its spine, so 0, 60 and 120 degrees cover the full
        // circle; 180 would repeat the first.
        Vector3[] sides = [.. new[] { 0f, 60, 120 }.Select(roll => Rotations.Euler(0, 0, roll).Turn(Vector3.UnitX))];
        var (end, dark) = (Vector3.UnitZ * length, Colour.Black);
        // Each fan has six vertices: 0 to 2 across the source, 0.4 to either side, and 3 to 5
        // across the far end at the full radius. The far ones are black, which adds nothing in
        // additive blending, so the beam fades out along its length. Four triangles join them, and
        // fan * 6 shifts the corners to the right fan: corner 3 of the second is vertex 9.
        return new()
        {
            Name = "Beam",
            Positions = [.. sides.SelectMany(side =>
                new[] { -side * 0.4f, default, side * 0.4f, end - side * radius, end, end + side * radius })],
            Colours = [.. sides.SelectMany(_ => new[] { Colour.Grey, Colour.White, Colour.Grey, dark, dark, dark })],
            Indices = [.. Enumerable.Range(0, sides.Length).SelectMany(fan =>
                new[] { 0, 1, 3, 1, 4, 3, 1, 5, 4, 1, 2, 5 }.Select(corner => fan * 6 + corner))],
        };
    }
}
