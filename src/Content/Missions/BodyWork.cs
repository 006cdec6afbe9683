/*
 * Registers side job 3, in which a damaged car is driven to the garage. Describe parks the saloon,
 * lowers its health, and adds a stage to board it and one to have it repaired; completing the job
 * calls the garage's SetUnlockRepairShop.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class BodyWork
{
    const int Smoking = 64;

    /// <summary>
    /// Both the job's own place and the parked saloon are measured from this kerb, so moving it
    /// moves the two together.
    /// </summary>
    static readonly Place Kerb = Fares.Kerb(-65, -30, side: 1);

    public static void Tell(Story story) => story.AddSide(3, "Body Work", at: Kerb.Moved(-9, -2).Turned(90))
        .From(Dorin, inPerson: false)
        .Briefing(
            "You see the blue saloon? It's my sister's. There was a bollard. We have agreed that it came out of nowhere.",
            "Take it to Rusty's in the docks before she gets back. Gently: one more knock and it will catch fire.")
        .Content(Describe)
        .Reward(cash: 120)
        .OnComplete(story.World.DriveIns.Garage.SetUnlockRepairShop)
        .EndsAt(Places.GarageDoor.Moved(5, 6));

    static void Describe(Plot plot)
    {
        CarScript car = plot.Park(CarModel.Saloon, Kerb.Moved(0, 1.5f).Turned(90), Palette.Blue);
        car.hm.health = Smoking;
        plot.Board("Get into the dented saloon", car);
        plot.DriveIn("Have it repaired at Rusty's", plot.World.DriveIns.Garage);
    }
}
