using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Saltport.Desktop;

/// <summary>The sound device. It pulls samples from the mixer on a thread of its own, so a slow frame does not crackle.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, FramesAtATime = 512;

    /// <summary>Long enough for the mixer's fade and what the device still holds to be heard out.</summary>
    const int FadeMilliseconds = 80;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer;
    GCHandle mixerHandle;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null) Log.Warning("There is no sound device, so the game is silent.");
        Resume();
    }

    /// <summary>Stops asking the mixer for samples, until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (stream is not null) SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            mixer.FadeOut();
            Thread.Sleep(FadeMilliseconds);
            SDL_DestroyAudioStream(stream);
        }
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesAtATime * Channels;
        float* samples = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Render(new(samples, Samples));
            SDL_PutAudioStreamData(stream, (nint)samples, Samples * sizeof(float));
        }
    }
}
