namespace Saltport.Content.Vehicles;

/// <summary>Makes cars: <c>Cars.Park(CarModel.Van, place, mission, locked: true).Flagged("Wrecks")</c>.</summary>
public static partial class Cars
{
    public const float DrawDistance = 95;

    /// <summary>Kilometres an hour: as fast as traffic can take the tightest corner without leaving its lane.</summary>
    const float TrafficSpeed = 25;

    const int Health = 100;

    static readonly Material Paintwork = new() { Name = "Car", Gloss = 0.5f, Reflectivity = 0.2f, Emission = Colour.White };
    static readonly Material Charred = new() { Name = "Wreck", Colour = new(0.42f, 0.37f, 0.35f) };

    /// <summary>Stands a car at a place, for good: it is never culled and never counted as traffic. With no paint, it has its first.</summary>
    public static CarScript Park(CarModel model, Place at, SceneObject? parent = null, Colour? paint = null, bool locked = false)
    {
        SceneObject root = World.Spot(model.Name, at, parent, active: false);
        CarScript car = Build(root, model, paint ?? model.Paints[0], locked);
        car.isSMSpecificCar = root.Active = true;
        return car;
    }

    /// <summary>Wrecking it advances the running mission's objective of this name.</summary>
    public static CarScript Flagged(this CarScript car, string objective) =>
        car.With(each => (each.incrementObjective, each.objectiveName) = (true, objective));

    /// <summary>What to hang a map marker or an arrow on: it goes when a weapon wrecks the car.</summary>
    public static SceneObject Marker(this CarScript car) => car.Owner.Find(CarScript.RadarSpriteName)!;

    /// <summary>For the pools of nodes: an inactive template for each of the model's paints.</summary>
    public static Template[] Templates(CarModel model, bool locked = false) =>
        [.. model.Paints.Select(paint => new Template(model.Name, root => Build(root, model, paint, locked), active: false))];

    /// <summary>Only the look of a car, for displays and cut-scenes.</summary>
    public static SkinnedRenderer Shell(SceneObject root, CarModel model, Colour paint)
    {
        root.Add(new BlobShadow { Size = new(model.Width + 1.5f, model.Length + 2.2f), Darkness = 0.62f });
        SceneObject[] bones = [root, .. Enumerable.Range(0, 4).Select(wheel => root.Child("Tyre", model.Hub(wheel))),
            root.Child("Door leaf", CarMesh.Hinge(model))];
        if (model.IsOpen)
        {
            root.Child("Windscreen").Add(new MeshRenderer
            {
                Mesh = OpenGlass, Material = SeeThrough, DrawDistance = DrawDistance / 2, CastsShadow = false,
            });
        }
        Mesh mesh = CarMesh.Of(model, paint);
        return root.Add(new SkinnedRenderer
        {
            Mesh = mesh, Material = Paintwork, Bones = bones, LocalBounds = mesh.Bounds.Grown(0.3f), DrawDistance = DrawDistance,
        });
    }

    static CarScript Build(SceneObject root, CarModel model, Colour paint, bool locked)
    {
        (root.Tag, root.Layer) = (Tags.PlayerCar, Layers.Traffic);
        SkinnedRenderer bodywork = Shell(root, model, paint);
        float height = (model.IsOpen ? 1.05f : model.Cabin.Height) - CarMesh.Sill;
        BoxCollider hull = root.Add(new BoxCollider
        {
            Size = new(model.Width, height, model.Length + 0.1f),
            Centre = new(0, CarMesh.Sill + height / 2, (model.Nose + model.Tail) / 2),
            Surface = new(Friction: 0.05f, Bounce: 0.18f),
        });
        CarScript car = new()
        {
            Enabled = false,
            rg = root.Add(new Body { Mass = model.Mass, IsKinematic = true, Frozen = Freeze.All, AngularDrag = 0.4f }),
            centerOfMass = new(0, 0.3f + model.Cabin.Height * 0.14f, (model.Axles.Front + model.Axles.Rear) / 2),
            hm = root.Add(new HealthManager { health = Health, maxHealth = Health }),
            CarObstacle = root.Add(new NavObstacle { Centre = hull.Centre, Size = hull.Size }),
            maxSpeed = TrafficSpeed,
            maxSteerAngle = 55,
            maxMotorTorque = model.Mass * model.WheelRadius * 1.3f,
            maxBrakeTorque = model.Mass * model.WheelRadius,
        };
        root.Add(car);
        root.Child(CarScript.RadarSpriteName);
        AddRunningGear(car, model, bodywork);
        AddSensors(car, hull);
        AddDoor(car, model, hull, locked);
        AddLamps(car, model);
        AddSounds(car, model);
        AddDamage(car, model, bodywork);
        return car;
    }

