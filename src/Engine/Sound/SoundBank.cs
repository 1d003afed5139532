namespace Engine.Sound;

/// <summary>The sounds of one launch. Each is synthesised in the background the first time it is played.</summary>
sealed class SoundBank
{
    readonly Dictionary<string, Task<float[]>> samples = [];
    readonly HashSet<string> known = [];

    public Mixer Mixer { get; } = new();

    public bool Has(string name) => known.Contains(name) || (Assets.Exists(PathOf(name)) && known.Add(name));

    /// <summary>Starts a sound, or returns none when there is no device to hear it on.</summary>
    public Playback? Start(string name, bool isMusic, float volume, float fadeInSeconds = 0)
    {
        if (!App.Current.Host.HasSoundDevice)
            return null;
        if (!samples.TryGetValue(name, out var source))
            samples[name] = source = Synthesise(name);
        var playback = new Playback(source, loop: isMusic, volume, fadeInSeconds);
        Mixer.Add(playback, dropWhenCrowded: !isMusic);
        return playback;
    }

    static string PathOf(string name) => $"sounds/{name}.json";

    static Task<float[]> Synthesise(string name)
    {
        var app = App.Current;
        var json = Assets.ReadText(PathOf(name)) ?? "";
        return Task.Run(() =>
        {
            try
            {
                return Synthesiser.Render(Recipe.Parse(json));
            }
            catch (Exception fault)
            {
                app.Post(() => Log.Error($"The sound {name} cannot be played: {fault.Message}", fault));
                throw;
            }
        });
    }
}
