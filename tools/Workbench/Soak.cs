/*
 * Plays seeded rounds until enough game time has gone by, and returns 1 if any of them threw.
 */
using Saltport.Harness.RandomPlay;

namespace Saltport.Workbench;

/// <summary>Round after round of the random player. A round that goes wrong does not stop the rest.</summary>
static class Soak
{
    const int StepsShown = 12;

    public static int Run(float minutes, int firstSeed)
    {
        (float seconds, int rounds, int failures) = (0, 0, 0);
        do
        {
            // A round's seed is firstSeed plus its index, so a failure can be played again alone
            // with 0 minutes and that seed.
            RandomPlayer player = new(firstSeed + rounds++);
            try
            {
                player.PlayRound();
            }
            catch (Exception failure)
            {
                failures++;
                Console.WriteLine($"FAILED {player}: {(failure is BrokenPromise ? failure.Message : failure)}");
                if (minutes > 0) Print(player.Diary.TakeLast(StepsShown));
            }
            if (minutes == 0) Print(player.Diary);
            // A round counts for at least a second, so that rounds that break at once still bring
            // the loop to its end; with 0 minutes it ends after one.
            seconds += MathF.Max(player.GameSeconds, 1);
        }
        while (seconds < minutes * 60);

        Console.WriteLine($"{(seconds / 60).Text()} minutes in {rounds} rounds from seed {firstSeed}: {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static void Print(IEnumerable<string> steps)
    {
        foreach (string step in steps) Console.WriteLine($"    {step}");
    }
}
