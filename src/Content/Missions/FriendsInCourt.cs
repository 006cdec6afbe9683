/*
 * Registers main mission 10, a run from the police to the lawyer. Describe parks a locked patrol
 * car, starts with a talk, and then adds the run, whose opening actions raise the heat and bring
 * in officers. The run is completed through the game's felony triggers, not by a Finish call here.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class FriendsInCourt
{
    const float Heat = 2, WatchedRadius = 7;

    /// <summary>
    /// The briefing and the requirement read the same Police.Bribe, so the sum Dorin names is the
    /// sum demanded.
    /// </summary>
    public static void Tell(Story story) => story.Add(10, "Friends in Court", at: Places.ClockSquare.Moved(-5.5f, 3))
        .From(Dorin)
        .Briefing(
            "Elric is out of cars and short of men, so he has gone to the next shelf down. He has called the police.",
            "The red ledger is only paper until a judge reads it. There's a lawyer on Meridian Street who knows one.",
            $"He'll want ${Police.Bribe} to make the sirens stop. Have it on you.")
        .Requires(Police.Bribe)
        .Content(Describe)
        .Reward(cash: 400)
        .Unlocks(11)
        .FailsTo(GameManager.SpawnState.PoliceStation)
        .EndsAt(Places.Lawyer.Moved(3, 2));

    static void Describe(Plot plot)
    {
        (FelonySystem felony, Place kerb) = (plot.Game.fs, Fares.Kerb(-45, 80, side: 1));
        Plot.ClearKerb(kerb);
        Cars.Park(CarModel.Patrol, kerb.Moved(0, 1.5f).Turned(90), plot.Set, locked: true);

        plot.TalkNow("Take the ledger",
            Dorin.Says("Here. Under the jacket, and try to look like a man who isn't carrying it."),
            Kavrin.Says("And you?"),
            Dorin.Says("I'll stroll the other way and look guilty. It's a gift. Ah, there they are. Run!"));
        // The heat waits for this stage to begin, so the talk before it takes place in peace.
        // Opening the felony triggers and calling CompleteLevelOnAvailFelony ties the end of the
        // mission to them.
        Stage run = plot.Stage("Get the ledger to the lawyer, and pay him").Tip("Don't stand and fight", Key.Shift)
            .OnBegin(() => felony.IncreaseHeatLevel(Heat))
            .OnBegin(felony._felonytriggers.Open)
            .OnBegin(felony._felonytriggers.CompleteLevelOnAvailFelony);
        run.Point(felony._felonytriggers.Owner);
        // Officers are created when the run begins and belong to its set, so they are not standing
        // there during the talk.
        foreach (Place post in new[] { kerb.Moved(14, -1), kerb.Moved(-9, -1) }) run.OnBegin(() => Officer(run.Set, post));

        // The lawyer only helps a wanted man, so the police find him again at the door even if he has shaken them off.
        Plot.Zone(World.Spot("Watched door", Places.Lawyer, run.Set), WatchedRadius)
            .Add(new TriggerEnterExitEvents { activatorTags = [Tags.Player], TriggerEnter_Events = { () => felony.IncreaseHeatLevel(Heat) } });
    }

    /// <summary>
    /// Copies a randomly picked police figure to the post and fetches its pedestrian component,
    /// then marks it as mission-specific and turns on its vision.
    /// </summary>
    static void Officer(SceneObject parent, Place post)
    {
        OptimizedPedestrians officer = Chance.Pick(Townsfolk.Police).Copy(post.Position, post.Rotation, parent).Need<OptimizedPedestrians>();
        officer.isSM_Specific = true;
        officer.EnablePedestrianVision();
    }
}
