namespace Saltport.Engine.Audio;

/// <summary>One playing of one clip. The game's thread steers it; the sound device's thread turns it into samples.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    const float GainSlew = 1f / 300;   // a full swing takes 7 ms, so stops and jumps in volume never click

    Vector2 wantedGain, gain;
    float pitch = 1, playedSeconds;
    double cursor;
    bool loops, paused, cut, steered, begun, ranOut;

    public SoundSource Source => source;
    public SoundClip Clip => clip;

    /// <summary>Over by the engine's clock. The device may still be playing its tail.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The device has nothing more to play of it.</summary>
    public bool IsSpent => IsOver && (ranOut || !begun || paused || cut && gain == default);

    public void End()
    {
        (cut, wantedGain) = (true, default);
        Finish();
    }

    public void Steer(Vector2 placement)
    {
        if (IsOver) return;
        (pitch, loops, paused) = (MathF.Max(source.Pitch, 0), source.Loop && !isOneShot, source.IsPaused);
        wantedGain = source.Mute || paused ? default : placement * (source.Volume * volume);
        if (steered && !paused) playedSeconds += Time.RealDelta * pitch;
        steered = true;
        if (loops) playedSeconds %= clip.Seconds;
        else if (playedSeconds >= clip.Seconds) Finish();
    }

    public void MixInto(Span<float> stereo)
    {
        if (!steered || ranOut || !clip.IsReady || paused && gain == default) return;
        if (!begun) (begun, gain) = (true, loops ? default : wantedGain);   // a blow keeps its attack
        short[] samples = clip.Samples;
        int channels = clip.Channels, frames = samples.Length / channels;
        if (gain == default && wantedGain == default)
        {
            cursor += stereo.Length / 2 * (double)pitch;
            if (loops) cursor %= frames;
            else ranOut = cursor >= frames;
            return;
        }
        for (int i = 0; i < stereo.Length; i += 2, cursor += pitch)
        {
            if (cursor >= frames)
            {
                ranOut = !loops;
                if (ranOut) return;
                cursor %= frames;
            }
            int frame = (int)cursor, here = frame * channels, next = (frame + 1 < frames ? frame + 1 : loops ? 0 : frame) * channels;
            Vector2 sample = Vector2.Lerp(new(samples[here], samples[here + channels - 1]),
                new(samples[next], samples[next + channels - 1]), (float)(cursor - frame));
            gain += Vector2.Clamp(wantedGain - gain, new(-GainSlew), new(GainSlew));
            sample *= gain / short.MaxValue;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
        }
    }

    void Finish()
    {
        if (!IsOver) source.Sounding--;
        IsOver = true;
    }
}
