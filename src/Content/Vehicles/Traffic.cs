namespace Saltport.Content.Vehicles;

/// <summary>The cars of the city: the nodes of its traffic loops and parking bays, and the bins that stand in a car's way.</summary>
public static class Traffic
{
    const float NodeRadius = 1.3f, ProbeSize = 30, ProbeDistance = 72, ParkedShare = 0.28f;

    static readonly Template[] Moving =
    [
        .. Cars.Templates(CarModel.Hatchback), .. Cars.Templates(CarModel.Saloon), .. Cars.Templates(CarModel.Van),
        .. Enumerable.Repeat(Cars.Templates(CarModel.Taxi)[0], 4), .. Cars.Templates(CarModel.Patrol),
    ];

    static readonly Template[] Parked =
    [
        .. Moving.Where(template => template.Name != CarModel.Patrol.Name), .. Cars.Templates(CarModel.Sports),
        .. Cars.Templates(CarModel.Saloon, locked: true), .. Cars.Templates(CarModel.Sports, locked: true),
            .. Cars.Templates(CarModel.Patrol, locked: true),
    ];

    public static void Build(World world)
    {
        SetUpLayers();
        foreach (CarModel model in CarModel.All)
        {
            foreach (Colour paint in model.Paints) CarMesh.Of(model, paint);   // now, and not when the first such car turns the corner
        }
        WorldManager wm = world.Game.wm;
        (wm.maxTrafficCars, wm.mid_maxTrafficCars, wm.low_maxTrafficCars) = (26, 16, 9);

        SceneObject roads = world.Roads = new("Roads") { Layer = Layers.TrafficNodes };
        roads.Add(new VehiclesSpawner());
        foreach (Waypoint[] loop in TrafficPlan.Loops) Loop(roads, loop, wm);
        Dice dice = new(8);
        int bays = 0;
        foreach (Place bay in TrafficPlan.ParkingSpots)
        {
            if (!dice.Chance(ParkedShare)) continue;
            Watch(Stock(Node(roads, bay, Nodes.NodeType.ParkedVehicle), Parked, 1, wm), Cars.DrawDistance);
            bays++;
        }
        // A bay keeps the car it is given for as long as the town is loaded, so one car for each bay is all the bays will ask for.
        Nodes.BuildAhead(Moving, Npcs.Population.StreetsFilled * wm.CapsOfThisDevice().Cars);
        Nodes.BuildAhead(Parked, bays);
        StreetLitter.Build();
    }

    static void SetUpLayers()
    {
        var physics = Runtime.Get<PhysicsWorld>();
        for (int layer = 0; layer < 32; layer++)
        {
            physics.SetLayersMeet(Layers.CarSensors, layer, layer is Layers.Player or Layers.Traffic or Layers.TrafficNodes);
            physics.SetLayersMeet(Layers.TrafficNodes, layer, layer is Layers.Traffic or Layers.CarSensors);
            physics.SetLayersMeet(Layers.Furniture, layer, layer == Layers.Player);
        }
    }

    static void Loop(SceneObject roads, Waypoint[] loop, WorldManager wm)
    {
        Nodes[] nodes = [.. loop.Select(point => Node(roads, point.Place, Nodes.NodeType.Traffic))];
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].connect_Nodes = [nodes[(i + 1) % nodes.Length].Owner];
            nodes[i].AllowSpawn = loop[i].OnStraight;
            if (nodes[i].AllowSpawn) Watch(Stock(nodes[i], Moving, 3, wm), ProbeDistance);
        }
    }

    static Nodes Node(SceneObject roads, Place place, Nodes.NodeType type)
    {
        SceneObject spot = World.Spot($"{type} node", place, roads);
        spot.Add(new SphereCollider { Radius = NodeRadius, Centre = new(0, 0.7f, 0), IsTrigger = true });
        return spot.Add(new Nodes { nodeType = type });
    }

    static Nodes Stock(Nodes node, Template[] cars, int poolSize, WorldManager wm) =>
        node.With(each =>
            (each.VehiclesToPool, each.pooled_Vehicles, each.VehicleContainer) = (cars, new CarScript[poolSize], wm.VehiclesHolder));

    // The probe is far larger than a car, so that one is placed well outside the picture.
    static void Watch(Nodes node, float distance)
    {
        SceneObject probe = new("Probe", node.Owner) { Layer = Layers.Traffic };
        probe.Add(new VisibilityProbe { LocalBounds = Bounds.Around(default, new(ProbeSize)), DrawDistance = distance });
        probe.Add(new AICullOptimized { objectType = AICullOptimized.ObjectType.Node, node = node });
    }
}
