/*
 * Adds story mission 1, which leads the player along the pier to Dorin and into a fight with two
 * collectors. Tell registers the mission and its intro film, and Describe runs when it starts.
 * Describe creates Dorin and the collectors before the stages, because the stage handlers hold on
 * to them.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class OffTheBoat
{
    public static void Tell(Story story) => story.Add(1, "Off the Boat", at: Places.Start)
        .Briefing("Fifty dollars and one friend in the whole city. Dorin said he would wait at the end of the pier.", "Go and find him.")
        .StartsAt(Places.Start)
        .Intro(film => Arrival.Direct(film, story.World))
        .Content(Describe)
        .Reward(cash: 50)
        .Unlocks(2)
        .EndsAt(Places.Quayside.Moved(0, -2))
        .OnComplete(story.World.Game.FirstLevelCompleted);

    static void Describe(Plot plot)
    {
        Place quay = Places.Quayside;
        // Kept in a variable because later stages change his pose: he greets when the run along
        // the pier ends and argues once the fight begins.
        Animator dorin = Extras.Stand(plot.Set, Dorin.Look, quay.Moved(1.5f, 3.4f).Turned(205));

        // Both collectors are made with Sight.Blind, so it is the fight stage that tells them
        // about the player, by calling PlayerDetected.
        NpcPlan Collector(int look, Pastime pastime) => new(Cast.Gang[look]) { Sight = Sight.Blind, Pastime = pastime, Strength = 0.8f };
        EnemyAI_Alternate first = plot.Enemy(quay.Moved(-7, 7).Turned(120), Collector(0, Pastime.Talking));
        // The enemy count of 2 that follows is written by hand, so it has to change together with
        // the number of collectors placed here.
        EnemyAI_Alternate second = plot.Enemy(quay.Moved(-5.6f, 6.2f).Turned(-60), Collector(1, Pastime.Listening));
        (plot.Level.allKilledComplete, plot.Level.levelEnemies) = (true, 2);

        plot.GoTo("Walk to the marker", Places.Start.Moved(0, 7)).Tip("Move", Key.W, Key.A, Key.S, Key.D);
        plot.GoTo("Look for the next marker, and go there", Places.Start.Moved(3, 13)).Tip("Look around", ControlsSheet.Mouse);
        plot.GoTo("Run to the end of the pier", quay.Moved(0, -7), radius: 4).Tip("Press on the move to sprint", Key.Shift).OnFinish(() => dorin.Act(Roles.Greet));
        plot.Talk("Meet Dorin on the quay", quay.Moved(0, 1.5f),
            Dorin.Says("Kavrin! Six years, and you still walk as if the deck were moving."),
            Kavrin.Says("It was, until a minute ago. You wrote that there is work."),
            Dorin.Says("There is always work. It all belongs to a man called Elric, like the cranes and most of the police."),
            Kavrin.Says("And those two over there?"),
            Dorin.Says("The welcoming committee. They charge a landing fee. I'd advise against paying it."));
        plot.Lesson("Put up your fists", "Face a man and press the left mouse button to punch. Keep pressing to follow up, and step back when he winds up.");
        // The first collector is alerted as the stage begins and the second only after a delay of
        // 3, so they do not start together.
        plot.Defeat("Beat the two collectors", first, second).Tip("Punch", Key.MouseLeft)
            .OnBegin(first.PlayerDetected).OnBegin(() => second.After(3, second.PlayerDetected)).OnBegin(() => dorin.Act(Roles.Argue));
    }
}
