/*
 * Arranges three whole songs on a Song, written as text. Each method names its chord strings and
 * longer melodies, sets up Tracks, then calls Chords, Bass, Melody and Beat with a start bar
 * counted from 0. The bar argument, not the order of calls, decides when a layer sounds, so the
 * bar numbers of all layers must be kept in agreement by hand. A chord string lasts one bar per
 * name, so adding or removing a name moves everything after it in that string but nothing in the
 * other layers.
 */
namespace Saltport.Content.Sound;

// The car radio's songs.
static partial class Score
{
    /// <summary>Synthesiser pop: intro, verse, chorus, breakdown, chorus.</summary>
    public static void NeonMile(Song song)
    {
        // Names must be parted by exactly one space: Song splits chord strings without dropping
        // empty entries, and an empty name makes Notation.Chord throw.
        const string vamp = "Bm G Em F#m";
        const string chorus = "G A F#m Bm G A D F#7";
        const string hook = "B5:3 A5:3 G5:2 D5:4 G5:2 B5:2 | A5:3 E5:3 C#5:2 E5:8 | A5:3 F#5:3 E5:2 C#5:4 E5:2 A5:2 | F#5:12 D5:2 F#5:2 | "
            + "B5:3 A5:3 G5:2 D5:4 G5:2 B5:2 | C#6:3 B5:3 A5:2 E5:8 | D6:3 C#6:3 A5:2 F#5:4 A5:4 | A#5:6 F#5:2 C#5:6 -:2 |";
        Track lead = new(Instruments.SynthLead, 0.33f, Hall: 0.35f), pluck = new(Instruments.SynthPluck, 0.17f, Hall: 0.4f);
        Track pad = new(Instruments.Strings, 0.12f, Hall: 0.5f), bass = new(Instruments.SynthBass, 0.36f, Hall: 0);
        // The lower-case hall picks Track's drum constructor, whose default is 0.1; the upper-case
        // Hall belongs to pitched instruments, whose default is 0.25.
        Track kick = new(Drums.Kick, 0.62f, hall: 0), snare = new(Drums.Snare, 0.36f, hall: 0.6f);

        // The sections fall on bars 0-11 (vamp), 12-19 (chorus), 20-23 (vamp) and 24-31 (chorus).
        // Bm has the keys 59, 62 and 66 here, so digit 3 wraps round to 59 + 12 = 71.
        song.Chords(pluck, 0, $"{vamp} {vamp} {vamp} {chorus} {vamp} {chorus}", "0120312013203121");
        song.Chords(pad, 0, $"{vamp} {vamp} {vamp} {chorus} {vamp} {chorus}", WholeBar);
        // Ten chords fill bars 2-11. The string starts on Em because bar 2 is the third bar of the
        // vamp; bass and kick then rest through bars 20-23.
        song.Bass(bass, 2, $"Em F#m {vamp} {vamp}", "1-1-1-1-1-1-1-8-");
        song.Melody(lead, 4, "-:4 F#4:2 B4:2 D5:3 C#5:3 B4:2 | D5:6 B4:6 -:4 | -:4 G4:2 B4:2 E5:3 D5:3 B4:2 | C#5:10 -:6 | "
            + "-:4 F#4:2 B4:2 D5:3 E5:3 F#5:2 | G5:6 D5:6 -:4 | E5:3 D5:3 B4:2 G4:4 B4:4 | C#5:4 E5:4 F#5:4 A5:4 |");
        song.Melody(new Track(Instruments.Chime, 0.2f, Hall: 0.7f), 20, "F#5:6 D5:6 B4:4 | B5:6 G5:6 D5:4 | G5:6 E5:6 B4:4 | C#5:8 F#5:8 |");
        // Doubles the second chorus an octave down. A changed Level makes a different Track, so
        // its notes are cached apart from the lead's.
        song.Melody(lead with { Level = 0.2f }, 24, hook, -12);
        song.Beat(kick, 2, 10, "x.......x.o.....");
        song.Beat(snare, 4, 7, Backbeat);
        song.Beat(new Track(Drums.Hat, 0.12f), 0, 32, "x.oox.oox.oox.oo");
        // Both choruses start here. The snare pattern above ends at bar 10, which leaves bar 11 to
        // the fill at bar - 1.
        foreach (int bar in new[] { 12, 24 })
        {
            song.Beat(snare, bar - 1, 1, "....x...o.ooxoxx");
            song.Melody(lead, bar, hook);
            song.Bass(bass, bar, chorus, "1-8-1-8-1-8-1-85");
            song.Beat(kick, bar, 8, "x...x...x...x...");
            song.Beat(snare, bar, 8, Backbeat);
            // Drum Tracks built inside the loop hold a new delegate on each pass, so they never
            // equal the earlier ones and their waves are synthesised again.
            song.Beat(new Track(Drums.Clap, 0.25f, hall: 0.5f), bar, 8, Backbeat);
            song.Beat(new Track(Drums.OpenHat, 0.11f), bar, 8, "..x...x...x...x.");
            song.Beat(new Track(Drums.Crash, 0.22f), bar, 1, Downbeat);
        }
    }

