/*
 * Builds the two drive-in services and keeps them shut until OpenForMission is called. Each is a
 * trigger zone that carries its station component, a hidden sign and a Counter, whose panels and
 * buttons are handed to the station to run. The garage adds a shutter, a mechanic and a solid end
 * to the bay. OpenForMission finds the collider and the sign through the station's owner, so all
 * three must stay on or under the same zone.
 */
namespace Saltport.Content.Vehicles;

/// <summary>The fuel station and the repair garage. Both are shut until a mission opens them.</summary>
public sealed class DriveIns
{
    public const float FuelPrice = 20, RepairPrice = 40;

    /// <summary>
    /// At this rate the 42 units that Cars gives a fuelTank take 3.5 seconds.
    /// </summary>
    const float TankUnitsPerSecond = 12;

    /// <summary>From the garage's opening to the shutter of the workshop behind the bay.</summary>
    const float ShutterDepth = 8.2f;

    static readonly Vector3 ShutterSize = new(7, 4.6f, 0.12f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below ShutterSize.
    /// Above it, the size would still be zero and the slats would have no extent.
    /// </summary>
    static readonly Mesh ShutterMesh = BuildShutter();
    static readonly Material ShutterPaint = new() { Name = "Shutter" };

    readonly World world;

    public DriveIns(World world)
    {
        // Must come first, because both build methods read it.
        this.world = world;
        Fuel = BuildFuelStation();
        Garage = BuildGarage();
    }

    public FuelStation Fuel { get; }
    public RepairShop Garage { get; }

    /// <summary>For a mission that ends with this service. Storing the unlock is left to its completion.</summary>
    public static void OpenForMission(DriveInStation station)
    {
        station.Owner.Need<Collider>().Enabled = true;
        // Relies on the name that AddSign gives.
        station.Owner.Find("Sign")!.Active = true;
        station.SetLevelComplete(true);
    }

    FuelStation BuildFuelStation()
    {
        SceneObject zone = Zone("Fuel station", Places.FuelStation, new(5, 3, 7));
        AddSign(zone, MapMarker.Service("Fuel", Icons.Fuel));
        Counter counter = new(world.Hud, "Gull Fuel", Icons.Fuel, "Fill the tank?", "Filling up", FuelPrice, Sounds.FuelPump);
        return zone.Add(new FuelStation
        {
            gm = world.Game, CarControls = world.Ui.vehicleControls, RefillCost = FuelPrice, refillSpeed = TankUnitsPerSecond,
            GasParentPanel = counter.Root, GasStationPopUp = counter.Offer, fillGasPanel = counter.Progress, warningPanel = counter.Warning,
            gasBar = counter.Bar, Yes = counter.Pay, videoDetuct = counter.Watch, No = counter.No,
        });
    }

    RepairShop BuildGarage()
    {
        SceneObject zone = Zone("Garage", Places.GarageDoor.Moved(0, -5), new(5, 3, 4));
        // The zone lies 5 in from the garage's opening, so 5 - 8.2 = -3.2 puts the shutter 8.2 in.
        // Its origin is at the top edge, from which the slats hang.
        SceneObject shutter = zone.Child("Shutter", new(0, ShutterSize.Y, 5 - ShutterDepth));
        shutter.Layer = Layers.Default;
        shutter.Add(new MeshRenderer { Mesh = ShutterMesh, Material = ShutterPaint, DrawDistance = 70 });
        // He stands 1 behind the shutter, hidden until a repair is chosen.
        Animator mechanic = Extras.Stand(zone, Cast.Mechanic, Places.GarageDoor.Moved(1.9f, -ShutterDepth - 1));
        mechanic.Owner.Active = false;
        AddSign(zone, MapMarker.Service("Garage", Icons.Spanner));
        // A wall of its own, not part of the shutter, so it keeps its size and still stops a car
        // when the shutter is rolled up.
        World.Spot("Bay's end", Places.GarageDoor.Moved(0, -ShutterDepth)).Add(new BoxCollider { Size = ShutterSize with { Z = 0.5f }, Centre = new(0, ShutterSize.Y / 2, 0) });

        Counter counter = new(world.Hud, "Rusty's Repairs", Icons.Spanner, "Knock out the dents?", "Repairing", RepairPrice, Sounds.Wrench);
        // Rolled up, 0.08 of the height is left: about 0.37 of 4.6.
        ScaleTween door = shutter.Add(new ScaleTween { To = new(1, 0.08f, 1), Duration = 1.6f, Enabled = false });
        // Finished comes after both runs. He stays once the shutter has opened and goes only when
        // it has closed again, so he does not vanish in plain sight.
        door.Finished.Add(() => mechanic.Owner.Active = door.IsForward);
        // Shown at the click, since waiting for Finished would leave the workshop empty while the
        // shutter rises.
        foreach (Button choice in new[] { counter.Pay, counter.Watch }) choice.Clicked.Add(() => mechanic.Owner.Active = true);
        return zone.Add(new RepairShop
        {
            gm = world.Game, carControl = world.Ui.vehicleControls, amountOfRepair = RepairPrice, ChaseCamera = world.Game.car_Cam.Need<ChaseCamera>(),
            RepairPanel = counter.Root, RewardPanel = counter.Offer, repairBarPanel = counter.Progress, warningPopUp = counter.Warning,
            repairBar = counter.Bar, btnCashDetuct = counter.Pay, btnWatchVideo = counter.Watch, No = counter.No, garageDoor = door,
        });
    }

    static SceneObject Zone(string name, Place place, Vector3 size)
    {
        SceneObject zone = World.Spot(name, place);
        zone.Layer = Layers.Triggers;
        // Raised by half its height, so that the box stands on the ground. It is disabled, so
        // nothing triggers it until OpenForMission.
        zone.Add(new BoxCollider { IsTrigger = true, Enabled = false, Size = size, Centre = new(0, size.Y / 2, 0) });
        return zone;
    }

    void AddSign(SceneObject zone, MapMarker marker)
    {
        SceneObject sign = zone.Child("Sign", active: false);
        Beacon.Ring(sign, marker, Tints.Accent, radius: 2.6f);
        world.Hud.Maps.Mark(sign, marker);
    }

    /// <summary>Slats that hang from the origin, so that scaling rolls them up.</summary>
    static Mesh BuildShutter()
    {
        const int Slats = 14;
        MeshBuilder m = new();
        for (int i = 0; i < Slats; i++)
        {
            // Each of the 14 slats is about 0.329 high and centred half a slat below its top edge:
            // the first at -0.164, the last at -4.436 with its foot at -4.6. The bottom one has
            // the accent colour.
            m.Paint(i == Slats - 1 ? Palette.Accent : Palette.Silver).Panel(new(0, -(i + 0.5f) * ShutterSize.Y / Slats, 0), ShutterSize.X, ShutterSize.Y / Slats, lower: 0.72f);
        }
        return m.ToMesh("Workshop shutter");
    }

    /// <summary>The panels that both stations have: the offer, the warning over it, and the bar.</summary>
    sealed class Counter
    {
        public Counter(WorldHud hud, string name, Sprite icon, string question, string doing, float price, SoundClip work)
        {
            UiRect root = hud.Panels.Group(name).Hidden();
            Dialog offer = new(root, "Offer", name, icon, width: 600);
            offer.Body.Text(question);
            Warning = offer.Body.Text("You don't have enough cash.", TextStyle.Heading with { Size = 20 }, colour: Tints.Danger).Hidden().Owner;
            No = offer.Buttons.BackButton("No");
            Watch = offer.Buttons.Button("Free", icon: Icons.Video);
            // Named apart from its caption, which contains the price.
            Pay = offer.Buttons.MainButton($"Pay ${price.Text()}").Named("Pay");

            UiStack progress = root.Backdrop("Progress", Colour.Clear).Hidden().Row(52, name: "Bar").At(Anchor.Bottom, 0, 110).Sized(420, 52).Fixed(Anchor.Left).OnGlass(18);
            progress.Icon(icon, 24, Tints.Accent);
            progress.Text(doing, TextStyle.Heading with { Size = 20 });
            Bar = progress.Bar(Tints.Accent, track => track.Sized(0, 12).Growing(), fill: 0);
            // The sound sits inside the progress panel and plays when enabled, so showing the
            // panel starts it. Progress is the row's parent, the hidden backdrop, because enabling
            // the row alone would show nothing.
            hud.Effects.Add(progress.Owner.Add(new SoundSource { Clip = work, Loop = true, PlayWhenEnabled = true }));
            (Root, Offer, Progress) = (root.Owner, offer.Root, progress.Owner.Parent!);
        }

        public SceneObject Root { get; }
        public SceneObject Offer { get; }
        public SceneObject Warning { get; }
        public SceneObject Progress { get; }
        public Picture Bar { get; }
        public Button Pay { get; }
        public Button Watch { get; }
        public Button No { get; }
    }
}
