/*
 * Builds the raft, the jet ski and the boat on top of WaterCraft, and connects each to boarding,
 * steering, camera and sound. The constructor first makes one follow rig and one WaterHud, which
 * the craft share. The raft is paddled and has its own boarding trigger, EnterRaft; the jet ski
 * and the boat differ in handling and spray, but both go through Motorise. Boarding and leaving
 * are passed on through each craft's Boarded and Left lists, while Ridden goes by which rider
 * object is active.
 */
using VehicleType = Saltport.Game.Characters.Vehicles.OtherTriggerScrp.VehicleType;

namespace Saltport.Content.Vehicles;

/// <summary>The three water craft at their moorings. They share the car's camera, which gets a follow rig for them.</summary>
public sealed class Moorings
{
    /// <summary>With the weight and drag of a ridden craft, this much of <see cref="JetskiController.jetSkiSpeed"/> gives a metre a second.</summary>
    const float ThrustPerSpeed = 50;

    static readonly Material Timber = new() { Name = "Paddle" };

    static readonly Sprite JetSkiIcon = Icons.Draw("Jet ski", solid: "M2 15.5l2-3.5h6.5l2-2-2.5-2h-2.5v-2h3.5l5 4q4.5 1.5 6 4l-4 4.5h-15z");
    static readonly Sprite RaftIcon = Icons.Draw("Raft", solid: "M3 15h18v2.3H3zM3 18.5h18v2.3H3zM8 3h2v11H8zM11 3l8 3.5-8 3.5z");

    readonly World world;
    readonly WaterHud hud;
    readonly SmoothFollow rig;

    /// <summary>
    /// The rig and the HUD must be set before the craft are built, since the build methods read
    /// both fields. The rig starts disabled, as it sits on the same camera that the car uses.
    /// </summary>
    public Moorings(World world)
    {
        this.world = world;
        SceneObject camera = world.Game.car_Cam;
        rig = camera.Add(new SmoothFollow { Enabled = false, Lens = camera.Need<Camera>() });
        hud = new(world.Hud, rig, JetSkiIcon);
        (Raft, JetSki, Boat) = (BuildRaft(), BuildJetSki(), BuildBoat());
    }

    public WaterCraft Raft { get; }
    public WaterCraft JetSki { get; }
    public WaterCraft Boat { get; }

    /// <summary>The one that the player is on.</summary>
    public WaterCraft? Ridden => Raft.IsRidden ? Raft : JetSki.IsRidden ? JetSki : Boat.IsRidden ? Boat : null;

    WaterCraft BuildRaft()
    {
        (GameManager gm, UIController ui) = (world.Game, world.Ui);
        // The top speed given here feeds the hull motion and the wake. RaftController is not given
        // it, so it does not set how hard the raft is paddled.
        WaterCraft raft = new(world, MapMarker.Service("Raft", RaftIcon), Places.RaftMooring, CraftMeshes.Raft, new(2.2f, 0.5f, 3.2f), topSpeed: 9);
        (raft.Body.Mass, raft.Body.Drag, raft.Body.AngularDrag, raft.Body.UsesGravity) = (26, 1.9f, 1.6f, false);
        // Added to the freezes that WaterCraft has set. A plain assignment would drop those on X
        // and Z rotation and let the raft tip over. With gravity off as well, physics leaves its
        // height alone.
        raft.Body.Frozen |= Freeze.PositionY;
        (raft.Keel.SideDrag, raft.Keel.SternDrag, raft.Keel.Draught) = (0.6f, 0.6f, 0.5f);
        (raft.Motion.Trim, raft.Motion.Lean) = (1.5f, -4);

        // The rider hangs below the model, not the hull, so the figure tilts with the visible
        // craft. It starts inactive, and IsRidden is true only while it is active.
        raft.Rider.LocalPosition = CraftMeshes.RaftDeck;
        Animator paddler = Cars.StandIn(raft.Rider, Roles.Rafter);
        Rig.Grip(paddler.BoneObject(Bone.RightHand)).Add(new MeshRenderer { Mesh = CraftMeshes.Paddle, Material = Timber });
        // The result is not kept: the child is known only by its name, so that must stay the
        // constant from EnterRaft.
        raft.Object.Child(EnterRaft.FollowName);
        raft.Object.Add(new RaftController { leftStick = hud.PaddleStick, player = raft.Rider, splashAudio = Sounds.Paddles });
        // Boarding and leaving swap these two sets. The vehicle controls are added only to the
        // list switched off on boarding, so leaving does not switch them on again.
        SceneObject[] afloat = [gm.car_Cam, ui.jetskiControls, hud.Paddling], onFoot = [gm.player_Cam, ui.InGameUI];
        raft.BoardingPoint.Add(new EnterRaft
        {
            gm = gm, uicontroller = ui, raftControllers = [raft.Rider], Boarded = raft.Boarded, Left = raft.Left,
            enabledObjects_Enter = afloat, disabledObjects_Enter = [.. onFoot, ui.vehicleControls],
            enabledObjects_Exit = onFoot, disabledObjects_Exit = afloat,
            CameraDistance = 6.2f, CameraHeight = 2.8f,
        });
        return raft;
    }

