using Saltport.Harness.RandomPlay;

namespace Saltport.Harness;

public sealed partial class Play
{
    /// <summary>Waits a moment for colours and fades, and fails unless the player then has the whole game to himself.</summary>
    public void AssertFreePlay()
    {
        Seconds(1);
        if (new Promises(this).Hindrance() is { } hindrance) throw new BrokenPromise($"This is not free play: {hindrance}.");
    }
}
