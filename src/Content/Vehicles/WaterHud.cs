namespace Saltport.Content.Vehicles;

/// <summary>What is on the screen afloat: a stick for the raft; throttle, steering and a way off for the jet ski and the boat.</summary>
sealed class WaterHud
{
    const float Margin = Layout.Margin, ButtonSize = 68, Gap = 10, StickSize = 108;

    public WaterHud(WorldHud hud, SmoothFollow camera, Sprite icon)
    {
        UiRect set = hud.JetSki;
        set.Owner.GetBelow<MouseLook>(evenInactive: true)!.Owner.Add(new ChaseLook { Look = camera.Look });
        Relay = set.Owner.Add(new DriveCurrentWaterVehicle());
        Offer = hud.ContextButton("Climb aboard", icon, Relay.EnterCurrentJetski).Owner;

        PaddleStick = set.Stick("Paddle", StickSize).At(Anchor.BottomLeft, Margin, Margin).Hidden();

        UiRect motoring = set.Group("Motoring").Hidden();
        Motoring = motoring.Owner;
        void Hold(string name, Sprite face, Action<bool> move, Vector2 corner, int slot, params Key[] keys) =>
            motoring.RoundButton(name, face, ButtonSize, null, keys).Holding(() => move(true), () => move(false))
                .At(corner, (Margin + slot * (ButtonSize + Gap)) * (corner == Anchor.BottomLeft ? 1 : -1), Margin);
        Hold("Steer left", Icons.Left, Relay.MoveLeft, Anchor.BottomLeft, 0, Key.A, Key.Left);
        Hold("Steer right", Icons.Right, Relay.MoveRight, Anchor.BottomLeft, 2, Key.D, Key.Right);
        Hold("Ahead", Icons.Up, Relay.MoveAhead, Anchor.BottomRight, 0, Key.W, Key.Up);
        Hold("Astern", Icons.Down, Relay.MoveBack, Anchor.BottomRight, 1, Key.S, Key.Down);

        // The buttons on either side of it show the keys.
        Tiller = motoring.Stick("Tiller", ButtonSize).At(Anchor.BottomLeft, Margin + ButtonSize + Gap, Margin);
        Tiller.FollowsKeys = false;
        foreach (Label letter in Tiller.Owner.AllBelow<Label>()) letter.Hidden();
        motoring.GlassButton("Get off", Relay.ExitCurrentJetski, Icons.Exit, Key.E).Quiet().Sized(0, 44).At(Anchor.Bottom, 0, Margin + 4);
    }

    public DriveCurrentWaterVehicle Relay { get; }

    /// <summary>The button that boards a jet ski or a boat.</summary>
    public SceneObject Offer { get; }

    public Stick PaddleStick { get; }
    public Stick Tiller { get; }
    public SceneObject Paddling => PaddleStick.Owner;
    public SceneObject Motoring { get; }
}
