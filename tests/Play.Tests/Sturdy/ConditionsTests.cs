/*
 * Plays whole missions at 30 or 144 frames a second in German and Turkish locales, then restarts
 * to check that the cash and the completed level were kept.
 */
using System.Globalization;
using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Sturdy;

using Play = Harness.Play;

/// <summary>Other players' computers. Every sandbox has a data folder with spaces and Chinese characters in its name.</summary>
public sealed class ConditionsTests
{
    [Theory]
    [InlineData("mission-05", 30, "de-DE")]
    [InlineData("mission-07", 144, "tr-TR")]
    [InlineData("side-4", 30, "tr-TR")]
    [InlineData("side-4", 144, "de-DE")]
    public void AMissionIsWonAndKeptAtAnyFrameRateAndInAnyLocale(string name, int framesPerSecond, string locale)
    {
        // Put back in the finally block, so that a failed case cannot pass its locale on to later
        // tests.
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            // The half dollar is there for the locale: formatted the German way it would read
            // "1300,5" and fail the ".5" check.
            Walkthrough mission = Walkthrough.Named(name);
            using Play game = mission.Reach(cash: 1300.5f);
            game.FrameSeconds = 1f / framesPerSecond;
            mission.Complete(game).Continue();
            float cash = game.Game.Cash;
            Assert.EndsWith(".5", game.World.Hud.Cash.Text);

            game.Restart();
            game.Open(BuildIndex.OpenWorld);
            Assert.Equal((cash, LevelManager.LevelStatus.Completed), (game.Game.Cash, mission.In(game).levelStatus));
            Assert.Empty(game.Errors);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
