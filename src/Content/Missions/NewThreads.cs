/*
 * Adds story mission 3, in which the player picks up cash by a kiosk and then visits the clothes
 * shop; Tell registers it, and Describe adds the two stages when the mission starts.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class NewThreads
{
    public static void Tell(Story story) => story.Add(3, "New Threads", at: Places.ClockSquare.Moved(-5.5f, -3).Turned(90))
        .From(Dorin)
        .Briefing(
            "Good news. Elric has heard what you did to his collectors, and instead of having you drowned he'd like to meet you.",
            "But not like that. You smell of three nights of ferry. There's a clothes shop on the avenue; buy anything that hasn't been to sea.")
        .Content(Describe)
        .Reward(cash: 150)
        .Unlocks(4);

    static void Describe(Plot plot)
    {
        Place kiosk = Places.DrinkKiosk.Moved(3.5f, 3);
        Stage wallet = plot.GoTo("Pick up the money that Dorin \"dropped\" by the kiosk", kiosk, radius: 1);
        // Pays the price of the cheapest clothes as this stage ends, because the mission's own
        // reward only comes on completion, after the shop visit.
        wallet.OnFinish(() => plot.Game.AddResource(GameManager.ResourceType.Cash, Prices.CheapestClothes));
        plot.Visit("Buy something new at the clothes shop", plot.World.Shops.Clothes);
    }
}
