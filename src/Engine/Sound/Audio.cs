namespace Engine.Sound;

/// <summary>Plays the recipes of <c>sounds/</c> by name. Without a sound device all goes on the same, unheard.</summary>
public static class Audio
{
    const int RememberedEffects = 200;

    static readonly PerLaunch<SoundBank> Bank = new(() => new SoundBank());
    static readonly PerLaunch<Dictionary<string, MusicTrack>> Tracks = new(() => []);
    static readonly PerLaunch<List<(string Name, float Volume)>> Recent = new(() => []);
    static readonly PerLaunch<float> EffectLevel = new(() => 1);

    /// <summary>What the host's audio thread pulls samples from. Fetch it on the main thread.</summary>
    public static Mixer Mixer => Bank.Value.Mixer;

    /// <summary>Scales every effect, the clicks of buttons too.</summary>
    public static float EffectVolume
    {
        get => EffectLevel.Value;
        set => EffectLevel.Value = value;
    }

    /// <summary>The latest effects and how loud they were, oldest first.</summary>
    public static IReadOnlyList<(string Name, float Volume)> Played => Recent.Value;

    public static void PlayEffect(string name, float volume = 1)
    {
        if (!Exists(name))
            return;
        volume *= EffectVolume;
        if (Recent.Value.Count == RememberedEffects)
            Recent.Value.RemoveAt(0);
        Recent.Value.Add((name, volume));
        if (volume > 0)
            Bank.Value.Start(name, isMusic: false, volume);
    }

    /// <summary>The player of a tune, or none, with an error in the log, when there is no such recipe.</summary>
    public static MusicTrack? FindMusic(string name)
    {
        if (!Tracks.Value.TryGetValue(name, out var track) && Exists(name))
            Tracks.Value[name] = track = new MusicTrack(name, Bank.Value);
        return track;
    }

    static bool Exists(string name)
    {
        var exists = Bank.Value.Has(name);
        if (!exists)
            Log.Error($"There is no sound named {name}.");
        return exists;
    }
}
