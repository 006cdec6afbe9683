/*
 * Adds story mission 8, a stealth job in which the player slips into a villa, puts on a disguise,
 * takes a ledger and leaves by the same lane. Tell registers it. When it starts, Describe places
 * the guards, the steward, the cameras and the props, and then adds the stages in playing order.
 * Reaching the bag calls Unpack, which hands over the disguise and the weapons. The steward and
 * the cameras share one "seen" notice, which the guards are not given.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class QuietWork
{
    /// <summary>
    /// Each place has several uses, so moving one moves them together: Lane is the start, the exit
    /// and the spot where free roam resumes, while Bag and Table each set both a prop and the goal
    /// of a stage.
    /// </summary>
    static readonly Place Lane = Places.VillaSideGate.Moved(0, 2.4f).Turned(180), Bag = new(245, 177, 90), Table = new(268.5f, 158.6f, 180);

    /// <summary>
    /// The colours are painted into the meshes, so one material serves all the props.
    /// </summary>
    static readonly Material Paint = new() { Name = "Villa props" };

    static readonly Mesh Holdall = new MeshBuilder().Paint(Palette.Navy).BevelledBox(new(0, 0.19f, 0), new(0.8f, 0.38f, 0.4f), 0.1f)
        .Paint(Palette.Accent).Tube([new(-0.18f, 0.36f, 0), new(-0.1f, 0.5f, 0), new(0.1f, 0.5f, 0), new(0.18f, 0.36f, 0)], 0.02f, 4).ToMesh("Holdall");

    static readonly Mesh GardenTable = new MeshBuilder().Paint(Palette.White).Cylinder(default, 0.3f, 0.04f).Cylinder(default, 0.05f, 0.76f)
        .Cylinder(new(0, 0.76f, 0), 0.6f, 0.04f, 14).Paint(Palette.Wine).Cylinder(new(0.35f, 0.8f, 0.2f), 0.045f, 0.3f, 6, 0.02f).ToMesh("Garden table");

    /// <summary>
    /// Modelled at table height, so that book and table can be put at the same Place: the table top
    /// ends at 0.76 + 0.04 = 0.80, and the cover, 0.09 thick around 0.85, begins at 0.805. The
    /// white block is shifted by 0.012 and slightly longer, so pages show on three sides and the
    /// fourth is the spine.
    /// </summary>
    static readonly Mesh Ledger = new MeshBuilder().Paint(Palette.Red).Box(new(0, 0.85f, 0), new(0.34f, 0.09f, 0.46f))
        .Paint(Palette.White).Box(new(0.012f, 0.85f, 0), new(0.33f, 0.06f, 0.47f)).ToMesh("Ledger");

    public static void Tell(Story story) => story.Add(8, "Quiet Work", at: Places.ParkLawn.Moved(8, 0).Turned(-90))
        .From(Dorin)
        .Briefing(
            "Half this city is in Elric's red ledger, and there's no copy. He reads it on his terrace, the way other people do crosswords.",
            "He's at lunch with a judge. The gardener owes me a favour: the side gate is open, and he's left a bag behind the house.",
            "Guards you can handle. But if a camera or the steward sees you, the book goes in the safe and we're done. Stay out of the red.")
        .StartsAt(Lane)
        .Content(Describe)
        .Reward(cash: 400)
        .Unlocks(9)
        .EndsAt(Lane);

    static void Describe(Plot plot)
    {
        SceneObject caught = plot.Notice("You have been seen!", Icons.Eye);
        // A template: each guard below copies it using "with" and changes only what differs, so an
        // edit here reaches all four.
        NpcPlan guard = new(Cast.Gang[1]) { Arms = Arms.Bat, Strength = 1.25f, Health = 60, CountsAsKill = false };
        EnemyAI_Alternate sentry = plot.Enemy(new(239, 168, 150), guard with { Pastime = Pastime.Standing });
        EnemyAI_Alternate rounds = plot.Enemy(new(264, 177, 90), guard with { Look = Cast.Gang[3], Sight = Sight.Front, Patrol = [new(279, 0, 177), new(263, 0, 177)] });
        Npc.Partners(
            plot.Enemy(new(279.5f, 156.8f, 180), guard with { Look = Cast.Gang[2], Arms = Arms.Pistol, Pastime = Pastime.Standing }),
            plot.Enemy(new(266, 133, 0), guard with { Look = Cast.Gang[0], Patrol = [new(266, 0, 146), new(266, 0, 133)] }));
        // The steward walks a straight line at z = 151.5, about 7 units from the table at z =
        // 158.6. That gap sets how hard the ledger is to take.
        plot.Enemy(new(250, 151.5f, 90), new(Cast.Lawyer)
        {
            CountsAsKill = false, Patrol = [new(271, 0, 151.5f), new(250, 0, 151.5f)], RunsTo = Places.VillaDoor.Position, CaughtText = caught,
        });
        SecurityCamera.Place(plot.Set, new(258, 135, 150), caught);
        SecurityCamera.Place(plot.Set, new(246, 161.5f, 225), caught, sweepDegrees: 30);
        SceneObject bag = Put(plot.Set, Holdall, Bag), ledger = Put(Put(plot.Set, GardenTable, Table), Ledger, Table);
        // The collider goes on the table, the ledger's parent, so it stays when the ledger is
        // switched off. Its radius of 0.5 must stay well below the 1.2 of the stage that takes the
        // book, or the player could not get close enough.
        ledger.Parent!.Add(new CapsuleCollider { Radius = 0.5f, Height = 2 });

        plot.Lesson("Unseen", "Guards see what is in their cone, and hear you close behind them unless you crouch with C. Creep up on one and press F.");
        plot.Defeat("Take down the sentry at the side gate", sentry).Tip("Crouch", Key.C).Tip("Take him down", Key.F);
        plot.GoTo("Find the gardener's bag behind the house", Bag).OnFinish(() => bag.Active = false).OnFinish(() => Unpack(plot));
        plot.Lesson("A uniform, blades and smoke", "In uniform nobody minds you at his back. Press 2 for a silent blade, or for smoke that makes a guard lose you. G throws.");
        plot.Defeat("Deal with the guard behind the house", rounds).Tip("Throw", Key.G);
        plot.GoTo("Go round the far end, and take the ledger while the steward looks away", Table, radius: 1.2f).OnFinish(() => ledger.Active = false);
        plot.GoTo("Slip out the way you came", Lane);
    }

    static void Unpack(Plot plot)
    {
        // The disguise has two parts, the figure's clothes and the player object's name, which is
        // set to the constant that PlayerDetected declares. Change them together.
        plot.World.Kavrin.Figure.Disguise(plot.World.Kavrin.Outfit, Cast.Police[0]);
        plot.World.Player.Name = PlayerDetected.DisguiseName;
        plot.Give(WeaponKind.Blades);
        plot.Give(WeaponKind.SmokeBomb);
        plot.World.Hud.Speaker.PlayOnce(Sounds.PickUp);
    }

    /// <summary>
    /// Returns the scene object and not its renderer, so that callers can hide the prop or use it
    /// as the parent of another.
    /// </summary>
    static SceneObject Put(SceneObject parent, Mesh mesh, Place place) =>
        World.Spot(mesh.Name, place, parent).Add(new MeshRenderer { Mesh = mesh, Material = Paint }).Owner;
}
