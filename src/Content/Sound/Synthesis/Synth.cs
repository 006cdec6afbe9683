namespace Saltport.Content.Sound;

/// <summary>The raw materials of sounds. Each clip has its own, seeded by its name, so clips can be made on any thread.</summary>
sealed class Synth(string name)
{
    readonly Random random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>A value that starts at one level and settles at another.</summary>
    public static Func<float, float> Settle(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    /// <summary>A smooth line through values spread evenly over some time.</summary>
    public static Func<float, float> Through(float seconds, params float[] values) => t =>
    {
        float place = Math.Clamp(t / seconds, 0, 0.9999f) * (values.Length - 1);
        int index = (int)place;
        float x = place - index;
        return values[index] + (values[index + 1] - values[index]) * x * x * (3 - 2 * x);
    };

    public static float Wobble(float t, float hertz) => MathF.Sin(MathF.Tau * hertz * t);

    /// <summary>A value that drifts at random, turning about <paramref name="rate"/> times a second.</summary>
    public Func<float, float> Drift(float seconds, float rate, float least, float most) =>
        Through(seconds, [.. Enumerable.Range(0, (int)(seconds * rate) + 2).Select(_ => Between(least, most))]);

    public static Wave Sine(float seconds, Func<float, float> hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Func<float, float> hertz) => Oscillate(seconds, hertz, SawAt);

    public static Wave Pulse(float seconds, Func<float, float> hertz, float width = 0.5f) =>
        Oscillate(seconds, hertz, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>A tone whose overtones melt away: bells at odd ratios, tines at whole ones.</summary>
    public static Wave Bell(float seconds, float hertz, float ratio, float brightness, float fall) =>
        Level(seconds)
            .Shape(t => MathF.Sin(MathF.Tau * hertz * t + brightness * MathF.Exp(-2 * t / fall) * Wobble(t, hertz * ratio)))
            .Decay(fall, 0.002f);

    /// <summary>The body of a blow: a low tone that drops as it dies.</summary>
    public static Wave Thump(float hertz, float fall) => Sine(fall * 6, Settle(hertz * 2.4f, hertz, fall * 0.3f)).Decay(fall);

    /// <summary>A struck object that rings at its own frequencies, the higher ones dying first.</summary>
    public static Wave Ring(float fall, params float[] hertz)
    {
        var ring = new Wave();
        for (int i = 0; i < hertz.Length; i++)
        {
            float mode = hertz[i];
            float dies = fall / (1 + 0.45f * i);
            ring.AddScaled(Sine(dies * 6, _ => mode).Decay(dies, 0.0004f), 1 / (1 + 0.4f * i));
        }
        return ring;
    }

    public Wave Noise(float seconds)
    {
        var noise = new Wave(seconds);
        for (int i = 0; i < noise.Samples.Length; i++) noise.Samples[i] = Between(-1, 1);
        return noise;
    }

    /// <summary>A burst of noise around one frequency.</summary>
    public Wave Burst(float hertz, float fall, float q = 0.8f) => Noise(fall * 6).Band(hertz, q).Decay(fall, 0.0005f);

    /// <summary>Sparse specks of sound, so many a second: grit, sparks, raindrops.</summary>
    public Wave Crackle(float seconds, float rate)
    {
        var specks = new Wave(seconds);
        for (int i = 0; i < seconds * rate; i++) specks.Samples[random.Next(specks.Samples.Length)] = MathF.Pow(Between(-1, 1), 3);
        return specks;
    }

    /// <summary>Many small sounds at random moments. With <paramref name="thinning"/> they crowd the start and fade, as debris does.</summary>
    public Wave Scatter(float seconds, int count, Func<Wave> grain, bool thinning = true)
    {
        var all = new Wave(seconds);
        for (int i = 0; i < count; i++)
        {
            float x = (i + Between(0, 1)) / count;
            all.Add(grain(), Between(0.35f, 1) * (thinning ? 1 - 0.85f * x : 1), seconds * (thinning ? x * x : x));
        }
        return all;
    }

    /// <summary>A plucked string: a burst of noise that circles a delay line and dulls on each round.</summary>
    public Wave Pluck(float seconds, float hertz, float brightness, float fall)
    {
        float period = Wave.Rate / hertz - 0.5f;
        int whole = (int)period;
        float part = period - whole;
        float keep = MathF.Exp(-1 / (hertz * fall));
        var pluck = Saw(1 / hertz, _ => hertz).Add(Noise(1 / hertz), 0.6f).Low(brightness).Resize(Wave.Count(seconds));
        float[] s = pluck.Samples;
        for (int i = whole + 2; i < s.Length; i++)
            s[i] += keep * 0.5f * (s[i - whole] * (1 - part) + s[i - whole - 1] + s[i - whole - 2] * part);
        return pluck.High(hertz * 0.6f).Fade(0.001f, 0.06f);
    }

    /// <summary>Air rushing past something swung.</summary>
    public Wave Whoosh(float seconds, float hertz, float q = 2) =>
        Noise(seconds).BandSweep(Through(seconds, hertz * 0.4f, hertz, hertz * 0.6f, hertz * 0.3f), q).Low(hertz * 3).Swell(0.4f);

    /// <summary>A small metal part snapping into place.</summary>
    public Wave Clack(float hertz) =>
        new Wave().Add(Burst(hertz * 1.5f, 0.006f)).Add(Ring(0.016f, hertz, hertz * 1.73f, hertz * 2.61f), 0.6f)
            .Add(Burst(hertz * 0.25f, 0.012f, 2), 0.5f);

    /// <summary>A knock on wood.</summary>
    public Wave Knock(float hertz) =>
        new Wave().Add(Ring(0.04f, hertz, hertz * 1.58f, hertz * 2.37f, hertz * 3.9f)).Add(Burst(hertz * 4, 0.012f), 0.7f);

    public Wave Bubble(float hertz) => Sine(0.09f, t => hertz * (1 + 9 * t)).Decay(0.016f, 0.002f);

    /// <summary>A shard of glass or a coin landing.</summary>
    public Wave Tinkle()
    {
        float hertz = Between(2300, 5600);
        return Ring(Between(0.015f, 0.06f), hertz, hertz * 1.47f, hertz * 2.09f);
    }

    static Wave Level(float seconds)
    {
        var level = new Wave(seconds);
        Array.Fill(level.Samples, 1);
        return level;
    }

    static Wave Oscillate(float seconds, Func<float, float> hertz, Func<float, float, float> form)
    {
        var wave = new Wave(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            float step = hertz(i * Wave.Step) * Wave.Step;
            wave.Samples[i] = form((float)phase, step);
            phase += step;
            if (phase >= 1) phase -= 1;
        }
        return wave;
    }

    // The jump is rounded over two samples; a bare saw would fold its overtones back as a whine.
    static float SawAt(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step) return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step) return value - (1 - (1 - phase) / step) * (1 - (1 - phase) / step);
        return value;
    }
}
