/*
 * Runs visual components in a sandbox with one camera and reads the results from such places as
 * materials, the list of rendered views, the lighting and the camera's position. Each test adds
 * its component, lets a set stretch of frames or seconds pass and compares with numbers worked out
 * by hand. Setting Time.Scale to 0 tells effects that stop with the game from those that go on.
 */
namespace Saltport.Game.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    readonly Sandbox sandbox = new();
    readonly Camera camera = new SceneObject("Camera") { Position = new(0, 2, -10) }.Add(new Camera());

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_panned_material_wraps_and_leaves_the_one_it_shared_alone()
    {
        var shared = new Material();
        var sign = new SceneObject("Sign").Add(new VisibilityProbe { Material = shared });
        sign.Owner.Add(new PanMaterial { renderer = sign, Pan = new(0.6f, 0) });
        sandbox.Seconds(2);
        // 0.6 a second for 2 seconds is 1.2, which wraps to 0.2.
        Assert.Equal(0.2f, sign.Material!.TextureOffset.X, 0.01f);
        Assert.Equal(default, shared.TextureOffset);
    }

    [Fact]
    public void A_sign_blinks_at_its_own_pace_however_often_it_comes_into_view_and_rests_unseen()
    {
        var sign = new SceneObject("Sign").Add(new VisibilityProbe { Material = new() });
        sign.Owner.Add(new EnvironmentScriptOptimize
        {
            ob = sign.Owner.Add(new objectBlinking
            {
                isUsingBlinking = true,
                speedOfBlinking = 0.5f
            })
        });
        // The half turns bring the sign into view three times and end facing it; a blink started
        // anew at each sight would add changes to the count below.
        for (int turn = 0; turn < 5; turn++)
        {
            camera.Owner.Angles = new(0, turn * 180, 0);
            sandbox.Seconds(0.13f);
        }

        // Eight changes half a second apart take 4 seconds, the length of 240 frames at sixty a
        // second.
        Assert.Equal(8, Blinks());
        camera.Enabled = false;
        Assert.Equal(0, Blinks());

        int Blinks() => Enumerable.Range(0, 240).Count(_ =>
        {
            bool before = sign.Material!.EmissionOn;
            sandbox.Frames();
            return sign.Material.EmissionOn != before;
        });
    }

    [Fact]
    public void A_camera_with_its_own_fog_leaves_the_other_cameras_theirs()
    {
        camera.Owner.Add(new FogDensity { fog = true, fogDensity = 0.3f, fogMode = FogDensity.FogModes.ExponentialSquared });
        // Depth 1 puts this camera's view second, so index 0 below is the fogged one.
        new SceneObject("Later").Add(new Camera { Depth = 1 });
        sandbox.Frames();
        Assert.Equal((FogMode.ExponentialSquared, 0.3f), (Visuals.Current.Views[0].Fog.Mode, Visuals.Current.Views[0].Fog.Density));
        Assert.Equal(new Fog(), Visuals.Current.Views[1].Fog);
    }

    [Fact]
    public void The_reflection_cube_films_the_chosen_faces_from_the_chosen_place_and_is_gone_when_disabled()
    {
        var probe = new SceneObject("Probe");
        probe.Add(new RealtimeCubeMapPosUpdate
        {
            mainCamPos = camera.Owner,
            ReflectionProbePosition = RealtimeCubeMapPosUpdate.Position.YFlippedCamPos
        });
        // The bits count from 1 and the cube faces from 0, so bit2 and bit5 film faces 1 and 4.
        var render = probe.Add(new RealtimeCubeMapRender { bit2 = true, bit5 = true });
        sandbox.Frames();
        var filmed = Visuals.Current.Views.ToArray().Where(view => view.Cube is not null && view.Cube == Lighting.Current.Reflections);
        Assert.Equal([(1, new Vector3(0, -2, -10)), (4, new Vector3(0, -2, -10))], filmed.Select(view => (view.CubeFace, view.Position)));

        render.Enabled = false;
        sandbox.Frames();
        Assert.Null(Lighting.Current.Reflections);
        Assert.Null(Scene.Find("CubemapCamera"));
    }

    [Fact]
    public void A_jolt_dies_away_holds_still_under_a_pause_and_puts_the_camera_back()
    {
        var jolt = camera.Owner.Add(new HDK_CameraShake { shake = 0.7f });
        sandbox.Seconds(0.3f);
        var shaken = camera.Position;
        Assert.NotEqual(new(0, 2, -10), shaken);
        Time.Scale = 0;
        sandbox.Seconds(1);
        Assert.Equal(shaken, camera.Position);
        Time.Scale = 1;
        // 0.3 and 0.45 make 0.75 seconds of game time, just past the 0.7 asked for; had the paused
        // second counted, the shake would have ended before.
        sandbox.Seconds(0.45f);
        Assert.Equal((false, new Vector3(0, 2, -10)), (jolt.Enabled, camera.Position));
    }

    [Fact]
    public void A_drifting_camera_wanders_smoothly_within_its_radii_and_keeps_its_depth()
    {
        camera.Owner.Add(new CameraShake { bigRadius = 1, smallRadius = 0.2f });
        sandbox.Frames();
        var first = camera.Position;
        for (int frame = 0; frame < 120; frame++)
        {
            var before = camera.Position;
            sandbox.Frames();
            Assert.True(Vector3.Distance(before, camera.Position) < 0.1f);
            // The two radii add up to 1.2 around the start at (0, 2), hence X within 1.2 of 0 and
            // Y from 0.8 to 3.2.
            Assert.True(camera.Position is { X: >= -1.2f and <= 1.2f, Y: >= 0.8f and <= 3.2f, Z: -10 });
        }
        Assert.NotEqual(first, camera.Position);
    }

    [Fact]
    public void A_fade_to_grey_runs_under_a_pause_and_turns_back_from_wherever_it_has_got_to()
    {
        var (filter, blur) = (camera.Owner.Add(new ColourFilter()), camera.Owner.Add(new Blur()));
        var fade = camera.Owner.Add(new explicitchanger { _CFCS = filter, _blurOptimized = blur });
        float size = blur.Size;
        Time.Scale = 0;
        fade.GreyScaleColorOnOff(0);
        sandbox.Until(() => filter.Saturation < 0.65f, withinSeconds: 0.3f);
        // The full 1.2 of blur is there while the colour may still be fading, and the way back
        // must end on the exact starting values.
        Assert.Equal(size + 1.2f, blur.Size, 0.001f);
        fade.GreyScaleColorOnOff(1);
        sandbox.Seconds(0.3f);
        Assert.Equal((1, size, false), (filter.Saturation, blur.Size, filter.Enabled));
    }

    [Fact]
    public void Track_pieces_come_from_the_templates_in_turn_and_carry_their_overshoot_back_to_the_start_of_their_lane()
    {
        Template Piece(string name) => new(name, piece => piece.Add(new PooledTrack { trackSpeed = 60 }));
        var pool = new SceneObject("Pool").Add(new TrafficPool
        {
            objectsToPool = [Piece("A"), Piece("B")], amountToPool = 3, poolStartPos = new("Start") { Position = new(0, 7, 0) },
        });
        sandbox.Frames();
        // Three pieces from two templates go round as A, B, A; the first letter is enough,
        // whatever the copies' names add.
        Assert.Equal("ABA", string.Concat(pool.pooledObjects.Select(piece => piece.Name[0])));

        // At speed 60 one frame of a sixtieth covers 1 unit: 99.5 becomes 100.5, which comes back
        // as 0.5 on a lane of 100. X is the lane asked for, Y the height of Start.
        pool.Shoot(99.5f, lanePosition: 4);
        sandbox.Frames();
        var running = Assert.Single(pool.pooledObjects, piece => piece.Active);
        Assert.True(Vector3.Distance(new(4, 7, 0.5f), running.LocalPosition) < 0.01f, $"{running.LocalPosition}");
    }
}
