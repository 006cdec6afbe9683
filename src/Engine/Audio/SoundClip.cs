using System.Collections.Concurrent;

namespace Saltport.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made on first need, on any thread.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    const int MostScratchBytes = 48 << 20;
    const float LongestEffectSeconds = 30;

    static readonly ConcurrentQueue<SoundClip> Cold = [];
    static Task warming = Task.CompletedTask;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="synthesise">Gives the samples in -1..1, interleaved if there are two channels.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise, int channels = 1)
    {
        (Name, Seconds, Channels) = (name, seconds, channels);
        samples = new(() => Array.ConvertAll(synthesise(), static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue)));
        Cold.Enqueue(this);
    }

    public static bool AllAreMade => Cold.IsEmpty && warming.IsCompleted;

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; }

    /// <summary>Kept at 16 bits, which halves what the music weighs. The first reader waits while they are made.</summary>
    public short[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>
    /// Starts making the samples of every clip constructed so far in the background, longest first, while there is most memory to
    /// spare. Clips come into being as scenes are built, so this is called every frame; it costs nothing while there are none.
    /// </summary>
    public static void WarmUp()
    {
        if (!Cold.IsEmpty && warming.IsCompleted) warming = Task.Run(MakeColdClips);
    }

    public override string ToString() => Name;

    internal void Request()
    {
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => Samples);
    }

    static void MakeColdClips()
    {
        long collectedAt = GC.GetTotalAllocatedBytes();
        List<SoundClip> clips = [];
        while (Cold.TryDequeue(out SoundClip? clip)) clips.Add(clip);
        foreach (SoundClip clip in clips.OrderByDescending(each => each.Seconds))
        {
            _ = clip.Samples;
            // A song leaves ten times its weight in scratch buffers, and the collector would let those of several pile up.
            if (GC.GetTotalAllocatedBytes() - collectedAt < MostScratchBytes) continue;
            bool isSong = clip.Seconds > LongestEffectSeconds;   // they come first, when nothing plays that a pause could break
            GC.Collect(GC.MaxGeneration, isSong ? GCCollectionMode.Aggressive : GCCollectionMode.Forced, isSong, compacting: isSong);
            collectedAt = GC.GetTotalAllocatedBytes();
        }
    }
}
