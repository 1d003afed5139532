using Game.UI.Timing;

namespace Game.Tasks.Tutorial;

/// <summary>
/// Sits on a control that a chapter may point at, and answers the steps it owns: it shows its tip, darkens the screen
/// and, an interval later, hands its control over to the overlay. It lives on an object of its own beside the control,
/// which shows only while the tutorial runs.
/// </summary>
public class NoviceGuideBaseListener : Component
{
    DelayQueue delayQueue = null!;
    NoviceGuideSystem? noviceGuideSystem;
    bool active;
    bool init;

    /// <summary>Runs after a hand-over.</summary>
    public Action<NoviceEventName>? onUpdate { get; set; }

    /// <summary>Runs first in a hand-over.</summary>
    public Action<NoviceEventName>? onReceive { get; set; }

    public Node? tips { get; init; }

    public NoviceEventName[] noviceEventNames { get; init; } = [];

    public NoviceGuideSystem.EShape shape { get; init; } = NoviceGuideSystem.EShape.Rect;

    public float delaySeconds { get; init; }

    /// <summary>The control that is highlighted and that taps are passed to.</summary>
    public required Node btn { get; init; }

    /// <summary>Waits for the town to have loaded before it starts.</summary>
    public bool waitLoad { get; init; }

    public float intervalSeconds { get; init; } = .1f;

    protected override void OnCreate()
    {
        tips?.Active = false;
        delayQueue = new DelayQueue(intervalSeconds);
    }

    protected override void OnStart()
    {
        active = true;
        if (!Active())
            return;
        if (!waitLoad)
            Init();
        else
            LoadingSceneManager.Instance.OnDone += OnSceneLoaded;
    }

    protected override void OnUpdate() => delayQueue.Update();

    protected override void OnDestroy()
    {
        noviceGuideSystem?.OnNotify -= OnNotify;
        if (waitLoad)
            LoadingSceneManager.Existing?.OnDone -= OnSceneLoaded;
    }

    public virtual bool Active() => active;

    /// <summary>What a listener does once it starts while the tutorial runs.</summary>
    public virtual void DoStart() { }

    public virtual bool CanRunning(NoviceEventName step) => noviceEventNames.Holds(step);

    void OnSceneLoaded(EScene scene)
    {
        if (scene != EScene.FarmScene)
            return;
        LoadingSceneManager.Instance.OnDone -= OnSceneLoaded;
        Init();
    }

    void Init()
    {
        if (init)
            return;
        init = true;
        Activate();
        if (Player.Instance.IsTutorial())
            DoStart();
        NoviceGuideMainHandler.InspectTutorialMode(Node);
    }

    void Activate()
    {
        if (noviceGuideSystem is not null || NoviceGuideSystem.Find() is not { } overlay)
            return;
        noviceGuideSystem = overlay;
        overlay.OnNotify += OnNotify;
    }

    void OnNotify(NoviceEventName step)
    {
        if (!CanRunning(step) || noviceGuideSystem is not { } overlay || !overlay.GuideQueue.Contains(step))
            return;
        overlay.GuideQueue.Remove();
        tips?.Active = true;
        Log.Info("NoviceGuideBaseListener::OnNotify tips=true");
        overlay.ShowNoviceGuideSystem();
        delayQueue.Enqueue(() =>
        {
            onReceive?.Invoke(step);
            overlay.OnDispatchRect?.Invoke(shape, step, btn, btn, delaySeconds);
            onUpdate?.Invoke(step);
            Log.Info($"Active button name: {btn.Name}");
            Log.Info($"dispatch novice guide message msg:{step}");
        });
    }
}
