namespace Saltport.Content.Sound;

/// <summary>A note placed on a grid of sixteenths. Key 60 is middle C.</summary>
readonly record struct Note(int Step, int Steps, int Key);

/// <summary>Reads music written as text.</summary>
static class Notation
{
    public const int StepsPerBar = 16;

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>
    /// "E4:2 -:2 C4+G4:4" is an E of two sixteenths, a rest, and two notes together. A "|" is checked to fall on a bar line.
    /// </summary>
    public static IEnumerable<Note> Melody(string text)
    {
        int step = 0;
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (step % StepsPerBar != 0) throw new FormatException($"Bar {step / StepsPerBar + 1} has the wrong length in: {text}");
                continue;
            }
            string[] parts = word.Split(':');
            int steps = int.Parse(parts[1]);
            foreach (string name in parts[0].Split('+').Where(name => name != "-"))
                yield return new Note(step, steps, PitchClass(name, out string octave) + 12 * (int.Parse(octave) + 1));
            step += steps;
        }
    }

    /// <summary>The strokes of one bar: a mark starts one, "-" holds it and "." is silence.</summary>
    public static IEnumerable<(int Step, int Steps, char Mark)> Rhythm(string bar)
    {
        if (bar.Length != StepsPerBar) throw new FormatException($"Not one bar long: {bar}");
        for (int step = 0; step < bar.Length; step++)
            if (bar[step] is not ('.' or '-')) yield return (step, 1 + bar.Skip(step + 1).TakeWhile(mark => mark == '-').Count(), bar[step]);
    }

    /// <summary>The pitch classes of a chord such as "F#m7": root, third, fifth, and the seventh or the octave.</summary>
    public static int[] Chord(string name)
    {
        int root = PitchClass(name, out string kind);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"No such chord: {name}"),
        };
        return [.. intervals.Select(interval => root + interval)];
    }

    /// <summary>The first key of a pitch class at or above <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    static int PitchClass(string name, out string rest)
    {
        int shift = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(name[0]) + shift;
    }
}
