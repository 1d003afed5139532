/*
 * Keeps a tune's volume and pause state and hands changes to the Playback that the bank started,
 * if there is one. Without a sound device that stays null, yet IsPlaying still turns true.
 */
namespace Engine.Sound;

/// <summary>The player of one looping tune.</summary>
public sealed class MusicTrack
{
    readonly SoundBank bank;
    Playback? playback;

    internal MusicTrack(string name, SoundBank bank) => (Name, this.bank) = (name, bank);

    public string Name { get; }

    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.FadeTo(value, 0);
        }
    } = 1;

    /// <summary>A paused track keeps its place.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            playback?.Paused = value;
        }
    }

    /// <summary>Plays from the beginning.</summary>
    public void Play(float fadeSeconds = 0)
    {
        // The old playback fades out over the default .3 seconds while the new one begins.
        Stop();
        playback = bank.Start(Name, isMusic: true, Volume, fadeSeconds);
        IsPlaying = true;
    }

    public void Stop(float fadeSeconds = .3f)
    {
        playback?.Stop(fadeSeconds);
        playback = null;
        // The playback is already let go, so clearing Paused cannot make a paused one audible
        // again.
        IsPlaying = Paused = false;
    }
}
