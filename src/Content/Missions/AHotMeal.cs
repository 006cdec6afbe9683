/*
 * Registers main mission 2 and lays out its single stage. Tell puts the terms on the story and
 * hands over Describe, which sets a car, a hint zone and some cash along the way, then asks for a
 * visit to the diner.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class AHotMeal
{
    public static void Tell(Story story) => story.Add(2, "A Hot Meal", at: Places.Quayside.Moved(4.5f, 6).Turned(180))
        .From(Dorin)
        .Briefing(
            "That went better than my first day. You're bleeding a little, and I can hear your stomach from here.",
            "There's a diner in the Old Town, straight up Harbour Avenue. Order the Special. It has been known to set bones.")
        .Content(Describe)
        .Reward(cash: 100)
        .Unlocks(3)
        .UnlocksSide(1);

    static void Describe(Plot plot)
    {
        (UIController ui, Place kerb) = (plot.World.Ui, Fares.Kerb(-205, 80, side: -1));
        Plot.ClearKerb(kerb);
        Cars.Park(CarModel.Hatchback, kerb.Moved(0, 1.5f).Turned(90), plot.Set, Palette.Mint);
        SceneObject beside = Plot.Zone(World.Spot("Car hint", kerb, plot.Set), radius: 9);
        // The first action shows the car hint and the second switches the zone itself off, so
        // walking in again does not bring the hint back.
        beside.Add(new TriggerActionEvents { activatorTags = [Tags.Player], TriggerEnter_Events = { () => ui.CarEnterHint(true), () => beside.Active = false } });
        // Enough for the meal, even for a player who has lost every cent.
        foreach (float along in new[] { 5f, 8f }) Pickups.Cash(Prices.Meal / 2).Copy(Places.Diner.At(-along, 1.4f, 0.5f), Quaternion.Identity, plot.Set);

        plot.Visit("Eat at the diner in the Old Town", plot.World.Shops.Diner).Tip("Whole map", Key.M).OnBegin(() => ui.MiniMapHint(true));
    }
}
