namespace Saltport.Content.Sound;

/// <summary>How loud a clip's loudest moment is, in decibels below full scale.</summary>
enum Loudness
{
    Faint = -30,
    Soft = -24,
    Normal = -19,
    Loud = -15,
    Huge = -11,
}

/// <summary>Turns recipes into clips of exact length and even loudness that neither clip nor click.</summary>
static class Mastering
{
    const float MomentSeconds = 0.1f;
    const float Knee = 0.55f;
    const float Ceiling = 0.92f;
    const float MostOverdrive = 1.5f;

    /// <summary>A sound that plays once, from silence to silence.</summary>
    public static SoundClip Shot(string name, float seconds, Loudness loudness, Func<Synth, Wave> recipe) => new(name, seconds, () =>
    {
        var wave = recipe(new Synth(name)).Resize(Wave.Count(seconds)).High(28);
        return Finish(loudness, wave.Fade(0.0007f, Math.Min(seconds * 0.25f, 0.5f)));
    });

    /// <summary>Several takes of one recipe, each with its own randomness, to be picked from so that repeats do not tire.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, Loudness loudness, Func<Synth, Wave> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Shot($"{name} {take}", seconds, loudness, recipe))];

    /// <summary>A seamless loop: whatever the recipe makes beyond the end is folded over the start.</summary>
    public static SoundClip Loop(string name, float seconds, Loudness loudness, Func<Synth, Wave> recipe) =>
        Loop(name, seconds, loudness, 1, synth => [recipe(synth)]);

    /// <summary>A loop that surrounds the listener: the recipe is run once for each ear.</summary>
    public static SoundClip WideLoop(string name, float seconds, Loudness loudness, Func<Synth, Wave> recipe) =>
        Loop(name, seconds, loudness, 2, synth => [recipe(synth), recipe(synth)]);

    public static SoundClip Loop(string name, float seconds, Loudness loudness, int channels, Func<Synth, Wave[]> recipe) =>
        new(name, seconds, () => Finish(loudness, [.. recipe(new Synth(name)).Select(wave => Fold(wave, seconds))]), channels);

    static Wave Fold(Wave wave, float seconds)
    {
        int count = Wave.Count(seconds);
        // The added silence lets the filter ring out, so that its tail is folded over too. A song brings its own, to save a large copy.
        int silence = Wave.Count(0.15);
        if (wave.Samples.Length < count + silence || wave.Samples.AsSpan(^silence).ContainsAnyExcept(0))
            wave.Resize(Math.Max(wave.Samples.Length, count) + silence);
        float[] samples = wave.High(28).Samples;
        for (int i = count; i < samples.Length; i++) samples[i % count] += samples[i];
        return wave.Resize(count);
    }

    static float[] Finish(Loudness loudness, params Wave[] channels)
    {
        float wanted = MathF.Pow(10, (int)loudness / 20f) / channels.Max(LoudestMoment);
        float gain = Math.Min(wanted, MostOverdrive / channels.Max(channel => channel.Peak()));
        var mixed = new float[channels[0].Samples.Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        {
            float[] samples = channels[c].Samples;
            for (int i = 0; i < samples.Length; i++) mixed[i * channels.Length + c] = Limit(samples[i] * gain);
        }
        return mixed;
    }

    // Deep bass is left out of the measure, because the ear and small loudspeakers make little of it.
    static float LoudestMoment(Wave wave)
    {
        float bass = 0, power = 0, most = 1e-12f;
        foreach (float sample in wave.Samples)
        {
            bass += (sample - bass) * MathF.Tau * 90 * Wave.Step + 1e-15f;
            power += ((sample - bass) * (sample - bass) - power) * Wave.Step / MomentSeconds + 1e-20f;
            most = Math.Max(most, power);
        }
        return MathF.Sqrt(most);
    }

    static float Limit(float sample)
    {
        float over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }
}
