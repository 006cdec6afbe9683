/*
 * Registers main mission 11, in which the player gets an axe, fells trees, swims to a raft and
 * paddles to the islet. Describe first closes off the other ways across, then adds the stages in
 * order. The raft belongs to the world, not to the mission, so it is hidden at the start and shown
 * again when its stage begins.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class Driftwood
{
    const string Trees = "Trees felled";
    /// <summary>
    /// Equals the number of trees placed in Describe, so there is none to spare.
    /// </summary>
    const int TreesNeeded = 3;

    /// <summary>Reaches past the shallows, in which a raft runs aground.</summary>
    const float IsletReach = 42;

    public static void Tell(Story story) => story.Add(11, "Driftwood", at: new(246, -44, 270))
        .Briefing(
            "The judge has signed the warrant. Elric heard first, and left for the lighthouse with his last men. He took Dorin along, as luggage.",
            "He has chained every boat in the marina, and he'll be listening for engines. Nobody listens for three logs and a paddle.")
        .Content(Describe)
        .Reward(cash: 400)
        .Unlocks(12)
        .UnlocksSide(4)
        .EndsAt(new(168, -44, 90));

    static void Describe(Plot plot)
    {
        (Place grove, WaterCraft raft) = (Places.Grove, plot.World.Craft.Raft);
        // With the boarding points of the jet ski and the boat off, the raft is the craft left to
        // use. The raft itself returns at the boarding stage.
        Switches.Off(raft.Object, plot.World.Craft.JetSki.BoardingPoint, plot.World.Craft.Boat.BoardingPoint);
        Props.BlockedArea(plot.Set, Places.Marina.Moved(0, 3), width: 8, "The boats are chained");
        Place block = grove.Moved(8, -6);
        SceneObject axe = World.Spot("Axe", block, plot.Set).Child("Stand", new(0, 0.9f, 0));
        WeaponModels.Add(WeaponKind.Axe, axe);
        axe.Add(new RotationTween { To = new(0, 360, 0), Duration = 3, Easing = Easing.Linear, Repeat = Repeat.Loop });

        // Finishing removes the axe on display and gives the player a real one.
        plot.GoTo("Take the woodsman's axe", block, radius: 1).OnFinish(() => axe.Active = false).OnFinish(() => plot.Give(WeaponKind.Axe));
        Stage build = plot.Talk("Fell the three marked trees, then lash the logs at the water's edge", grove.Moved(6, 16),
            Kavrin.Says("Three logs and a washing line. I have crossed worse water on less."),
            Kavrin.Says("And there it goes with the tide, without me. A swim it is.")).Tip("Choose the axe", Key.Digit1);
        // Clearing the event drops whatever would run when the third tree falls. The stage is to
        // end with the talk at the water's edge, which Needs ties to the same count.
        build.Count(Trees, TreesNeeded, Icons.Tree).onFulfilledEvent.Clear();
        build.Needs(Trees, TreesNeeded, "A raft takes more wood than that.");
        // Every pass has its own tree and mark, so felling a tree removes only its own mark and
        // adds one to the count: three passes make 3.
        foreach (Place spot in new[] { grove.Moved(2, -1), grove.Moved(-7, 2), grove.Moved(9, 4) })
        {
            ResourceCollectionItem tree = Props.Tree(plot.Set, spot);
            SceneObject mark = build.MarkOneOfMany(World.Spot("Tree mark", spot.Moved(0, -0.7f), plot.Set));
            tree.OnCompletionEvents.Add(() => mark.Destroy());
            tree.OnCompletionEvents.Add(() => plot.Game.IncrementObjective(Trees, 1));
        }

        plot.Board("Swim out to the raft", raft).OnBegin(() => raft.Object.Active = true);
        Stage cross = plot.Stage("Paddle to the islet, and get Dorin off it").Tip("Paddle", Key.W, Key.A, Key.S, Key.D);
        cross.Mark(Places.IsletLanding, radius: 2);
        Plot.Zone(World.Spot("Shallows", Places.Islet, cross.Set), IsletReach).Tag = Tags.LevelCompleteTarget;
        Extras.Stand(cross.Set, Dorin.Look, Places.IsletLanding.Turned(180));
    }
}
