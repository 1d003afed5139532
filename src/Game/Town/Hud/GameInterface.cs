using Game.Tasks.Rookie;
using Game.Data.Queries.Notifications;
using Game.Events.Adverts;
using Game.Events.Tracking;
using Game.Framework.BackKey;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.Startup.Rating;
using Game.Town.Root;
using Game.Town.Visits;
using Game.UI.Badges;
using Game.UI.Broadcast;
using Game.UI.Dialogs;
using Game.UI.LoginPopups;

namespace Game.Town.Hud;

/// <summary>Starts what runs beside the town, and shows the heads-up display of the player's own town or of a visit.</summary>
public sealed class GameInterface : SceneSingleton<GameInterface>
{
    public enum GameMode
    {
        Main,
        Visit,
    }

    GameMode gameMode;

    /// <summary>Every object of the town stands.</summary>
    public event Action? onCompleted;

    public Action<GameMode>? onUpdateGameMode { get; set; }

    public required MainPanel mainPanel { get; init; }

    public required VisitInterface visitInterface { get; init; }

    /// <summary>The place for the task shortcuts, which only the player's own town shows.</summary>
    public required Node taskHolder { get; init; }

    /// <summary>Keeps the pointer off the buttons until the town has started.</summary>
    public required Node guard { get; init; }

    public required FarmCanvasController farmCanvasController { get; init; }

    public required BroadcastHandler BroadcastHandler { get; init; }

    public required RatingBridge ratingBridge { get; init; }

    public required LobbyPostHandler postHandler { get; init; }

    /// <summary>The level from which pop-ups follow the login.</summary>
    public int NewbieLevel { get; init; } = 12;

    /// <summary>Raise it to have every device schedule its daily notifications anew.</summary>
    public int notificationIndex { get; init; } = 99;

    public bool notificationActive { get; init; } = true;

    public void DoStart()
    {
        var badges = GameRedPointSystem.Existing ?? throw new InvalidOperationException("The town has no badge system.");
        badges.DoUpdate();
        Player.Instance.BroadcastPlayMode();
        ExtensionManager.Instance.OnUpdateRedPoint = badges.DoUpdate;
        Player.Instance.LevelUpEvent += OnUpdateLevel;
        guard.Active = false;
        postHandler.DoStart(NewbieLevel);
        postHandler.Init();
        RookieManager.Existing?.DoStart();
        CustomEscapeManager.Instance.Active = !Player.Instance.IsTutorial();
        AdNetworkBridge.Existing?.onRunning = OnAdvertRunning;
        RefreshNotifications();
        Player.Instance.OnTutorialCompleted += OnTutorialCompleted;
    }

    public void FireRating() => ratingBridge.Open();

    public void SetGameMode(GameMode mode)
    {
        gameMode = mode;
        if (mode == GameMode.Main)
            OnMainMode();
        else
            OnVisitMode();
    }

    public bool IsVisitMode() => gameMode == GameMode.Visit;

    public void UpdateVisitToFriend(ProtoCmd package)
    {
        var work = visitInterface.VisitWorkView.Model;
        work.WorkTime = package.Obj.IntDict.GetValueOrDefault("d9");
        work.WorkerCount = package.Obj.IntDict.GetValueOrDefault("d8");
        onUpdateGameMode?.Invoke(gameMode);
    }

    public void SetHomeMenu(bool open) => mainPanel.SetHomeMenu(open);

    /// <summary>Shows or hides the town's canvases.</summary>
    public void SetMainRoot(bool visible) => farmCanvasController.SetEnableDynamicCanvas(visible);

    public void DispatchGameStart() => onCompleted?.Invoke();

    protected override void OnCreate()
    {
        DialogManager.Instance.SetProcessVisible(true);
        base.OnCreate();
        LoadingSceneManager.Instance.OnDone += OnLoadSceneCompleted;
    }

    protected override void OnDestroy()
    {
        LoadingSceneManager.Existing?.OnDone -= OnLoadSceneCompleted;
        if (!Player.Exists)
            return;
        Player.Instance.LevelUpEvent -= OnUpdateLevel;
        Player.Instance.OnTutorialCompleted -= OnTutorialCompleted;
    }

    /// <summary>An advert brings its own sound, so the music makes way while it runs.</summary>
    static void OnAdvertRunning(bool running)
    {
        if (running)
            SoundProvider.Existing?.Pause();
        else
            SoundProvider.Existing?.Resume();
    }

    static void OnUpdateLevel(int level) => OmbraAnalyticsProvider.Instance.LevelUp(level);

    static void OnTutorialCompleted() => OmbraAnalyticsProvider.Instance.TutorialComplete(Player.Instance.GetLevel());

    void OnLoadSceneCompleted(EScene scene)
    {
        if (scene != EScene.FarmScene)
            return;
        Log.Info($"GameInterface.OnLoadSceneCompleted: {scene}");
        LoadingSceneManager.Instance.OnDone -= OnLoadSceneCompleted;

        // A pop-up freezes the town behind it as it finds it, so the queue waits for the last object.
        if (GameRoom.Instance.IsBuilt)
            postHandler.Play();
        else
            onCompleted += postHandler.Play;
    }

    void OnMainMode()
    {
        (mainPanel.Node.Active, visitInterface.Node.Active) = (true, false);
        onUpdateGameMode?.Invoke(GameMode.Main);
        taskHolder.Active = true;
    }

    /// <summary>The mode is announced later, once the visit's package has been read.</summary>
    void OnVisitMode() => (mainPanel.Node.Active, visitInterface.Node.Active, taskHolder.Active) = (false, true, false);

    void RefreshNotifications()
    {
        var settings = SaveManager.Instance.GetSaveData<SVGameSetting>();
        if (!notificationActive || settings.NotificationIndex == notificationIndex)
            return;

        var notifications = FileManager.Instance.GetDataController<NotificationController>();
        notifications.Clear();
        notifications.RunRepeat();
        settings.NotificationIndex = notificationIndex;
        SaveManager.Instance.Flush(settings);
    }
}
