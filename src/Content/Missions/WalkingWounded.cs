/*
 * Describes side mission 2, which Dorin gives without being there in person: its one stage opens
 * the hospital and points to it, and since nothing here finishes that stage, the purchase wins the
 * mission.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class WalkingWounded
{
    public static void Tell(Story story) => story.AddSide(2, "Walking Wounded", at: Fares.Kerb(-75, 135, side: 1).Moved(0, -1.8f).Turned(90))
        .From(Dorin, inPerson: false)
        .Briefing(
            "I didn't like to say so in front of the bodies, but you were leaking rather, back at the lot.",
            "St. Brine's is downtown, on Chandler Street. They patch up anyone who sits through a word from their sponsors. Say you fell.")
        .Content(plot => plot.Visit("Get patched up at the hospital", plot.World.Shops.Hospital))
        .Reward(cash: 100);
}
