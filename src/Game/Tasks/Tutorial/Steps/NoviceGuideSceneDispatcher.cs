namespace Game.Tasks.Tutorial.Steps;

/// <summary>
/// Moves the chapter on when a scene closes, or, with <see cref="onEnter"/>, once it has opened: the steps whose
/// control leads into a screen rather than being a button of one.
/// </summary>
public sealed class NoviceGuideSceneDispatcher : Component
{
    NoviceGuideMainHandler? mainHandler;

    public ENoviceGuideType type { get; init; } = ENoviceGuideType.Button;

    public Node? tip { get; init; }

    public bool nextScript { get; init; } = true;

    public required EScene scene { get; init; }

    /// <summary>Moves on when the scene has opened instead of when it closes.</summary>
    public bool onEnter { get; init; }

    protected override void OnStart()
    {
        mainHandler = NoviceGuideMainHandler.Find();
        if (onEnter)
            LoadingSceneManager.Instance.OnDone += Load;
        else
            LoadingSceneManager.Instance.OnUnload += Unload;
        NoviceGuideMainHandler.InspectTutorialMode(Node);
    }

    protected override void OnDestroy()
    {
        if (LoadingSceneManager.Existing is not { } loader)
            return;
        loader.OnUnload -= Unload;
        loader.OnDone -= Load;
    }

    void Unload(EScene unloaded, int id)
    {
        Log.Info($"NoviceGuideSceneDispatcher::Unload:{unloaded}");
        Log.Info($"NoviceGuideSceneDispatcher::scene:{scene}");
        if (unloaded == scene)
            Click();
    }

    void Load(EScene loaded)
    {
        if (loaded == scene)
            Click();
    }

    public void Click()
    {
        // Only the step that is being pointed at moves on.
        if (tip is not { Active: true })
            return;
        tip.Active = false;
        if (nextScript)
        {
            NextScript();
            Log.Info("next script");
        }
        else
            mainHandler?.onClick?.Invoke();
    }

    public void NextScript()
    {
        tip?.Active = false;
        if (mainHandler is { Running: true })
            mainHandler.onRunNextScript?.Invoke();
    }
}