    /// <summary>Reggae: chords off the beat, a walking bass, reeds in the verse and horns in the chorus.</summary>
    public static void SlowFerry(Song song)
    {
        const string verse = "G Am G Am C Bm Am D7";
        const string chorus = "C D G Em C D Am D7";
        // Twenty bars: intro 0-1, verse 2-9, chorus 10-17, ending 18-19.
        const string all = $"G Am {verse} {chorus} G D7";
        const string horns =
            "E5:2 G5:2 -:1 E5:1 G5:2 A5:3 G5:3 E5:2 | F#5:3 D5:3 A4:4 -:6 | B4:2 D5:2 -:1 B4:1 D5:2 G5:3 F#5:3 D5:2 | E5:8 -:8 | "
            + "E5:2 G5:2 -:1 E5:1 G5:2 C6:3 B5:3 G5:2 | A5:3 F#5:3 D5:4 -:6 | C5:2 E5:2 A5:3 G5:1 E5:4 C5:4 | D5:3 F#5:3 A5:6 -:4 |";
        Track rim = new(Drums.Rim, 0.36f, hall: 0.7f), tom = new(Drums.Tom, 0.36f, hall: 0.4f), brass = new(Instruments.Brass, 0.32f);

        song.Chords(new Track(Instruments.MutedGuitar, 0.32f, Hall: 0.45f), 0, all, "..x...x...x...xx");
        // Digit 0 is the lowest key after sorting, not the root: for C the keys are 55, 60 and 64,
        // so it plays G.
        song.Chords(new Track(Instruments.Organ, 0.06f), 2, $"{verse} {chorus}", ".0x0.0x0.0x0.0x.");
        // Over G this walks 43, 43, 47, 50, then 55, 50, 47.
        song.Bass(new Track(Instruments.Bass, 0.33f, Hall: 0), 0, all, "1-.13-5-..8-5-3.");
        song.Melody(new Track(Instruments.Reeds, 0.3f, Hall: 0.5f), 2,
            "-:2 D5:1 D5:1 B4:2 D5:2 E5:3 D5:3 B4:2 | C5:3 A4:5 -:8 | -:2 D5:1 D5:1 B4:2 D5:2 G5:3 F#5:3 D5:2 | E5:8 -:8 | "
            + "-:2 G5:2 E5:2 C5:2 E5:3 G5:3 E5:2 | F#5:3 D5:3 B4:4 -:6 | -:2 E5:2 C5:2 A4:2 C5:3 B4:3 G4:2 | A4:8 -:8 |");
        song.Melody(brass, 10, horns);
        song.Melody(brass with { Level = 0.22f }, 10, horns, -12);
        song.Melody(new Track(Instruments.Marimba, 0.3f, Hall: 0.7f), 18, "G5:3 D5:3 B4:2 G4:8 | -:4 A4:2 C5:2 D5:3 F#5:5 |");
        // Striking on steps 4 and 12 leaves the first beat of the bar without a kick.
        song.Beat(new Track(Drums.Kick, 0.6f), 0, 20, Backbeat);
        song.Beat(rim, 0, 20, "....x.......x..o");
        song.Beat(new Track(Drums.Hat, 0.13f), 0, 20, "o.xoo.xoo.xoo.xo");
        song.Beat(new Track(Drums.Shaker, 0.08f), 10, 8, "xoxoxoxoxoxoxoxo");
        foreach (int bar in new[] { 1, 9, 17 }) song.Beat(tom, bar, 1, "..........ox.xxo");
    }

