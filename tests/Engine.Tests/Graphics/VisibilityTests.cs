/*
 * Checks which renderers a camera sees, how changes in that are reported, and the conversions
 * between world, picture and window. Watch puts a renderer and a Watcher on one object; the
 * Watcher appends each report to Heard, so a test can compare the whole sequence. The shared
 * camera starts at the origin looking along +Z, sees as far as 100 and leaves out layer 5.
 */
namespace Saltport.Engine.Tests.Graphics;

public sealed class VisibilityTests : IDisposable
{
    readonly Sandbox sandbox = new();
    readonly Camera camera = new SceneObject("Camera").Add(new Camera { Far = 100, Mask = LayerMask.All.Without(5) });

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The rows in turn: ahead, behind, just past the side, well past it, beyond the far limit of
    /// 100, and on the layer that the mask leaves out.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, -10, 0, false)]
    [InlineData(10.5f, 10, 0, true)]   // its middle is out of the picture, but a corner is in
    [InlineData(12, 10, 0, false)]
    [InlineData(0, 101, 0, false)]
    [InlineData(0, 10, 5, false)]
    public void A_renderer_is_visible_when_its_bounds_touch_the_frustum_of_a_camera_that_has_its_layer(float x, float z, int layer,
        bool visible)
    {
        var watcher = Watch(new(x, 0, z));
        watcher.Owner.Layer = layer;
        sandbox.Frames();
        Assert.Equal(visible, watcher.Owner.Need<Renderer>().IsVisible);
    }

    [Fact]
    public void Only_changes_are_reported_and_also_to_a_disabled_component()
    {
        var watcher = Watch(new(0, 0, 10));
        watcher.Enabled = false;
        var second = new SceneObject("Second").Add(new Camera());
        // In turn: first seen; the camera turns away but the second still sees it; the second goes
        // off; it moves to where the first now looks; 50 away exceeds a draw distance of 40; 30 is
        // within it; its object goes off.
        foreach (var step in new Action[]
        {
            () => { }, () => camera.Owner.Angles = new(0, 180, 0), () => second.Enabled = false, () => watcher.Position = new(0, 0, -50),
            () => watcher.Owner.Need<Renderer>().DrawDistance = 40, () => watcher.Position = new(0, 0, -30), () =>
                watcher.Owner.Active = false,
        })
        {
            step();
            sandbox.Frames(2);
            // The comma closes each step, so the empty place after the first "shown" proves that
            // losing one of two cameras reports nothing. Running two frames a step would expose a
            // repeated report.
            watcher.Heard += ",";
        }

        Assert.Equal("shown,,hidden,shown,hidden,shown,hidden,", watcher.Heard);
    }

    [Fact]
    public void What_a_report_switches_on_is_tested_in_the_same_pass()
    {
        var placed = Watch(new(1, 0, 10));
        placed.Owner.Active = false;
        // The report about this object switches on another one that was made earlier, and the
        // single frame below leaves no second pass in which to find it.
        Watch(new(0, 0, 10)).WhenShown = () => placed.Owner.Active = true;
        sandbox.Frames();
        Assert.Equal("shown", placed.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_point_of_the_picture_meets_what_is_shown_there(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.Owner.SetPose(new(3, 4, 5), Rotations.Euler(20, 70, 0));
        // Right of and above the line of sight, so the check below also fixes that screen X grows
        // to the right and Y upwards.
        var point = camera.Owner.PointToWorld(new(2, 1, 9));
        var shown = camera.WorldToScreen(point);
        Assert.True(shown.X > App.WindowSize.X / 2 && shown.Y > App.WindowSize.Y / 2);
        var ray = camera.ScreenRay(new(shown.X, shown.Y));
        // Going along the ray by the point's distance from its origin must lead back to the point,
        // in either projection.
        Assert.True(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))) < 1e-3f);
    }

    [Fact]
    public void The_part_of_the_picture_that_a_box_covers_reaches_the_edges_where_the_box_passes_behind_the_eye()
    {
        camera.Owner.Position = new(0, 2, 0);
        // Turns viewport coordinates from 0 to 1 into the range -1 to 1 that Covering uses.
        Vector2 At(Vector3 point) => new Vector2(camera.WorldToViewport(point).X, camera.WorldToViewport(point).Y) * 2 - Vector2.One;
        void Expect(Vector4 window, Bounds box) => Assert.True(Vector4.Distance(window, camera.Covering(box, margin: 0)) < 1e-5f);
        var (low, high) = (At(new(-1, 1, 10)), At(new(1, 3, 10)));
        // This box has no depth, so its window is exactly that of its two opposite corners, (-1,
        // 1, 10) and (1, 3, 10).
        Expect(new(low.X, low.Y, high.X, high.Y), Bounds.Around(new(0, 2, 10), new(2, 2, 0)));

        // A floor under the eye: it fills the lower picture from side to side, up to where its far edge meets the horizon.
        Expect(new(-1, -1, 1, At(new(0, 0, 50)).Y), new(new(-50, 0, -50), new(50, 0, 50)));
    }

    [Fact]
    public void A_chosen_resolution_keeps_its_height_and_follows_the_shape_of_the_window()
    {
        Screen.SetResolution(576);
        Assert.Equal(new(1024, 576), Screen.Size);
        App.WindowSize = new(2400, 1080);
        // The width follows from the height and the window's shape: 576 × 2400 / 1080 = 1280.
        Assert.Equal(new(1280, 576), Screen.Size);
    }

    static Watcher Watch(Vector3 at) => new SceneObject("Thing") { Position = at }.Add(new VisibilityProbe()).Owner.Add(new Watcher());

    sealed class Watcher : Component, IVisibilityListener
    {
        public string Heard = "";
        public Action? WhenShown;

        public void OnShown()
        {
            Heard += "shown";
            // Runs inside the report itself, while the visibility pass is still going on.
            WhenShown?.Invoke();
        }

        public void OnHidden() => Heard += "hidden";
    }
}
