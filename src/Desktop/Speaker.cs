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
        // Without a sound card, ALSA would fill the terminal with complaints, and only a sound server could play.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            if (!SoundServerMayListen())
            {
                log.LogInformation("There is no sound device: no sound card, and no sound server to play through.");
                return null;
            }

            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);
        log.LogInformation("There is no sound device: {Reason}", SDL_GetError());
        return null;
    }

    /// <summary>
    /// Whether a PipeWire or PulseAudio server may be reached: one that the environment names, or one whose socket lies
    /// where their clients look for it, the user's or the system's. Asking the servers' own libraries loads them and the
    /// sound files' codecs that they link, some 1.5 MB of pages, even where no server runs.
    /// </summary>
    static bool SoundServerMayListen() =>
        SoundServerMayListen(Environment.GetEnvironmentVariable, File.Exists, MachineId());

    /// <param name="variable">The environment's variables.</param>
    /// <param name="exists">Whether there is a file, or a socket, at a path.</param>
    /// <param name="machine">The machine's id, which names a PulseAudio client's folder in a session without a runtime folder.</param>
    internal static bool SoundServerMayListen(Func<string, string?> variable, Func<string, bool> exists, string? machine)
    {
        string? Set(string name) => variable(name) is { Length: > 0 } value ? value : null;

        if (Set("PULSE_SERVER") is not null || Set("PIPEWIRE_REMOTE") is not null)
            return true;
        string?[] sockets =
        [
            Set("PULSE_RUNTIME_PATH") is { } pulse ? Path.Combine(pulse, "native") : null,
            Set("PIPEWIRE_RUNTIME_DIR") is { } pipewire ? Path.Combine(pipewire, "pipewire-0") : null,
            Set("XDG_RUNTIME_DIR") is { } runtime ? Path.Combine(runtime, "pulse", "native") : null,
            Set("XDG_RUNTIME_DIR") is { } session ? Path.Combine(session, "pipewire-0") : null,
            Set("HOME") is { } home && machine is { Length: > 0 } ? Path.Combine(home, ".config", "pulse", $"{machine}-runtime", "native") : null,
            "/run/pulse/native",
            "/var/run/pulse/native",
        ];
        foreach (var socket in sockets)
        {
            if (socket is not null && exists(socket))
                return true;
        }

        return false;
    }

    static string? MachineId()
    {
        try
        {
            return File.ReadAllText("/etc/machine-id").Trim();
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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
