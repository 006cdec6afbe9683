namespace Saltport.Content.Vehicles;

/// <summary>Passenger rides: who waits where, where they want to go, and the panels of the offer and the drop.</summary>
public sealed class Fares
{
    public const float Pay = 60;

    const int UsualSeconds = 120;
    const float DropRadius = 4.5f, HintRadius = 7, FarEnough = 160;

    static readonly MapMarker Destination = new("Drop-off", Icons.Flag, Tints.Good, Tints.OnAccent, size: 1.1f, order: 5);

    /// <summary>At the kerb, facing the road, one in each district.</summary>
    public static readonly Place[] Stands = [Kerb(-150, 80, -1), Kerb(-60, 25, 1), Kerb(90, 135, -1), Kerb(225, 80, 1), Kerb(50, -30, 1)];

    readonly World world;
    readonly SceneObject root = new("Rides"), street;

    public Fares(World world)
    {
        this.world = world;
        (GameManager gm, WorldHud hud) = (world.Game, world.Hud);
        Rides = gm.prostituteManager = gm.wm.prostituteManager = root.Add(new ProstituteSystem
        {
            gm = gm, ExitCarButton = world.Ui.ExitCarDoor_UI, ProstCamera = World.PlayCamera("Drop camera", active: false),
            RideHaveMoney = true, AmountToDropThisPasanger = Pay, TimeToDrop = UsualSeconds,
            _Txt_TimerPassenger = RideTimer(hud),
        });

        Dialog offer = hud.Dialog("Ride offer", "Going my way?", Icons.Person);
        offer.Body.Text($"\"I have to get across town, and I'm late. There is ${Pay.Text()} in it for you.\"");
        offer.Buttons.BackButton("Refuse", Refuse);
        offer.Buttons.MainButton("Accept", Accept);
        Dialog drop = hud.Dialog("Drop-off", "\"Here will do\"", Icons.Flag, width: 400, tint: Tints.Good);
        drop.Buttons.MainButton("Drop off", Rides.DropTheRider).Clicked.Add(drop.Hide);
        (Rides.PimpTalkPanel, Rides.DropPanel) = (offer.Root, drop.Root);
        Rides.OnPassengerDrop.Add(() => Rides.currentProstituteNPC!.isSM_Specific = false);

        // The leave button is back before the drop shot is over, and must not be pressed in it.
        Layout.Canvas("Drop shot", parent: Rides.ProstCamera).Backdrop("Cover", Colour.Clear);

        street = root.Child("Stands");
        SceneObject[] areas = [.. Stands.Select(stand => DropArea(stand.Moved(14, 3.4f)))];
        foreach (Place stand in Stands)
        {
            Crowd.Standing(street, stand, Townsfolk.Fares).Owner.Add(new MyDropPoints
            {
                ps = Rides, arrMyDropPoints = [.. areas.Where(area => Vector3.Distance(area.Position, stand.Position) > FarEnough)],
            });
        }
    }

    public ProstituteSystem Rides { get; }

    /// <summary>
    /// For a mission: the only fare in town waits at a kerb, with a hint about the horn, and must be at his place in time. The drop wins
    /// the mission and running out of time fails it. Returns the passenger.
    /// </summary>
    public SceneObject Book(SceneObject parent, Place waitsAt, Place wantsTo, int seconds)
    {
        street.Active = false;
        SceneObject passenger = Townsfolk.Fares[0].Copy(waitsAt.Position, waitsAt.Rotation, parent), area = DropArea(wantsTo);
        OptimizedPedestrians walker = passenger.Need<OptimizedPedestrians>();
        (walker.isSM_Specific, walker.currentSpeed, walker._b_IsmyjumpingIsComplete) = (true, 0, false);
        (passenger.Need<Body>().IsKinematic, walker.eai.levelFailIfKilled, passenger.Active) = (true, true, true);

        Rides.TimeToDrop = seconds;
        Rides.isLevelCompleteRide(true);
        Rides.isLevelFailOnNotMeetTheTime(true);
        Rides.OnPasengerSit.Add(() => Rides.PasengerDropArea = area);

        Dialog hint = world.Hud.Dialog("Horn hint", "Someone wants a ride", Icons.Horn);
        SceneObject zone = Plot.Zone(World.Spot("Horn hint", waitsAt, parent), HintRadius);
        hint.Body.Text("Stop close to the passenger and press H to sound the horn.");
        hint.Buttons.MainButton("Got it", hint.Hide).Clicked.Add(world.Game.CurrentCarDreaggFinish);
        zone.Add(new HornHint { _gm = world.Game, ConditionTrue_Events = { hint.Show, () => zone.Active = false } });
        return passenger;
    }

    /// <summary>The kerb halfway along the east-west stretch of road nearest to a point, on its north side (1) or its south side (-1).</summary>
    public static Place Kerb(float x, float z, int side)
    {
        Place middle = StreetPlan.Stretches.Where(each => !each.Road.RunsNorth).Select(each => each.Middle)
            .MinBy(each => Vector3.Distance(each.Position, new(x, 0, z)));
        return new(middle.Position.X, middle.Position.Z + side * (middle.Width / 2 + 0.3f), side > 0 ? 180 : 0);
    }

    static Label RideTimer(WorldHud hud)
    {
        Picture plate = hud.Controls.Image(Shapes.Pill, Tints.Glass, "Ride timer").At(Anchor.Top, 0, -Layout.Margin).Sized(250, 42);
        plate.Enabled = false;
        return plate.Text("", TextStyle.Heading).Hidden().With(time => time.Owner.Add(new Backed { Plate = plate }));
    }

    SceneObject DropArea(Place place)
    {
        SceneObject area = Plot.Zone(World.Spot("Drop area", place, root, active: false), DropRadius);
        area.Add(new ProsDropPoint { _gm = world.Game, PimpDropPanel = Rides.DropPanel });
        Beacon.Ring(area, Destination, Tints.Good, DropRadius);
        world.Hud.Maps.Track(Destination, area);
        return area;
    }

    void Accept()
    {
        Rides.currentProstituteNPC!.isSM_Specific = true;   // or he would be culled on the way
        Rides.ExitCarButton.Active = false;
        Rides.PickTheRider();
        world.Game.PauseGame(1);
    }

    void Refuse()
    {
        Rides.PimpPanel(false);
        world.Game.CurrentCarDreaggFinish();
        world.Game.PauseGame(1);
    }
}
