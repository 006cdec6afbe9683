namespace Saltport.Game.Tests.Core;

public sealed class AudioSettingsTests : IDisposable
{
    readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASecondMenuReplacesTheFirstSoItsMusicNeverDoubles()
    {
        AudioSettings first = OpenMenu();
        Assert.True(first.c_bgAudio.IsPlaying);
        AudioSettings second = OpenMenu();
        Assert.Same(second, AudioSettings.Ins);
        Assert.Equal((false, false, true), (first.Exists(), first.c_bgAudio.IsPlaying, second.c_bgAudio.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwitchMutesItsOwnSourcesInTheNextSceneAndIsRemembered(bool isMusic)
    {
        AudioSettings menu = OpenMenu();
        (isMusic ? menu.c_bgOff : menu.c_soundOff).Clicked.Fire();
        SoundSource music = new(), effect = new();
        game.Open(() =>
        {
            SceneObject city = new("City");
            city.Add(new AudioMgr { a_bg = [city.Add(music)], a_soundFx = [city.Add(effect)] });
        });
        game.Frames();
        Assert.Equal((isMusic, !isMusic), (music.Mute, effect.Mute));

        game.Restart();
        menu = OpenMenu();
        Assert.Equal((!isMusic, isMusic, !isMusic), (menu.c_bgAudio.IsPlaying, menu.c_bgOn.Interactable, menu.c_soundOn.Interactable));
    }

    AudioSettings OpenMenu()
    {
        game.Open(() =>
        {
            SceneObject owner = new("Audio");
            owner.Add(new AudioSettings
            {
                c_bgAudio = owner.Add(new SoundSource { Clip = new("Hum", 1, () => new float[SoundClip.SampleRate]), Loop = true }),
                c_bgOn = new(), c_bgOff = new(), c_soundOn = new(), c_soundOff = new(),
            });
        });
        game.Frames(2);
        return AudioSettings.Ins!;
    }
}
