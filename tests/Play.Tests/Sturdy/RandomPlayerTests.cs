using Saltport.Harness.RandomPlay;

namespace Saltport.Play.Tests.Sturdy;

/// <summary>A taste of <c>./workbench soak</c>; <c>./workbench soak 0 SEED</c> tells a failed round step by step.</summary>
public sealed class RandomPlayerTests
{
    [Theory]
    [InlineData("in the menu")]
    [InlineData("by a car")]
    [InlineData("by the raft")]
    [InlineData("by the gun shop")]
    [InlineData("beside a fare")]
    [InlineData("mission-01")]
    public void NothingHeDoesBreaksTheGameOrTrapsHim(string start)
    {
        RandomPlayer player = Enumerable.Range(0, 100).Select(seed => new RandomPlayer(seed)).First(each => each.StartName == start);
        Exception? failure = Record.Exception(player.PlayRound);
        Assert.True(failure is null, $"{player}: {failure}");
    }
}
