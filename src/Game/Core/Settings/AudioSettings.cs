namespace Saltport.Game.Core.Settings;

/// <summary>The switches for music and sound effects, and the menu's music. It is kept across scene loads.</summary>
public sealed class AudioSettings : Component
{
    public required Button c_soundOff, c_soundOn, c_bgOff, c_bgOn;
    public required SoundSource c_bgAudio;

    public static AudioSettings? Ins { get; private set; }

    /// <summary>The switch; in a world started without the menu, its stored value.</summary>
    public static bool EffectsOn => Ins?.b_enableSoundFx ?? IsStoredOn(Keys.SoundEffects);

    /// <inheritdoc cref="EffectsOn"/>
    public static bool MusicOn => Ins?.b_enableBgSound ?? IsStoredOn(Keys.Music);

    public bool b_enableSoundFx { get; private set; } = IsStoredOn(Keys.SoundEffects);
    public bool b_enableBgSound { get; private set; } = IsStoredOn(Keys.Music);

    public void OpenBgSound() => SetMusic(true);

    public void CloseBgSound() => SetMusic(false);

    public void OpenSound() => SetEffects(true);

    public void CloseSound() => SetEffects(false);

    protected override void OnWake()
    {
        if (Ins.Exists())
        {
            Ins.c_bgAudio.Stop();
            Ins.Owner.Destroy();
        }
        Ins = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        c_soundOff.Clicked.Add(CloseSound);
        c_soundOn.Clicked.Add(OpenSound);
        c_bgOff.Clicked.Add(CloseBgSound);
        c_bgOn.Clicked.Add(OpenBgSound);
        SetMusic(IsStoredOn(Keys.Music));
        SetEffects(IsStoredOn(Keys.SoundEffects));
    }

    static bool IsStoredOn(string key) => Preferences.GetInt(key, 1) == 1;

    static void Store(string key, bool on, Button onButton, Button offButton)
    {
        (onButton.Interactable, offButton.Interactable) = (!on, on);
        Preferences.SetInt(key, on ? 1 : 0);
        Preferences.Save();
    }

    void SetMusic(bool on)
    {
        if (on) c_bgAudio.Play();
        else c_bgAudio.Pause();
        Store(Keys.Music, b_enableBgSound = on, c_bgOn, c_bgOff);
    }

    void SetEffects(bool on) => Store(Keys.SoundEffects, b_enableSoundFx = on, c_soundOn, c_soundOff);
}

/// <summary>Mutes its scene's music and effects as the switches stand when the scene starts.</summary>
public sealed class AudioMgr : Component
{
    public List<SoundSource> a_bg = [], a_soundFx = [];

    protected override void OnStart()
    {
        foreach (SoundSource music in a_bg) (music.Mute, music.IsMusic) = (!AudioSettings.MusicOn, true);
        foreach (SoundSource effect in a_soundFx) effect.Mute = !AudioSettings.EffectsOn;

        // No list can hold the sources of things that are spawned later.
        Runtime.Get<Mixer>().MutesEffects = !AudioSettings.EffectsOn;
    }

    protected override void OnDestroyed() => Runtime.Get<Mixer>().MutesEffects = false;
}
