/*
 * Judges the running game in two ways. Check, meant for the end of each frame, throws a
 * BrokenPromise at once for what must never happen. Hindrance only names the first thing that
 * keeps the player from free play, which is normal for a while and becomes a failure only when the
 * search for a way back runs out of time. Screen sums up the same state in words, and a change in
 * that text is what tells the random player that the screen has changed.
 */
using System.Text.RegularExpressions;

namespace Saltport.Harness.RandomPlay;

public sealed class BrokenPromise(string what) : Exception(what);

/// <summary>What must hold whatever a player does, and what free play means.</summary>
sealed class Promises(Play game)
{
    /// <summary>
    /// Height is checked everywhere. Outdoors he may also stray up to Verge beyond the shore's
    /// limits.
    /// </summary>
    const float Lowest = Shore.SeaFloor - 1.5f, Highest = 40, Verge = 5;
    /// <summary>
    /// Survey visits every active object and draws the interface, so it runs on one frame in sixty.
    /// </summary>
    const int SurveyFrames = 60;

    /// <summary>
    /// Index of the first log line not yet judged, so that each line is read once however long the
    /// log grows.
    /// </summary>
    int linesRead;

    public static bool InWorld => SceneLoader.Running.BuildIndex == BuildIndex.OpenWorld;
    GameManager Gm => game.Game;
    UIController Ui => game.Ui;

    /// <summary>The state of the screen in a few words.</summary>
    public string Screen => !InWorld ? SceneLoader.Running.Name : string.Join(", ", new[]
    {
        Gm.inCar ? "in a car" : game.World.Craft.Ridden is null ? $"on foot ({Gm.viewType})" : "afloat",
        Ui.Fade.IsOpen ? "fade" : null,
        Time.Scale == 1 ? null : $"time x{Time.Scale.Text()}",
        Gm.Controller.LockMovement ? "held" : null,
        Ui.controls.Active && (Ui.InGameUI.Active || Ui.vehicleControls.Active || Ui.jetskiControls.Active) ? null : "no controls",
    }.OfType<string>().Concat(OpenPanels.Select(panel => panel.Name)));

    IEnumerable<SceneObject> OpenPanels =>
        game.World.Hud.Panels.Owner.Children.Concat(Ui.Tutorial_Intro_Panel.Parent!.Children)
            .Concat([Ui.PausePanel, Ui.WorldMap, Ui.LevelCompletePanel, Ui.LevelFailedPanel]).Where(panel => panel.ActiveInScene);

    /// <summary>
    /// Outside the open world no button counts as a control, so all of them are then open to the
    /// search for a way out.
    /// </summary>
    public bool IsControl(Button button) => InWorld && Ui.controls.AllBelow<Button>().Contains(button);

    /// <summary>For the end of every frame.</summary>
    public void Check()
    {
        // Any line of warning level or above breaks the promise. This and the survey also hold in
        // menus, which is why they come before the return.
        for (; linesRead < game.Logged.Count; linesRead++) Keep(game.Logged[linesRead].Level < LogLevel.Warning, game.Logged[linesRead].Text);
        if (Time.Frame % SurveyFrames == 0) Survey();
        if (!InWorld) return;

        Vector3 at = game.Player.Position;
        bool isIndoors = game.RoomAround is not null;
        // Written as "is not within" so that NaN, which fails every comparison, is caught as well.
        if (at.Y is not (> Lowest and < Highest) || !(isIndoors || Shore.Limits.DistanceTo(at) < Verge))
            throw new BrokenPromise($"The player has left the world, at {at}.");
        Keep(Gm.Cash >= 0, "The cash is negative.");
        Keep(float.IsFinite(Gm.c_Character.currentHealth), "His health is no number.");
        Keep(Time.Scale == 0 || !(Ui.PausePanel.Active || Ui.WorldMap.Active || Ui.LevelFailedPanel.Active || Ui.LevelCompletePanel.Active),
            "Time runs behind a screen that stops it.");
        // Pause and map together make a count of 2, which already fails.
        Keep(new[] { Ui.PausePanel, Ui.WorldMap, Ui.LevelCompletePanel, Ui.LevelFailedPanel }.Count(panel => panel.Active) < 2,
            "Two screens that stop the game are up at once.");
    }

