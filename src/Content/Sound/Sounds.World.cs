/*
 * Builds gulls, sea, city, weather and train sounds from the same recipes of layered waves. Loops
 * make more sound than their length, and Mastering folds the excess over the start, so the lengths
 * in a recipe must be changed together with the loop's seconds. WideLoop runs a recipe twice on
 * one Synth, so the random draws differ between the ears.
 */
using static Saltport.Content.Sound.Mastering;
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

// Ambience and weather.
public static partial class Sounds
{
    public static readonly SoundClip[] Gulls = Takes("Gull", 3, 2.2f, Loudness.Soft, s =>
    {
        var cries = new Wave();
        float pitch = s.Between(1050, 1350);
        float at = 0;
        // One long cry, then four short ones, each lower and softer. The last ends by 1.67 s at
        // the latest, which leaves time for the room within 2.2 s. Beyond eight cries the gain
        // would turn negative.
        for (int cry = 0; cry < 5; cry++)
        {
            float length = cry == 0 ? s.Between(0.4f, 0.55f) : s.Between(0.16f, 0.22f);
            var tune = Through(length, pitch * 0.7f, pitch * 1.25f, pitch * 1.1f, pitch, pitch * 0.72f);
            cries.Add(Saw(length, t => tune(t) * (1 + 0.025f * Wobble(t, 85))).Band(2700, 1.6f).Low(5000).Swell(0.3f), 1 - 0.14f * cry, at);
            at += length + 0.06f;
            pitch *= 0.97f;
        }
        return cries.Room(1.2f, 0.25f);
    });

    public static readonly SoundClip SeaLoop = WideLoop("Sea", 12, Loudness.Soft, s =>
    {
        var sea = new Wave().Add(s.Noise(13).Low(420).Overlap(1), 0.3f);
        // Three waves of 6 s start 4 s apart, so the last runs to 14 s and its final 2 s fold
        // under the first. That keeps the spacing even across the seam.
        for (int wave = 0; wave < 3; wave++)
        {
            sea.Add(s.Noise(6).LowSweep(Through(6, 250, 700, 2600, 1700, 1100, 600), 0.5f).Swell(0.38f), s.Between(0.7f, 1), wave * 4);
            sea.Add(s.Crackle(4, 5000).Band(4800, 0.7f).Swell(0.25f), 0.25f, wave * 4 + 2);
        }
        return sea;
    });

    /// <summary>
    /// Without thinning, cars and voices spread evenly; crowding at the start would be noticed on
    /// every round.
    /// </summary>
    public static readonly SoundClip CityLoop = WideLoop("City", 14, Loudness.Faint, s => new Wave()
        .Add(s.Noise(15).Low(210).Shape(s.Drift(15, 0.6f, 0.6f, 1)).Overlap(1))
        .Add(s.Noise(15).Band(750, 0.5f).Low(2200).Overlap(1), 0.25f)
        .Add(s.Scatter(14, 3, () => s.Whoosh(s.Between(3.5f, 5), s.Between(550, 950), 0.9f), thinning: false), 0.7f)
        .Add(s.Scatter(14, 3, () => s.Pick(Throat.Man, Throat.Woman).Babble(s, 2), thinning: false).Low(1200).Room(1.5f, 1), 0.14f)
        .Add(Horns(0.3f, s.Between(340, 420), 480).Low(1300).Fade(0.02f, 0.05f).Room(1.8f, 1.5f), 0.09f, s.Between(2, 11)));

    public static readonly SoundClip LightRainLoop = WideLoop("Light rain", 5, Loudness.Faint, s => Rain(s, 500, 0.22f));

    public static readonly SoundClip HeavyRainLoop = WideLoop("Heavy rain", 5, Loudness.Soft, s =>
        Rain(s, 4000, 0.9f).Add(s.Noise(5.5f).Low(450).Overlap(0.5f), 0.6f));

    public static readonly SoundClip WindLoop = WideLoop("Wind", 9, Loudness.Soft, s =>
    {
        // One curve moves both pitch and loudness, so stronger gusts also sound higher. Overlap
        // follows Shape because the curve ends at a different level than it starts.
        var gust = s.Drift(10, 0.8f, 0.3f, 1);
        return new Wave().Add(s.Noise(10).BandSweep(t => 180 + 480 * gust(t), 1.6f).Low(2000))
            .Add(s.Noise(10).BandSweep(t => 520 + 620 * gust(t), 22), 0.3f).Add(s.Noise(10).Low(130), 0.5f).Shape(gust).Overlap(1);
    });

    /// <summary>A close crack, a middling roll and a far rumble.</summary>
    public static readonly SoundClip[] Thunder =
        [Thunderclap("Close thunder", 1), Thunderclap("Thunder", 0.4f), Thunderclap("Far thunder", 0.1f)];

    public static readonly SoundClip TrainLoop = Loop("Train", 3.2f, Loudness.Normal, s =>
    {
        var train = new Wave().Add(s.Noise(3.6f).Low(190).Overlap(0.4f), 0.8f).Add(s.Noise(3.6f).Band(1200, 2).Overlap(0.4f), 0.18f);
        // Integer division places the axles: number 6 falls at 0.8 + 0.3 + 0 = 1.1 s. Four groups
        // of 0.8 s fill the 3.2 s loop exactly, so the beat carries over the seam.
        for (int axle = 0; axle < 16; axle++)
            train.Add(Panel(s, axle % 2 == 0 ? 150 : 125).Low(1800), s.Between(0.5f, 0.7f),
                axle / 4 * 0.8f + axle % 4 / 2 * 0.3f + axle % 2 * 0.1f);
        return train;
    });

    /// <summary>
    /// Sized for loops of 5 s. The bubbles come after Overlap, since single drops need no blending.
    /// </summary>
    static Wave Rain(Synth s, float drops, float hiss) => new Wave()
        .Add(s.Crackle(5.5f, drops).Band(3800, 0.9f)).Add(s.Crackle(5.5f, drops / 6).Band(1300, 2.5f), 0.45f)
        .Add(s.Noise(5.5f).Band(3000, 0.4f), hiss).Low(9000).Overlap(0.5f)
        .Add(s.Scatter(5, 22, () => s.Bubble(s.Between(1100, 2600)), thinning: false), 0.1f);

    /// <summary>
    /// Less nearness means a weaker crack, a duller roll and a slower onset: 0.03 s at 1, about
    /// 0.54 s at 0.1. Mastering evens out volume, so distance must also choose the Loudness.
    /// </summary>
    static SoundClip Thunderclap(string name, float nearness) =>
        Shot(name, 6, nearness > 0.3f ? Loudness.Loud : Loudness.Normal, s => new Wave()
        .Add(s.Crackle(1.2f, 1400).LowSweep(Settle(6000, 700, 0.3f)).Decay(0.3f, 0.01f), nearness * 1.3f)
        .Add(s.Noise(6).LowSweep(Settle(300 + 900 * nearness, 110, 1.1f)).Shape(s.Drift(6, 9, 0.25f, 1)).Decay(1.9f, 0.6f - 0.57f * nearness))
        .Add(s.Scatter(3.5f, 7, () => s.Noise(1.2f).Low(s.Between(130, 320)).Swell(0.1f)), 0.7f, 0.3f).Drive(2).Room(2, 0.3f));
}
