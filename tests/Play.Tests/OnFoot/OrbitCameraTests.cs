/*
 * Checks the third-person orbit camera: how the mouse turns it, which keys leave it alone, and how
 * the device's memory chooses its state. Each test opens its own game, since the device or the
 * frame length may differ, and reads the view from the camera's own position and angles.
 */
namespace Saltport.Play.Tests.OnFoot;

using Play = Harness.Play;

public sealed class OrbitCameraTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_mouse_turns_the_view_at_once_and_alike_at_any_frame_rate_and_within_the_pitch_limits(int framesPerSecond)
    {
        using var game = Play.FreeRoam(at: Places.Quayside);
        var view = game.Game.player_Cam;
        game.CaptureMouse();
        game.FrameSeconds = 1f / framesPerSecond;
        var heading = view.Forward.Heading();

        // The mouse travels 600 across and 900 up in total at either rate, for example 20 and 30 a
        // frame at 30 frames. The same travel must give the same 90 degrees, while the pitch stops
        // at 60.
        for (var frame = 0; frame < framesPerSecond; frame++) game.MoveMouse(600f / framesPerSecond, -900f / framesPerSecond);
        Assert.Equal(90, Maths.AngleGap(heading, view.Forward.Heading()), 0.2f);
        Assert.Equal(60, view.Angles.X, 0.1f);

        for (var frame = 0; frame < framesPerSecond; frame++) game.MoveMouse(0, 900f / framesPerSecond);
        // The camera gets time to settle before the lower pitch limit and its distance from the
        // target are read.
        game.Seconds(2);
        Assert.Equal(10, view.Angles.X, 0.1f);
        Assert.Equal(6, Vector3.Distance(view.Position, game.Game.Controller.tpCamera.target!.Position), 0.01f);
    }

    [Fact]
    public void The_keys_that_switch_camera_states_do_not_change_the_view()
    {
        using var game = Play.FreeRoam(at: Places.Quayside);
        var view = game.Game.player_Cam;
        // The offset is taken from the player, so any walking that a held key causes does not
        // count as a change of view.
        var (offset, rotation) = (view.Position - game.Player.Position, view.Rotation);

        foreach (var key in new[] { Key.A, Key.B })
        {
            game.Hold(key, 0.5f);
            Assert.Equal(0, Vector3.Distance(offset, view.Position - game.Player.Position), 0.01f);
            Assert.Equal(0, Rotations.Angle(rotation, view.Rotation), 0.05f);
            Assert.Equal(120, view.Need<Camera>().Far);
        }
    }

    [Theory]
    [InlineData(2048, "lowEnd", 30)]
    [InlineData(3072, "MidEnd", 55)]
    [InlineData(4096, "Default", 120)]
    public void The_devices_memory_picks_the_state_and_the_far_plane(int megabytes, string state, float far)
    {
        using var game = Play.FreeRoam(device: new() { MemoryMegabytes = megabytes });
        var orbit = game.Game.Controller.tpCamera;

        Assert.Equal((state, far), (orbit.currentStateName, orbit.Owner.Need<Camera>().Far));
        // An unknown name falls back to Default, which on the two smaller devices is a real change
        // of state.
        orbit.ChangeState("No such state", false);
        Assert.Equal("Default", orbit.currentStateName);
    }
}
