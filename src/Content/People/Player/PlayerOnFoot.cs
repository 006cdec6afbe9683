namespace Saltport.Content.People;

/// <summary>Kavrin as the player has him: his body, his controller and action layer, his senses and his two cameras.</summary>
public sealed class PlayerOnFoot
{
    const float Radius = 0.3f, Mass = 75, Health = 100;
    const float SightRadius = 25;

    // The motor multiplies each pace by how far the stick is pushed: this much at a walk, and this much at a sprint.
    const float WalkPush = 1 / 2.2f, SprintPush = 1.5f;

    /// <summary>Fits out the world's bare player object and his two cameras.</summary>
    public PlayerOnFoot(World world)
    {
        var (gm, hud) = (world.Game, world.Hud);
        Object = world.Player;
        Object.Add(new Body { Mass = Mass, Frozen = Freeze.Rotation });
        Object.Add(new CapsuleCollider { Radius = Radius, Height = Rig.Height, Centre = new(0, Rig.Height / 2, 0) });
        Speaker = Object.Add(new SoundSource());
        hud.Effects.Add(Speaker);

        Figure = Figure.BuildKavrin(Object, out var outfit);
        Outfit = outfit;
        Grip = Rig.Grip(Figure[Bone.RightHand]);
        LeftGrip = Rig.Grip(Figure[Bone.LeftHand]);
        LeftGrip.LocalPosition *= new Vector3(-1, 1, 1);
        Object.Add(Figure.Animator(PlayerGraph.Graph));

        OrbitCamera = PlayerCameras.Orbit(gm.player_Cam, Object);
        EyeCamera = PlayerCameras.Eyes(gm.FPS_Cam, Object, hud.CameraDrag);
        Controller = Object.Add(BuildController(hud));
        Script = gm.player = Object.Add(new PlayerScript { gm = gm, uicontroller = gm.uicontroller, saz = BuildZone(), CanShoot = true });
        gm._IKSnaping = Object.Add(new IK_Snap1 { leftHandIK = true, StratureLeftPoint = BuildSupportPoint() });
        Object.Add(new PlayerCarriage { Figure = Figure.Object, Shadow = Figure.Object.GetBelow<BlobShadow>()! });
        Object.Add(BuildFootsteps());
        BuildSight();
        (hud.Maps.Follower.MiniMapTarget, hud.Maps.Follower.TD_Cam) = (Object, OrbitCamera.Owner);
    }

    public SceneObject Object { get; }
    public PlayerScript Script { get; }
    public vTopDownController Controller { get; }
    public Figure Figure { get; }
    public Outfit Outfit { get; }
    public SoundSource Speaker { get; }
    public Camera OrbitCamera { get; }
    public Camera EyeCamera { get; }

    /// <summary>In his fists: the right one holds weapons, the left one what he throws.</summary>
    public SceneObject Grip { get; }
    public SceneObject LeftGrip { get; }

    vTopDownController BuildController(WorldHud hud) => new()
    {
        c_joystick = hud.MoveStick,
        joystick = hud.Sticks,
        c_myCamerInput = hud.CameraDrag,
        tpCamera = OrbitCamera.Owner.Need<v3rdPersonCamera>(),
        cameraPivot = Object.Child("CameraPivot").Add(new CameraPivot()),
        m_mouseInput = new(PlayerCameras.Pitch, 0),
        m_targetInput = new(PlayerCameras.Pitch, 0),
        CurrentDistance = PlayerCameras.Distance,
        targetDistance = PlayerCameras.Distance,
        currentHealth = Health,
        randomIdleTime = 1,
        groundLayer = LayerMask.All.Without(Layers.Player, Layers.Npc),
        walkSpeed = Clips.Walk.Velocity.Z / WalkPush,
        runningSpeed = Clips.Run.Velocity.Z,
        sprintSpeed = Clips.Sprint.Velocity.Z / SprintPush,
        crouchSpeed = Clips.CrouchWalk.Velocity.Z,
        strafeSpeed = PlayerGraph.StrafeSpeed,
        crouchStrafeSpeed = PlayerGraph.CrouchedStrafeSpeed,
        freeRotationSpeed = 12,
        strafeRotationSpeed = 22,
        actionsController = { Crouch = { pressToCrouch = false } },
    };

    Footsteps BuildFootsteps()
    {
        const float AboveWaves = 0.06f;
        var foam = Colour.Hex(0xF2FBFF, 0.6f);
        return new()
        {
            Source = Speaker,
            Street = Sounds.StepsStone,
            Beach = Sounds.StepsSand,
            Water = Sounds.SwimStrokes,
            WaterLevel = Shore.SeaLevel + AboveWaves,
            Splash = Vfx.Splash,
            Ripples = Particles.Layer(Object, Particles.Ring(0.6f, 3, 1.1f, foam with { A = 0.4f }).Lasting(4)
                .With(rings => rings.Emitting = false)),
            Spray = Particles.Layer(Object, Particles.Puffs(0, 0.16f, foam, 0.5f, 2.6f, 55)
                .With(spray => (spray.Gravity, spray.Box) = (7, new(0.7f, 0, 0.6f)))),
        };
    }

    SpecialAttackZoneScript BuildZone()
    {
        var zone = Sensor("SpecialAttackZone", Layers.Player, new BoxCollider { Size = new(1.1f, 1.6f, 1.4f), Centre = new(0, 0.9f, 0.8f) });
        return zone.Add(new SpecialAttackZoneScript { Player_parent = Object, targetTags = [Tags.Enemy, Tags.Pedestrian] });
    }

    void BuildSight()
    {
        Sensor("EnemyInSight", Layers.Sight, new SphereCollider { Radius = SightRadius }).Add(new enemyInSight());
        for (var layer = 0; layer < 32; layer++) Runtime.Get<PhysicsWorld>().SetLayersMeet(Layers.Sight, layer, layer == Layers.Npc);
    }

    /// <summary>A trigger with a body of its own, which keeps its messages from the player's components.</summary>
    SceneObject Sensor(string name, int layer, Collider shape)
    {
        var sensor = Object.Child(name);
        sensor.Layer = layer;
        sensor.Add(new Body { IsKinematic = true });
        sensor.Add(shape).IsTrigger = true;
        return sensor;
    }

    /// <summary>The game manager moves this point to one offset for the pistol and another for the rifle; its frame makes both fit.</summary>
    SceneObject BuildSupportPoint()
    {
        var frame = Grip.Child("Support", new(-0.095f, 0.03f, 0.015f));
        (frame.LocalAngles, frame.LocalScale) = (new(90, 0, 0), new(1.5f));
        return frame.Child("LeftHandPoint");
    }
}