    WaterCraft BuildJetSki()
    {
        WaterCraft ski = new(world, MapMarker.Service("Jet ski", JetSkiIcon), Places.JetSkiMooring, CraftMeshes.JetSki, new(1.1f, 0.9f, 2.9f), topSpeed: 20);
        (ski.Keel.SideDrag, ski.Keel.TurnDrag) = (3.6f, 4.5f);
        (ski.Motion.Trim, ski.Motion.Lean, ski.Motion.Lift, ski.Motion.Skip) = (8, 24, 0.13f, 0.06f);
        ski.Rider.LocalPosition = CraftMeshes.JetSkiBoards;
        Cars.StandIn(ski.Rider, Roles.JetSkier);
        // The side mirrors both position and direction, giving one spray to port and one to
        // starboard. Each call to Spray appends a mist and a drops emitter to the wake, so with
        // the stern the jet ski has six.
        foreach (int side in (int[])[-1, 1]) ski.Spray(new(side * 0.5f, 0.05f, 0.5f), new(side, 0.55f, 1.3f), speed: 9, size: 0.3f);
        ski.Spray(new(0, 0.1f, -1.5f), new(0, 0.6f, 1), speed: 7, size: 0.24f);
        Motorise(ski, VehicleType.Jetski, Sounds.JetSkiLoop, turning: 3300);
        return ski;
    }

    WaterCraft BuildBoat()
    {
        WaterCraft boat = new(world, MapMarker.Service("Boat", Icons.Boat), Places.BoatMooring, CraftMeshes.Boat, new(2.1f, 1, 5.4f), topSpeed: 16);
        (boat.Keel.SideDrag, boat.Keel.TurnDrag, boat.Keel.Draught) = (2.4f, 3, 0.6f);
        (boat.Motion.Trim, boat.Motion.Lean, boat.Motion.Lift, boat.Motion.Skip, boat.Motion.FullTurn) = (4.5f, 11, 0.2f, 0.03f, 1.1f);
        boat.Rider.LocalPosition = CraftMeshes.BoatSeat;
        boat.Motion.Helmsman = (Cars.StandIn(boat.Rider, Roles.Driver), Roles.Steer);
        foreach (int side in (int[])[-1, 1]) boat.Spray(new(side * 0.85f, 0.05f, 1), new(side, 0.55f, 1.1f), speed: 9, size: 0.45f);
        boat.Spray(new(0, 0, -2.9f), new(0, 0.5f, 1), speed: 5, size: 0.4f);
        Motorise(boat, VehicleType.Boat, Sounds.BoatLoop, turning: 5400);
        return boat;
    }

    /// <summary>
    /// Thrust follows from the top speed: 20 for the jet ski gives 20 * 50 = 1000, and 16 for the
    /// boat gives 800. The factor holds for one weight and drag, so changing those on the body also
    /// changes the speed reached.
    /// </summary>
    void Motorise(WaterCraft craft, VehicleType type, SoundClip engine, float turning)
    {
        SceneObject hull = craft.Object, aboard = hud.Motoring;
        JetskiController controller = hull.Add(new JetskiController
        {
            waterLevel = Shore.SeaLevel, jetSkiSpeed = craft.TopSpeed * ThrustPerSpeed, rotationFactor = turning,
            jetskiMesh = craft.Model, leftController = hud.Tiller,
        });
        JetSkiManager manager = hull.Add(new JetSkiManager
        {
            _gm = world.Game, _Jetski = hull, _JetskiCamera = rig.Owner, _jski_HelpTransformRadar = hull.Child("Radar centre"),
            _JetskiController = controller, _RiderJetski = craft.Rider, Boarded = craft.Boarded, Left = craft.Left,
            EnableObjectsOnEnterJetski = [aboard], DisableObjectsOnExitJetski = [aboard],
        });
        // The controller and manager are made first because this trigger refers to both. Camera
        // distances for both types are filled in, whichever type is being built.
        craft.BoardingPoint.Add(new OtherTriggerScrp
        {
            vehicleType = type, activatorTags = [Tags.Player], _smoothFollow = rig, _JC = controller, _JM = manager, _DCV = hud.Relay,
            _f_JetskiDistance = 5.4f, _f_JetskiHeight = 2.6f, _f_BoatDistance = 7.4f, _f_BoatHeight = 3.2f,
            TriggerEnter_Events = { () => hud.Offer.Active = true }, TriggerExit_Events = { () => hud.Offer.Active = false },
        });
        // The player boards from inside the trigger, so the offer is hidden here without waiting
        // for the exit event.
        craft.Boarded.Add(() => hud.Offer.Active = false);
        // Played on the hull's speaker, since a source on the rider would be cut off when the
        // rider is switched off.
        craft.Left.Add(() => craft.Speaker.PlayOnce(Sounds.Splash, 0.6f));

        // Being on the rider, the loops start when it is activated and stop when it is hidden.
        // They begin at volume 0, so nothing is heard until the volume is raised.
        SoundSource Running(SoundClip loop) =>
            craft.Rider.Add(new SoundSource { Clip = loop, Loop = true, PlayWhenEnabled = true, Volume = 0 }).With(world.Hud.Effects.Add);
        hull.Add(new CraftSounds
        {
            Body = craft.Body, Engine = Running(engine), Rush = Running(Sounds.HeavyRainLoop), Hull = craft.Speaker, Knocks = Sounds.CarHits,
            FullSpeed = craft.TopSpeed,
        });
    }
}
