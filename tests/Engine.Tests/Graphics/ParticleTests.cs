/*
 * Checks particle emitters by how many particles are alive, where their bounds lie and when their
 * object is removed, after running the Sandbox for set times.
 */
namespace Saltport.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_stream_keeps_its_rate_stands_still_under_a_pause_and_runs_dry_when_held_back()
    {
        var emitter = new SceneObject("Rain").Add(new ParticleEmitter { Looping = true, Rate = 100, Lifetime = 2 });
        sandbox.Seconds(3);
        // Past the first lifetime, births and deaths balance at 100 a second times 2 s, or about
        // 200.
        Assert.InRange(emitter.Count, 195, 202);

        var before = emitter.Bounds;
        Time.Scale = 0;
        sandbox.Seconds(3);
        Assert.Equal(before, emitter.Bounds);

        (Time.Scale, emitter.Emitting) = (1, false);
        // Slightly longer than a lifetime, so the last particle born has expired as well.
        sandbox.Seconds(2.1f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_burst_goes_off_where_it_was_placed_and_cleans_up_after_its_slowest_layer()
    {
        var effect = new SceneObject("Blast");
        var flash = effect.Add(new ParticleEmitter
        {
            Burst = 10, Duration = 0.1f, Lifetime = 0.2f, DestroysWhenDone = true, PlaysOnEnable = false,
        });
        effect.Child("Smoke").Add(new ParticleEmitter { Burst = 5, Duration = 0.1f, Lifetime = 2, PlaysOnEnable = false });
        sandbox.Frames(2);
        flash.Play();
        // Moved after Play but before the next frame, so the burst must take its place when it is
        // emitted, not when it is asked for.
        effect.Position = new(50, 0, 0);
        sandbox.Frames();
        Assert.Equal(10, flash.Count);
        Assert.InRange(flash.Bounds.Centre.X, 49, 51);

        // The flash is over by now, but its object must wait for the smoke, which Play on the
        // parent also started and which lives for 2 s.
        sandbox.Seconds(1.5f);
        Assert.False(effect.IsDestroyed);
        sandbox.Seconds(1);
        Assert.True(effect.IsDestroyed);
    }
}
