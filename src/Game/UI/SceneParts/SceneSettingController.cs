using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Net.Session;
using Game.Town.Hud;

namespace Game.UI.SceneParts;

/// <summary>What a feature scene asks of the town below it while it is open: the shade, no buttons, a frame rate.</summary>
public sealed class SceneSettingController : Component
{
    public enum EBlurMode
    {
        ScreenSpace,
        WorldSpace,
    }

    static readonly PerLaunch Open = new(() => new List<SceneSettingController>());

    static List<SceneSettingController> Opened => (List<SceneSettingController>)Open.Value!;

    /// <summary>Shows the town frozen and dimmed.</summary>
    public bool blur = true;

    public EBlurMode blurMode;
    public int sortOrder = Depth.Shade;
    public int? sortLayer;
    public bool bestFps = true;
    public bool enableHideFarm = true;

    /// <summary>Has the currency bars catch up whenever a scene has closed.</summary>
    public bool updateWorldMapWallet = true;

    public float hideCanvasDelayTime = .1f;

    // The town may go before the scenes that lie over it.
    ShadowScreenManager? Shade { get => field is { IsDestroyed: false } ? field : null; set; }

    protected override void OnStart()
    {
        Shade = ShadowScreenManager.Find();
        Opened.Add(this);
        LoadingSceneManager.Instance.OnUnloadCompleted += OnUnloadCompleted;
        Apply();
        After(hideCanvasDelayTime, () => ShowTownInterface(false));
    }

    protected override void OnDestroy()
    {
        if (!Opened.Remove(this))
            return;

        LoadingSceneManager.Existing?.OnUnloadCompleted -= OnUnloadCompleted;
        Shade?.Hide();
        ShowTownInterface(true);
        if (SaveManager.Existing is { } saves)
            GameCore.Existing?.UpdateFps(saves.GetSaveData<SVGameSetting>().FpsBest);

        // A scene that lay below this one is on top again and wants its own settings back.
        if (Opened.FindLast(other => !other.Node.IsDoomed) is { } below)
        {
            below.Apply();
            below.ShowTownInterface(false);
        }
    }

    void Apply()
    {
        if (blur)
            Shade?.Refresh(blurMode == EBlurMode.ScreenSpace, sortOrder, sortLayer);
        else
            Shade?.Hide();
        GameCore.Existing?.UpdateFps(bestFps);
    }

    void ShowTownInterface(bool shown)
    {
        if (enableHideFarm)
            GameInterface.Existing?.SetMainRoot(shown);
    }

    void OnUnloadCompleted(Scene scene)
    {
        if (Shade is null)
            return;

        if (blur)
            Shade.HideMainCamera();
        if (updateWorldMapWallet)
            Notification.WalletUpdate(this);
    }
}
