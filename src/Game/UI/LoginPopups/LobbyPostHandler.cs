using Game.UI.Dialogs;
using Game.UI.LoginPopups.Tasks;

namespace Game.UI.LoginPopups;

/// <summary>Shows the pop-ups that are due after the login, each once the one before it has been closed.</summary>
public sealed class LobbyPostHandler : Component
{
    public enum ETask
    {
        Announcement,
        Event,
        Knowledge,
        Newbie,
        Summary,
        FirstDeposit,
        PopupEventTask1,
        PopupEventTask2,
        CCGallery,
        BattlePass,
        DecoBonus,
        Rating,
    }

    const int GalleryDateTag = 1;

    /// <summary>Closing one of these opens the next pop-up.</summary>
    public static readonly IReadOnlyList<EScene> scenes =
    [
        EScene.NoviceGuide1_12, EScene.AnnouncementScene, EScene.EventMenuScene, EScene.KnowledgeScene,
        EScene.NewbieTaskScene, EScene.SummaryScene, EScene.CGGalleryScene, EScene.FirstDepositEventScene,
        EScene.EventTaskScene_3, EScene.EventTaskScene_4, EScene.BattlePassScene, EScene.DecoBonusScene,
    ];

    // Filled by the first town only, so that neither coming home from a visit nor a restart brings the pop-ups back.
    static readonly PerLaunch Tasks = new(() => new LoginTaskHandler());
    static readonly PerLaunch IsBuilt = new();

    static LoginTaskHandler Queue => (LoginTaskHandler)Tasks.Value!;

    readonly HashSet<EScene> openSet = [];
    Action? forwardCompletion;
    int newbieLevel;

    /// <summary>There is nothing more to show.</summary>
    public Action? onCompleted { get; set; }

    public required IReadOnlyList<PostSerializableDictionary> taskPriority { get; init; }

    public int cgGalleryMenuTag { get; init; } = GalleryDateTag;

    public int cgGallerySubTag { get; init; }

    /// <summary>News comes first and offers last; what is meant for beginners ends at level 30.</summary>
    public static LobbyPostHandler Build() => new Node("LoginPopups").Add(new LobbyPostHandler
    {
        taskPriority =
        [
            new(ETask.Announcement, 10),
            new(ETask.Summary, 20),
            new(ETask.Newbie, 30, maxLevel: 30),
            new(ETask.Event, 40),
            new(ETask.Knowledge, 45),
            new(ETask.BattlePass, 50),
            new(ETask.DecoBonus, 60, minLevel: 15),
            new(ETask.CCGallery, 70, minLevel: 15),
            new(ETask.PopupEventTask1, 80),
            new(ETask.FirstDeposit, 90, maxLevel: 30),
            new(ETask.Rating, 100, minLevel: 15),
        ],
    });

    /// <param name="newbieLevel">The level from which the pop-ups open by themselves.</param>
    public void DoStart(int newbieLevel) => this.newbieLevel = newbieLevel;

    public void Init()
    {
        if (IsBuilt.Value is true)
        {
            onCompleted?.Invoke();
            return;
        }

        Queue.onCompleted = forwardCompletion = () => onCompleted?.Invoke();
        LoadingSceneManager.Instance.OnUnload += OnUnloadSceneCompleted;
        TryAddTask(ETask.Announcement, priority => new AnnouncementTask(priority));
        TryAddTask(ETask.Event, priority => new EventTask(priority));
        TryAddTask(ETask.Newbie, priority => new NewbieEventTask(priority));

        // The question the server has marked new waits for the login, like the news.
        TryAddTask(ETask.Knowledge, priority => new KnowledgeEventTask(priority));
        TryAddTask(ETask.Summary, priority => new SummaryTask(priority));
        TryAddTask(ETask.PopupEventTask1, priority => new PopupEventOneTask(priority, EScene.EventTaskScene_3));
        TryAddTask(ETask.CCGallery, priority => new CCGalleryTask(priority, cgGalleryMenuTag, cgGallerySubTag));
        TryAddTask(ETask.BattlePass, priority => new BattlePassTask(priority));
        TryAddTask(ETask.FirstDeposit, priority => new FirstDepositEventTask(priority));
        TryAddTask(ETask.DecoBonus, priority => new DecoBonusTask(priority));

        // The server offers the rating for the rest of the day on which the player reaches its level. It comes last, so
        // its scene need not be watched.
        TryAddTask(ETask.Rating, priority => new RatingTask(priority));
        Queue.Sort();
        IsBuilt.Value = true;
    }

    public void Play()
    {
        if (IsActive())
            Queue.Run();
        else
            onCompleted?.Invoke();
    }

    public bool IsActive() => !Player.Instance.IsTutorial() && Player.Instance.GetLevel() >= newbieLevel;

    /// <summary>Drops the pop-ups that have not been shown.</summary>
    public void Destroy()
    {
        Queue.Clear();

        // The queue outlives this town; left pointing here, it would keep the whole town alive until the game quits.
        if (forwardCompletion is not null && Queue.onCompleted == forwardCompletion)
            Queue.onCompleted = null;
        LoadingSceneManager.Existing?.OnUnload -= OnUnloadSceneCompleted;
        onCompleted = null;
    }

    protected override void OnDestroy() => Destroy();

    PostSerializableDictionary? FindTaskPriority(ETask kind) => taskPriority.FirstOrDefault(row => row.key == kind);

    /// <summary>A pop-up whose scene this game lacks is passed over: nothing would ever close it.</summary>
    void TryAddTask(ETask kind, Func<int, ILoginTask> create)
    {
        if (FindTaskPriority(kind) is not { } row)
        {
            Log.Error($"Can't find task {kind}");
            Log.Error("Check the GameInterface in the CanvasRoom of the FarmScene");
            return;
        }

        var task = create(row.value);
        if (row.Admits(Player.Instance.GetLevel()) && Scenes.Exists(task.GetScene().ToString()) && task.Active())
            Queue.Add(task);
    }

    void OnUnloadSceneCompleted(EScene scene, int handle) =>
        DialogManager.Instance.SetProcessVisible(scenes.Contains(scene) && Advance(scene));

    /// <summary>Answers whether another pop-up is on its way.</summary>
    bool Advance(EScene closed)
    {
        if (Queue.Empty())
        {
            onCompleted?.Invoke();
            return false;
        }

        if (!openSet.Add(closed))
            return false;

        Log.Info($"popup scene {closed}");
        Queue.Run();
        return LoadingSceneManager.Instance.IsBlocking();
    }
}
