/*
 * Walks, sprints, crouches and swims the player by key presses and measures the result from his
 * position, his body's velocity, his animator and his collider. Each test case gets a fresh game
 * from the field initialiser and ends it in Dispose. Most tests let the motion settle before they
 * take a starting position, because the run-up would spoil a distance that is read as a speed.
 * Where a run lasts one second, the metres covered are compared directly with metres per second.
 */
namespace Saltport.Play.Tests.OnFoot;

using Play = Harness.Play;

public sealed class MovingTests : IDisposable
{
    readonly Play game = Play.FreeRoam(at: Places.Quayside.Moved(0, -8));

    public void Dispose() => game.Dispose();

    Animator Animator => game.Game.player.animator;

    [Theory]
    [InlineData(null, false, 4.6f)]
    [InlineData(Key.Shift, false, 7)]
    [InlineData(Key.X, false, 1.55f)]
    [InlineData(Key.X, true, 1.7f)]
    [InlineData(Key.C, false, 1.7f)]
    public void Each_gait_has_its_speed_and_keeps_the_feet_from_sliding(Key? gait, bool diagonal, float speed)
    {
        Input.Feed.Press(Key.W);
        if (diagonal) Input.Feed.Press(Key.D);
        game.Frames(2);
        // The gait key comes after W has been down for two frames, because Shift starts a sprint
        // only on the move. A null gait leaves the ordinary run of 4.6.
        if (gait is { } key) game.Tap(key);
        game.Seconds(0.8f);

        // Whichever foot is down slips by this much between two frames.
        var start = game.Player.Position;
        List<float> slips = [];
        SceneObject[] toes = [Animator.BoneObject(Bone.LeftToes), Animator.BoneObject(Bone.RightToes)];
        for (var frame = 0; frame < 60; frame++)
        {
            // These are copied positions, while toes holds the live bones, so the two differ once
            // the frame has run.
            var before = Array.ConvertAll(toes, toe => toe.Position);
            game.Frames();
            // A toe counts only if it was below 0.032 both before and after the frame, which
            // leaves out a foot that is lifting or landing. Flat drops the height, so only sliding
            // along the ground is measured.
            slips.AddRange(toes.Zip(before).Where(foot => MathF.Max(foot.First.Position.Y, foot.Second.Y) < 0.032f)
                .Select(foot => (foot.First.Position - foot.Second).Flat().Length()));
        }

        Assert.Equal(speed, Vector3.Distance(start, game.Player.Position), 0.1f);
        // The median slip per frame times 60 gives metres per second, and it may reach a tenth of
        // the pace, so 0.46 at 4.6. With no toe near the ground the list is empty and ElementAt
        // throws, which fails the test too.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2) * 60, 0, 0.1f * speed);
    }

    [Fact]
    public void He_starts_turns_round_and_stops_at_once_and_never_judders()
    {
        game.FrameSeconds = 1f / 144;
        var start = game.Player.Position;
        Input.Feed.Press(Key.W);
        game.Seconds(0.25f);
        // A quarter of a second at the full 4.6 would be 1.15 m, so the range leaves room for only
        // a short run-up.
        Assert.InRange(game.Player.Position.X - start.X, 0.6f, 1.2f);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = game.Game.player_Cam.Position;
            game.Frames();
            // Each frame is checked by itself, because an average would hide a judder. The
            // tolerance of 0.1 m/s is about 0.7 mm of camera travel in one frame.
            Assert.Equal(4.6f, Vector3.Distance(before, game.Game.player_Cam.Position) * 144, 0.1f);
        }

        Input.Feed.Release(Key.W);
        game.Hold(Key.S, 0.45f);
        // W took him towards positive X, so a negative velocity near full pace shows that he has
        // already turned round.
        Assert.InRange(game.Player.Need<Body>().Velocity.X, -4.7f, -4);

