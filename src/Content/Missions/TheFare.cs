/*
 * Adds story mission 6, a timed taxi ride from the hospital to the harbour office. Tell registers
 * it, and Describe parks the taxi, books the passenger through the world's Fares and then adds the
 * stages to board, collect and drive. The pick-up stage ends on an event from Fares.Rides, so the
 * booking and the stages have to stay in step.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class TheFare
{
    const int Seconds = 85;

    public static readonly Place Rank = Fares.Kerb(190, 80, side: 1), Pickup = Fares.Kerb(120, 135, side: 1), Office = Fares.Kerb(-205, 80, side: 1);

    public static void Tell(Story story) => story.Add(6, "The Fare", at: Rank.Moved(-9, -2).Turned(90))
        .From(Elric, inPerson: false)
        .Briefing(
            "My bookkeeper is leaving the hospital, and my driver, by coincidence, has just gone into it.",
            "There is a taxi at the kerb. She must be at the harbour office before the books close. Do not make conversation.")
        .Content(Describe)
        .Reward(cash: 250)
        .Unlocks(7)
        .EndsAt(Office.Moved(0, -1.8f));

    static void Describe(Plot plot)
    {
        CarScript taxi = plot.Park(CarModel.Taxi, Rank.Moved(0, 1.5f).Turned(90));
        Plot.ClearKerb(Office);
        SceneObject bookkeeper = plot.World.Fares.Book(plot.Set, Pickup, Office.Moved(0, 3.4f), Seconds);

        plot.Board("Get into the taxi", taxi);
        Stage collect = plot.Stage("Collect the bookkeeper outside the hospital").Tip("Stop and sound the horn", Key.H);
        collect.Mark(bookkeeper);
        // The stage ends when the passenger sits down, not when the taxi arrives.
        plot.World.Fares.Rides.OnPasengerSit.Add(collect.Finish);
        Stage drive = plot.Stage("Reach the harbour office before the books close")
            .Overheard(4, "\"You're Dorin's friend, aren't you? I enter his name every Friday.\"")
            .Overheard(12, "\"In the red ledger. Nobody pays their way out of the red ledger.\"")
            .Overheard(20, "\"Yesterday Mr Elric had me rule a line under it. I thought someone should know.\"");
        // The drop area is read only when the drive begins, after the passenger has sat down. Read
        // while the plot is being built, it could still be null, and the "!" would only hide that
        // from the compiler.
        drive.OnBegin(() => drive.Targets.Add(plot.World.Fares.Rides.PasengerDropArea!));
    }
}
