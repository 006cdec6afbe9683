/*
 * Adds side mission 1, whose whole plot is one visit to the cash machine, added when the mission
 * starts.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class PocketMoney
{
    /// <summary>
    /// With inPerson false the briefing shows Dorin's face, but nobody is stood behind the marker.
    /// </summary>
    public static void Tell(Story story) => story.AddSide(1, "Pocket Money", at: Fares.Kerb(-5, 80, side: 1).Moved(0, -2).Turned(90))
        .From(Dorin, inPerson: false)
        .Briefing(
            "A secret of the city, free of charge: the cash machine on the plaza doesn't want a card. It only wants an audience.",
            "Watch its advert to the end and it pays you. Every time. I've seen the one for the diner four hundred times.")
        .Content(plot => plot.Visit("Watch a video at the cash machine on the plaza", plot.World.Shops.CashMachine))
        .Reward(cash: 50);
}
