namespace Saltport.Content.Sound;

/// <summary>An instrument and its place in the mix: level, pan from -1 (left) to 1, and how much of it goes to the hall.</summary>
sealed record Track(Instrument Instrument, float Level, float Pan = 0, float Hall = 0.25f)
{
    public Track(Func<Synth, Wave> drum, float level, float pan = 0, float hall = 0.1f) : this((s, _, _) => drum(s), level, pan, hall)
    {
    }
}

/// <summary>A piece being recorded. Each distinct note is synthesised once and then copied, which keeps a song cheap.</summary>
sealed class Song
{
    const int LowestBassKey = 33;
    const int LowestChordKey = 55;
    const float HallSeconds = 1.7f;
    const float RingOutSeconds = 3;
    const float SilenceSeconds = 0.2f;

    readonly Synth synth;
    readonly double stepSeconds;
    readonly float swing;
    readonly Wave[] channels;
    readonly Wave hall;
    readonly Dictionary<(Track, int Key, int Steps), Wave> notes = [];

    Song(Synth synth, float seconds, int bars, float swing, int channelCount)
    {
        this.synth = synth;
        this.swing = swing;
        stepSeconds = (double)seconds / (bars * Notation.StepsPerBar);
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new Wave(seconds + RingOutSeconds + HallSeconds + SilenceSeconds))];
        hall = new Wave(seconds + RingOutSeconds);
    }

    /// <summary>A song that loops seamlessly. Swing delays every second sixteenth by that fraction of its length.</summary>
    public static SoundClip Clip(string name, float tempo, int bars, float swing, int channels, Action<Song> arrange)
    {
        float seconds = bars * 4 * 60 / tempo;
        return Mastering.Loop(name, seconds, Loudness.Normal, channels, synth =>
        {
            var song = new Song(synth, seconds, bars, swing, channels);
            arrange(song);
            return [.. song.channels.Select((channel, ear) => channel.AddScaled(Reverb.Tail(song.hall, HallSeconds, ear * 38), 1))];
        });
    }

    public void Melody(Track track, int bar, string melody, int transpose = 0)
    {
        foreach (var note in Notation.Melody(melody)) Play(track, bar, note with { Key = note.Key + transpose });
    }

    /// <summary>
    /// One chord a bar. In the rhythm, "x" strikes the whole chord and a digit picks one of its notes, counted upward from 0.
    /// </summary>
    public void Chords(Track track, int bar, string chords, string rhythm)
    {
        foreach (string chord in chords.Split(' '))
        {
            // Keeping every chord within one octave makes the voices move by small steps.
            int[] keys = [.. Notation.Chord(chord).Select(pitch => Notation.Above(LowestChordKey, pitch)).Distinct().Order()];
            foreach (var (step, steps, mark) in Notation.Rhythm(rhythm))
            {
                int[] struck = mark == 'x' ? keys : [keys[(mark - '0') % keys.Length] + (mark - '0') / keys.Length * 12];
                foreach (int key in struck) Play(track, bar, new Note(step, steps, key));
            }
            bar++;
        }
    }

    /// <summary>One chord a bar. The rhythm's marks are the chord's root (1), third (3), fifth (5), seventh (7) and octave (8).</summary>
    public void Bass(Track track, int bar, string chords, string rhythm)
    {
        foreach (int[] chord in chords.Split(' ').Select(Notation.Chord))
        {
            foreach (var (step, steps, mark) in Notation.Rhythm(rhythm))
            {
                int interval = mark == '8' ? 12 : chord["1357".IndexOf(mark)] - chord[0];
                Play(track, bar, new Note(step, steps, Notation.Above(LowestBassKey, chord[0]) + interval));
            }
            bar++;
        }
    }

    /// <summary>Repeats a drum's rhythm: "x" is a full stroke and "o" a light one.</summary>
    public void Beat(Track track, int bar, int bars, string rhythm)
    {
        for (int i = 0; i < bars; i++)
            foreach (var (step, _, mark) in Notation.Rhythm(rhythm)) Play(track, bar + i, new Note(step, 1, 60), mark == 'x' ? 1 : 0.45f);
    }

    void Play(Track track, int bar, Note note, float force = 1)
    {
        if (!notes.TryGetValue((track, note.Key, note.Steps), out var wave))
        {
            wave = new Wave().Add(track.Instrument(synth, Notation.Hertz(note.Key), (float)(note.Steps * stepSeconds)));
            notes[(track, note.Key, note.Steps)] = wave;
        }
        // No player is perfectly even, in force or in time.
        double at = (bar * Notation.StepsPerBar + note.Step + note.Step % 2 * swing) * stepSeconds + synth.Between(0, 0.005f);
        float gain = track.Level * force * synth.Between(0.86f, 1);
        for (int ear = 0; ear < channels.Length; ear++)
            channels[ear].AddScaled(wave, channels.Length == 1 ? gain : gain * MathF.Sqrt(1 + track.Pan * (2 * ear - 1)), at);
        if (track.Hall > 0) hall.AddScaled(wave, gain * track.Hall, at);
    }
}
