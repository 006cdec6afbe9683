/*
 * Sails the raft, jet ski and boat in the full game and checks boarding, steering, landing and
 * what must be restored on foot. Named and Near let one test body serve several craft, by picking
 * the craft and a starting place close to it. The tests steer through held keys or the on-screen
 * stick, then read positions, cameras, buttons and animation. One test calls the jet ski's
 * controller directly, to look at sideways movement alone.
 */
namespace Saltport.Play.Tests.Driving;

using Play = Harness.Play;

public sealed class WaterCraftTests
{
    static readonly Place AboveTheRaft = Places.Grove.Moved(6, 18);

    /// <summary>
    /// Single throws if no craft, or more than one, has the name, so a misspelt test case fails at
    /// once.
    /// </summary>
    static WaterCraft Named(Play game, string name) =>
        new[] { game.World.Craft.Raft, game.World.Craft.JetSki, game.World.Craft.Boat }.Single(craft => craft.Object.Name == name);

    static Play Near(string name) => Play.FreeRoam(at: name == "Raft" ? AboveTheRaft : Places.Marina);

    [Theory]
    [InlineData("Raft", false)]
    [InlineData("Raft", true)]
    [InlineData("Jet ski", true)]
    [InlineData("Boat", false)]
    public void It_crosses_to_the_islet_and_gives_everything_back_there(string name, bool firstPerson)
    {
        using Play game = Near(name);
        if (firstPerson) game.EnterFirstPerson();
        (WaterCraft craft, HudMaps maps) = (Named(game, name), game.World.Hud.Maps);
        // Read before boarding, as boarding may change both; they are the values to compare with
        // afterwards.
        var (fade, mapHeight) = (game.Ui.Fade.Duration, maps.MinimapCamera.Position.Y);
        float fadeAfterwards = name == "Raft" ? 3 : fade;   // the raft's boarding and leaving set it so, whatever it was
        // The two boarding prompts are left out because they depend on how near he stands to a
        // craft. Sorting makes the comparison independent of the order in which buttons appear.
        List<string> ShownButtons() => [.. game.Buttons.Select(button => button.Owner.Name).Except(["Get in", "Climb aboard"]).Order()];
        List<string> onFoot = ShownButtons();

        game.Board(craft).SteerTo(new Vector3(195, 0, -115));
        Assert.Equal(game.Game.car_Cam, Camera.Main!.Owner);
        Assert.InRange(Vector3.Distance(Camera.Main.Position, craft.Object.Position), 3, 10);
        // The target takes the camera's own earlier height, so the check measures whether the map
        // follows sideways and also fails if the camera rises or sinks.
        Assert.InRange(Vector3.Distance(maps.MinimapCamera.Position, craft.Object.Position with { Y = mapHeight }), 0, 1);
        Assert.InRange(craft.Object.Position.Y, Shore.SeaLevel - 0.1f, Shore.SeaLevel + 0.1f);
        Assert.False(game.Ui.InGameUI.Active || game.Ui.vehicleControls.Active);
        Assert.Equal(fadeAfterwards, game.Ui.Fade.Duration);

        game.SteerTo(Places.IsletLanding).Disembark().WalkTo(Places.IsletLanding);
        // Just one of the three cameras may be live after landing, and it has to be the one for
        // walking, whether he chose first person or not.
        Assert.Equal([game.Game.FootCamera], new[] { game.Game.player_Cam, game.Game.FPS_Cam, game.Game.car_Cam }.Where(camera => camera.ActiveInScene));
        Assert.InRange(Vector3.Distance(maps.MinimapCamera.Position, game.Player.Position with { Y = mapHeight }), 0, 0.5f);
        Assert.Equal((fadeAfterwards, false, true), (game.Ui.Fade.Duration, game.Ui.Fade.IsOpen, maps.Display.IsLive));
        Assert.Equal(onFoot, ShownButtons());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Jet ski", 188, -100, 0)]    // a slipway
    [InlineData("Jet ski", 10, -125, 0)]     // the beach
    [InlineData("Jet ski", 205, -170, 275)]  // the islet's rocks
    [InlineData("Boat", -160, -95, 10)]      // a quay
    [InlineData("Boat", 0, -200, 180)]       // the end of the sea
    [InlineData("Raft", 250, -106, 0)]
    public void Driven_flat_out_at_the_shore_it_stays_afloat_can_be_left_and_boarded_and_backs_off(string name, float x, float z, float yaw)
    {
        using Play game = Near(name);
        WaterCraft craft = Named(game, name);
        game.Board(craft);
        craft.MoorAt(new(x, z, yaw));
        // Six seconds at full throttle into the obstacle and one more without it, so that the
        // position read next is that of a craft that has lost its push.
        game.Hold(Key.W, 6);
        game.Seconds(1);
        Vector3 stopped = craft.Object.Position;
        Assert.False(Shore.IsLand(stopped.X, stopped.Z));
        // The upper margin is wider than the lower, 0.3 against 0.1, which lets a hull ride up a
        // little at the shore.
        Assert.InRange(stopped.Y, Shore.SeaLevel - 0.1f, Shore.SeaLevel + 0.3f);

        game.Disembark();
        Assert.True(Shore.Limits.Contains(game.Player.Position));
        // He must stand on the ground at the spot where he was put off, not in the air or below
        // the surface.
        Assert.Equal(Shore.HeightAt(game.Player.Position.X, game.Player.Position.Z), game.Player.Position.Y, tolerance: 0.3f);
        Assert.True(game.CanClick(name == "Raft" ? "Get in" : "Climb aboard"));
        game.Board(craft).Hold(Key.S, 3);
        // More than 5 away from where it stopped, so the craft was not wedged by the run at the
        // shore.
        Assert.True(Vector3.Distance(stopped, craft.Object.Position) > 5);
    }

    [Fact]
    public void A_jet_ski_answers_the_keys_only_while_ridden_and_a_blow_cut_short_by_boarding_locks_nothing()
    {
        using Play game = Near("Jet ski");
        WaterCraft ski = game.World.Craft.JetSki;
        game.Hold(Key.S, 1);
        // S was held with nobody aboard, so the ski must still be at its mooring.
        Assert.InRange(Vector3.Distance(Places.JetSkiMooring.Position, ski.Object.Position), 0, 0.01f);

        // Moored within reach of the place he walks to, 2.2 apart, so that E can board while the
        // blow is still under way.
        ski.MoorAt(new(204, -51.2f, 90));
        game.WalkTo(new Vector3(204, 0, -49)).Tap(Key.MouseLeft);
        game.Seconds(0.1f);
        Assert.True(game.Game.Controller.isJumping);
        game.Tap(Key.E);
        Assert.True(ski.IsRidden);

        // Off again with the throttle held, which must not stay down.
        Input.Feed.Press(Key.Up);
        game.Frames(3);
        game.Disembark();
        Input.Feed.Release(Key.Up);
        game.WalkTo(Places.Marina).Tap(Key.MouseLeft);
        game.Seconds(0.1f);
        // A second blow can begin only if the first, cut short by boarding, left nothing locked.
        Assert.True(game.Game.Controller.isJumping);
        game.Seconds(1.5f);
        game.Board(ski).Seconds(1);
        // Nearly still a second after boarding: had the throttle pressed before he got off been
        // remembered, the ski would be under way.
        Assert.InRange(ski.Body.Velocity.Flat().Length(), 0, 0.3f);
    }

    [Fact]
    public void A_craft_can_be_slid_by_the_stick_without_thrust()
    {
        using Play game = Near("Jet ski");
        WaterCraft ski = game.World.Craft.JetSki;
        game.Board(ski);
        var controller = ski.Object.Need<JetskiController>();
        // Thrust is switched off, and the loop below calls Movement and Steer itself, so what is
        // left is the stick's sideways push.
        controller.ToggleCanDrive(false);
        Place moored = new(ski.Object.Position, ski.Object.Forward.Heading());

        Vector2 tiller = controller.leftController.Owner.Need<UiRect>().ScreenCentre;
        Input.Feed.Press(Key.Alt);
        game.Frames(2);
        game.PointAt(tiller);
        Input.Feed.Press(Key.MouseLeft);
        game.Frames();
        game.PointAt(tiller + new Vector2(120, 0));
        for (int frame = 0; frame < 30; frame++)
        {
            game.Frames();
            controller.Movement();
            controller.Steer();
        }
        // Split along the axes of the starting pose: the slide must be to the right, with next to
        // nothing ahead or astern.
        Vector3 way = ski.Object.Position - moored.Position;
        Assert.InRange(Vector3.Dot(way, moored.Right), 0.5f, 3);
        Assert.Equal(0, Vector3.Dot(way, moored.Forward), tolerance: 0.1f);
    }

    [Fact]
    public void The_raft_rider_paddles_as_hard_as_the_stick_pushes_ahead_or_astern_and_not_for_the_steering()
    {
        using Play game = Near("Raft");
        game.Board(game.World.Craft.Raft);
        Animator rider = game.World.Craft.Raft.Object.Need<RaftController>().player.Need<Animator>();
        // Steering keys alone must leave the paddling at 0, while W gives 1 and S -1. The pause
        // after each release lets the value settle before the next key.
        foreach ((Key key, float speed) in new[] { (Key.A, 0f), (Key.W, 1f), (Key.D, 0f), (Key.S, -1f) })
        {
            Input.Feed.Press(key);
            game.Seconds(1);
            Assert.Equal(speed, rider.GetFloat(PlayerAnim.Float.Speed), tolerance: 0.05f);
            Input.Feed.Release(key);
            game.Seconds(1);
        }

        // A splash that was under way ends, and none follows while the stick is let go.
        SoundSource splashes = game.World.Craft.Raft.Object.Need<SoundSource>();
        game.Until(() => !splashes.IsPlaying, withinSeconds: 5);
        game.Seconds(2);
        Assert.False(splashes.IsPlaying);
    }

    [Fact]
    public void The_raft_wins_at_a_target_that_its_hull_touches()
    {
        using Play game = Near("Raft");
        SceneObject goal = Plot.Zone(World.Spot("Goal", Places.RaftMooring.Moved(0, 12)), radius: 2);
        goal.Tag = Tags.LevelCompleteTarget;
        // With a distance of 0 the raft does not count as arrived, so the steering goes on until
        // the goal is switched off.
        game.Board(game.World.Craft.Raft).SteerTo(goal.Position, within: 0, until: () => !goal.Active);
        // The zone has a radius of 2, so a raft whose centre is still 2 or more away can only have
        // touched it with its hull.
        Assert.InRange(Vector3.Distance(goal.Position, game.World.Craft.Raft.Object.Position), 2, 4);
        game.Until(() => game.Ui.LevelCompletePanel.Active);
    }
}
