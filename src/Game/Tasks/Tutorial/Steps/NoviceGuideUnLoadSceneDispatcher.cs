namespace Game.Tasks.Tutorial.Steps;

/// <summary>
/// A tap dispatcher that, once its listener has received one of the waited-for steps, ignores taps until one of its
/// scenes closes, and then moves the chapter on as a tap would. A step is received twice; it waits for one close only.
/// </summary>
public sealed class NoviceGuideUnLoadSceneDispatcher : NoviceGuideDispatcher
{
    bool waiting;

    public required NoviceGuideListener guideListener { get; init; }

    public NoviceEventName[] waitingUnloadScene { get; init; } = [];

    public IReadOnlyList<EScene> scenes { get; init; } = [];

    protected override void DoStart()
    {
        ButtonMode = true;
        doStart = Start;
    }

    protected override void OnDestroy()
    {
        if (waiting)
            LoadingSceneManager.Existing?.OnUnload -= OnUnload;
        base.OnDestroy();
    }

    void Start() => guideListener.onReceive = step =>
    {
        if (!waitingUnloadScene.Holds(step))
            return;
        ButtonMode = false;
        if (waiting)
            return;
        waiting = true;
        LoadingSceneManager.Instance.OnUnload += OnUnload;
    };

    void OnUnload(EScene scene, int id)
    {
        LoadingSceneManager.Instance.OnUnload -= OnUnload;
        waiting = false;
        ButtonMode = true;
        if (scenes.Contains(scene))
            Execute();
    }
}
