/*
 * Reflection gathers the sound clips in the public fields of Sounds, Music and Voice, and one test
 * measures their samples. ClipsOf pairs each clip with whether it loops, and Faults turns that
 * pair into a list of complaints. A clip added to one of those types is therefore tested without
 * being named here.
 */
using System.Reflection;

namespace Saltport.Play.Tests.Content;

public class SoundTests
{
    const float FullScale = short.MaxValue;

    [Fact]
    public void NoClipIsSilentClipsOrClicks()
    {
        var clips = ClipsOf(typeof(Sounds)).Concat(ClipsOf(typeof(Music))).Concat(ClipsOf(typeof(Voice)))
            .Concat(ClipsOf(typeof(Voice), Voice.Male)).Concat(ClipsOf(typeof(Voice), Voice.Female)).ToList();

        // If reflection found nothing, the next check would pass on an empty list, so one known
        // looping clip must turn up first.
        Assert.Contains(clips, each => each.Clip == Music.City && each.Loops);
        Assert.Empty(clips.AsParallel().SelectMany(each => Faults(each.Clip, each.Loops).Select(fault => $"{each.Clip.Name} {fault}")));
    }

    static IEnumerable<string> Faults(SoundClip clip, bool loops)
    {
        float[] left = [.. clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / FullScale)];
        if (Math.Abs(left.Length - clip.Seconds * SoundClip.SampleRate) > 1) yield return "is not as long as it says";
        if (clip.Samples.Any(sample => Math.Abs(sample / FullScale) > 0.95f)) yield return "clips";
        if (Math.Sqrt(left.Average(sample => sample * sample)) < 0.01) yield return "is nearly silent";
        if (!loops)
        {
            if (Math.Max(Math.Abs(left[0]), Math.Abs(left[^1])) > 0.002f) yield return "clicks at an end";
            yield break;
        }

        // The seam may be no sharper than the waveform on either side of it.
        float[] steps = [.. left[^200..].Concat(left[..200]).Zip(left[^199..].Concat(left[..200]), (a, b) => Math.Abs(b - a))];
        // Of the 399 steps, index 199 is the jump from the last sample to the first, so it is
        // judged against the others.
        if (steps[199] > 0.002f + 1.2f * steps.Where((_, i) => i != 199).Max()) yield return "clicks at its seam";
    }

    static IEnumerable<(SoundClip Clip, bool Loops)> ClipsOf(Type type, object? owner = null) =>
        from field in type.GetFields(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        from clip in field.GetValue(owner) switch { SoundClip one => [one], SoundClip[] takes => takes, _ => [] }
        /// <summary>
        /// Music always loops; elsewhere the end of the field's name decides.
        /// </summary>
        select (clip, type == typeof(Music) || field.Name.EndsWith("Loop"));
}
