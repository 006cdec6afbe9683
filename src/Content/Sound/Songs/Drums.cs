/*
 * Builds each drum stroke from scratch by mixing short tones with bursts of noise drawn from the
 * given Synth, then shaping the result. The hats and the crash share Cymbal and differ only in
 * length and brightness.
 */
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

/// <summary>The drum kit, one stroke each.</summary>
static class Drums
{
    public static Wave Kick(Synth s) => Sine(0.4f, Settle(170, 52, 0.022f)).Decay(0.085f).Add(s.Burst(2400, 0.005f), 0.2f).Drive(1.6f);

    public static Wave Snare(Synth s) => new Wave().Add(s.Burst(3400, 0.055f, 0.4f)).Add(Ring(0.04f, 188, 335), 0.8f).Drive(1.6f);

    public static Wave Brush(Synth s) => s.Noise(0.3f).Band(3800, 0.6f).Decay(0.06f, 0.012f).Add(Ring(0.03f, 190), 0.2f);

    public static Wave Rim(Synth s) => Ring(0.016f, 470, 1720, 2600).Add(s.Burst(3000, 0.005f), 0.8f);

    /// <summary>
    /// Three bursts, at 0, 11 and 22 milliseconds, are heard as many hands; only the last is long
    /// enough to leave a tail.
    /// </summary>
    public static Wave Clap(Synth s) =>
        new Wave().Add(s.Burst(1300, 0.006f), 0.8f).Add(s.Burst(1500, 0.006f), 0.8f, 0.011f).Add(s.Burst(1400, 0.05f), 1, 0.022f);

    public static Wave Tom(Synth s) => Sine(0.6f, Settle(165, 98, 0.06f)).Decay(0.13f).Add(s.Burst(900, 0.015f), 0.35f);

    public static Wave Hat(Synth s) => Cymbal(s, 0.02f, 7000);

    public static Wave OpenHat(Synth s) => Cymbal(s, 0.1f, 6500);

    public static Wave Crash(Synth s) => Cymbal(s, 0.45f, 3600);

    public static Wave Shaker(Synth s) => s.Noise(0.1f).Band(6500, 1.4f).Swell(0.25f);

    /// <summary>
    /// The wave lasts five times its fall, so the hat's 0.02 gives 0.1 seconds. The four pitches
    /// share no simple ratio, which sounds like metal and not like a chord.
    /// </summary>
    static Wave Cymbal(Synth s, float fall, float lowest) =>
        new[] { 317f, 467, 593, 811 }.Aggregate(s.Noise(fall * 5), (all, hertz) => all.Add(Pulse(fall * 5, _ => hertz), 0.7f))
            .High(lowest).High(lowest).Low(12000).Decay(fall);
}
