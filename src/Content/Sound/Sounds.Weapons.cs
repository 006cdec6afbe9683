/*
 * Builds the clips for guns, explosives, fire and wood by layering noise, tones and small impacts
 * into one Wave. Each field hands a recipe to Shot, Takes or Loop, which runs it with a Synth
 * seeded by the clip's name, brings the result to the stated seconds and scales it to the given
 * Loudness. Gains inside a recipe therefore set the balance between layers, not the final volume.
 * Renaming a clip, or adding or reordering random draws, changes how it sounds.
 */
using static Saltport.Content.Sound.Mastering;
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

// Guns, explosives and what they do to the world.
public static partial class Sounds
{
    /// <summary>
    /// The clack joins after Gunshot has applied its Drive, so the mechanism stays undistorted,
    /// while Echo and Room come last and act on both.
    /// </summary>
    public static readonly SoundClip Pistol = Shot("Pistol", 0.9f, Loudness.Huge, s =>
        Gunshot(s, 125, 0.04f, 2400).Add(s.Clack(2300), 0.2f, 0.07f).Echo(0.13f, 0.16f).Room(0.9f, 0.22f));

    public static readonly SoundClip Rifle = Shot("Rifle", 0.9f, Loudness.Huge, s =>
        Gunshot(s, 82, 0.055f, 1500).Add(s.Burst(5200, 0.012f), 0.7f).Add(s.Clack(1400), 0.25f, 0.05f).Echo(0.17f, 0.2f).Room(1.1f, 0.25f));

    public static readonly SoundClip Launcher = Shot("Launcher", 1.4f, Loudness.Huge, s => new Wave()
        .Add(Gunshot(s, 58, 0.08f, 600)).Add(Ring(0.07f, 190, 570), 0.5f)
        .Add(s.Noise(1.2f).BandSweep(Settle(3400, 600, 0.45f), 1.3f).Shape(s.Drift(1.2f, 60, 0.5f, 1)).Swell(0.08f), 0.6f).Room(1, 0.2f));

    /// <summary>
    /// The third arguments are start times in seconds. The last clack starts at 0.63 and its ring
    /// lasts six times 0.016 s, so it ends near 0.73, inside the 0.85 s cut.
    /// </summary>
    public static readonly SoundClip Reload = Shot("Reload", 0.85f, Loudness.Normal, s => new Wave()
        .Add(s.Clack(1700), 0.5f).Add(Slide(s, 0.13f), 0.2f, 0.04f).Add(s.Clack(900), 1, 0.27f).Add(Thump(150, 0.015f), 0.5f, 0.27f)
        .Add(Slide(s, 0.12f), 0.35f, 0.44f).Add(s.Clack(2100), 0.6f, 0.53f).Add(s.Clack(1300), 1, 0.63f));

    public static readonly SoundClip Draw = Shot("Draw", 0.38f, Loudness.Soft, s =>
        new Wave().Add(Cloth(s, 0.2f), 0.5f).Add(s.Clack(1500), 0.6f, 0.13f).Add(s.Clack(1050), 1, 0.2f));

    public static readonly SoundClip PinPull = Shot("Pin pull", 0.45f, Loudness.Soft, s =>
        new Wave().Add(s.Clack(2200)).Add(Ring(0.08f, 3900, 5870), 0.4f, 0.05f).Add(s.Whoosh(0.3f, 700), 0.6f, 0.12f));

    public static readonly SoundClip[] Ricochets = Takes("Ricochet", 3, 0.5f, Loudness.Soft, s =>
    {
        // Noise and sine share this one curve, so that they fall together as a single whine. Each
        // take draws its own start and end pitch.
        var whine = Settle(s.Between(3400, 4800), s.Between(900, 1500), 0.18f);
        return new Wave().Add(s.Burst(2600, 0.012f)).Add(s.Crackle(0.2f, 500).Band(3500).Decay(0.06f), 0.4f)
            .Add(s.Noise(0.45f).BandSweep(whine, 30).Decay(0.13f, 0.015f), 0.5f)
            .Add(Sine(0.45f, t => whine(t) * (1 + 0.02f * Wobble(t, 70))).Decay(0.1f, 0.015f), 0.2f);
    });

    /// <summary>
    /// Drive comes before the debris, so only the blast is distorted. Scatter squares its
    /// positions: the middle grain lands a quarter of the way through the 2 s, near 0.85 s with the
    /// offset.
    /// </summary>
    public static readonly SoundClip Explosion = Shot("Explosion", 3.2f, Loudness.Huge, s => new Wave()
        .Add(Thump(42, 0.28f)).Add(s.Burst(1800, 0.04f, 0.4f), 0.8f)
        .Add(s.Noise(3).LowSweep(Settle(4200, 170, 0.22f)).Shape(s.Drift(3, 28, 0.45f, 1)).Decay(0.65f, 0.004f), 1.6f).Drive(3.5f)
        .Add(s.Scatter(2, 45, () => s.Burst(s.Between(700, 3800), 0.012f, 2)), 0.13f, 0.35f).Echo(0.27f, 0.25f).Room(1.8f, 0.2f));

