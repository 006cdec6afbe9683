/*
 * Checks the big map and the minimap radar of the open world from a fixed starting place. The
 * tests open the big map with M, feed it wheel and drag input, and compare camera, icons and
 * labels with where they ought to be on the screen. Since M both opens and closes the map, each
 * test has to keep track of its state. The last test goes through several views at three window
 * shapes and gathers each overlap as text before it judges.
 */
namespace Saltport.Play.Tests.Screens;

using Play = Harness.Play;

public sealed class MapTests : IDisposable
{
    readonly Play game = Play.FreeRoam(at: Places.ClockSquare);

    public void Dispose() => game.Dispose();

    Camera Big => game.Game.WorldMapCam;

    [Fact]
    public void The_big_map_zooms_stays_under_the_pointer_and_keeps_within_the_world()
    {
        game.Tap(Key.M);
        Assert.Equal(0, Time.Scale);
        // Many more notches than the zoom has room for, so the size must stop exactly at
        // ClosestView.
        Input.Feed.Wheel(20);
        game.Frames(2);
        Assert.Equal(HudMaps.ClosestView, Big.OrthographicSize);

        // The player's own spot is grabbed and pulled 150 across and 90 along the other axis. It
        // must end within a pixel of the pointer, which shows that the map moves at the pointer's
        // own scale.
        Vector2 from = Big.WorldToScreen(game.Player.Position).AsVector2(), to = from + new Vector2(150, -90);
        game.Drag(from, to);
        Assert.True(Vector2.Distance(to, Big.WorldToScreen(game.Player.Position).AsVector2()) < 1);

        Vector3 before = Big.Position;
        Vector2 slider = game.Ui.WorldMapSlider.Rect().ScreenCentre;
        // Begins on the slider, so the map beneath must not move at all.
        game.Drag(slider + new Vector2(80, 0), slider + new Vector2(60, 0));
        Assert.Equal(before, Big.Position);
        // Pulling the slider far to the left brings the view to 250. The wide drag after it then
        // meets the edge of the world, which holds the centre at X -100 and Z 0; the camera's
        // height is left out of the comparison.
        game.Drag(slider, slider - new Vector2(300, 0));
        game.Drag(new(100, 400), new(1200, 200));
        Assert.Equal((250, new Vector3(-100, 0, 0)), (Big.OrthographicSize, Big.Position with { Y = 0 }));

        game.Tap(Key.M);
        Assert.Equal((1, true, false), (Time.Scale, game.World.Hud.Maps.Display.IsLive, Big.IsLive));
    }

    [Fact]
    public void The_key_explains_only_the_markers_that_are_on_the_map()
    {
        // Opens the map, reads its texts and closes it again. Each call therefore starts and ends
        // with the map shut, and the diner's marker is looked for in a freshly opened map.
        bool Lists(string marker)
        {
            game.Tap(Key.M);
            bool listed = game.Texts.Contains(marker);
            game.Tap(Key.M);
            return listed;
        }

        Assert.True(Lists("Car showroom"));
        Assert.False(Lists("Diner") || Lists("Side mission"));
        game.Shops.Diner.Open();
        Assert.True(Lists("Diner"));
    }

    [Fact]
    public void A_far_target_shows_on_the_rim_where_the_view_would_have_it_and_a_near_one_in_its_place()
    {
        // Placed along the camera's own right, so it belongs at the right edge of the minimap and
        // halfway up, whichever way the camera faces.
        SceneObject target = new("Target") { Position = game.Player.Position + game.Game.player_Cam.Right * 200 };
        Radar radar = game.World.Hud.Maps.Track(MapMarker.Objective, target);
        game.Seconds(0.2f);
        // Each tracked target has two icons, one in its place and one for the rim, and just one of
        // them is visible at a time.
        MapIcon near = radar.radarObjects[0].GetBelow<MapIcon>()!, rim = radar.borderObjects[0].GetBelow<MapIcon>()!;
        Assert.Equal((false, true), (near.IsVisible, rim.IsVisible));
        Vector3 onMap = game.World.Hud.Maps.MinimapCamera.WorldToViewport(rim.Position);
        // A viewport runs from 0 to 1 with its middle at 0.5, so this range lies just inside the
        // right edge.
        Assert.InRange(onMap.X, 0.88f, 0.95f);
        Assert.Equal(0.5f, onMap.Y, 0.02f);

        // One unit inside the rim distance, which is enough to swap the two icons.
        target.Position = game.Player.Position + new Vector3(0, 0, HudMaps.RimDistance - 1);
        game.Seconds(0.2f);
        Assert.Equal((true, false), (near.IsVisible, rim.IsVisible));
    }

