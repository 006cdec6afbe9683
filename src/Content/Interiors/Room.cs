namespace Saltport.Content.Interiors;

/// <summary>An interior in the scene, north of the map, with the door that leads in from the street and the one that leads out.</summary>
public sealed class Room
{
    const float RowZ = 600, Spacing = 200;
    const float ArrivalDepth = 3.2f, StreetArrival = 2.6f, WallThickness = 1;
    const float CameraDistance = 4.6f, CameraMargin = 0.3f, CameraField = 60, MinimapReach = 11;

    /// <summary>People sit as low as in a car, so on a bench they are raised by this.</summary>
    const float SeatLift = 0.2f;

    /// <summary>The walls keep the camera close, so it looks over his shoulder, or he would hide the counter.</summary>
    static readonly Vector3 CameraLift = new(0.45f, 0.4f, 0);

    static readonly Colour Beyond = Colour.Hex(0x15131A);
    static readonly MapMarker WayOut = new("Way out", Icons.Exit, Tints.Text, Tints.Night, size: 0.7f);
    static readonly MapMarker Here = new("You are here", Icons.Person, Tints.Night, Tints.Text, size: 1.1f, order: 10);

    readonly World world;
    readonly RoomPlan plan;
    SceneObject? contents;

    /// <param name="slot">Its place in the row of rooms, from 0 to 3.</param>
    public Room(World world, RoomPlan plan, int slot, Place street, WantedPlaceSpawner.ShopType type)
    {
        (this.world, this.plan) = (world, plan);
        Root = new(plan.Name) { Position = new((slot - 1.5f) * Spacing, 0, RowZ) };
        Bounds = new(Root.Position + new Vector3(-plan.Width / 2, -1, 0), Root.Position + new Vector3(plan.Width / 2, plan.Height, plan.Depth));
        Outside = street.Moved(0, StreetArrival);
        Enclose();

        SceneObject arrival = Root.Child("Arrival", new(0, 0, ArrivalDepth));
        Entrance = Door(World.Spot(plan.Name + " door", street), new()
        {
            _gm = world.Game, _shopType = type, _tr_GunShop = arrival, _tr_CarShowroom = arrival, _tr_ClothShop = arrival,
            _tr_Manualplaces = [arrival],
            _go_Pedestrain = world.Pavements, _b_StoptPeds = true,   // traffic that is out of sight goes by itself
        });
        Exit = Door(Root.Child("Way out", new(0, 0, 0.5f)), new()
        {
            _gm = world.Game, _doorType = WantedPlaceSpawner.DoorType.Out, _go_exitposForThisDoor = World.Spot("Street", Outside, Root),
            _go_Pedestrain = world.Pavements, _b_OnPedsOnExit = true,
        });
        WayOut.Icon(Exit, Layers.Radar);

        SceneObject within = Root.Child("Within").AsTrigger(new BoxCollider { Centre = Bounds.Centre - Root.Position, Size = Bounds.Size });
        within.Add(new TriggerActionEvents { activatorTags = [Tags.Player], TriggerEnter_Events = { Enter }, TriggerExit_Events = { Leave } });

        // Its mesh is built with the town, whose garbage is cleared before play: built at the door, it held up the fade.
        _ = plan.Furnishing;
    }

    public SceneObject Root { get; }
    public SceneObject Entrance { get; }
    public SceneObject Exit { get; }
    public Bounds Bounds { get; }

    /// <summary>Where the way out leads.</summary>
    public Place Outside { get; }

    /// <summary>What is only there while the player is.</summary>
    public SceneObject Contents => contents!;

    public EventList Entered { get; } = new();
    public EventList Left { get; } = new();
    public bool HoldsPlayer => Bounds.Contains(world.Player.Position);

    /// <summary>Gives all rooms the same warm light, day and night.</summary>
    public static void LightAll()
    {
        Light key = new SceneObject("Indoor light") { Angles = new(55, 25, 0) }
            .Add(new Light { Kind = LightKind.Directional, Colour = Palette.Lamplight.Lighter(0.5f), Intensity = 0.26f, Enabled = false });
        Lighting lighting = new() { SkyLight = new(0.96f, 0.94f, 0.91f), GroundLight = new(0.9f, 0.85f, 0.82f) };
        Lighting.Current.Indoors = new(Bounds.Around(new(0, 0, RowZ), new(4 * Spacing, 100, 100)), lighting, key, Beyond, [Layers.Water]);
    }