    public static readonly SoundClip SmokeHiss = Shot("Smoke hiss", 4, Loudness.Normal, s => new Wave()
        .Add(Gunshot(s, 140, 0.02f, 900))
        .Add(s.Noise(4).BandSweep(Settle(5200, 2600, 1.6f), 0.9f).Shape(s.Drift(4, 14, 0.7f, 1)).Fade(0.08f, 2.6f), 0.55f));

    public static readonly SoundClip Molotov = Shot("Molotov", 2, Loudness.Loud, s => new Wave()
        .Add(Glass(s), 0.8f).Add(s.Noise(1.8f).LowSweep(Through(1.8f, 150, 1300, 600, 350, 200)).Swell(0.14f), 1, 0.06f)
        .Add(s.Crackle(1.6f, 90).Band(2600).Swell(0.3f), 0.35f, 0.3f));

    /// <summary>
    /// The layers last 4.5 s for a 4 s loop; the spare half second is folded over the start, so it
    /// must match the Overlap.
    /// </summary>
    public static readonly SoundClip FireLoop = Loop("Fire", 4, Loudness.Soft, s => new Wave()
        .Add(s.Noise(4.5f).LowSweep(s.Drift(4.5f, 9, 200, 520)).Shape(s.Drift(4.5f, 12, 0.5f, 1)), 0.6f)
        .Add(s.Crackle(4.5f, 45).Band(2300, 1.2f)).Add(s.Crackle(4.5f, 400).High(3500), 0.25f).Overlap(0.5f));

    public static readonly SoundClip C4Beep = Shot("Charge armed", 0.3f, Loudness.Soft, s => new Wave()
        .Add(s.Clack(3000), 0.4f).Add(Pulse(0.1f, _ => 2093).Low(6500).Fade(0.003f, 0.03f), 1, 0.005f).Room(0.3f, 0.15f));

    public static readonly SoundClip WoodHit = Shot("Wood hit", 0.35f, Loudness.Normal, s =>
        new Wave().Add(s.Knock(230)).Add(Thump(95, 0.03f), 0.6f).Add(s.Crackle(0.15f, 600).Band(2200).Decay(0.04f), 0.5f));

    public static readonly SoundClip WoodBreak = Shot("Wood break", 1.1f, Loudness.Loud, Splinter);

    public static readonly SoundClip TreeChop = Shot("Tree chop", 0.7f, Loudness.Loud, s => new Wave()
        .Add(s.Knock(310)).Add(s.Burst(2100, 0.02f), 0.8f).Add(Thump(105, 0.035f), 0.7f).Drive(2).Echo(0.16f, 0.14f).Room(0.7f, 0.14f));

    /// <summary>
    /// A saw at 22 to 70 Hz is slow enough to be heard as separate creaks. The thump and second
    /// splinter both start at 1.7 s, as the landing; calling Splinter again draws new knocks.
    /// </summary>
    public static readonly SoundClip TreeFall = Shot("Tree fall", 3, Loudness.Loud, s => new Wave()
        .Add(Splinter(s), 0.6f)
        .Add(Saw(1.3f, s.Drift(1.3f, 6, 22, 70)).High(350).Boost(620, 18, 7).Boost(1150, 14, 7).Low(2500).Swell(0.6f), 0.45f, 0.15f)
        .Add(s.Crackle(1.7f, 6000).Band(3600, 0.6f).Swell(0.5f), 0.45f, 0.9f)
        .Add(Thump(48, 0.16f), 1, 1.7f).Add(Splinter(s), 0.8f, 1.7f));

    public static readonly SoundClip CrateThud = Shot("Crate thud", 0.45f, Loudness.Normal, s =>
        new Wave().Add(s.Knock(135)).Add(Thump(70, 0.05f), 0.8f).Add(s.Knock(190), 0.35f, 0.085f));

    /// <summary>
    /// The other lengths follow from fall: at 0.04 the burst decays over 0.018 s and the noise
    /// lasts 0.36 s. Drive comes last, to distort the layers as one bang.
    /// </summary>
    static Wave Gunshot(Synth s, float body, float fall, float crack) => new Wave()
        .Add(s.Burst(crack, fall * 0.45f, 0.4f), 1.2f).Add(Thump(body, fall), 0.8f)
        .Add(s.Noise(fall * 9).LowSweep(Settle(crack * 3, 450, fall)).Decay(fall * 1.5f)).Drive(5);

    static Wave Slide(Synth s, float seconds) => s.Noise(seconds).BandSweep(Through(seconds, 1900, 3600), 4).Swell(0.6f);

    static Wave Glass(Synth s) => new Wave().Add(s.Burst(4800, 0.035f, 0.6f)).Add(s.Scatter(0.65f, 34, s.Tinkle), 0.8f);

    static Wave Splinter(Synth s) => new Wave()
        .Add(s.Crackle(0.35f, 900).Band(1500, 0.7f).Decay(0.09f), 1.2f).Add(Thump(85, 0.05f), 0.6f).Drive(2.5f)
        .Add(s.Scatter(0.75f, 11, () => s.Knock(s.Between(190, 620))), 0.7f);
}
