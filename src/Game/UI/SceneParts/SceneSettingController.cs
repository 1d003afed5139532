using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Net.Session;

namespace Game.UI.SceneParts;

/// <summary>What a feature scene asks of the town below it while it is open: the shade, no buttons, a frame rate.</summary>
public sealed class SceneSettingController : Component
{
    public enum EBlurMode
    {
        ScreenSpace,
        WorldSpace,
    }

    static readonly PerLaunch<List<SceneSettingController>> Open = new(() => []);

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

    ShadowScreenManager? shade;

    protected override void OnStart()
    {
        shade = ShadowScreenManager.Find();
        Open.Value.Add(this);
        LoadingSceneManager.Instance.OnUnloadCompleted += OnUnloadCompleted;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (!Open.Value.Remove(this))
            return;

        LoadingSceneManager.Existing?.OnUnloadCompleted -= OnUnloadCompleted;
        shade?.Hide();
        if (SaveManager.Existing is { } saves)
            GameCore.Existing?.UpdateFps(saves.GetSaveData<SVGameSetting>().FpsBest);

        // A scene that lay below this one is on top again and wants its own settings back.
        if (Open.Value.FindLast(other => !other.Node.IsDoomed) is { } below)
        {
            below.Apply();
        }
    }

    void Apply()
    {
        if (blur)
            shade?.Refresh(blurMode == EBlurMode.ScreenSpace, sortOrder, sortLayer);
        else
            shade?.Hide();
        GameCore.Existing?.UpdateFps(bestFps);
    }

    void OnUnloadCompleted(Scene scene)
    {
        if (shade is null)
            return;

        if (blur)
            shade.HideMainCamera();
        if (updateWorldMapWallet)
            Notification.WalletUpdate(this);
    }
}
