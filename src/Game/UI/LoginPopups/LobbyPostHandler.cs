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

    /// <summary>The kinds in the order in which the town asks whether each is due.</summary>
    static readonly ETask[] Asked =
    [
        ETask.Announcement, ETask.Event, ETask.Newbie,

        // The question the server has marked new waits for the login, like the news.
        ETask.Knowledge, ETask.Summary, ETask.PopupEventTask1, ETask.CCGallery, ETask.BattlePass, ETask.FirstDeposit,
        ETask.DecoBonus,

        // The server offers the rating for the rest of the day on which the player reaches its level. It comes last, so
        // its scene need not be watched.
        ETask.Rating,
    ];

    // Filled by the first town only, so that neither coming home from a visit nor a restart brings the pop-ups back.
    static readonly PerLaunch Tasks = new();
    static readonly PerLaunch IsBuilt = new();

    static LoginTaskHandler Queue => (LoginTaskHandler)(Tasks.Value ??= new LoginTaskHandler());

    // Which of the scenes that open the next pop-up have closed once, by their place in PlaceOf.
    readonly bool[] closedOnce = new bool[12];
    Action? forwardCompletion;
    int newbieLevel;

    /// <summary>There is nothing more to show.</summary>
    public Action? onCompleted { get; set; }

    public required PostSerializableDictionary[] taskPriority { get; init; }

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
        foreach (var kind in Asked)
            TryAddTask(kind);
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

    /// <summary>Whether closing this scene opens the next pop-up.</summary>
    public static bool IsPopupScene(EScene scene) => PlaceOf(scene) >= 0;

    // A switch in place of a set: a set of the scenes' enum would bring a dozen types of its own.
    static int PlaceOf(EScene scene) => scene switch
    {
        EScene.NoviceGuide1_12 => 0,
        EScene.AnnouncementScene => 1,
        EScene.EventMenuScene => 2,
        EScene.KnowledgeScene => 3,
        EScene.NewbieTaskScene => 4,
        EScene.SummaryScene => 5,
        EScene.CGGalleryScene => 6,
        EScene.FirstDepositEventScene => 7,
        EScene.EventTaskScene_3 => 8,
        EScene.EventTaskScene_4 => 9,
        EScene.BattlePassScene => 10,
        EScene.DecoBonusScene => 11,
        _ => -1,
    };

    PostSerializableDictionary? FindTaskPriority(ETask kind)
    {
        foreach (var row in taskPriority)
        {
            if (row.key == kind)
                return row;
        }

        return null;
    }

    ILoginTask Create(ETask kind, int priority) => kind switch
    {
        ETask.Announcement => new AnnouncementTask(priority),
        ETask.Event => new EventTask(priority),
        ETask.Newbie => new NewbieEventTask(priority),
        ETask.Knowledge => new KnowledgeEventTask(priority),
        ETask.Summary => new SummaryTask(priority),
        ETask.PopupEventTask1 => new PopupEventOneTask(priority, EScene.EventTaskScene_3),
        ETask.CCGallery => new CCGalleryTask(priority, cgGalleryMenuTag, cgGallerySubTag),
        ETask.BattlePass => new BattlePassTask(priority),
        ETask.FirstDeposit => new FirstDepositEventTask(priority),
        ETask.DecoBonus => new DecoBonusTask(priority),
        ETask.Rating => new RatingTask(priority),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No pop-up is made for this kind."),
    };

    /// <summary>A pop-up whose scene this game lacks is passed over: nothing would ever close it.</summary>
    void TryAddTask(ETask kind)
    {
        if (FindTaskPriority(kind) is not { } row)
        {
            Log.Error($"Can't find task {kind}");
            Log.Error("Check the GameInterface in the CanvasRoom of the FarmScene");
            return;
        }

        // Made only for a player of the levels it is meant for, so that the others' kinds need not be loaded.
        if (!row.Admits(Player.Instance.GetLevel()))
            return;
        var task = Create(kind, row.value);
        if (Scenes.Exists(task.GetScene().ToString()) && task.Active())
            Queue.Add(task);
    }

    void OnUnloadSceneCompleted(EScene scene, int handle) =>
        DialogManager.Instance.SetProcessVisible(IsPopupScene(scene) && Advance(scene));

    /// <summary>Answers whether another pop-up is on its way.</summary>
    bool Advance(EScene closed)
    {
        if (Queue.Empty())
        {
            onCompleted?.Invoke();
            return false;
        }

        if (closedOnce[PlaceOf(closed)])
            return false;
        closedOnce[PlaceOf(closed)] = true;

        Log.Info($"popup scene {closed}");
        Queue.Run();
        return LoadingSceneManager.Instance.IsBlocking();
    }
}
