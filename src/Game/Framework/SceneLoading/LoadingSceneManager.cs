using Engine.Widgets;
using Game.Framework.Content;
using Game.Framework.EventBus;
using Game.UI.Dialogs;
using static Game.Framework.SceneLoading.LoadingCurtain;

namespace Game.Framework.SceneLoading;

/// <summary>
/// Every change of scene goes through here. A request carries at most one payload, which is handed over once the scene's
/// components have started. A request for the scene that is on top or on its way is dropped, except for the town.
/// </summary>
public sealed class LoadingSceneManager : ComponentSingleton<LoadingSceneManager>
{
    static readonly Vector3 OutOfSight = new(100000);

    public required Node rootWidget;
    public required LoadingCurtain curtain;
    public required Slider loadingBar;
    public required Label loadingProcess;

    readonly LoadingLocker locker = new();
    readonly List<Node> instantiated = [];

    /// <summary>A scene has loaded, with its request's blackboard if it had one.</summary>
    public event Action<EScene, Dictionary<string, object>?>? OnCompleted;

    /// <summary>Follows <see cref="OnCompleted"/>.</summary>
    public event Action<EScene>? OnDone;

    /// <summary>Follows <see cref="OnDone"/> for a request that carried a command.</summary>
    public event Action<EScene, ProtoCmd>? OnEventDone;

    /// <summary>A scene is about to go. The number tells instances of a repeated scene apart.</summary>
    public event Action<EScene, int>? OnUnload;

    public event Action<Scene>? OnUnloadCompleted;

    public static EScene ConvertStringToEScene(string text) => Enum.Parse<EScene>(text, ignoreCase: true);

    /// <summary>Closes everything that lies over the town.</summary>
    public static void GoToFarmScene() => Instance.UnloadScenes(EScene.FarmScene);

    public override void Init()
    {
        locker.onCompleted = (scene, blackboard) =>
        {
            Raise(OnCompleted, scene, blackboard);
            foreach (var listener in OnDone?.GetInvocationList() ?? [])
                Log.Guard((Action<EScene>)listener, scene);
        };
        locker.onCompletedCmd = (scene, command) => Raise(OnEventDone, scene, command);
        locker.onCompletedAll = () =>
        {
            Finished();
            FadeOut();
        };

        // The player can do without a scene that only lies over another.
        locker.onFailed = (request, reason) =>
            LoadingFailurePanel.Show(reason, locker.Retry, request.SceneMode == SceneMode.Additive ? locker.Skip : null);
        rootWidget.LocalPosition = OutOfSight;
    }

    public override void DoClear()
    {
        foreach (var node in instantiated.Where(node => !node.IsDestroyed))
            node.Destroy();
        instantiated.Clear();
        locker.Clear();
        OnDone = null;
        OnEventDone = null;
        OnUnload = null;
    }

    public void ChangeScene(EScene scene, SceneMode mode, bool overlay = false, EId curtain = EId.Id1) =>
        Request(new(scene, mode), curtain, overlay);

    public void ChangeScene(
        EScene scene, SceneMode mode, Dictionary<string, object>? blackboard, bool overlay = false, EId curtain = EId.Id1) =>
        Request(new(scene, mode) { Blackboard = blackboard }, curtain, overlay);

    public void ChangeScene(
        EScene scene, SceneMode mode, Action<float> onLoadingProcess, bool overlay = false, EId curtain = EId.Id1) =>
        Request(new(scene, mode) { OnProgress = onLoadingProcess }, curtain, overlay);

    /// <summary>A request with a command is never dropped.</summary>
    public void ChangeScene(EScene scene, SceneMode mode, ProtoCmd command, bool overlay = false, EId curtain = EId.Id1) =>
        Request(new(scene, mode) { Cmd = command }, curtain, overlay, force: true);

    /// <summary>Posts the callback's event on the bus once the scene has loaded.</summary>
    public void ChangeScene(
        EScene scene, SceneMode mode, Func<IEvent> eventCallback, EId curtain = EId.Id1, bool overlay = false) =>
        Request(new(scene, mode) { FunCallback = eventCallback }, curtain, overlay);

