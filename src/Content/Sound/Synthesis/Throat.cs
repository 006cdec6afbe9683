using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

/// <summary>A voice without words: buzzing vocal folds and breath, shaped by the resonances of a moving mouth.</summary>
/// <param name="Pitch">The speaking pitch, in hertz.</param>
/// <param name="Smallness">How far the resonances lie above those of a grown man.</param>
sealed record Throat(float Pitch, float Smallness)
{
    public static readonly Throat Man = new(118, 1);
    public static readonly Throat Woman = new(215, 1.17f);

    /// <summary>
    /// One syllable that glides through <paramref name="vowels"/> (a, e, i, o, u; r for "uh", m for closed lips) while its pitch
    /// follows <paramref name="tune"/>, in multiples of the speaking pitch. Strain, from 0 to 1, turns talk into a rasping shout.
    /// </summary>
    public Wave Call(Synth s, float seconds, string vowels, float strain, params float[] tune)
    {
        var melody = Through(seconds, tune);
        var jitter = s.Drift(seconds, 70, -1, 1);
        var rasp = s.Drift(seconds, 160, 1 - 0.7f * strain, 1);
        var folds = Saw(seconds, t => Pitch * melody(t) * (1 + jitter(t) * (0.012f + 0.035f * strain))).Shape(rasp)
            .Low(2400 + 2600 * strain).Fade(0.035f, seconds * 0.3f)
            .Add(s.Noise(seconds).High(500).Fade(0.01f, 0.05f), 0.14f + 0.25f * strain);
        var voice = new Wave().AddScaled(new Wave([.. folds.Samples]).Low(Pitch * 1.6f), 0.22f);
        float[] gains = [1, -0.95f, 0.55f, -0.3f];
        for (int n = 0; n < gains.Length; n++)
        {
            float[] path = [.. vowels.Append(vowels[^1]).Select(vowel => Resonances(vowel)[n] * Smallness * (1 + 0.08f * strain))];
            voice.AddScaled(new Wave([.. folds.Samples]).BandSweep(Through(seconds, path), 5 + 3 * n), gains[n]);
        }
        return voice.Drive(1 + 1.5f * strain).Fade(0.012f, seconds * 0.35f);
    }

    /// <summary>Phrases that have the rhythm and tune of talk.</summary>
    public Wave Babble(Synth s, float seconds, float strain = 0.1f, float pace = 1)
    {
        var talk = new Wave(seconds);
        float at = 0.02f;
        while (at < seconds - 0.3f)
        {
            int syllables = s.Pick(3, 4, 5, 6, 7);
            for (int i = 0; i < syllables && at < seconds - 0.25f; i++)
            {
                bool last = i == syllables - 1;
                float length = (last ? 0.26f : s.Between(0.11f, 0.19f)) / pace;
                float pitch = (1.2f + 0.5f * strain - 0.25f * i / syllables) * s.Between(0.92f, 1.1f);
                string vowels = s.Pick("ma", "me", "ro", "ia", "ua", "ei", "ou", "am", "ri", "mo", "ai", "er");
                if (s.Between(0, 1) < 0.45f)
                {
                    talk.Add(s.Noise(0.05f).Band(s.Pick(1800f, 3200f, 5500f), 2).Swell(0.3f), 0.16f, at);
                    at += 0.035f;
                }
                talk.Add(Call(s, length, vowels, strain, pitch, pitch * (last ? s.Pick(0.8f, 1.25f) : 0.96f)), s.Between(0.65f, 1), at);
                at += length * 0.82f;
            }
            at += s.Between(0.18f, 0.34f) / pace;
        }
        return talk;
    }

    static float[] Resonances(char vowel) => vowel switch
    {
        'a' => [760, 1180, 2500, 3500],
        'e' => [530, 1840, 2500, 3500],
        'i' => [300, 2200, 2950, 3600],
        'o' => [520, 860, 2450, 3400],
        'u' => [330, 800, 2300, 3300],
        'r' => [600, 1250, 2400, 3400],
        'm' => [240, 1050, 2200, 3300],
        _ => throw new ArgumentException($"No such vowel: {vowel}"),
    };
}
