/*
 * Builds the sounds of buttons, shops and mission stings. Tuned clips go through Phrase, which
 * turns a line of Notation into one wave; knocks, whooshes and drums are then added at times in
 * seconds. Those times do not follow the phrase's step length, so a change of tempo means working
 * them out again. Room closes many of the chains, so it acts on the finished mix.
 */
using static Saltport.Content.Sound.Mastering;
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

// Buttons, shops and the stings that open and close a mission.
public static partial class Sounds
{
    public static readonly SoundClip Click = Shot("Click", 0.16f, Loudness.Soft, s =>
        new Wave().Add(Ring(0.018f, 880, 2350)).Add(s.Burst(3600, 0.003f), 0.5f).Add(Thump(190, 0.014f), 0.6f));

    public static readonly SoundClip Hover = Shot("Hover", 0.08f, Loudness.Faint, s =>
        new Wave().Add(Ring(0.008f, 1480, 3900)).Add(s.Burst(5000, 0.003f), 0.3f));

    /// <summary>
    /// D5 to A5 rises seven semitones, and Close falls by the same seven, from A4 to D4. The second
    /// note starts after one step, at 0.06 seconds.
    /// </summary>
    public static readonly SoundClip Open = Shot("Open", 0.55f, Loudness.Soft, s =>
        Phrase(s, Instruments.Marimba, 0.06f, "D5:1 A5:3").Add(s.Whoosh(0.22f, 2200), 0.3f).Room(0.5f, 0.15f));

    public static readonly SoundClip Close = Shot("Close", 0.55f, Loudness.Soft, s =>
        Phrase(s, Instruments.Marimba, 0.06f, "A4:1 D4:3").Add(s.Whoosh(0.2f, 1200), 0.3f).Room(0.5f, 0.15f));

    /// <summary>
    /// Both pairs are six semitones apart (keys 51 and 57, then 48 and 54), a harsh interval that
    /// makes the sound a refusal.
    /// </summary>
    public static readonly SoundClip Denied = Shot("Denied", 0.5f, Loudness.Soft, s =>
        Phrase(s, Instruments.SynthBass, 0.11f, "Eb3+A3:1 C3+Gb3:2").Room(0.3f, 0.1f));

    public static readonly SoundClip WheelTurn = Shot("Wheel turn", 0.25f, Loudness.Soft, s =>
        new Wave().Add(s.Whoosh(0.18f, 1800), 0.4f).Add(s.Clack(2100), 0.4f, 0.03f).Add(s.Clack(1400), 1, 0.1f));

    public static readonly SoundClip TypingLoop = Loop("Typing", 1.6f, Loudness.Faint, s =>
        s.Scatter(1.6f, 20, () => s.Clack(s.Between(1300, 1900)).Add(Thump(s.Between(190, 250), 0.008f), 0.7f).Low(5500), thinning: false));

    public static readonly SoundClip Cash = Shot("Cash", 0.8f, Loudness.Soft, s => new Wave()
        .Add(s.Scatter(0.3f, 9, s.Tinkle), 0.6f).Add(Phrase(s, Instruments.Chime, 0.07f, "A5:1 E6:5")).Room(0.5f, 0.12f));

    /// <summary>
    /// The four notes climb a D major chord; the last starts at step 3, 0.165 seconds in.
    /// </summary>
    public static readonly SoundClip PickUp = Shot("Pick-up", 0.7f, Loudness.Soft, s =>
        Phrase(s, Instruments.Marimba, 0.055f, "D5:1 F#5:1 A5:1 D6:4").Add(Cloth(s, 0.14f), 0.4f).Room(0.6f, 0.2f));

    /// <summary>
    /// The tones at 2093 and 2105 are 12 hertz apart, so they beat together about 12 times a second
    /// and the bell shimmers.
    /// </summary>
    public static readonly SoundClip Purchase = Shot("Purchase", 1.3f, Loudness.Normal, s => new Wave()
        .Add(s.Clack(900), 0.7f).Add(Slide(s, 0.16f), 0.3f, 0.03f).Add(s.Clack(600), 0.8f, 0.15f)
        .Add(Ring(0.32f, 2093, 2105, 5240, 7420), 0.8f, 0.17f).Add(s.Scatter(0.4f, 12, s.Tinkle), 0.4f, 0.2f));

    /// <summary>
    /// Each of the six strikes picks one of two pitches, close to B6 and D7, so the order of the
    /// notes is left to chance.
    /// </summary>
    public static readonly SoundClip DoorBell = Shot("Door bell", 1.4f, Loudness.Soft, s =>
        s.Scatter(0.5f, 6, () => Ring(0.24f, s.Pick(1976f, 2349f), 4760, 6480)).Room(0.6f, 0.15f));

    /// <summary>
    /// At 0.13 seconds a step, the snare at 0.39 falls on step 3 with the G chord, and the kick and
    /// crash at 0.65 fall on step 5 with the last chord.
    /// </summary>
    public static readonly SoundClip MissionStart = Shot("Mission start", 2.4f, Loudness.Normal, s => new Wave()
        .Add(Phrase(s, Instruments.Brass, 0.13f, "D3+A3+D4:1 -:1 F3+C4+F4:1 G3+D4+G4:2 A3+D4+E4+A4:6"))
        .Add(Phrase(s, Instruments.Bass, 0.13f, "D2:2 F2:1 G2:2 D2:7"), 0.7f)
        .Add(Drums.Kick(s), 0.7f).Add(Drums.Snare(s), 0.5f, 0.39f).Add(Drums.Kick(s), 0.8f, 0.65f).Add(Drums.Crash(s), 0.3f, 0.65f)
        .Room(1.3f, 0.25f));

