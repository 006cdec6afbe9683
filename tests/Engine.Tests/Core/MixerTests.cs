/*
 * Checks playback timing, placement in stereo and the limits on the mixed signal without a sound
 * device, by driving the game clock and calling the mixer's Render directly. Mixed advances one
 * frame before it renders, so changes made to the source or listener have reached the mixer.
 */
namespace Saltport.Engine.Tests.Core;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One second of a constant 0.5, so any step in the output comes from the mixing and not from
    /// the clip.
    /// </summary>
    static readonly SoundClip Drone = new("Drone", 1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    readonly Sandbox game = new();
    readonly SoundSource source = new SceneObject("Speaker").Add(new SoundSource { Clip = Drone });

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlayingFollowsRealTimePitchAndPausesWithoutADevice()
    {
        (Time.Scale, source.Pitch) = (0, 2);
        // Pitch 2 uses up the clip at twice real time: 0.3 s plays 0.6 s of it, 0.1 s more reaches
        // 0.8, and the last 0.2 s passes its end at 1. The paused 2 s count for nothing.
        source.Play();
        game.Seconds(0.3f);
        source.Pause();
        game.Seconds(2);
        Assert.False(source.IsPlaying);
        source.Play();
        game.Seconds(0.1f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundIsPlacedFromTheListenerAndFadesWithDistance()
    {
        // Turned half round, the listener has the speaker at X 3 on its left, so the left sample,
        // [^2], must be the louder.
        new SceneObject("Ears") { Angles = new(0, 180, 0) }.Add(new SoundListener());
        (source.Spatial, source.Position) = (true, new(3, 0, 0));
        source.Play();
        float[] near = Mixed();
        Assert.True(near[^2] > 1.5f * near[^1] && near[^1] > 0);
        source.Position = new(100, 0, 0);
        Assert.Equal(0, Mixed()[^2]);
    }

    [Fact]
    public void ManySoundsNeverClipAndStoppingDoesNotClick()
    {
        for (int i = 0; i < 10; i++) source.PlayOnce(Drone);
        float[] loud = Mixed();
        Assert.InRange(loud.Max(), 0.9f, 1);
        source.Stop();
        // Starting with the last loud sample also checks the join between the two buffers, where a
        // click would sit.
        float[] fading = [loud[^1], .. Mixed()];
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.02f, 0.02f));
        Assert.Equal(0, fading[^1]);
    }

    float[] Mixed()
    {
        _ = Drone.Samples;
        game.Frames();
        float[] stereo = new float[2048];
        Runtime.Get<Mixer>().Render(stereo);
        return stereo;
    }
}