    /// <summary>
    /// With a height of 720 these widths give 4:3, 16:9 and 21:9.
    /// </summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void No_name_or_marker_on_the_big_map_goes_under_its_panels_and_no_name_off_the_screen_from_4_by_3_to_21_by_9(int width)
    {
        App.WindowSize = new(width, 720);
        game.Tap(Key.M);
        UiRect Panel(string name) => game.Ui.WorldMap.AllBelow<UiRect>().First(rect => rect.Owner.Name == name);
        UiRect[] panels = [Panel("Title"), game.FindButton("Close")!.Rect(), game.Ui.WorldMapSlider.Owner.Parent!.Need<UiRect>(), Panel("Key")];
        Camera camera = game.Game.WorldMapCam;
        // Counts the markers examined, so that the test cannot pass by finding none.
        int shown = 0;
        Rect screen = new(Vector2.Zero, App.WindowSize);
        List<string> faults = [];
        // Nothing resets the map between rounds, so drags and wheel notches build on one another.
        // Five drags with two wheel steps each give ten views.
        foreach (Vector2 drag in (Vector2[])[default, new(-260, 120), new(300, -200), new(-500, -150), new(420, 260)])
        {
            game.Drag(screen.Centre, screen.Centre + drag);
            foreach (float notches in (float[])[0, 2])
            {
                Input.Feed.Wheel(notches);
                game.Frames(2);
                foreach (WorldMapLabel label in game.Ui.WorldMap.AllBelow<WorldMapLabel>())
                {
                    UiRect name = label.Rect();
                    // A label with no opacity cannot be seen, so it may lie anywhere.
                    if (name.Opacity == 0) continue;
                    Rect bounds = name.ScreenBounds;
                    if (bounds.Min.X < 0 || bounds.Min.Y < 0 || bounds.Max.X > screen.Max.X || bounds.Max.Y > screen.Max.Y) faults.Add($"{name.Owner.Name} is cut off");
                    faults.AddRange(panels.Where(panel => panel.Owner.ActiveInScene && panel.ScreenBounds.Overlaps(bounds))
                        .Select(panel => $"{name.Owner.Name} is under {panel.Owner.Name}"));
                }

                foreach (MapIcon icon in Scene.FindAll<MapIcon>().Where(icon => icon.Owner.Layer == Layers.WorldMap && icon.ShowsOnBigMap()))
                {
                    // The icon's square on the screen, wide enough for an arrow turned any way.
                    float half = icon.BigMapShare * App.WindowSize.Y * (icon.Points ? 0.71f : 0.5f);
                    Vector2 at = camera.WorldToScreen(icon.Position).AsVector2();
                    // With a share of 0.05 in a window 720 high, half is 18 pixels, or about 25.6
                    // for an icon that points: 0.71 is roughly half the diagonal of a unit square.
                    Rect bounds = new(at - new Vector2(half), new Vector2(2 * half));
                    shown++;
                    faults.AddRange(panels.Where(panel => panel.Owner.ActiveInScene && panel.ScreenBounds.Overlaps(bounds))
                        .Select(panel => $"the marker of {icon.Owner.Parent?.Name} is under {panel.Owner.Name}"));
                }
            }
        }
        // The same fault may turn up in several views, so repeats are dropped and a failure lists
        // each one once.
        Assert.Empty(faults.Distinct());
        Assert.True(shown > 0);
    }
}