    /// <summary>
    /// Steps last 0.125 seconds: the snares at 0.375 and 0.75 meet the chords on steps 3 and 6, and
    /// 1.125 is step 9, the final chord. The chime enters there too but runs at its own faster step
    /// of 0.07.
    /// </summary>
    public static readonly SoundClip MissionComplete = Shot("Mission complete", 3.6f, Loudness.Loud, s => new Wave()
        .Add(Phrase(s, Instruments.Brass, 0.125f, "A3+D4:1 D4+F#4:1 F#4+A4:1 D4+F4+Bb4:3 E4+G4+C5:3 D4+F#4+A4+D5:10"))
        .Add(Phrase(s, Instruments.Bass, 0.125f, "D2:3 Bb1:3 C2:3 D2:10"), 0.7f)
        .Add(Phrase(s, Instruments.Chime, 0.07f, "D5:1 F#5:1 A5:1 D6:1 F#6:1 A6:8"), 0.35f, 1.125f)
        .Add(Drums.Snare(s), 0.5f, 0.375f).Add(Drums.Snare(s), 0.5f, 0.75f).Add(Drums.Kick(s), 0.8f, 1.125f)
        .Add(Drums.Crash(s), 0.35f, 1.125f).Room(1.5f, 0.28f));

    /// <summary>
    /// Low sits inside the first Add, so it dulls the brass alone. The tom at 1.14 is step 6 of
    /// 0.19, the last chord.
    /// </summary>
    public static readonly SoundClip MissionFailed = Shot("Mission failed", 3.4f, Loudness.Normal, s => new Wave()
        .Add(Phrase(s, Instruments.Brass, 0.19f, "D4+F4+A4:2 Bb3+D4+G4:2 A3+C#4+E4:2 F3+A3+D4:7").Low(1800))
        .Add(Phrase(s, Instruments.Bass, 0.19f, "D2:2 G1:2 A1:2 D2:7"), 0.7f).Add(Drums.Tom(s), 0.7f, 1.14f).Room(1.8f, 0.3f));

    /// <summary>
    /// The two saws start 9 hertz apart and settle 3 apart, so their beating slows as they sink.
    /// The later thumps come as a pair at 1.5 and 1.76, then one at 2.8.
    /// </summary>
    public static readonly SoundClip Wasted = Shot("Wasted", 4.5f, Loudness.Loud, s => new Wave()
        .Add(Thump(44, 0.35f)).Add(s.Burst(400, 0.2f), 0.5f).Add(Ring(1.3f, 146.8f, 174.6f, 296, 415, 587, 790), 0.7f)
        .Add(Saw(3.5f, Settle(147, 70, 1.4f)).Add(Saw(3.5f, Settle(156, 73, 1.4f))).LowSweep(Settle(1600, 150, 1)).Swell(0.1f), 0.5f)
        .Add(Thump(52, 0.06f), 0.7f, 1.5f).Add(Thump(46, 0.07f), 0.5f, 1.76f).Add(Thump(48, 0.07f), 0.4f, 2.8f).Room(2.5f, 0.4f));

    /// <summary>
    /// All three lines reach the final C chord at step 24, and 24 x 0.115 = 2.76 is where the crash
    /// is placed.
    /// </summary>
    public static readonly SoundClip AdvertJingle = Shot("Advert jingle", 4.6f, Loudness.Normal, s => new Wave()
        .Add(Phrase(s, Instruments.Marimba, 0.115f, "E5:2 G5:1 E5:1 C5:2 E5:2 F5:2 A5:1 F5:1 D5:4 G5:2 F5:2 D5:2 B4:2 C5+E5+C6:8"))
        .Add(Phrase(s, Instruments.Organ, 0.115f,
            "-:2 G3+C4+E4:1 -:3 G3+C4+E4:1 -:3 A3+D4+F4:1 -:3 A3+D4+F4:1 -:3 G3+B3+F4:4 -:2 G3+C4+E4:6"), 0.4f)
        .Add(Phrase(s, Instruments.Bass, 0.115f, "C2:4 G2:4 D2:4 A2:4 G2:4 B1:4 C2:8"), 0.6f)
        .Add(Drums.Crash(s), 0.2f, 2.76f).Room(1, 0.2f));

    /// <summary>
    /// Plays notes exactly on the grid, without the small random shifts of Song, and calls the
    /// instrument afresh for every note. At 0.06 a step, "D5:1 A5:3" gives key 74 at 0 for 0.06
    /// seconds and key 81 at 0.06 for 0.18. Rests only move the next start, so a rest at the end
    /// adds no length.
    /// </summary>
    static Wave Phrase(Synth s, Instrument instrument, float stepSeconds, string notes)
    {
        var phrase = new Wave();
        foreach (var note in Notation.Melody(notes))
            phrase.Add(instrument(s, Notation.Hertz(note.Key), note.Steps * stepSeconds), 1, note.Step * stepSeconds);
        return phrase;
    }
}