    /// <summary>Runs the callback once the scene has loaded.</summary>
    public void ChangeSceneAndLock(
        EScene scene, SceneMode mode, Action? callback, EId curtain = EId.Id1, bool overlay = false, bool forceUpdate = false) =>
        Request(new(scene, mode) { ActionCallback = callback }, curtain, overlay, forceUpdate);

    /// <summary>Runs the callback at once, before the scene starts loading.</summary>
    public void ChangeSceneAndLock(
        EScene scene, SceneMode mode, Dictionary<string, object>? blackboard, Action? callback,
        EId curtain = EId.Id1, bool overlay = false, bool forceUpdate = false) =>
        Request(new(scene, mode) { Blackboard = blackboard }, curtain, overlay, forceUpdate, callback);

    public void AsyncBackgroundLoading(EScene scene, SceneMode mode) => locker.Add(new(scene, mode));

    /// <summary>Puts a copy of a template into the active scene. A restart destroys it, wherever it is by then.</summary>
    public void LoadSceneObjectAsync(string key) => ContentBridge.Instance.InstanceAsync(key, node =>
    {
        if (node is not null)
            instantiated.Add(node);
    });

    public void UnloadScene(EScene scene, int id = 0)
    {
        ContentBridge.Instance.UnloadScene(scene.ToString(), unloaded => OnUnloadCompleted?.Invoke(unloaded));
        Raise(OnUnload, scene, id);
    }

    /// <summary>Unloads every additive scene but one, without raising <see cref="OnUnload"/>.</summary>
    public void UnloadScenes(EScene exclude)
    {
        foreach (var scene in Scenes.Loaded.Where(scene => scene.Name != exclude.ToString()).ToArray())
        {
            Log.Info($"UnloadScenes::sceneName:{scene.Name}");
            ContentBridge.Instance.UnloadScene(scene.Name, null);
        }
    }

    public bool Contains(EScene scene) => Scenes.Loaded.Any(loaded => loaded.Name == scene.ToString());

    /// <summary>The scene on top, or <see cref="EScene.None"/> for one that is not a game scene, such as a test scene.</summary>
    public EScene GetCurrentScene() =>
        Scenes.Loaded is [.., var top] && Enum.TryParse<EScene>(top.Name, out var scene) ? scene : EScene.None;

    public bool IsBlocking() => locker.Running;

    /// <summary>Whether a request for the scene is waiting or being loaded.</summary>
    public bool IsLoading(EScene scene) => locker.Repeats(scene, SceneMode.Additive);

    public void FadeIn() => rootWidget.LocalPosition = Vector3.Zero;

    public void FadeOut()
    {
        rootWidget.LocalPosition = OutOfSight;
        DialogManager.Existing?.SetProcessVisible(false);
        rootWidget.Active = false;
    }

    public void Finished() => ShowProgress(100);

    // One listener's fault must not keep a scene's payload from the others.
    static void Raise<T>(Action<EScene, T>? listeners, EScene scene, T argument)
    {
        if (listeners is null)
            return;
        foreach (var listener in listeners.GetInvocationList())
        {
            // Each listener's failure is logged and the others still run, as a guarded callback's is.
            try
            {
                ((Action<EScene, T>)listener)(scene, argument);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, null);
            }
        }
    }

    void Request(LoadingStruct request, EId curtainId, bool overlay, bool force = false, Action? beforeLoading = null)
    {
        if (!force && !IsChange(request.CurrentScene, request.SceneMode))
            return;

        PreLoading(curtainId, overlay);
        beforeLoading?.Invoke();
        locker.Add(request);
    }

    bool IsChange(EScene scene, SceneMode mode) =>
        scene == EScene.FarmScene || (scene != GetCurrentScene() && !locker.Repeats(scene, mode));

    void PreLoading(EId curtainId, bool overlay)
    {
        // Activated first: the curtain hides all its pictures when it is created.
        rootWidget.Active = true;
        curtain.Play(curtainId);
        if (overlay)
            FadeIn();
        ShowProgress(0);
    }

    void ShowProgress(int percent)
    {
        loadingProcess.Text = $"{percent}/100";
        loadingBar.Value = percent / 100f;
    }
}
