/*
 * Assembles the campaign: Build creates the story, lets each mission class register itself through
 * its Tell, publishes the result, and sets up the hints on the shutter.
 */
namespace Saltport.Content.Missions;

/// <summary>Every mission of the game.</summary>
public static class Campaign
{
    public static readonly string[] Hints =
    [
        "The star on the map is your next job; flags are odd jobs on the side.",
        "Hold Shift to sprint, and Alt to free the pointer.",
        "Crouch with C to slip past behind a guard.",
        "Short of cash? The side mission Pocket Money opens a cash machine that always pays.",
        "A meal at the diner puts you back on your feet.",
        "A locked car opens with a lock pick, sold in the Old Town.",
        "The lawyer downtown can make the police forget you, for a price.",
        "Sound the horn beside someone who waits at the kerb to offer a ride.",
    ];

    /// <summary>
    /// Publish has to follow the Tell calls, since missions refer to each other by number before
    /// the others exist: A Hot Meal, told second, already unlocks mission 3 and side job 1.
    /// </summary>
    public static void Build(World world)
    {
        Story story = world.Story = new(world);
        OffTheBoat.Tell(story);
        AHotMeal.Tell(story);
        NewThreads.Tell(story);
        HeavyLifting.Tell(story);
        BorrowedCar.Tell(story);
        TheFare.Tell(story);
        Hardware.Tell(story);
        QuietWork.Tell(story);
        ScrapValue.Tell(story);
        FriendsInCourt.Tell(story);
        Driftwood.Tell(story);
        LastTide.Tell(story);
        PocketMoney.Tell(story);
        WalkingWounded.Tell(story);
        BodyWork.Tell(story);
        RingRun.Tell(story);
        story.Publish();

        Label hint = world.Hud.ShutterHint;
        hint.Text = Chance.Pick(Hints);
        // The label already shows one random hint; this component receives the same label's owner
        // and the whole list.
        hint.Owner.Add(new hintLoading { hints = Hints, hint_text = hint.Owner });
    }
}
