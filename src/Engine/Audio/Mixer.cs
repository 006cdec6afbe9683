namespace Saltport.Engine.Audio;

/// <summary>Places every playing sound around the listener and mixes them for the sound device.</summary>
public sealed class Mixer : Service
{
    const float Ceiling = 0.95f;
    const float LimiterRelease = 1f / (0.25f * SoundClip.SampleRate);
    const float StereoWidth = 0.75f;   // a sound hard to one side is still heard a little on the other
    const float FadeStep = 1f / (0.03f * SoundClip.SampleRate);

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float limiterGain = 1, masterGain = 1;
    bool isFadingOut;
    Vector3 ears, earsRight = Vector3.UnitX;
    bool hasDevice;

    /// <summary>Silences every source that is not music, whenever it was made.</summary>
    public bool MutesEffects { get; set; }

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Brings everything down to silence within a few hundredths of a second, so that closing the device does not click.</summary>
    public void FadeOut() => isFadingOut = true;

    /// <summary>Fills a buffer of interleaved left and right samples at <see cref="SoundClip.SampleRate"/>. Any thread may call it.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            hasDevice = true;
            foreach (Voice voice in voices) voice.MixInto(stereo);
        }
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            if (isFadingOut) masterGain = MathF.Max(0, masterGain - FadeStep);
            stereo[i] *= limiterGain * masterGain;
            stereo[i + 1] *= limiterGain * masterGain;
        }
    }

    internal Voice Begin(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Voice voice = new(source, clip, volume, isOneShot);
        source.Sounding++;
        lock (gate) voices.Add(voice);
        return voice;
    }

    internal void EndAll(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source) voice.End();
        }
    }

    protected internal override void OnCompose()
    {
        if (Listeners is [.., var listener]) (ears, earsRight) = (listener.Position, listener.Owner.Right);
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (hasDevice) voice.Clip.Request();
                voice.Steer(Placement(voice.Source));
            }
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    Vector2 Placement(SoundSource source)
    {
        if (MutesEffects && !source.IsMusic) return Vector2.Zero;
        if (!source.Spatial) return Vector2.One;
        Vector3 offset = source.Position - ears;
        float distance = offset.Length();
        float beyond = Maths.Fraction(source.NearDistance, source.FarDistance, distance);
        float loudness = (1 - beyond) / (1 + 3 * beyond);
        float side = Vector3.Dot(offset, earsRight) / MathF.Max(distance, 1) * StereoWidth;
        return Vector2.SquareRoot(new(MathF.Min(1 - side, 1), MathF.Min(1 + side, 1))) * loudness;
    }
}
