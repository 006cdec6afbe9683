/*
 * Plays the open world through a test harness and checks that whatever takes control from the
 * player, such as the pause, a death, a won level or the low-health offer, hands it back. xUnit
 * builds a new instance for each case, so each one starts from its own world and disposes it
 * afterwards. The tests act by keys, clicks and simulated seconds, and many finish in
 * AssertFreePlay, which tries out movement, colour, time, pointer and HUD. ContinueIntoFreePlay
 * goes there through a change of scene. The remaining tests cover the layout of the controls and
 * what outlives a load of the world.
 */
namespace Saltport.Play.Tests.Screens;

using Play = Harness.Play;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The amount matters: the tests look for "$125" on the HUD, and for "$155" once 30 has been
    /// added.
    /// </summary>
    readonly Play game = Play.FreeRoam(cash: 125, at: Places.ClockSquare);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each read and not kept, since it is also read after Continue has replaced the
    /// scene.
    /// </summary>
    float Saturation => game.Game.player_Cam.Need<ColourFilter>().Saturation;

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Enter)]
    public void Pause_stops_and_greys_the_world_and_resuming_gives_everything_back(Key resume)
    {
        game.Tap(Key.P);
        // Taken after the pause began, so that a second of W must leave it exactly the same.
        Vector3 stood = game.Player.Position;
        game.Hold(Key.W, 1);
        Assert.Equal((0, stood, false), (Time.Scale, game.Player.Position, Input.PointerCaptured));
        Assert.True(Saturation < 0.05f);
        Assert.False(game.Shows("$125") || game.Game.minimapCam.Active);

        game.Tap(resume);
        AssertFreePlay();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pause_blurs_the_views_on_foot_only_beside_a_car_camera_and_resuming_always_clears_them(bool carCamera)
    {
        // Without a car camera the pause is expected to leave the on-foot view sharp; this is the
        // only difference between the two cases.
        if (!carCamera) game.Game.car_Cam = null!;
        Blur[] blurs = [game.Game.player_Cam.Need<Blur>(), game.Game.FPS_Cam.GetBelow<Blur>(true)!];
        // The first-person blur is switched on by hand, so its true during the pause only shows
        // that pausing leaves it alone. What it really tests is that resuming clears it.
        blurs[1].Enabled = true;
        game.Frames();

        game.Tap(Key.P);
        Assert.Equal([carCamera, true], blurs.Select(blur => blur.Enabled));
        game.Seconds(1);
        Assert.True(Saturation < 0.05f);

        game.Tap(Key.P);
        Assert.Equal([false, false], blurs.Select(blur => blur.Enabled));
    }

    [Fact]
    public void Death_runs_through_Wasted_to_a_panel_that_blocks_pause_and_Continue_starts_afresh()
    {
        // Far more than the 100 of full health, so this kills and cannot end in the low-health
        // offer, which 95 brings.
        game.Game.Controller.CustomDamage(1000);
        game.Seconds(1);
        Assert.True(game.Shows("Wasted"));
        Assert.Equal(0.5f, Time.Scale);
        Assert.True(game.Ui is { controls.Active: true, InGameUI.Active: false, rewardedPanel.Active: false });

        // P and M are worth pressing only once the panel is up, because the panel is what has to
        // block them. Time is then at 0, no longer at the 0.5 of "Wasted".
        game.Until(() => game.CanClick("Continue"));
        game.Tap(Key.P);
        game.Tap(Key.M);
        Assert.Equal((0, false, false), (Time.Scale, game.Ui.PausePanel.Active, game.Ui.WorldMap.Active));
        ContinueIntoFreePlay();
        Assert.Equal(1, game.Game.Health_Filler.Fill);
        Assert.True(game.Shows("$125"), "Wasted cost him what a stay in hospital would.");
    }

    [Fact]
    public void A_completed_level_shows_its_reward_and_Continue_returns_to_free_roam()
    {
        // 125 + 30 = 155. The panel then names 30 as the reward, and the sum is still 155 after
        // Continue, so showing the reward does not pay it a second time.
        game.Game.AddResource(GameManager.ResourceType.Cash, 30);
        Assert.True(game.Shows("$155"));
        game.Game.LevelComplete_Direct(1);
        game.Until(() => game.CanClick("Continue"));
        game.Seconds(0.5f);
        Assert.True(game.Shows("奖励 : 30$"));
        ContinueIntoFreePlay();
        Assert.True(game.Shows("$155"));
    }

    /// <summary>
    /// Damage of 95 leaves 5 of 100 health. Refusing keeps those 5, a fill of 0.05, while watching
    /// brings back 100, a fill of 1.
    /// </summary>
    [Theory]
    [InlineData("No thanks", 5)]
    [InlineData("Watch", 100)]
    public void Either_answer_to_the_low_health_offer_gives_the_game_back(string answer, float health)
    {
        game.Game.Controller.CustomDamage(95);
        game.Seconds(0.5f);
        Assert.Equal((0, 0.05f), (Time.Scale, game.Game.Health_Filler.Fill));
        game.Click(answer);
        Assert.False(game.Ui.rewardedPanel.Active);
        // Watching takes a while before time runs again, hence the long limit; refusing passes
        // through the same wait.
        game.Until(() => Time.Scale == 1 && game.CanClick("Pause"), withinSeconds: 30);
        Assert.Equal((health, health / 100), (game.Game.c_Character.currentHealth, game.Game.Health_Filler.Fill));
        AssertFreePlay();
    }

    [Fact]
    public void The_low_health_offer_comes_once_a_run_and_not_again_in_a_later_load_of_the_world()
    {
        // Hurts the player by 95 and reports whether the offer came. An offer is refused at once
        // and time awaited, so that the next step does not begin in a frozen world.
        bool Offered()
        {
            game.Game.Controller.CustomDamage(95);
            game.Seconds(0.5f);
            bool offered = game.CanClick("No thanks");
            if (offered) game.Click("No thanks");
            game.Until(() => Time.Scale == 1, withinSeconds: 30);
            return offered;
        }

        Assert.True(Offered());
        // Loading the world again stays within the same run, so the offer must not return. Only
        // Restart begins a new run and brings it back.
        game.Open(BuildIndex.OpenWorld);
        game.PassOpening();
        Assert.False(Offered());
        game.Restart();
        game.Open(BuildIndex.OpenWorld);
        game.PassOpening();
        Assert.True(Offered());
    }

    [Fact]
    public void The_shortfall_panel_undoes_what_the_briefing_before_it_did()
    {
        // Sets up by hand what a briefing leaves behind: movement locked, view muted and HUD
        // hidden, with the shortfall panel on top. Backspace has to undo all of it.
        game.Game.LockUnlockPlayerMovement(true);
        game.Game.MuteView(true);
        (game.Ui.InGameUI.Active, game.Ui.insufficientResourcesPanel.Active) = (false, true);
        game.Seconds(1);
        game.Tap(Key.Backspace);
        AssertFreePlay();
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void No_control_overlaps_another_or_leaves_the_window(int width, int height)
    {
        App.WindowSize = new(width, height);
        // The long objective, the car door prompt and the blocked-area text make the screen as
        // crowded as this test can, which is when overlaps would show.
        game.Game.SummaryPointUpdate("A long objective, which takes three lines of the panel at the least and maybe more.");
        Switches.On(game.Ui.EnterCarDoor_UI, game.Ui.blockedAreaText);
        game.Seconds(1);
        SceneObject[] parts =
        [
            .. game.Ui.controls.AllBelow<Button>().Where(button => button.IsLive && game.Buttons.Contains(button)).Select(button => button.Owner),
            game.World.Hud.MoveStick.Owner, game.Ui.PointOfObjPanel, game.Ui.blockedAreaText, game.World.Hud.Clock.Owner.Parent!,
        ];
        foreach (SceneObject part in parts)
        {
            Rect bounds = part.Need<UiRect>().ScreenBounds;
            // Two opposite corners inside the window put the whole upright rectangle inside. The
            // path names the culprit if it fails.
            Assert.True(new Rect(default, App.WindowSize) is var window && window.Contains(bounds.Min) && window.Contains(bounds.Max), part.Path);
            Assert.DoesNotContain(parts, other => other != part && other.Need<UiRect>().ScreenBounds.Overlaps(bounds));
        }
    }

    void ContinueIntoFreePlay()
    {
        // Kept to notice the change of scene. Calling PassOpening before the new scene is there
        // would act on the old one.
        Scene before = Scene.Current;
        game.Tap(Key.Enter);
        game.Until(() => Scene.Current != before);
        game.PassOpening();
        AssertFreePlay();
    }

    /// <summary>
    /// Proves control by using it: W is held for a second and must carry the player more than one
    /// unit, so a caller finds him elsewhere afterwards.
    /// </summary>
    void AssertFreePlay()
    {
        Vector3 stood = game.Player.Position;
        game.Hold(Key.W, 1);
        Assert.True(Vector3.Distance(stood, game.Player.Position) > 1, "He cannot move.");
        Assert.True(Saturation > 0.95f, "The colour is not back.");
        Assert.Equal((1, true), (Time.Scale, Input.PointerCaptured));
        Assert.True(game.CanClick("Pause") && game.World.Hud.Maps.Display.IsLive, "The HUD is not back.");
    }

    [Fact]
    public void The_drive_mode_chosen_in_one_load_of_the_world_holds_in_the_next()
    {
        game.Ui.ChangeDriveInput();
        // The flag is static and so belongs to no scene; loading the world again must not reset
        // it.
        Assert.True(UIController.isSteering);
        game.Open(BuildIndex.OpenWorld);
        game.PassOpening();
        Assert.True(UIController.isSteering);
    }
}
