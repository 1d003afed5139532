namespace Engine.Sound;

/// <summary>Plays the recipes of <c>sounds/</c> by name. Without a sound device all goes on the same, unheard.</summary>
public static class Audio
{
    const int RememberedEffects = 200;

    static readonly PerLaunch BankOfApp = new();
    static SoundBank Bank => (SoundBank)(BankOfApp.Value ??= new SoundBank());
    // As objects, in a dictionary that the rest of the game shares: one over the tracks' own class was a family of its own.
    static readonly PerLaunch TracksOfApp = new();
    static Dictionary<string, object> Tracks => (Dictionary<string, object>)(TracksOfApp.Value ??= new Dictionary<string, object>());
    // The effects as objects too, oldest first.
    static readonly PerLaunch RecentOfApp = new();
    static List<object> Recent => (List<object>)(RecentOfApp.Value ??= new List<object>());
    // Full until set.
    static readonly PerLaunch EffectLevel = new();

    /// <summary>What the host's audio thread pulls samples from. Fetch it on the main thread.</summary>
    public static Mixer Mixer => Bank.Mixer;

    /// <summary>Scales every effect, the clicks of buttons too.</summary>
    public static float EffectVolume
    {
        get => EffectLevel.Value is float level ? level : 1;
        set => EffectLevel.Value = value;
    }

    /// <summary>The latest effects and how loud they were, oldest first.</summary>
    public static IReadOnlyList<PlayedEffect> Played
    {
        get
        {
            var played = new PlayedEffect[Recent.Count];
            for (var i = 0; i < played.Length; i++)
                played[i] = (PlayedEffect)Recent[i];
            return played;
        }
    }

    public static void PlayEffect(string name, float volume = 1)
    {
        if (!Exists(name))
            return;
        volume *= EffectVolume;
        if (Recent.Count == RememberedEffects)
            Recent.RemoveAt(0);
        Recent.Add(new PlayedEffect(name, volume));
        if (volume > 0)
            Bank.Start(name, isMusic: false, volume);
    }

    /// <summary>The player of a tune, or none, with an error in the log, when there is no such recipe.</summary>
    public static MusicTrack? FindMusic(string name)
    {
        if (Tracks.TryGetValue(name, out var found))
            return (MusicTrack)found;
        if (!Exists(name))
            return null;
        var track = new MusicTrack(name, Bank);
        Tracks[name] = track;
        return track;
    }

    static bool Exists(string name)
    {
        var exists = Bank.Has(name);
        if (!exists)
            Log.Error($"There is no sound named {name}.");
        return exists;
    }
}
