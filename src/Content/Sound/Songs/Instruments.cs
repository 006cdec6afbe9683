/*
 * Makes the notes of the band's instruments, each with the signature of the Instrument delegate so
 * that they are interchangeable. A note starts as raw waves, a plucked string or a bell, and then
 * passes through filters and loudness curves, whose order matters. Most waves outlast the held
 * time by a short tail for the fade. Detuned and Vibrato are the shared building blocks.
 */
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

/// <summary>Makes one note, held for <paramref name="seconds"/>; it may ring on a little longer.</summary>
delegate Wave Instrument(Synth s, float hertz, float seconds);

/// <summary>The band's tuned instruments.</summary>
static class Instruments
{
    /// <summary>
    /// The factor of -1 turns the saw upside down before it joins the sine; the sign decides
    /// whether the two strengthen or weaken each other in the low notes.
    /// </summary>
    public static Wave Bass(Synth s, float hertz, float seconds) => new Wave()
        .Add(Sine(seconds + 0.04f, _ => hertz))
        .Add(Saw(seconds + 0.04f, _ => hertz).Shape(_ => -1).LowSweep(Settle(1300, 330, 0.09f)), 0.9f)
        .Shape(Settle(1, 0.4f, 0.35f)).Drive(1.2f).Fade(0.005f, 0.06f);

    /// <summary>
    /// The sine joins after the filter sweep, so the sweep does not thin out the lowest part of the
    /// note.
    /// </summary>
    public static Wave SynthBass(Synth s, float hertz, float seconds) => Detuned(seconds + 0.02f, hertz, 0.003f)
        .LowSweep(Settle(2200, 300, 0.06f), 1.6f).Add(Sine(seconds + 0.02f, _ => hertz), 0.8f).Fade(0.003f, 0.04f);

    public static Wave Guitar(Synth s, float hertz, float seconds) => s.Pluck(seconds + 0.7f, hertz, 2200, 0.7f).Boost(210, 4).Fade(0, 0.5f);

    /// <summary>A chord chopped short by the palm.</summary>
    public static Wave MutedGuitar(Synth s, float hertz, float seconds) => s.Pluck(seconds + 0.05f, hertz, 4200, 0.09f).High(320);

    /// <summary>
    /// The low-pass follows the drive in order to trim the harsh overtones that the drive adds. The
    /// echo comes last, so its repeats carry the wobble and the fade too.
    /// </summary>
    public static Wave TwangGuitar(Synth s, float hertz, float seconds) => s.Pluck(seconds + 0.12f, hertz, 5200, 1.1f)
        .Drive(6).Boost(2100, 8).Low(4500).Shape(t => 0.85f + 0.15f * Wobble(t, 7)).Fade(0, 0.1f).Echo(0.11f, 0.3f);

    /// <summary>
    /// The tail and the fade are both 0.25 seconds, so the note starts to fade just as its held
    /// time ends.
    /// </summary>
    public static Wave ElectricPiano(Synth s, float hertz, float seconds) => Bell(seconds + 0.25f, hertz, 1, 1.5f, 1.1f)
        .Add(Ring(0.03f, hertz * 7), 0.08f).Shape(t => 0.9f + 0.1f * Wobble(t, 4.6f)).Fade(0, 0.25f);

    public static Wave Vibraphone(Synth s, float hertz, float seconds) =>
        Bell(seconds + 0.6f, hertz, 3, 0.55f, 0.8f).Shape(t => 0.8f + 0.2f * Wobble(t, 5.2f)).Fade(0, 0.5f);

    /// <summary>
    /// Ignores the held time: a struck bar rings for as long as it rings.
    /// </summary>
    public static Wave Marimba(Synth s, float hertz, float seconds) => new Wave()
        .Add(Ring(0.13f, hertz)).Add(Ring(0.035f, hertz * 3.98f), 0.35f).Add(s.Burst(hertz * 2, 0.005f), 0.25f);

