/*
 * Checks the switch between the third-person and first-person views, the orbit camera's reach
 * while aiming, and two lighting routines run by the game manager. Each test opens its own game,
 * acts through keys or starts a routine, and waits before it reads the outcome, because the
 * switches and fades take time.
 */
namespace Saltport.Play.Tests.OnFoot;

using Play = Harness.Play;

public sealed class ViewTests
{
    [Fact]
    public void Each_view_takes_over_the_heading_of_the_other_and_a_gun_keeps_the_stance()
    {
        using Play game = Combat.Arena.Open(WeaponKind.Pistol);
        game.Equip(WeaponKind.Pistol);
        game.LookTowards(Combat.Arena.Middle.At(9, 0));
        float heading = game.Game.player_Cam.Forward.Heading();

        game.EnterFirstPerson();
        Assert.Equal(0, Maths.AngleGap(heading, game.Game.FPS_Cam.Forward.Heading()), 1f);
        game.CaptureMouse();
        // Ten frames one way and ten back cancel out, so the heading that is handed over should
        // still be the one taken before the switch.
        for (int frame = 0; frame < 20; frame++) game.MoveMouse(0, frame < 10 ? 15 : -15);
        game.Tap(Key.V);
        game.Seconds(1);
        Assert.Equal((GameManager.ViewType.TD, true, true), (game.Game.viewType, game.Game.Controller.strafing, game.Ui.CrossHair.Active));
        Assert.Equal(0, Maths.AngleGap(heading, game.Game.player_Cam.Forward.Heading()), 1f);
        Assert.Equal(10, game.Game.player_Cam.Angles.X, 1f);
    }

    [Fact]
    public void A_second_press_while_the_view_switches_switches_it_once_more()
    {
        using Play game = Play.FreeRoam();
        game.EnterFirstPerson();
        game.Tap(Key.V);
        game.Seconds(0.2f);
        // At 0.2 s the first switch has not landed yet, so the second press falls in the middle of
        // it. Two switches lead back to first person, and the fade must not be left open.
        Assert.Equal(GameManager.ViewType.FPS, game.Game.viewType);
        game.Tap(Key.V);
        game.Seconds(1);
        Assert.Equal((GameManager.ViewType.FPS, false), (game.Game.viewType, game.Ui.Fade.IsOpen));
        game.AssertFreePlay();
    }

    [Fact]
    public void Aiming_lets_a_small_device_see_further_until_the_stance_ends()
    {
        using Play game = Play.FreeRoam(device: new() { MemoryMegabytes = 2048 });
        // The same button enters the stance on the first pass and leaves it on the second, so the
        // far plane goes from 30 to 80 and back.
        foreach ((string state, float far) in new[] { ("Strafing", 80), ("lowEnd", 30) })
        {
            game.Tap(Key.MouseRight);
            game.Frames(2);
            Assert.Equal((state, far), (game.Game.Controller.tpCamera.currentStateName, game.World.Kavrin.OrbitCamera.Far));
        }
    }

    [Fact]
    public void The_dimmer_goes_out_and_comes_back_and_thunder_flashes_under_a_pause()
    {
        using Play game = Play.FreeRoam();
        GameManager gm = game.Game;
        // With the day cycle off, only DimDL is left to move the light between these readings.
        game.World.Sky.Cycle.Enabled = false;
        gm.MainDirectionalLight.Intensity = gm.MDL_OriginalIntensity;
        // DimDL is one toggle: the first run takes the light to zero and the second restores the
        // stored intensity exactly.
        foreach (float goal in new[] { 0, gm.MDL_OriginalIntensity })
        {
            gm.Run(gm.DimDL());
            game.Seconds(3);
            Assert.Equal(goal, gm.MainDirectionalLight.Intensity);
        }

        // Game time stands still from here, so the flash has to come and go without it.
        Time.Scale = 0;
        gm.Run(gm.Thunder());
        game.Until(() => Lighting.Current.Ambient == Colour.White, 5.1f);
        game.Seconds(0.5f);
        Assert.Equal(Colour.Grey, Lighting.Current.Ambient);
    }
}