    static void AddRunningGear(CarScript car, CarModel model, SkinnedRenderer bodywork)
    {
        car._ParentWheelColliders = car.Owner.Child("Wheels", active: false);
        CarWheelDrive[] wheels = [.. Enumerable.Range(0, 4).Select(i =>
        {
            SceneObject hub = car._ParentWheelColliders.Child("Wheel", model.Hub(i));
            bool isFront = i < 2;
            // The rear holds a little more than the front, so that a car at its limit runs wide and does not spin.
            float grip = model.Cornering / 9.81f * (isFront ? 1.2f : 1.36f);
            WheelCollider wheel = hub.Add(new WheelCollider
            {
                Radius = model.WheelRadius, ForwardGrip = 1.7f, SideGrip = grip, CorneringStiffness = isFront ? 20 : 28, Travel = 0.12f,
                SpringFrequency = model.IsOpen ? 2.1f : 1.8f, ForceHeight = 0.25f,
            });
            return hub.Add(new CarWheelDrive
            {
                Enabled = false, Wheel = wheel, Model = bodywork.Bones[CarMesh.FirstWheelBone + i], IsFront = isFront, SideGrip = grip,
                Smoke = isFront ? null : TyreSmoke(hub, model),
            });
        })];
        (car.wheelFL, car.wheelFR, car.wheelRL, car.wheelRR) = (wheels[0].Wheel, wheels[1].Wheel, wheels[2].Wheel, wheels[3].Wheel);
        car.CarWheels = [.. wheels.Select(wheel => wheel.Model.Add(new CarWheel { targetWheel = wheel.Wheel }))];
        car.quenta = car.Owner.Add(new Quenta_CarControllerV3
        {
            Enabled = false, Body = car.rg, Wheels = wheels, TopSpeed = model.TopSpeed, Acceleration = model.Acceleration,
            Cornering = model.Cornering, WaterLevel = Shore.SeaLevel, fuelTank = 42,
        });
    }

    // Each sensor has a body of its own, or the car would take what they touch for its own contacts.
    static SceneObject Sensor(CarScript car, string name, Collider shape, int layer = Layers.CarSensors)
    {
        SceneObject sensor = new(name, car.Owner, active: false) { Layer = layer };
        sensor.Add(new Body { IsKinematic = true });
        sensor.Add(shape).IsTrigger = true;
        return sensor;
    }

    static void AddSensors(CarScript car, BoxCollider hull)
    {
        // It also reaches behind, so that no car is placed at a node until this one is well clear.
        const float Ahead = 4.6f, Behind = 2.5f;
        BoxCollider lane = new()
        {
            Size = new(hull.Size.X - 0.1f, 1.4f, hull.Size.Z + Ahead + Behind), Centre = new(0, 0.9f, (Ahead - Behind) / 2),
        };
        car.detectionRange_AI = Sensor(car, "Front trigger", lane).Add(new AICarTrigger());
        car.detectionRange_AI.Editor_setValue();
        car.detectionRange_Horn = Sensor(car, "Horn range", new SphereCollider { Radius = 8 }, Layers.Sight)
            .Add(new enemyInSight { isCar = true });

        // Traffic that has only just left the picture stays, or a glance aside would empty the street.
        SceneObject probe = car.Owner.Child("Probe");
        probe.Add(new VisibilityProbe { LocalBounds = Bounds.Around(default, new(56)), DrawDistance = DrawDistance - 28 });
        probe.Add(new AICullOptimized { objectType = AICullOptimized.ObjectType.Car, cs = car });
    }
}
