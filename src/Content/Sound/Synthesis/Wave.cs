using NWaves.Filters.BiQuad;

namespace Saltport.Content.Sound;

/// <summary>A mono signal being worked on. Every operation changes it in place and returns it, so that recipes read as chains.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;
    public const float Step = 1f / Rate;

    public float[] Samples { get; private set; } = samples;

    public Wave(float seconds = 0) : this(new float[Count(seconds)])
    {
    }

    public float Seconds => Samples.Length * Step;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public float Peak()
    {
        float peak = 1e-9f;
        foreach (float sample in Samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Mixes in a layer so that its peak is <paramref name="level"/>, growing to hold it.</summary>
    public Wave Add(Wave layer, float level = 1, double at = 0) => AddScaled(layer, level / layer.Peak(), at);

    public Wave AddScaled(Wave layer, float gain, double at = 0)
    {
        int start = Math.Max(0, Count(at));
        float[] from = layer.Samples;
        if (Samples.Length < start + from.Length) Resize(start + from.Length);
        var into = Samples.AsSpan(start, from.Length);
        for (int i = 0; i < from.Length; i++) into[i] += from[i] * gain;
        return this;
    }

    public Wave Resize(int count)
    {
        float[] resized = Samples;
        Array.Resize(ref resized, count);
        Samples = resized;
        return this;
    }

    public Wave Low(float hertz, float q = 0.7f) => Through(new LowPassFilter(hertz * Step, q));

    public Wave High(float hertz, float q = 0.7f) => Through(new HighPassFilter(hertz * Step, q));

    public Wave Band(float hertz, float q = 1) => Through(new BandPassFilter(hertz * Step, q));

    public Wave Boost(float hertz, float decibels, float q = 1.5f) => Through(new PeakFilter(hertz * Step, q, decibels));

    public Wave LowSweep(Func<float, float> hertz, float q = 0.8f) => Sweep(hertz, q, band: false);

    public Wave BandSweep(Func<float, float> hertz, float q = 2) => Sweep(hertz, q, band: true);

    /// <summary>Multiplies by a function of time in seconds.</summary>
    public Wave Shape(Func<float, float> gain)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain(i * Step);
        return this;
    }

    /// <summary>A struck envelope: a quick rise, then a fall to a third every <paramref name="fall"/> seconds.</summary>
    public Wave Decay(float fall, float attack = 0.001f)
    {
        float gain = 1;
        float factor = MathF.Exp(-Step / fall);
        for (int i = Count(attack); i < Samples.Length; i++)
        {
            Samples[i] *= gain;
            gain = gain > 1e-6f ? gain * factor : 1e-6f;
        }
        return Fade(attack, Seconds * 0.15f);
    }

    /// <summary>A smooth hump that peaks at the given fraction of the length.</summary>
    public Wave Swell(float peakAt = 0.5f) => Fade(Seconds * peakAt, Seconds * (1 - peakAt)).Fade(0, Seconds * (1 - peakAt));

    /// <summary>Eases both ends. Where a fade-out overlaps a fade-in of the same length, their gains add up to one.</summary>
    public Wave Fade(float rise, float fall) => Ramp(rise, fall, x => x * x * (3 - 2 * x));

    /// <summary>Eases both ends of a noise so that it keeps its loudness where the end of a loop is folded over its start.</summary>
    public Wave Overlap(float seconds) => Ramp(seconds, seconds, x => MathF.Sin(x * MathF.PI / 2));

    /// <summary>Saturates: 1 warms, 10 tears.</summary>
    public Wave Drive(float amount)
    {
        float gain = amount / Peak();
        for (int i = 0; i < Samples.Length; i++)
        {
            float x = Samples[i] * gain;
            Samples[i] = x / MathF.Sqrt(1 + x * x);
        }
        return this;
    }

    /// <summary>Adds the reflections of a space whose tail lasts about <paramref name="seconds"/>.</summary>
    public Wave Room(float seconds, float wet) => AddScaled(Reverb.Tail(this, seconds), wet);

    /// <summary>Adds a dulled slap from a wall across the street.</summary>
    public Wave Echo(float delay, float gain) => AddScaled(new Wave([.. Samples]).Low(1800), gain, delay);

    Wave Ramp(float rise, float fall, Func<float, float> curve)
    {
        int up = Math.Min(Count(rise), Samples.Length);
        int down = Math.Min(Count(fall), Samples.Length);
        for (int i = 0; i < up; i++) Samples[i] *= curve((float)i / up);
        for (int i = 0; i < down; i++) Samples[^(i + 1)] *= curve((float)i / down);
        return this;
    }

    Wave Through(BiQuadFilter filter)
    {
        // The tiny offset keeps a filter that rings into silence away from denormal numbers, which are very slow.
        for (int i = 0; i < Samples.Length; i++) Samples[i] = filter.Process(Samples[i] + 1e-15f);
        return this;
    }

    // A state-variable filter, which unlike a biquad stays stable while its frequency moves.
    Wave Sweep(Func<float, float> hertz, float q, bool band)
    {
        float first = 0, second = 0, g = 0, scale = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                g = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * Step), 20, 18000) * Step);
                scale = 1 / (1 + g * (g + 1 / q));
            }
            float passed = scale * (first + g * (Samples[i] + 1e-15f - second));
            float low = second + g * passed;
            first = 2 * passed - first;
            second = 2 * low - second;
            Samples[i] = band ? passed / q : low;
        }
        return this;
    }
}
