namespace Saltport.Content.Vehicles;

public static partial class Cars
{
    const float DoorReach = 1.5f, DoorAngle = 58;

    /// <summary>When the boarding clip pulls the door open and slams it, in seconds.</summary>
    const float OpensAt = 0.5f, ShutsAt = 2.95f;

    static readonly Material SeeThrough = new()
    {
        Name = "Windscreen", Blend = Blend.Alpha, TwoSided = true, Colour = Palette.Powder.WithAlpha(0.35f), Gloss = 0.8f,
    };

    static Mesh OpenGlass => field ??= new MeshBuilder().Polygon(CarTrim.Windscreen(CarModel.Sports)).ToMesh("Windscreen");

    static void AddDoor(CarScript car, CarModel model, BoxCollider hull, bool locked)
    {
        // It lies all round the car: traffic stops for a player who stands before it, and drives on if he walks to its side.
        SceneObject door = Sensor(car, "Door", new BoxCollider
        {
            Centre = hull.Centre, Size = hull.Size + new Vector3(2 * DoorReach, 0, 2 * DoorReach + 2.4f),
        });
        door.Add(new SoundSource { Clip = Sounds.LockPick });
        car.carDoor = door.Add(new EnterCar { isLocked = locked, DoNotUseFade = model.IsOpen });
        car.carDoor.Editor_SetValue();
        door.Active = true;
        if (model.IsOpen) AddOpenSeat(car);
    }

    // In an open car he is seen to climb in and to drive.
    static void AddOpenSeat(CarScript car)
    {
        EnterCar door = car.carDoor;
        RotationTween swing = car.Owner.Find("Door leaf")!.Add(new RotationTween
        {
            Enabled = false, To = new(0, DoorAngle, 0), Duration = 0.42f,
        });
        SceneObject boarder = door.Owner.Child("Boarder", active: false),
            driver = door.Owner.Child("Driver", CarTrim.DriverSeat, active: false);
        door._PlayerWhoSitIn = boarder;
        door._playerPosBeforeGettingInCar = door.Owner.Child("Step", CarTrim.DriverSeat - Clips.SeatFromDoor);
        door.enabledObjects_WhileSitting = door.disabledObjects_Exit = [driver];
        door._AnimatorOfPlayerWhoSitIn = StandIn(boarder, Roles.Boarder);
        driver.Add(new DriverPose { Animator = StandIn(driver, Roles.Driver), Parameter = Roles.Steer });
        boarder.Add(new TimedCue { Seconds = OpensAt, Then = swing.PlayForward });
        boarder.Add(new TimedCue { Seconds = ShutsAt, Then = swing.PlayReverse });
        boarder.Add(new SoundSource { Clip = Sounds.CarDoor })
            .With(slam => boarder.Add(new TimedCue { Seconds = ShutsAt - 0.2f, Then = slam.Play }));
    }

    /// <summary>Makes an object a double of the player, in the clothes that he wears.</summary>
    public static Animator StandIn(SceneObject owner, AnimatorGraph graph)
    {
        Figure figure = Figure.BuildKavrin(owner, out Outfit own, shadow: false);
        owner.Add(new ClothsForCarsKavrin
        {
            AvailableHeads = own.Heads, AvailableShirts = own.Shirts, AvailableTrousers = own.Trousers, AvailableShoes = own.Shoes,
        });
        return owner.Add(figure.Animator(graph));
    }
}
