/*
 * Registers main mission 12, the last fight on the islet, and frames it with filmed scenes.
 * Describe places the guards, cover and a harmless Elric, then adds the stages: jet ski, landing,
 * guards, talk, Elric himself, and the closing scenes. Elric exists twice, as a figure to talk to
 * and as an enemy tied to the final stage, and the first is hidden when the talk ends.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class LastTide
{
    /// <summary>
    /// Throne anchors much of the finale: Elric's figure, an opening shot, the talk and the boss
    /// all use it, so moving it moves them together.
    /// </summary>
    static readonly Place Quay = new(176, -44, 270), Throne = Places.LighthouseDoor.Moved(0, 3);

    public static void Tell(Story story) => story.Add(12, "Last Tide", at: Quay)
        .From(Dorin)
        .Briefing(
            "I'm drying nicely, thank you. I heard things, under that tarpaulin. A ship is coming for Elric on the last tide.",
            "If he gets on it, he buys another harbour and sends for us both. The police will come when it's over; they always do.",
            "I've cut the chain off the jet ski. Take every bullet you own.")
        .Content(Describe)
        .Reward(cash: 1000)
        .EndsAt(Quay.Moved(0, 6));

    static void Describe(Plot plot)
    {
        Place islet = Places.Islet;
        // Kept in a variable so that the end of the talk can hide it, clearing the spot where the
        // boss stands.
        SceneObject elric = Extras.Stand(plot.Set, Elric.Look, Throne).Owner;
        // Shared plan for the four guards: tougher than the default at 1.5, and dropping
        // ammunition, which the boss fight after them uses up.
        NpcPlan Man(int look, Arms arms) => new(Cast.Gang[look]) { Arms = arms, Sight = Sight.AllRound, Strength = 1.5f, Drops = Props.Ammunition };
        // The same array goes to Partners and to the Defeat stage, so a guard added here takes
        // part in both.
        EnemyAI_Alternate[] guards =
        [
            plot.Enemy(islet.Moved(5, 1), Man(0, Arms.Bat)), plot.Enemy(islet.Moved(-6, 2), Man(1, Arms.Pistol)),
            plot.Enemy(islet.Moved(8, -6), Man(2, Arms.Pistol)), plot.Enemy(islet.Moved(-3, -7), Man(3, Arms.Bat)),
        ];
        Npc.Partners(guards);
        Props.AmmoPickUp(plot.Set, Places.IsletLanding.Moved(2, 1));
        foreach ((float right, float ahead) in new[] { (9f, 7f), (10f, 6.2f), (1f, 5f), (-8f, -3f), (3f, -5f) }) Props.Breakable(plot.Set, islet.Moved(right, ahead), hits: 4);

        plot.Scenes("Last Tide", "The jet ski lies at the slipway. Ride it to the islet, and stop Elric before his ship comes.",
            new(new(196, 9, -122), new(180, 6, -134), new(150, 7, -176), 7, "The lighthouse was the first thing he ever bought in Saltport.", "It is the last thing he has left."),
            new(Throne.At(2.5f, 6, 1.3f), Throne.At(0.8f, 2.6f, 1.55f), Throne.At(0, 0, 1.5f), 6, "\"The ship will not wait. If anything else comes over that water, sink it.\"", "One hour to the last tide."));
        plot.Board("Get on the jet ski", plot.World.Craft.JetSki);
        // The goal lies 14 short of the landing with a radius of 7, so its near edge is still 7
        // away and the ride can end on the water. Either the craft or the player can reach it.
        plot.GoTo("Ride to the islet", Places.IsletLanding.Moved(0, -14), radius: 7, Tags.WaterCraft, Tags.Player);
        plot.Defeat("Go ashore, and clear the islet", guards);
        plot.Talk("Face Elric", Throne.Moved(0, 6),
            Elric.Says("Mr Kavrin. I gave you work when you had fifty dollars and smelled of diesel."),
            Kavrin.Says("You did. And you ruled a line under my friend."),
            Elric.Says("It was nothing personal. It was arithmetic. So is this.")).OnFinish(() => elric.Active = false);

        Stage last = plot.Stage("Finish it");
        // Made for the final stage through "from", unlike the guards, and standing on the very
        // place the talking figure has left.
        EnemyAI_Alternate boss = plot.Enemy(Throne, new(Elric.Look) { Arms = Arms.Rifle, Sight = Sight.AllRound, Health = 440, Strength = 2 }, from: last);
        plot.Defeat(last, boss);
        // No mission is unlocked after this one, so these scenes close the story, and their title
        // tells the player that the city stays open.
        plot.Scenes("The harbour is quiet", "Nobody in Saltport owes anybody anything tonight. The city is yours to roam, and its odd jobs still pay.",
            new(new(150, 3, -160), new(150, 13, -138), new(150, 5, -178), 6, "The ship came on the tide, waited a polite ten minutes, and left.", "On Sunday the ferry went back."),
            new(Places.Quayside.At(2.4f, -3, 1.3f), Places.Quayside.At(1, -6, 2.6f), Places.Quayside.At(0, 1, 1.3f), 8, "\"You could have been on it,\" Dorin said. \"Lend me fifty dollars?\"", "THE END")
            {
                Sound = Sounds.FerryHorn,
                Dress = scene =>
                {
                    // Dress puts the two friends into the scene's own object, 0.6 to either side
                    // of the point the closing shot looks at, so both are framed.
                    Extras.Stand(scene, Kavrin.Look, Places.Quayside.Moved(-0.6f, 1).Turned(160), isSolid: false);
                    Extras.Stand(scene, Dorin.Look, Places.Quayside.Moved(0.6f, 1).Turned(215), isSolid: false);
                },
            });
    }
}
