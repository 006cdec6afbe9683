/*
 * Checks when routines advance, stop and are refused, and how many steps a long frame may run. The
 * Counter component counts rounds of its routines in Count and its step callbacks in Steps, while
 * the Sandbox moves time on.
 */
namespace Saltport.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    readonly Sandbox game = new();
    readonly Counter counter = new SceneObject("Counter").Add(new Counter());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(0.5f, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 2)]
    public void WaitsFollowTheirOwnClock(float scale, bool realTime, int ticks)
    {
        // One real second holds two waits of 0.5 s at scale 1, one at scale 0.5 and none at scale
        // 0, whereas real-time waits ignore the scale and still give two.
        Time.Scale = scale;
        counter.Run(counter.Tick(() => realTime ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        game.Seconds(1);
        Assert.Equal(ticks, counter.Count);
    }

    [Fact]
    public void EveryWaitLastsAFrame()
    {
        // If a wait of zero ended at once, the endless loop in Tick would never give the frame
        // back.
        counter.Run(counter.Tick(() => Wait.Seconds(0)));
        game.Frames(3);
        Assert.Equal(3, counter.Count);
    }

    [Fact]
    public void StoppingByNameEndsEveryRunOfThatNameButNoInvoke()
    {
        counter.Run(counter.Tick(() => Wait.NextFrame));
        counter.Run(counter.Tick(() => Wait.NextFrame));
        counter.After(0.1f, () => counter.Count += 100);
        counter.Enabled = false;
        game.Frames();
        counter.Stop(nameof(Counter.Tick));
        counter.Owner.Active = false;
        game.Seconds(1);
        // Two routines tick once each although the component is disabled, then are stopped by
        // name. The delayed call still adds 100 with the object inactive.
        Assert.Equal(102, counter.Count);
    }

    [Fact]
    public void ARoutineThatHidesItsObjectFinishesTheStretchAndNoMore()
    {
        counter.Run(counter.Hide());
        // The first run has already hidden the object by the time it yields, so this one is
        // refused with a warning and adds nothing.
        counter.Run(counter.Hide());
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning);
        counter.Owner.Active = true;
        game.Frames(3);
        Assert.Equal(1, counter.Count);
    }

    [Fact]
    public void AStallOwesOnlySoManySteps()
    {
        game.FrameSeconds = 30;
        game.Frames();
        Assert.InRange(counter.Steps, 5, 15);
    }

    sealed class Counter : Component
    {
        public int Count, Steps;

        public Routine Tick(Func<Wait> wait)
        {
            while (true)
            {
                // The delegate is called on every round, so each wait is a new one.
                yield return wait();
                Count++;
            }
        }

        public Routine Hide()
        {
            Owner.Active = false;
            Count++;
            yield return Wait.NextFrame;
            Count++;
        }

        protected internal override void OnStep() => Steps++;
    }
}
