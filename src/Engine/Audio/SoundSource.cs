namespace Saltport.Engine.Audio;

/// <summary>Plays clips from its object's place. It runs in real time, and falls silent when it is disabled or deactivated.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1, Pitch = 1;
    public bool Loop, Mute, PlayWhenEnabled;

    /// <summary>Music is heard even while <see cref="Mixer.MutesEffects"/> is set.</summary>
    public bool IsMusic;

    /// <summary>Whether it is placed in stereo and fades with distance; otherwise it is heard everywhere alike.</summary>
    public bool Spatial;

    /// <summary>A spatial sound is at full volume within the near distance and silent beyond the far one.</summary>
    public float NearDistance = 4, FarDistance = 45;

    Voice? main;

    /// <summary>Whether its clip or a one-shot is sounding. This follows the engine's clock, with or without a sound device.</summary>
    public bool IsPlaying => !IsPaused && Sounding > 0;

    public bool IsPaused { get; private set; }

    internal int Sounding { get; set; }

    /// <summary>Plays the clip from its start, or goes on after a pause.</summary>
    public void Play()
    {
        bool resumes = IsPaused && main is { IsOver: false } && main.Clip == Clip;
        IsPaused = false;
        if (resumes) return;
        main?.End();
        main = Clip is not null && IsLive ? Runtime.Get<Mixer>().Begin(this, Clip, 1, isOneShot: false) : null;
    }

    /// <summary>Makes this the source's clip and plays it.</summary>
    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsLive) Runtime.Get<Mixer>().Begin(this, clip, volume, isOneShot: true);
    }

    public void Pause() => IsPaused = Sounding > 0;

    public void Resume() => IsPaused = false;

    /// <summary>Ends its clip and its one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (Sounding > 0) Runtime.Get<Mixer>().EndAll(this);
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
