/*
 * Arranges two pieces on a Song and holds the one-bar rhythms that the other songs of Score use
 * too. Every rhythm string must be exactly 16 characters, or Notation.Rhythm throws. Layers are
 * stacked by start bar: a section's chord string, bass, melody and drums are separate calls that
 * must cover the same bars. Both pieces end on a dominant seventh chord, A7 or E7, which leads
 * back to the minor chord of bar 0 when the song loops.
 */
namespace Saltport.Content.Sound;

/// <summary>The written music: who plays what from which bar.</summary>
static partial class Score
{
    /// <summary>
    /// Beat ignores how long a stroke is held, so the dots here matter only if the pattern is given
    /// to Chords or Bass, where the note would last a single sixteenth.
    /// </summary>
    const string Downbeat = "x...............";
    const string Backbeat = "....x.......x...";
    /// <summary>
    /// The fifteen dashes hold the stroke, so Chords plays notes of 16 steps.
    /// </summary>
    const string WholeBar = "x---------------";

    /// <summary>The menu: a squeeze-box over a picked guitar, with strings and vibes joining for the second strain.</summary>
    public static void HarbourLights(Song song)
    {
        const string verse = "Dm Bb F C Dm Gm A7 Dm";
        const string chorus = "Bb C F Dm Gm C Bb A7";
        const string lift = "F5:6 D5:2 Bb4:4 D5:4 | E5:6 G5:2 E5:4 C5:4 | A5:6 G5:2 F5:4 E5:2 F5:2 | D5:12 -:2 F5:2 | "
            + "G5:6 F5:2 D5:4 Bb4:4 | C5:4 E5:4 G5:6 E5:2 | F5:6 E5:2 D5:4 Bb4:4 | C#5:6 E5:2 A4:6 -:2 |";
        // The numbers after the instrument are level, pan and hall. In stereo, pan -0.5 scales the
        // left by the root of 1.5 (1.22) and the right by the root of 0.5 (0.71), which keeps the
        // summed power the same.
        Track reeds = new(Instruments.Reeds, 0.36f, 0.1f, 0.4f), guitar = new(Instruments.Guitar, 0.34f, -0.5f);
        Track bass = new(Instruments.Bass, 0.22f, Hall: 0), kick = new(Drums.Kick, 0.36f), brush = new(Drums.Brush, 0.2f, 0.25f, 0.3f);

        song.Melody(reeds, 0, "-:2 A4:2 D5:3 E5:1 F5:6 E5:2 | D5:6 F5:2 Bb4:8 | -:2 A4:2 C5:3 D5:1 F5:4 A5:4 | G5:6 F5:2 E5:8 | "
            + "-:2 A4:2 D5:3 E5:1 F5:4 A5:4 | Bb5:6 A5:2 G5:4 D5:4 | E5:4 G5:2 F5:2 E5:4 C#5:4 | D5:12 -:4 |");
        song.Melody(reeds, 8, lift);
        song.Melody(new Track(Instruments.Vibraphone, 0.14f, 0.6f, 0.5f), 8, lift, -12);
        // A triad has three keys here and a seventh chord four, so digits 3 and 4 wrap
        // differently: Dm climbs 57, 62, 65, 69, 74, but A7 climbs 55, 57, 61, 64, 67.
        song.Chords(guitar, 0, $"{verse} {chorus}", "0-1-2-3-4-3-2-1-");
        // Enters at bar 4, so its first four names must match the second half of the verse.
        song.Chords(new Track(Instruments.Strings, 0.09f, 0.4f, 0.6f), 4, $"Dm Gm A7 Dm {chorus}", WholeBar);
        song.Bass(bass, 0, verse, "1-----..5-----..");
        song.Bass(bass, 8, chorus, "1-----1-5---3-5-");
        song.Beat(new Track(Drums.Shaker, 0.07f, -0.3f), 0, 16, "x.oox.oox.oox.oo");
        song.Beat(kick, 4, 12, "x.....o.x.......");
        // Eleven bars, 4-14, leave bar 15 to the fill.
        song.Beat(brush, 4, 11, Backbeat);
        song.Beat(brush, 15, 1, "....x.....o.xoox");
        song.Beat(new Track(Drums.Crash, 0.1f, 0.4f), 8, 1, Downbeat);
    }