    /// <summary>Surf rock: a twanging riff, an organ bridge, a drum break, and the riff again an octave up.</summary>
    public static void Breakwater(Song song)
    {
        const string verse = "Em Em G A Em Em C B7";
        const string bridge = "Am Am Em Em C D B7 B7";
        const string riff = "E3:2 E3:2 G3:2 B3:4 A3:2 G3:2 A3:2 | B3:6 G3:2 E3:8 | G3:2 G3:2 B3:2 D4:4 B3:2 D4:2 E4:2 | C#4:6 B3:2 A3:8 | "
            + "E4:2 E4:2 D4:2 B3:4 D4:2 B3:2 A3:2 | G3:2 A3:2 B3:4 E3:8 | C4:3 E4:3 G4:2 E4:4 C4:4 | B3:1 B3:1 B3:1 B3:1 D#4:4 F#4:4 B3:4 |";
        const string answer = "E5:6 C5:2 A4:4 C5:4 | E5:2 G5:2 A5:12 | G5:6 E5:2 B4:4 E5:4 | G5:2 F#5:2 E5:12 | "
            + "E5:6 G5:2 C6:8 | A5:6 F#5:2 D5:8 | D#5:4 F#5:4 A5:4 F#5:4 | B5:12 -:4 |";
        // Covers bars 0-27 only. Bars 28-31 are the drum break, and the verse returns at 32.
        const string all = $"Em Em C B7 {verse} {bridge} {verse}";
        Track twang = new(Instruments.TwangGuitar, 0.46f, Hall: 0.55f), organ = new(Instruments.Organ, 0.22f, Hall: 0.4f);
        Track strum = new(Instruments.MutedGuitar, 0.22f), bass = new(Instruments.Bass, 0.25f, Hall: 0);
        Track snare = new(Drums.Snare, 0.36f, hall: 0.3f), tom = new(Drums.Tom, 0.42f, hall: 0.3f);

        foreach (var (bar, chords) in new[] { (0, all), (32, verse) })
        {
            // Counts names just as Song.Chords does, so the drums stop with the chords: 28 bars on
            // the first pass, 8 on the second.
            int bars = chords.Split(' ').Length;
            song.Chords(strum, bar, chords, "x-..x-x-..x-x-x-");
            song.Bass(bass, bar, chords, "1-1-5-5-8-8-5-3-");
            song.Beat(snare, bar, bars, "....x.x.....x...");
            song.Beat(new Track(Drums.OpenHat, 0.09f), bar, bars, "x.o.x.o.x.o.x.o.");
        }
        song.Melody(twang, 4, riff);
        song.Melody(organ, 12, answer);
        song.Chords(twang with { Level = 0.1f }, 12, bridge, WholeBar);
        // The riff's lowest note, E3, is key 52; 12 raises it to 64, and the 24 used for the organ
        // at bar 32 raises it to 76.
        song.Melody(twang, 20, riff, 12);
        song.Chords(organ with { Level = 0.06f }, 20, verse, WholeBar);
        song.Beat(tom, 28, 4, "xooxooxoxooxooxo");
        song.Chords(twang with { Level = 0.18f }, 28, "Em G A B7", "x--.............");
        song.Melody(twang, 32, riff);
        song.Melody(organ with { Level = 0.16f }, 32, riff, 24);
        song.Beat(new Track(Drums.Kick, 0.52f), 0, 40, "x.......x.o.....");
        foreach (int bar in new[] { 4, 12, 20, 32 })
        {
            // In bars 3, 11 and 19 the fill sounds on top of the running snare pattern; in bar 31
            // it is the only snare.
            song.Beat(snare, bar - 1, 1, "........oooo.oxx");
            song.Beat(new Track(Drums.Crash, 0.22f), bar, 1, Downbeat);
        }
    }
}