    /// <summary>A spot of the room, in metres from its door.</summary>
    public Place Spot(float x, float z, float yaw = 180) => new(Root.Position + new Vector3(x, 0, z), yaw);

    public Animator Person(Look look, float x, float z, float yaw, string state = Roles.Idle)
    {
        Animator actor = Extras.Stand(Contents, look, Spot(x, z, yaw), isSolid: state != Roles.Sit);
        if (state == Roles.Sit) actor.Position += Vector3.UnitY * SeatLift;
        actor.Play(state);
        return actor;
    }

    /// <summary>Somebody who waves when the player comes in.</summary>
    public void Keeper(Look look, float x, float z, float yaw = 180)
    {
        Animator keeper = Person(look, x, z, yaw);
        Entered.Add(() => keeper.After(0.5f, () => keeper.Act(Roles.Greet)));
    }

    SceneObject Door(SceneObject spot, WantedPlaceSpawner door)
    {
        door.activatorTags = [Tags.Player];
        door._InEvents.Add(() => world.Hud.Speaker.PlayOnce(Sounds.DoorBell));
        spot.AsTrigger(new BoxCollider { Centre = Vector3.UnitY, Size = new(1.6f, 2, 0.9f) }).Add(door);
        return spot;
    }

    void Enclose()
    {
        (float width, float depth, float height) = (plan.Width, plan.Depth, plan.Height);
        Solid(Root, new(0, -WallThickness / 2, depth / 2), new(width + 2 * WallThickness, WallThickness, depth + 2 * WallThickness));
        foreach (int side in (int[])[-1, 1])
        {
            Solid(Root, new(side * (width + WallThickness) / 2, height / 2, depth / 2), new(WallThickness, height, depth));
            Solid(Root, new(0, height / 2, (depth + side * (depth + WallThickness)) / 2), new(width + 2 * WallThickness, height, WallThickness));
        }
        SceneObject floorPlan =
            new("Floor plan", Root) { Layer = Layers.Radar, LocalPosition = new(0, -5, depth / 2), LocalAngles = new(90, 0, 0) };
        floorPlan.Add(new SpriteRenderer { Texture = Texture.White, Colour = Palette.Paving, Material = HudMaps.Ink, Order = -5, Size = new(width, depth) });
        new SceneObject("Surround", floorPlan) { Layer = Layers.Radar }
            .Add(new SpriteRenderer { Texture = Texture.White, Colour = Palette.Iron, Material = HudMaps.Ink, Order = -6, Size = new(5 * MinimapReach) });
    }

    static void Solid(SceneObject parent, Vector3 centre, Vector3 size) => parent.Child("Solid", centre).Add(new BoxCollider { Size = size });

    void Enter()
    {
        if (contents is null) Furnish();
        Contents.Active = true;
        SetCameras(indoors: true);
        Entered.Fire();
    }

    void Leave()
    {
        Contents.Active = false;
        SetCameras(indoors: false);
        Left.Fire();
    }

    void Furnish()
    {
        contents = Root.Child("Contents");
        contents.Add(new MeshRenderer { Mesh = plan.Furnishing.Mesh, Material = Decor.Material, CastsShadow = false });
        foreach (Bounds solid in plan.Furnishing.Solids) Solid(Root, solid.Centre, solid.Size);
        Here.Icon(World.Spot("On the big map", Outside, contents), Layers.WorldMap);
        plan.Populate(this);
    }

    void SetCameras(bool indoors)
    {
        world.Hud.Maps.MinimapCamera.OrthographicSize = indoors ? MinimapReach : HudMaps.MinimapReach;
        world.Kavrin.OrbitCamera.FieldOfView = indoors ? CameraField : PlayerCameras.OrbitField;
        vTopDownController controller = world.Kavrin.Controller;
        controller.CameraRoom = indoors ? Bounds.Grown(-CameraMargin) : null;
        controller.CurrentDistance = controller.targetDistance = indoors ? CameraDistance : PlayerCameras.Distance;
        controller.cameraPivot!.Lift = indoors ? CameraLift : default;
    }
}

static class TriggerSpots
{
    public static SceneObject AsTrigger(this SceneObject spot, Collider shape)
    {
        spot.Layer = Layers.Triggers;
        spot.Add(shape).IsTrigger = true;
        return spot;
    }
}
