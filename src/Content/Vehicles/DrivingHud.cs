/*
 * Sets up driving for a World: the chase camera on the car's camera, then the pedals, gauges and
 * door buttons. Build makes the camera first, because the look area in the driving set needs its
 * Look. The helpers hand their buttons, texts and pictures to DrivingControls, Dashboard and
 * CarDoorButton, while some buttons also call the GameManager directly.
 */
namespace Saltport.Content.Vehicles;

/// <summary>The car's camera, and what is on the screen while driving: pedals, steering, gauges and the door's buttons.</summary>
public static class DrivingHud
{
    const float Margin = Layout.Margin, BigButton = 68, SmallButton = 46, Gap = 10, DialSize = 132;

    /// <summary>The speed dial is open at the bottom by this many degrees.</summary>
    const float DialGap = 100;

    /// <summary>
    /// Drag while the hand brake is held. Letting go sets CarScript.RollingDrag, not whatever drag
    /// was there before.
    /// </summary>
    const float HandBrakeDrag = 0.15f;

    public static void Build(World world)
    {
        GameManager gm = world.Game;
        SceneObject jolt = gm.car_Cam.Child("Shake");
        jolt.Add(new HDK_CameraShake { Enabled = false });
        ChaseCamera camera = gm.car_Cam.Add(new ChaseCamera { Lens = gm.car_Cam.Need<Camera>(), Jolt = jolt });

        UiRect set = world.Hud.Driving;
        // The set may be inactive while it is built, so inactive objects are searched too. A
        // MouseLook must exist somewhere below it.
        set.Owner.GetBelow<MouseLook>(evenInactive: true)!.Owner.Add(new ChaseLook { Look = camera.Look });
        AddControls(set, gm);
        AddGauges(set);
        AddDoorButtons(world.Hud, gm);
    }

    static void AddControls(UiRect set, GameManager gm)
    {
        // Offsets count inward from the corner, so x is negated on the right. Any corner but
        // BottomLeft is taken as a right-hand one.
        Button Round(string name, Sprite icon, float size, Vector2 corner, float x, float y, params Key[] keys) =>
            set.RoundButton(name, icon, size, null, keys).At(corner, corner == Anchor.BottomLeft ? Margin + x : -Margin - x, Margin + y)
                .Quiet();

        // Second is 78, one button and a gap along. Inset is (68 - 46) / 2 = 11, which centres a
        // small button over a big one; Above is 88, which clears the big one by 20.
        const float Second = BigButton + Gap, Inset = (BigButton - SmallButton) / 2, Above = BigButton + 2 * Gap;
        set.Owner.Add(new DrivingControls
        {
            Left = Round("Steer left", Icons.Left, BigButton, Anchor.BottomLeft, 0, 0, Key.A, Key.Left).Holding(),
            Right = Round("Steer right", Icons.Right, BigButton, Anchor.BottomLeft, Second, 0, Key.D, Key.Right).Holding(),
            Gas = Round("Gas", Icons.Pedal, BigButton, Anchor.BottomRight, 0, 0, Key.W, Key.Up).Holding(),
            Brake = Round("Brake", Icons.Brake, BigButton, Anchor.BottomRight, Second, 0, Key.S, Key.Down)
                .Holding(() => gm.CarBrake(true), () => gm.CarBrake(false)),
            HandBrake = Round("Hand brake", Icons.HandBrake, SmallButton, Anchor.BottomRight, 2 * Second, 0, Key.Space)
                .Holding(() => gm.SetHandBrake(HandBrakeDrag), () => gm.SetHandBrake(CarScript.RollingDrag)),
        });
        Round("Horn", Icons.Horn, SmallButton, Anchor.BottomLeft, Inset, Above, Key.H).Clicked.Add(gm.CarHorn);
        Round("Radio", Icons.Radio, SmallButton, Anchor.BottomLeft, Second + Inset, Above, Key.N).Clicked.Add(() => gm.wm.OnOffCarMusic());
    }

    static void AddGauges(UiRect set)
    {
        // A gap of 100 degrees leaves a fill of 1 - 100 / 360, about 0.72. Turning the ring to 180
        // - 50 = 130 degrees centres the opening at the bottom.
        const float Sweep = 1 - DialGap / 360;
        UiRect dial = set.Group("Dashboard").At(Anchor.BottomRight, -Margin - 7, Margin + BigButton + 2 * Gap).Sized(DialSize, DialSize);
        dial.Image(Shapes.Disc, Tints.Glass);
        Picture Arc(Colour colour) => dial.Image(Shapes.Ring(0.055f), colour).Stretch(8).With(arc =>
        {
            (arc.FillStyle, arc.Fill) = (FillStyle.Radial, Sweep);
            arc.Owner.LocalAngles = new(0, 0, 180 - DialGap / 2);
        });
        Arc(Tints.Line);
        Picture needle = Arc(Tints.Accent);
        dial.Text("KM/H", TextStyle.Caption with { Size = 11, Colour = Tints.Muted }).At(Anchor.Centre, 0, -18).Sized(60, 14);
        // The hidden warning icon has the same centre and is slightly larger, 17 against 15, so it
        // covers this one when shown. Move both together.
        dial.Icon(Icons.Fuel, 15, Tints.Muted).At(Anchor.Centre, -25, -42);
        set.Owner.Add(new Dashboard
        {
            Speed = dial.Text("0", TextStyle.Title with { Size = 42 }).At(Anchor.Centre, 0, 6).Sized(100, 44),
            Gear = dial.Text("1", TextStyle.Caption with { Size = 15 }).At(Anchor.Centre, 0, 37).Sized(30, 18),
            SpeedDial = needle,
            DialFill = Sweep,
            FuelBar = dial.Bar(Tints.Good, track => track.At(Anchor.Centre, 9, -42).Sized(46, 7)),
            FuelWarning = dial.Icon(Icons.Fuel, 17, Tints.Danger).At(Anchor.Centre, -25, -42).Hidden().Owner,
        });
    }

    static void AddDoorButtons(WorldHud hud, GameManager gm)
    {
        // The object must already carry a Button, whose click is passed to the new component.
        CarDoorButton Bind(SceneObject button, bool enters) =>
            button.Add(new CarDoorButton { gm = gm }).With(door => button.Need<Button>().Clicked.Add(() => door.enterexit(enters)));

        Bind(gm.uicontroller.ExitCarDoor_UI, enters: false);
        CarDoorButton enter = Bind(gm.uicontroller.EnterCarDoor_UI, enters: true);
        enter.PickLockButton = hud.ContextButton("Pick the lock", Icons.Key, enter.PickCarLock, Key.L).Quiet().Owner;
        enter.LockedNotice = hud.ContextButton("Locked: you need a lock pick", Icons.Lock, key: Key.None)
            .With(notice => notice.Enabled = false).Owner;
    }
}
