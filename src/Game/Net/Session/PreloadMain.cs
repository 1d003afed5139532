using Game.Data.Texts;
using Game.Framework.Localisation;
using Game.UI.Dialogs;
using Game.UI.Widgets;

namespace Game.Net.Session;

/// <summary>
/// The preload scene: fixes the language, sets up the player and loads the tables, then opens the loader scene.
/// </summary>
public sealed class PreloadMain : Component
{
    public required LocalizationMain localization { get; init; }
    public required UiLoadingProgress progressBar { get; init; }

    /// <summary>Shown when the tables cannot be loaded.</summary>
    public required Node failure { get; init; }

    public required Label failureReason { get; init; }
    public required Button btnRetry { get; init; }

    /// <summary>Whether a simulated factory harvest of experience goods is credited before the server has confirmed it.</summary>
    public bool collectionExp { get; init; }

    public float fishLevelFactor { get; init; } = 20;

    protected override void OnStart()
    {
        Player.Instance.Init(collectionExp);
        localization.SelectedDefault();
        FileManager.Instance.OnDone += OnTablesLoaded;
        FileManager.Instance.OnFailed += OnTablesFailed;
        progressBar.ShowPercent(0);
        btnRetry.Clicked = LoadTables;
        LoadTables();
    }

    protected override void OnDestroy()
    {
        if (!FileManager.Exists)
            return;
        FileManager.Instance.OnDone -= OnTablesLoaded;
        FileManager.Instance.OnFailed -= OnTablesFailed;
    }

    void LoadTables()
    {
        failure.Active = false;
        var language = LocalizationUtils.GetLanguageType();
        FileManager.Instance.Init(language, fishLevelFactor);
        SensitiveWordManager.Instance.Init();
        SensitiveWordManager.Instance.Load(language);
    }

    void OnTablesLoaded()
    {
        DialogManager.Instance.DoStart();
        LoadingSceneManager.Instance.ChangeScene(EScene.LoaderScene, SceneMode.Single, progressBar.ShowPercent);
    }

    void OnTablesFailed(string reason)
    {
        failureReason.Text = reason;
        failure.Active = true;
    }
}
