namespace Saltport.Content.City;

/// <summary>
/// Every site that play uses. A door or counter is the spot one step before it, facing out to the street: put its trigger there and
/// its arrival point at <c>At(0, 2.2f)</c>. A place with a width and depth is open ground, left empty for a mission to dress.
/// </summary>
public static class Places
{
    /// <summary>How far before its wall a door's place lies.</summary>
    public const float Doorstep = 0.8f;

    // Docks
    public static readonly Place Start = new(-312, 80, 90, 12, 24);
    public static readonly Place FerryBerth = Afloat(-320, 97.5f, 90);
    public static readonly Place FerryGangway = new(-320, 88, 180);
    public static readonly Place Quayside = new(-277, 80, 90, 20, 20);
    public static readonly Place WarehouseDoor = new(-206, 108 - Doorstep, 180);
    public static readonly Place CrateYard = new(-217, 98.5f, 0, 11, 8);
    public static readonly Place LoadingBay = new(-192, 101, 180, 7, 12);
    public static readonly Place ScrapYard = new(-205, -1, 0, 24, 14);
    public static readonly Place ScrapYardGate = new(-205, 18.5f, 0, 8, 3);
    public static readonly Place GarageBay = new(-140, 53, 0, 6, 8);

    /// <summary>The middle of the bay's opening, which is 7 wide and 4.6 high.</summary>
    public static readonly Place GarageDoor = new(-140, 58, 0);

    public static readonly Place BackLot = new(-136, 154, 180, 28, 16);

    // Old Town
    public static readonly Place ClockSquare = new(-45, 99, 0, 16, 14);
    public static readonly Place Diner = Door(-62, 70.5f, Compass.North);
    public static readonly Place ClothesShop = Door(-24, 70.5f, Compass.North);
    public static readonly Place LockPickCounter = Door(-12.5f, 108, Compass.West);
    public static readonly Place DrinkKiosk = Door(-58, 98, Compass.East);

    // Downtown
    public static readonly Place Plaza = new(50, 101, 0, 18, 14);
    public static readonly Place CashMachine = Door(50, 112, Compass.South);
    public static readonly Place GunShop = Door(50, 68.5f, Compass.North);
    public static readonly Place Showroom = Door(120, 68.5f, Compass.North);
    public static readonly Place PoliceStation = Door(120, 91.5f, Compass.South);
    public static readonly Place Lawyer = Door(73.5f, 161.5f, Compass.East);
    public static readonly Place Hospital = Door(120, 144.5f, Compass.South);

    // Gardens
    /// <summary>Under the canopy, between the two pump islands.</summary>
    public static readonly Place FuelStation = new(184, 59, 90, 6, 12);

    public static readonly Place ParkLawn = new(191, 166, 0, 26, 16);

    /// <summary>
    /// The middle of the park's pool at the height of its water, with the water's size. The surface itself is left to the effects.
    /// </summary>
    public static readonly Place Pool = new(new Vector3(191, 0.3f, 126), 0, 14, 26);

    /// <summary>The middle of the gap in the villa's wall, which is 6 wide; it faces the street.</summary>
    public static readonly Place VillaGate = new(262, 128.3f, 180);

    public static readonly Place VillaSideGate = new(233.3f, 168, 270);
    public static readonly Place VillaDoor = Door(262, 162, Compass.South);
    public static readonly Place VillaCourt = new(262, 154, 180, 20, 8);

    // Seafront
    public static readonly Place Promenade = new(10, -44, 270, 4, 20);
    public static readonly Place Beach = new(10, -60, 180, 22, 14);
    public static readonly Place Marina = new(188, -46, 180, 8, 6);
    public static readonly Place JetSkiMooring = Afloat(194.5f, -58, 180);
    public static readonly Place BoatMooring = Afloat(180.5f, -59, 180);
    public static readonly Place Grove = new(262, -58, 180, 18, 18);
    public static readonly Place RaftMooring = Afloat(250, -106, 240);
    public static readonly Place Islet = new(150, -161, 0, 22, 18);
    public static readonly Place IsletLanding = new(163, -146, 215);
    public static readonly Place LighthouseDoor = Door(150, -178, Compass.North);

    /// <summary>The two ends of the track on the viaduct, at the height of its rails.</summary>
    public static readonly Vector3 RailWest = new(-560, 7.2f, 204), RailEast = new(520, 7.2f, 204);

    /// <summary>Doors and counters, before which the kerb stays free of furniture and parked cars.</summary>
    public static readonly Place[] Doors =
        [Diner, ClothesShop, LockPickCounter, DrinkKiosk, CashMachine, GunShop, Showroom, PoliceStation, Lawyer, Hospital];

    /// <summary>Where cars cross a pavement.</summary>
    static readonly Area[] Driveways =
    [
        new(-252, 70, -244, 90), new(-228, 82, -184, 92), new(-212, 15, -198, 24), new(-150, 68, -128, 78), new(-146, 136, -126, 146),
        new(157, 50, 167, 68), new(166, 68, 208, 78), new(257, 121, 267, 130), new(182, -42, 194, -32),
    ];

    /// <summary>Whether something at the kerb here would stand in the way of a door or a driveway.</summary>
    public static bool KeepClear(Vector3 point) =>
        Doors.Any(door => Vector3.Distance(door.At(0, 3), point) < 5.5f) || Driveways.Any(way => way.Contains(point));

    static Place Door(float x, float z, Compass facing) => new Place(x, z, (int)facing * 90).Moved(0, Doorstep);

    static Place Afloat(float x, float z, float yaw) => new(new Vector3(x, Shore.SeaLevel, z), yaw);
}
