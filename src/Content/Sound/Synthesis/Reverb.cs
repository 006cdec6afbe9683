namespace Saltport.Content.Sound;

/// <summary>Damped echoes in parallel, then smeared: the wash of a street or a hall.</summary>
static class Reverb
{
    const float Damping = 0.45f;
    const float Smear = 0.6f;

    // Lengths in samples that share no factor, so that the echoes never pile up into a pitch.
    static readonly int[] Echoes = [1153, 1327, 1499, 1667, 1871, 2083];
    static readonly int[] Smears = [557, 347, 113];

    /// <summary>The reflections alone. Another <paramref name="skew"/> gives a different wash, for the other ear.</summary>
    public static Wave Tail(Wave dry, float seconds, int skew = 0)
    {
        float[] input = dry.Samples;
        var wet = new float[input.Length + Wave.Count(seconds)];
        foreach (int length in Echoes)
        {
            var line = new float[length + skew];
            float feedback = MathF.Pow(0.001f, line.Length * Wave.Step / seconds);
            float dulled = 0;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                dulled += (line[at] - dulled) * (1 - Damping);
                wet[i] += dulled * 0.25f;
                line[at] = (i < input.Length ? input[i] : 0) + dulled * feedback + 1e-15f;
            }
        }
        foreach (int length in Smears)
        {
            var line = new float[length + skew];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float fed = wet[i] + line[at] * Smear;
                wet[i] = line[at] - fed * Smear;
                line[at] = fed;
            }
        }
        return new Wave(wet).High(160).Fade(0, seconds * 0.2f);
    }
}
