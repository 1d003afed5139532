using Game.Data.Texts;
using Game.Framework.Localisation;

namespace Game.Net.Session;

/// <summary>
/// The preload scene: fixes the language, sets up the player and loads the tables, then opens the loader scene.
/// </summary>
public sealed class PreloadMain : Component
{
    public required LocalizationMain localization { get; init; }

    /// <summary>Whether a simulated factory harvest of experience goods is credited before the server has confirmed it.</summary>
    public bool collectionExp { get; init; }

    public float fishLevelFactor { get; init; } = 20;

    /// <summary>Given the fraction of the loader scene's load.</summary>
    public Action<float>? onLoadingProcess { get; set; }

    /// <summary>Given the reason why the tables could not be loaded; <see cref="LoadTables"/> tries again.</summary>
    public Action<string>? onFailed { get; set; }

    public void LoadTables()
    {
        var language = LocalizationUtils.GetLanguageType();
        FileManager.Instance.Init(language, fishLevelFactor);
        SensitiveWordManager.Instance.Init();
        SensitiveWordManager.Instance.Load(language);
    }

    [Scene(EScene.PreLoadScene)]
    static Node Build() => new Node("Preload")
        .With(new LocalizationMain(), out var localization)
        .With(new PreloadMain { localization = localization });

    protected override void OnStart()
    {
        Player.Instance.Init(collectionExp);
        localization.SelectedDefault();
        FileManager.Instance.OnDone += OnTablesLoaded;
        FileManager.Instance.OnFailed += OnTablesFailed;
        LoadTables();
    }

    protected override void OnDestroy()
    {
        if (!FileManager.Exists)
            return;
        FileManager.Instance.OnDone -= OnTablesLoaded;
        FileManager.Instance.OnFailed -= OnTablesFailed;
    }

    void OnTablesLoaded()
    {
        LinkNotices.Current?.DoStart();
        LoadingSceneManager.Instance.ChangeScene(
            EScene.LoaderScene, SceneMode.Single, progress => onLoadingProcess?.Invoke(progress));
    }

    void OnTablesFailed(string reason) => onFailed?.Invoke(reason);
}
