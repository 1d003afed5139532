using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Sound;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The default sound device, fed from the mixer on the audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None where there is no device; the game then runs silent.</summary>
    public static Speaker? Open(ILogger log)
    {
        // Without a sound card, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);
        log.LogInformation("There is no sound device: {Reason}", SDL_GetError());
        return null;
    }

    public void Play(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (mixer.IsAllocated)
            mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