    /// <summary>What keeps the player from free play now, if anything does.</summary>
    public string? Hindrance()
    {
        // Must come first, as all the later checks reach into the objects of the open world.
        if (!InWorld || SceneLoader.IsLoading) return "the world is not running";
        if (Time.Scale != 1) return $"time runs at {Time.Scale.Text()}";
        if (Ui.Fade.IsOpen) return "the screen is black";
        if (!game.CanClick("Pause") || !game.CanClick("Map")) return "the pause or map button is out of reach";
        // A button that is no control belongs to some panel that is still open.
        if (game.Buttons.Find(button => !IsControl(button)) is { } stray) return $"{stray.Owner} is shown";
        if (!Gm.minimapCam.Active || !Gm.minimapCam.Need<GUIManager>().Enabled) return "the minimap is off";
        if (!Ui.PointOfObjPanel.Active) return "the objective is hidden";
        if (Ui.typeConvo.IsPlaying) return "the typewriter rattles on";

        bool isAfloat = game.World.Craft.Ridden is not null, isOnFoot = !Gm.inCar && !isAfloat;
        // Exactly one of the three sets of controls may show: in a car the triple must be (false,
        // true, false).
        if ((Ui.InGameUI.Active, Ui.vehicleControls.Active, Ui.jetskiControls.Active) != (isOnFoot, Gm.inCar, isAfloat))
            return $"the wrong controls are shown ({Screen})";
        // His own figure is in the scene only on foot, so both its absence there and its presence
        // in a vehicle are wrong.
        if (game.Player.ActiveInScene != isOnFoot) return isOnFoot ? "he is not there" : "he is there twice";
        // Car and craft share car_Cam. Afloat, nothing is checked beyond the view.
        return ViewHindrance(isOnFoot ? Gm.FootCamera : Gm.car_Cam) ?? (isOnFoot ? FootHindrance() : Gm.inCar ? CarHindrance() : null);
    }

    static string? ViewHindrance(SceneObject proper)
    {
        // Cameras that draw into a target or have another backdrop do not count as views. Just one
        // must remain, and it must belong to the expected owner.
        List<Camera> views = Scene.FindAll<Camera>().FindAll(each => each is { Enabled: true, Target: null, Backdrop: Backdrop.Sky });
        if (views is not [var view] || view.Owner != proper) return $"the views are [{string.Join(", ", views.Select(each => each.Owner))}]";
        if (proper.GetBelow<ColourFilter>() is { Enabled: true, Saturation: < 1 }) return "the view is grey";
        if (proper.GetBelow<Blur>() is { Enabled: true, Size: > 0 }) return "the view is blurred";
        return proper.GetBelow<SoundListener>() is { Enabled: true } ? null : "nothing is heard";
    }

    /// <summary>
    /// The first arm that fits gives the reason, and null means he is free. Several arms compare
    /// two states that must agree, such as FirstPersonController being enabled exactly in the FPS
    /// view.
    /// </summary>
    string? FootHindrance() => Gm.Controller switch
    {
        { isDead: true } => "he is dead",
        { LockMovement: true } => "he is held",
        { timeScale: 0 } => "his motor is paused",
        { receiveLeftStickInput: false } or { isJumping: true } => $"he is busy in {Gm.player.animator.State()}",
        _ when Gm.player is { isAttacking: true } or { isFiring: true } || !Ui.PWBM.RW_UseButton.Interactable => "his weapon is stuck",
        _ when game.Player.Need<FirstPersonController>().Enabled != (Gm.viewType == GameManager.ViewType.FPS) => "the view steers wrongly",
        _ when game.Player.Need<Body>().IsKinematic => "his body is frozen",
        _ when game.Player.Parent is not null => "he hangs on a vehicle",
        _ when Ui.ExitCarDoor_UI.ActiveInScene => "he is offered to get out",
        _ when Gm.wm.RadioSource.IsPlaying => "the car's radio plays on",
        _ when !Ui.CameraMove.Active => "he cannot look around",
        _ => null,
    };

    /// <summary>
    /// A wreck may be held, so only a live car is tested for drag or a frozen body. While the
    /// passenger timer shows, a missing exit button is no hindrance.
    /// </summary>
    string? CarHindrance() =>
        game.Car is { isDead: false, rg: { Drag: > 1 } or { IsKinematic: true } } ? "the car is held"
        : !Ui.ExitCarDoor_UI.Active && !game.World.Fares.Rides._Txt_TimerPassenger.Owner.Active ? "he cannot get out" : null;

    void Survey()
    {
        foreach (SceneObject each in Scene.ActiveObjects())
        {
            // One NaN or infinity in any part makes the whole sum non-finite, so a single test
            // covers position, rotation and scale.
            if (!float.IsFinite(each.Position.LengthSquared() + each.Rotation.LengthSquared() + each.LocalScale.LengthSquared()))
                throw new BrokenPromise($"The pose of {each} is no number.");
        }
        // A comma between digits, as in "1,5" or "1,000", and the Turkish dotted İ and dotless ı
        // show that a text was formatted by the machine's culture.
        if (game.Texts.Find(text => Regex.IsMatch(text, @"\d,\d|NaN|∞|[İı]")) is { } garbled) throw new BrokenPromise($"A text reads \"{garbled}\".");
        // Drawn at the present window size, which the random player changes. A warning logged here
        // is judged by the next Check.
        UiSystem.Draw((int)App.WindowSize.X, (int)App.WindowSize.Y);
    }

    /// <summary>
    /// The text is worked out even when the promise holds, so checks that must compose theirs throw
    /// for themselves.
    /// </summary>
    static void Keep(bool holds, string otherwise)
    {
        if (!holds) throw new BrokenPromise(otherwise);
    }
}