        game.Seconds(0.2f);
        start = game.Player.Position;
        game.Seconds(1);
        Assert.Equal(0, Vector3.Distance(start, game.Player.Position), 0.002f);
    }

    [Fact]
    public void A_sprint_ends_with_the_run_and_cannot_start_from_a_crouch()
    {
        Input.Feed.Press(Key.W);
        game.Frames(2);
        game.Tap(Key.Shift);
        Input.Feed.Release(Key.W);
        game.Frames(2);
        // Two frames without W are enough to end the sprint, and pressing W again must not bring
        // it back.
        game.Hold(Key.W, 0.5f);
        Assert.False(game.Game.Controller.canSprint);

        game.Tap(Key.C);
        Input.Feed.Press(Key.W);
        game.Frames(2);
        game.Tap(Key.Shift);
        Assert.False(game.Game.Controller.canSprint);
        Assert.True(Animator.IsIn("Free Crouch"));
        Assert.Equal(Rig.Height / 1.4f, game.Player.Need<CapsuleCollider>().Height, 0.001f);

        game.Tap(Key.C);
        game.Frames(3);
        Assert.True(Animator.IsIn("Free Movement"));
    }

    [Fact]
    public void The_sprint_button_flips_the_sprint_only_on_the_move_and_letting_go_of_it_changes_nothing()
    {
        Input.Feed.Press(Key.Shift);
        game.Frames(3);
        Input.Feed.Press(Key.W);
        game.Seconds(0.5f);
        Assert.False(game.Game.Controller.canSprint);
        Input.Feed.Release(Key.Shift);

        // This tap must turn the sprint on. Had letting go of Shift already flipped it, the tap
        // would turn it off and the speed would stay near 4.6.
        game.Tap(Key.Shift);
        game.Seconds(0.5f);
        Assert.InRange(game.Player.Need<Body>().Velocity.Length(), 6.5f, 7.1f);

        game.Tap(Key.Shift);
        game.Frames(2);
        Assert.False(game.Game.Controller.canSprint);
    }

    [Fact]
    public void He_slides_along_a_wall_and_round_its_corner()
    {
        var start = game.Player.Position;
        // The wall stands 3 m ahead, turned by 25 degrees so that he meets it at a slant.
        var wall = new SceneObject("Wall") { Position = start + new Vector3(3, 1, 0), Angles = new(0, 25, 0) };
        wall.Add(new BoxCollider { Size = new(0.5f, 2, 3) });

        game.Hold(Key.W, 2.5f);

        // An open run of 2.5 s at 4.6 covers 11.5 m. At least 6 m puts him well past the wall, and
        // the height check shows that he did not climb it.
        Assert.InRange(game.Player.Position.X - start.X, 6, 12);
        Assert.Equal(0, game.Player.Position.Y, 0.02f);
    }

    [Fact]
    public void He_can_be_walked_round_a_block_down_the_beach_into_the_sea_and_out()
    {
        game.Player.Position = Places.Diner.At(0, 3);
        game.WalkTo(Places.Beach);
        Assert.InRange(Vector3.Distance(game.Player.Position, Places.Beach.Position), 0, 0.6f);

        game.WalkTo(Places.Beach.At(0, 38));
        Assert.Equal(1, Animator.GetFloat(PlayerAnim.Float.Swim));
        Assert.InRange(Animator.BoneObject(Bone.Head).Position.Y - Shore.SeaLevel, 0, 0.5f);

        game.WalkTo(Places.Beach);
        Assert.Equal(0, Animator.GetFloat(PlayerAnim.Float.Swim));
    }

    [Fact]
    public void In_the_sea_he_keeps_his_pace_on_land()
    {
        game.Player.Position = Places.Diner.At(0, 3);
        game.WalkTo(Places.Beach.At(0, 38));
        // The target lies further out than the place he swam to, so W keeps him in the water while
        // he is timed.
        game.LookTowards(Places.Beach.At(0, 60));
        Input.Feed.Press(Key.W);
        game.Seconds(0.8f);
        var start = game.Player.Position;
        game.Seconds(1);
        Input.Feed.Release(Key.W);

        Assert.Equal(1, Animator.GetFloat(PlayerAnim.Float.Swim));
        Assert.Equal(4.6f, Vector3.Distance(start, game.Player.Position), 0.15f);
    }

    [Fact]
    public void Left_standing_he_fidgets_and_a_step_ends_it()
    {
        var fullBody = Animator.LayerIndex(PlayerAnim.Layer.FullBody);
        // The short step begins the wait at a known moment. The fidget must then start between 5.8
        // and 6.2 s after it.
        game.Hold(Key.W, 0.1f);
        game.Seconds(5.8f);
        Assert.True(Animator.IsIn("Null", fullBody));
        game.Seconds(0.4f);
        Assert.False(Animator.IsIn("Null", fullBody));

        game.Hold(Key.W, 0.1f);
        Assert.True(Animator.IsIn("Null", fullBody));
    }

    /// <summary>
    /// GetRawConstantValue works only on constants, so each public field of PlayerAnim.State has to
    /// be a string constant. A state that the graph lacks is reported by its field name.
    /// </summary>
    [Fact]
    public void The_graph_has_every_state_that_the_rules_name() => Assert.All(
        typeof(PlayerAnim.State).GetFields(), field => Assert.True(Animator.Graph.HasState((string)field.GetRawConstantValue()!), field.Name));
}
