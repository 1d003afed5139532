using Game.Framework.Sound;

namespace Game.Tasks.Tutorial.Steps;

/// <summary>
/// Moves the chapter on when its control is tapped while a chapter is open. It lives beside the control's listener and
/// shares its tip: only a step whose tip shows is moved on, so that a tap on the same control at another moment of the
/// chapter leaves the story where it is.
/// </summary>
public class NoviceGuideDispatcher : Component
{
    NoviceGuideMainHandler? mainHandler;
    bool initialised;

    /// <summary>Runs once the town has loaded; only with <see cref="waitLoad"/>.</summary>
    public Action? doStart { get; set; }

    public ENoviceGuideType type { get; init; } = ENoviceGuideType.Button;

    public Button? button { get; init; }

    /// <summary>A switch that counts as the control, for the steps that point at one.</summary>
    public Toggle? toggle { get; init; }

    public Node? tip { get; init; }

    public bool nextScript { get; init; } = true;

    public bool waitLoad { get; init; }

    /// <summary>The tutorial flag, as last broadcast.</summary>
    public bool tutorial { get; private set; }

    /// <summary>Taps are taken.</summary>
    public bool ButtonMode { get; protected set; }

    protected NoviceGuideMainHandler? MainHandler => mainHandler;

    protected override void OnCreate()
    {
        if (waitLoad)
            LoadingSceneManager.Instance.OnDone += OnSceneLoaded;
    }

    protected override void OnStart()
    {
        ButtonMode = true;
        if (!waitLoad)
            Init();
        DoStart();
    }

    /// <summary>The start step of the kinds that wait for something more.</summary>
    protected virtual void DoStart() { }

    protected override void OnDestroy()
    {
        if (initialised && Player.Exists)
            Player.Instance.OnTutorialRunning -= OnTutorialRunning;
        if (waitLoad)
            LoadingSceneManager.Existing?.OnDone -= OnSceneLoaded;
        if (button is not null)
            button.Clicked -= Click;
        if (toggle is not null)
            toggle.Changed -= OnToggled;
    }

    public void Click()
    {
        if (mainHandler is not { Running: true } || !ButtonMode)
            return;
        Execute();
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_BtnClick);
    }

    public void Execute()
    {
        if (!tutorial)
        {
            tip?.Active = false;
            Log.Info("NoviceGuideDispatcher::not tutorial");
            return;
        }

        if (nextScript)
            NextScript();
        else
            mainHandler?.onClick?.Invoke();
        ButtonMode = true;
    }

    public void NextScript()
    {
        if (tip is not { Active: true })
            return;
        tip.Active = false;
        Log.Info("NoviceGuideDispatcher::NextScript() tip=false");
        mainHandler?.onRunNextScript?.Invoke();
    }

    void OnSceneLoaded(EScene scene)
    {
        if (scene != EScene.FarmScene)
            return;
        LoadingSceneManager.Instance.OnDone -= OnSceneLoaded;
        Init();
        doStart?.Invoke();
    }

    void Init()
    {
        if (initialised)
            return;
        mainHandler = NoviceGuideMainHandler.Find();
        if (mainHandler is null)
            return;
        initialised = true;
        if (type == ENoviceGuideType.Button)
        {
            if (button is not null)
                button.Clicked += Click;
            if (toggle is not null)
                toggle.Changed += OnToggled;
        }

        tutorial = NoviceGuideMainHandler.InspectTutorialMode(Node);
        Player.Instance.OnTutorialRunning += OnTutorialRunning;
    }

    void OnToggled(bool _) => Click();

    void OnTutorialRunning(bool running) => tutorial = running;
}