    public static Wave Chime(Synth s, float hertz, float seconds) => Bell(seconds + 0.5f, hertz, 3.5f, 0.9f, 0.22f);

    /// <summary>
    /// The partials get quieter as they rise: 1, 0.71, 0.58, 0.5 and 0.41. The same relative
    /// vibrato on each keeps them in tune with one another.
    /// </summary>
    public static Wave Organ(Synth s, float hertz, float seconds) =>
        new[] { 1, 2, 3, 4, 6 }
            .Aggregate(new Wave(), (all, bar) => all.AddScaled(Sine(seconds + 0.03f, Vibrato(hertz * bar, 0.003f)), 1 / MathF.Sqrt(bar)))
            .Drive(1.2f).Fade(0.006f, 0.04f);

    /// <summary>Two reeds slightly apart, as in a squeeze-box.</summary>
    public static Wave Reeds(Synth s, float hertz, float seconds) => Pulse(seconds + 0.06f, _ => hertz * 0.998f, 0.3f)
        .Add(Saw(seconds + 0.06f, _ => hertz * 1.004f), 0.7f).Boost(1300, 4).Low(2500).Fade(0.045f, 0.11f);

    /// <summary>
    /// The filter follows the pitch and sits below the second harmonic, so high and low notes are
    /// equally soft. The noise is the breath.
    /// </summary>
    public static Wave Flute(Synth s, float hertz, float seconds) => Pulse(seconds + 0.08f, Vibrato(hertz, 0.006f), 0.45f)
        .Low(hertz * 1.7f).Add(s.Noise(seconds + 0.08f).Band(hertz * 2, 5), 0.14f).Fade(0.05f, 0.12f);

    /// <summary>
    /// The filter opens from the note's own pitch to about 2,700 hertz above it after a tenth of a
    /// second, then settles at 1,700 above. A longer note also fades for longer: one second gives
    /// 0.33.
    /// </summary>
    public static Wave Brass(Synth s, float hertz, float seconds) => Detuned(seconds + 0.08f, hertz, 0.003f)
        .LowSweep(t => hertz + 3400 * (1 - MathF.Exp(-t / 0.035f)) * (0.5f + 0.5f * MathF.Exp(-t / 0.25f)), 1.1f)
        .Fade(0.015f, 0.08f + seconds * 0.25f);

    public static Wave Strings(Synth s, float hertz, float seconds) => Detuned(seconds + 0.5f, hertz, 0.005f).Low(1500).Fade(0.4f, 0.6f);

    public static Wave SynthLead(Synth s, float hertz, float seconds) => Pulse(seconds + 0.05f, Vibrato(hertz, 0.007f), 0.35f)
        .Add(Saw(seconds + 0.05f, Vibrato(hertz * 1.005f, 0.007f)), 0.8f).LowSweep(Settle(5200, 2300, 0.2f), 1.2f)
        .Fade(0.008f, 0.08f).Echo(0.388f, 0.28f);

    /// <summary>
    /// Sounds an octave above the note asked for, and for a fixed length whatever the held time.
    /// </summary>
    public static Wave SynthPluck(Synth s, float hertz, float seconds) =>
        Pulse(0.35f, _ => hertz * 2, 0.25f).LowSweep(Settle(5000, 600, 0.06f), 1.8f).Decay(0.08f, 0.002f);

    /// <summary>
    /// The copies lie unevenly around the note, so their beats do not fall together: for 440 hertz
    /// and a spread of 0.003 they are at about 441.3 and 438.3.
    /// </summary>
    static Wave Detuned(float seconds, float hertz, float spread) => Saw(seconds, _ => hertz)
        .AddScaled(Saw(seconds, _ => hertz * (1 + spread)), 0.6f).AddScaled(Saw(seconds, _ => hertz * (1 - spread * 1.3f)), 0.5f);

    // As a player's does, the vibrato sets in once the note has spoken.
    static Func<float, float> Vibrato(float hertz, float depth) => t => hertz * (1 + depth * Math.Min(1, t * 3) * Wobble(t, 5.4f));
}