    /// <summary>The streets: an unhurried groove that leaves room for the city's own noise.</summary>
    public static void Cobblestones(Song song)
    {
        const string verse = "Am7 Dm7 G7 Cmaj7 Fmaj7 Dm7 E7 Am7";
        const string bridge = "Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 Em7 Dm7 E7";
        Track piano = new(Instruments.ElectricPiano, 0.12f, -0.35f, 0.3f), vibes = new(Instruments.Vibraphone, 0.27f, 0.35f, 0.45f);
        Track bass = new(Instruments.Bass, 0.25f, Hall: 0), kick = new(Drums.Kick, 0.46f), hat = new(Drums.Hat, 0.1f, 0.3f);

        song.Chords(piano, 0, $"{verse} {verse}", "x-----x---..x-..");
        song.Chords(piano, 16, bridge, "x---------x-----");
        song.Chords(new Track(Instruments.MutedGuitar, 0.16f, 0.6f), 8, verse, "..2...3..2..4.3.");
        song.Chords(new Track(Instruments.Strings, 0.06f, 0.3f, 0.6f), 16, bridge, WholeBar);
        // Mark 7 is the chord's fourth entry, a true seventh only in seventh chords; in a triad it
        // would be the octave. Am7 gives 33 for the root, 40 for the fifth and 43 for the seventh.
        song.Bass(bass, 0, $"{verse} {verse}", "1--..1..5-.7-.5-");
        song.Bass(bass, 16, bridge, "1-----.15---3-5-");
        song.Melody(vibes, 3, "-:8 G4:2 B4:2 E5:4 | C5:8 -:8 | -:8 F5:2 E5:2 D5:4 | B4:8 -:8 |");
        song.Melody(vibes, 8,
            "-:2 E5:2 G5:1 A5:3 G5:2 E5:2 C5:4 | D5:3 F5:3 A4:6 -:4 | -:2 D5:2 F5:1 G5:3 F5:2 D5:2 B4:4 | C5:3 E5:3 G4:6 -:4 | "
            + "-:2 A4:2 C5:2 E5:4 G5:2 E5:4 | F5:3 E5:3 D5:6 C5:2 A4:2 | B4:3 D5:3 G#4:6 B4:4 | A4:10 -:6 |");
        song.Melody(new Track(Instruments.Flute, 0.2f, 0.15f, 0.5f), 16,
            "A5:6 G5:2 E5:8 | G5:6 E5:2 B4:8 | -:2 D5:2 F5:2 A5:4 G5:2 F5:4 | E5:12 -:4 | "
            + "C6:6 A5:2 E5:8 | B5:6 G5:2 D5:8 | F5:4 E5:2 D5:4 C5:2 A4:4 | B4:6 G#4:2 E4:6 -:2 |");
        song.Beat(kick, 0, 23, "x......o..x.....");
        // The groove stops after bar 22, and the snare with it, so the last bar has one kick
        // before the loop comes round.
        song.Beat(kick, 23, 1, Downbeat);
        song.Beat(new Track(Drums.Rim, 0.22f, -0.1f, 0.3f), 0, 8, Backbeat);
        song.Beat(new Track(Drums.Snare, 0.22f, 0, 0.2f), 8, 15, "....x..o....x...");
        song.Beat(hat, 0, 24, "x.o.x.oox.o.x.oo");
        song.Beat(new Track(Drums.Shaker, 0.06f, -0.5f), 16, 8, "oxoxoxoxoxoxoxox");
    }
}
