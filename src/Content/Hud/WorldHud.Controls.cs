namespace Saltport.Content.Hud;

// What the player steers with, and the regions that weapons and vehicles fill.
public sealed partial class WorldHud
{
    const float StickSize = 108, MoveButtonSize = 46, SystemButtonSize = 38;
    const float PromptHeight = 44;

    /// <summary>The root of everything that can be pressed in play.</summary>
    public UiRect Controls { get; private set; } = null!;

    /// <summary>The three control sets, each the whole screen. In the last two both bottom corners are free.</summary>
    public UiRect OnFoot { get; private set; } = null!;

    public UiRect Driving { get; private set; } = null!;
    public UiRect JetSki { get; private set; } = null!;

    /// <summary>On foot, 300 by 260 in the bottom right corner: attack buttons and ammunition.</summary>
    public UiRect Actions { get; private set; } = null!;

    /// <summary>On foot, 480 by 200 at the right edge between the minimap and the actions: the weapon trays and the wheel.</summary>
    public UiRect Trays { get; private set; } = null!;

    /// <summary>A column at the top middle, 280 wide: countdowns and short notices.</summary>
    public UiStack Notices { get; private set; } = null!;

    public Stick MoveStick { get; private set; } = null!;
    public StickSet Sticks { get; private set; } = null!;
    public RotateCameraUseImage CameraDrag { get; private set; } = null!;
    public GestureRecogniser Gestures { get; private set; } = null!;

    UiStack footPrompts = null!, ridePrompts = null!;

    /// <summary>
    /// A hidden button at the bottom middle for something that can be done here and now; activate its object to offer it. Several stack
    /// up. It goes away with the on-foot controls unless it is meant for a vehicle.
    /// </summary>
    public Button ContextButton(string text, Sprite icon, Action? click = null, Key key = Key.E, bool inVehicle = false) =>
        (inVehicle ? ridePrompts : footPrompts).GlassButton(text, click, icon, key).Sized(0, PromptHeight).Entering(y: -0.3f).Hidden();

    void BuildControls(UiCanvas canvas)
    {
        Controls = canvas.Group("Controls");
        OnFoot = Controls.Group("InGameUI");
        Picture drag = LookArea(OnFoot, "CameraMove");
        CameraDrag = drag.Owner.Add(new RotateCameraUseImage());
        Driving = Controls.Group("VehicleControls").Hidden().With(set => LookArea(set, "World"));
        JetSki = Controls.Group("JetskiControls").Hidden().With(set => LookArea(set, "World"));
        (ui.controls, ui.InGameUI, ui.CameraMove) = (Controls.Owner, OnFoot.Owner, drag.Owner);
        (ui.vehicleControls, ui.jetskiControls) = (Driving.Owner, JetSki.Owner);
        Gestures = OnFoot.Owner.Add(new GestureRecogniser());

        BuildStatus(Controls);
        BuildSystemButtons();
        BuildMovement();
        BuildCrosshair();
        Actions = OnFoot.Group("Actions").At(Anchor.BottomRight, -Margin, Margin).Sized(300, 260);
        Trays = OnFoot.Group("Trays").At(Anchor.BottomRight, 0, 290).Sized(480, 200);
        Notices = Controls.Column(8, "Notices").At(Anchor.Top, 0, -72).Sized(280, 0);
        ui.blockedAreaText = Notices.Row(PromptHeight, 10, "BlockedArea").OnGlass(18, shape: Shapes.Pill).Entering().Hidden().With(notice =>
        {
            notice.Icon(Icons.Warning, 22, Tints.Accent);
            notice.Text("You can't go this way", TextStyle.Overlay with { Shadow = 0 });
        }).Owner;

        footPrompts = OnFoot.Column(8, "Prompts").At(Anchor.Bottom, 0, 104).Sized(280, 0);
        ridePrompts = Controls.Column(8, "RidePrompts").At(Anchor.Bottom, 0, Margin + 4).Sized(280, 0);
        ridePrompts.Owner.Add(new GivesWayToPanels { Group = ridePrompts.Owner.Add(new UiGroup()) });
        ui.EnterCarDoor_UI = ContextButton("Get in", Icons.Wheel).Quiet().Owner;
        ui.ExitCarDoor_UI = ContextButton("Get out", Icons.Exit, inVehicle: true).Quiet().Owner;
    }

    static Picture LookArea(UiRect set, string name) =>
        set.Image(null, Colour.Clear, name).With(area => area.TakesPointer = true).With(area => area.Owner.Add(new MouseLook()));

    void BuildSystemButtons()
    {
        // They start left of the minimap; the view can only be changed on foot.
        float Slot(int index) => -(Margin + MinimapSize + 4 + index * (SystemButtonSize + 8));
        ui.PauseButton = Controls.RoundButton("Pause", Icons.Pause, SystemButtonSize, ui.PauseGame, Key.P).Quiet()
            .At(Anchor.TopRight, Slot(0), -Margin).Owner;
        Controls.RoundButton("Map", Icons.Map, SystemButtonSize, () => ui.OpenCloseWorldMap(true), Key.M).At(Anchor.TopRight, Slot(1), -Margin);
        OnFoot.RoundButton("View", Icons.Eye, SystemButtonSize, gm.SwitchCamera_Player, Key.V).At(Anchor.TopRight, Slot(2), -Margin);
    }

    void BuildMovement()
    {
        MoveStick = OnFoot.Stick("MoveStick", StickSize).At(Anchor.BottomLeft, Margin, Margin);
        (MoveStick.HorizontalName, MoveStick.VerticalName) = ("Horizontal", "Vertical");
        Sticks = MoveStick.Owner.Add(new StickSet { Sticks = [MoveStick] });
        UiStack row = OnFoot.Row(MoveButtonSize, 10, "Gaits").At(Anchor.BottomLeft, Margin + StickSize + 12, Margin + 15);
        row.RoundButton("Sprint", Icons.Sprint, MoveButtonSize, null, Key.Shift).ReadAs(nameof(InputName.LeftStickClick));
        Button crouch = row.RoundButton("Crouch", Icons.Crouch, MoveButtonSize, null, Key.C).ReadAs(nameof(InputName.Y));
        row.RoundButton("Walk", Icons.Walk, MoveButtonSize, gm.Player_WalkRun, Key.X).Quiet();
        foreach (EventList change in new[] { crouch.Pressed, crouch.Released }) change.Add(() => gm.Controller.CrouchInput());
    }

    void BuildCrosshair()
    {
        UiRect crosshair = OnFoot.Group("CrossHair").Sized(48, 48).Hidden();
        crosshair.Image(HudArt.Crosshair);
        ui.CrossHair = crosshair.Owner;
    }
}
