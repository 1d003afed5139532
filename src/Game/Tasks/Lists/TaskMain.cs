/*
 * Builds the task screen and steers it. Build creates the pages, the tab buttons and the
 * repository of slot builders, and joins them in one component. OnCreate wakes the handlers, maps
 * each tab to the action that opens it and shows the roadmap. Control then comes from two sides: a
 * chosen tab runs OnSelectTag, and server replies run the methods registered in InitExtension.
 * Replies to claims update the player's bank before the handlers, because the handlers rebuild
 * their slots from the player's records.
 */
using Game.Framework.EventBus;
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Tasks.Access;
using Game.Tasks.Logs;
using Game.Tasks.Main;
using Game.Tasks.Orders;
using Game.UI.FlyRewards;
using Game.Tasks.Roadmap;
using Game.Tasks.Storyboards;
using Game.UI.Badges;
using Game.UI.SceneParts;
using Game.UI.Display;
using Game.UI.Widgets;

namespace Game.Tasks.Lists;

/// <summary>
/// The task screen over the town: the roadmap of levels, the story tasks, the achievements and today's tasks, each on a
/// tab. It opens on the tab that its enter command names, and rebuilds the shown tab after each claim.
/// </summary>
public sealed class TaskMain : ExtensionBase
{
    /// <summary>The tabs; each value is also the place of its button and the tag of the enter command.</summary>
    public enum Tab
    {
        Home = 0,
        OrderTask = 1,
        MainTask = 2,
        Achievement = 3,
        Daily = 4,
    }

    static readonly TextId Title = new(2915);
    /// <summary>
    /// In the order of the Tab values, because the place of a button is cast to a Tab when it is
    /// chosen.
    /// </summary>
    static readonly TextId[] Captions = [new(4110), new(4111), new(4112), new(4113), new(4114)];
    static readonly TextId ResetsIn = new(4115);

    /// <summary>
    /// What opens each tab. OnCreate fills it, and OnSelectTag ignores a tab that has no entry.
    /// </summary>
    readonly Dictionary<Tab, Action> tagDict = [];
    GameRedPointSystem? redPointSystem;
    /// <summary>
    /// Made in DoStart, so OnUpdateMainRewardTask allows for its still being null.
    /// </summary>
    TaskStoryboardController? storyboardController;

    public required Button btnClose { get; init; }

    public required UISelectGroup selectGroup { get; init; }

    public required AchievementHandler achievementHandler { get; init; }

    public required MainTaskHandler mainTaskHandler { get; init; }

    public required OrderTableHandler orderTableHandler { get; init; }

    public required OrderTableDeletion orderTableDeletion { get; init; }

    public required DailyTaskHandler dailyTaskHandler { get; init; }

    public required RoadmapHandler roadmapHandler { get; init; }

    public required SceneObjectsRepository repository { get; init; }

    public required FeatureFrame frame { get; init; }

    /// <summary>Seconds between the enter reply and the opening of its tab.</summary>
    public float delayInitSecond { get; init; } = .3f;

    public AccessControllerService accessControllerService { get; init; } = new();

    public override EScene GetScene() => EScene.TaskScene;

    /// <summary>
    /// Puts the whole screen together from the inside out: shared parts first, then one page for
    /// each tab, then the frame that holds them. The order matters where a later part takes an
    /// earlier one, such as the repository that the task log needs.
    /// </summary>
    [Scene(EScene.TaskScene)]
    static Node Build()
    {
        // Built before the repository, because the builder of the sixth message board hands this
        // popup to each board it makes.
        var picturePopup = UIPopupWindow.Build();
        // Maps each key to the method that builds its node. Handlers clone by these keys, so a new
        // kind of slot or message needs an entry here.
        var repository = new SceneObjectsRepository
        {
            [DailyTaskHandler.SlotKey] = DailyTaskSlot.Build,
            [AchievementHandler.SlotKey] = AchievementTaskSlot.Build,
            [MainTaskHandler.SlotKey] = MainTaskSlot.Build,
            [nameof(MainTaskMessage.Message.Message1)] = MainTaskMessageBoard1.Build,
            [nameof(MainTaskMessage.Message.Message2)] = MainTaskMessageBoard2.Build,
            [nameof(MainTaskMessage.Message.Message3)] = MainTaskMessageBoard3.Build,
            [nameof(MainTaskMessage.Message.Message4)] = MainTaskMessageBoard4.Build,
            [nameof(MainTaskMessage.Message.Message5)] = MainTaskMessageBoard5.Build,
            [nameof(MainTaskMessage.Message.Message6)] = () => MainTaskMessageBoard6.Build(picturePopup),
            [OrderTableHandler.SlotKey] = OrderTableSlot.Build,
            [OrderTableHandler.MaterialKey] = OrderConsumSlot.Build,
            [MainTaskLogController.Divider] = () => Ui.Shape(Theme.Track).Named("Divider").Height(6).Margin(new Insets(60, 6, 60, 6)).Node,
        };
        var tabs = UISelectGroup.Build(Captions.Select(caption => (string)caption));

        var milestones = Ui.Row(Milestones()).Gap(Theme.WideGap).Pad(30, 20).Named("Milestones");
        var nickname = Ui.Label("", TextStyle.Heading).Named("Nickname");
        var road = Ui.Scroll(milestones, Axis.Horizontal);
        var roadmap = Ui.Column(nickname, Ui.Spacer(), road.Height(300).Node, Ui.Spacer()).Pad(0, Theme.WideGap)
            .Named("Roadmap").Add(new RoadmapHandler { scrollViewForward = road, content = milestones, nickname = nickname });

        // One object shared by the order description panel, the frame and TaskMain, so that a time
        // refreshed by a reply is the same one the panel works with.
        var deletion = new OrderTableDeletion();
        var board = Ui.Row().Gap(Theme.Gap).Named("Board");
        var desc = OrderDescPanel.Build(deletion);
        var orderPage = Ui.Column(Ui.Scroll(board, Axis.Horizontal).Height(210).Node, desc.Node.Grow()).Gap(Theme.Gap).Named("OrderPage");
        orderPage.With(new OrderSlotContent { row = board }, out var slots).With(new FlyDummyEmitter(), out var goldFlight)
            .With(new FlyDummyEmitter(), out var goodsFlight);
        var orderTable = orderPage.Add(new OrderTableHandler { content = slots, orderDescPanel = desc, emitters = [goldFlight, goodsFlight] });

        var stories = Ui.Column().Gap(8).Named("StoryTasks");
        var description = MainTaskDescView.Build();
        // The log is given the number of characters in the main task data, because
        // MainTaskLogController.Init needs one list entry for each of them.
        var logs = MainTaskLogsHandler.Build(repository, FileManager.Instance.Get<MainTaskObject>().NpcDict.Count);
        // The log lies in the same stack as the task list and its description, so it starts
        // hidden.
        logs.Node.Active = false;
        var mainPage = Ui.Stack(Ui.Row(Ui.Scroll(stories).Width(330).Node, description.Node.Grow()).Gap(Theme.Gap), logs.Node)
            .Named("MainPage").Add(new MainTaskHandler { content = stories, taskDescView = description, taskLogHandler = logs });

        var achievements = Ui.Column().Gap(8).Named("Achievements");
        var achievementPage = Ui.Scroll(achievements).Named("AchievementPage").Node
            .Add(new AchievementHandler { content = achievements });

        var daily = Ui.Column().Gap(8).Named("DailyTasks");
        var clock = Ui.Label("", TextStyle.Strong).Named("Clock");
        var dailyPage = Ui.Column(Ui.Row(Ui.Spacer(), Ui.Icon("ui/clock", 28), Ui.Label(ResetsIn, TextStyle.Caption), clock).Gap(6),
                Ui.Scroll(daily).Grow()).Named("DailyPage")
            .Add(new DailyTaskHandler { content = daily, clock = clock });

        // The pages lie on top of each other, which is why HideAllView runs before one is opened.
        var pages = Ui.Stack(roadmap.Node, orderTable.Node, mainPage.Node, achievementPage.Node, dailyPage.Node).Named("Pages");
        var frame = FeatureFrame.Build(EScene.TaskScene, Title, Ui.Tabbed(tabs.Node, pages)).Large().Named("Tasks");
        frame.Node.Holding(Ui.Canvas(Depth.Popup, picturePopup.Node));
        return frame.With(repository, deletion).With(new TaskMain
        {
            orderTableHandler = orderTable,
            orderTableDeletion = deletion,
            btnClose = frame.Window.Close,
            selectGroup = tabs,
            achievementHandler = achievementPage,
            mainTaskHandler = mainPage,
            dailyTaskHandler = dailyPage,
            roadmapHandler = roadmap,
            repository = repository,
            frame = frame,
        });
    }

    /// <summary>
    /// Opens the tab at the given place, or leaves the screen as it is when the place is out of
    /// range, its button is not active for the access service, or no action is registered.
    /// </summary>
    public void OnSelectTag(int index)
    {
        // The range is tested first, since the access check indexes the buttons.
        if (index < 0 || index >= selectGroup.Max() || !accessControllerService.IsActive(selectGroup.Buttons[index].Button)
            || !tagDict.TryGetValue((Tab)index, out var open))
            return;
        redPointSystem?.DoUpdate();
        HideAllView();
        open();
    }

    /// <summary>
    /// Must name the page of every tab; one left out would stay visible under or over the next page
    /// opened.
    /// </summary>
    public void HideAllView()
    {
        orderTableHandler.Hide();
        achievementHandler.Hide();
        mainTaskHandler.Hide();
        roadmapHandler.Hide();
        dailyTaskHandler.Hide();
    }

    public static void Show(ITaskTab tab) => tab.Show();

    public static void Change(ITaskHandler handler) => handler.UpdateTask();

    /// <summary>
    /// The handlers are woken before the last line opens a tab, because opening one uses what
    /// DoAwake has set up. The roadmap is what shows until the enter reply names another tab.
    /// </summary>
    protected override void OnCreate()
    {
        redPointSystem = GameRedPointSystem.Existing;
        selectGroup.onSelect = OnSelectTag;
        achievementHandler.DoAwake(repository, redPointSystem);
        orderTableHandler.DoAwake(repository, redPointSystem);
        mainTaskHandler.DoAwake(repository, redPointSystem);
        roadmapHandler.DoAwake();
        dailyTaskHandler.DoAwake(repository, redPointSystem);
        tagDict[Tab.Home] = () => Show(roadmapHandler);
        tagDict[Tab.OrderTask] = () => Open(orderTableHandler);
        tagDict[Tab.MainTask] = () => Open(mainTaskHandler);
        tagDict[Tab.Achievement] = () => Open(achievementHandler);
        tagDict[Tab.Daily] = () => Open(dailyTaskHandler);
        HideAllView();
        OnSelectTag((int)Tab.Home);
    }

    /// <summary>
    /// Ties each reply action to its method. A reply that the screen should act on needs a line of
    /// its own here.
    /// </summary>
    protected override void InitExtension()
    {
        AddActionListener(TaskExtension.Code, TaskExtension.EnterTask, OnEnterTask);
        AddActionListener(TaskExtension.Code, TaskExtension.GetAchievementReward, OnUpdateAchievementTask);
        AddActionListener(TaskExtension.Code, TaskExtension.OrderTableExchange, OnOrderExchange);
        AddActionListener(TaskExtension.Code, TaskExtension.OrderTableDelete, OnOrderDelete);
        AddActionListener(TaskExtension.Code, TaskExtension.MainTaskReward, OnUpdateMainRewardTask);
        AddActionListener(TaskExtension.Code, TaskExtension.GetDailyReward, OnUpdateDailyTask);
        AddActionListener(TaskExtension.Code, TaskExtension.AquariumHarvestField, OnAquariumHarvestField);
        AddActionListener(TaskExtension.Code, TaskExtension.AquariumFeeding, OnAquariumFeeding);
        AddActionListener(TaskExtension.Code, TaskExtension.AquariumFeedingTimes, OnAquariumFeedingPurchase);
    }

    // The aquarium's replies are passed on to whoever listens for them.
    void OnAquariumHarvestField(ProtoCmd command) => Relay(NotificationEvent.EventType.AquariumHarvestField, command);

    void OnAquariumFeeding(ProtoCmd command) => Relay(NotificationEvent.EventType.AquariumFeeding, command);

    void OnAquariumFeedingPurchase(ProtoCmd command) => Relay(NotificationEvent.EventType.FeedingPurchase, command);

    void Relay(NotificationEvent.EventType type, ProtoCmd command) =>
        Notification.Post(new NotificationEvent(type, this) { ProtoCmd = command });

    /// <summary>
    /// Starts the routine that keeps the order deletion ticking; the replies only correct its time
    /// through RefreshDeletion.
    /// </summary>
    protected override void DoStart()
    {
        storyboardController = new TaskStoryboardController(LoadingSceneManager.Instance, FileManager.Instance.Get<MainTaskStoryEventObject>());
        redPointSystem?.DoUpdate();
        StartRoutine(orderTableDeletion.Tick());
    }

    /// <summary>
    /// Hides the pages at once and opens the requested one after the delay. The deletion time is
    /// taken over before the wait, so the delay does not push it back.
    /// </summary>
    void OnEnterTask(ProtoCmd command)
    {
        RefreshDeletion(command);
        HideAllView();
        After(delayInitSecond, () =>
        {
            // A reply without a tag yields 0, which is the Home tab.
            var tag = command.Obj.IntDict.GetValueOrDefault(TaskExtension.Tag);
            Player.Instance.GetPlayerBank().Update(command);
            // SetDefaultTag is guarded here, while OnSelectTag checks the range itself. With five
            // buttons, the tags 0 to 4 pass and a 5 opens nothing.
            if (tag >= 0 && tag < selectGroup.Max())
                selectGroup.SetDefaultTag(tag);
            OnSelectTag(tag);
        });
    }

    /// <summary>
    /// Updates the bank, then the record, then sets the tab that was current before the change once
    /// more. A reply without an id yields 0, and UpdateTaskById ignores an id that is not among the
    /// records.
    /// </summary>
    void OnUpdateDailyTask(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        var shown = selectGroup.GetCurrentIndex();
        dailyTaskHandler.UpdateTaskById(command.Obj.IntDict.GetValueOrDefault(TaskExtension.Id));
        selectGroup.SetTag(shown);
    }

    void OnUpdateAchievementTask(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        var shown = selectGroup.GetCurrentIndex();
        Log.Info($"OnUpdateAchievementTask::index:{shown}");
        achievementHandler.UpdateTaskById(command.Obj.IntDict.GetValueOrDefault(TaskExtension.Id));
        selectGroup.SetTag(shown);
    }

    /// <summary>
    /// The board is emptied before the reply goes to UpdateReward, and it is filled again last,
    /// after the bank has taken in the exchange.
    /// </summary>
    void OnOrderExchange(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        orderTableHandler.RemoveAll();
        orderTableHandler.UpdateReward(command);
        orderTableHandler.UpdateTask();
    }

    /// <summary>
    /// Deleting an order can carry a new waiting time, so the deletion is refreshed before the
    /// board is rebuilt.
    /// </summary>
    void OnOrderDelete(ProtoCmd command)
    {
        RefreshDeletion(command);
        Player.Instance.GetPlayerBank().Update(command);
        orderTableHandler.RemoveAll();
        orderTableHandler.UpdateTask();
    }

    /// <summary>
    /// Hands the seconds under "t" to the deletion. A reply without that entry leaves the running
    /// time untouched, where a default of 0 would have reset it.
    /// </summary>
    void RefreshDeletion(ProtoCmd command)
    {
        if (command.Obj.IntDict.TryGetValue("t", out var seconds))
            orderTableDeletion.Refresh(seconds);
    }

    /// <summary>
    /// The claim is applied to the bank and the task list before the storyboard is asked to play
    /// for the same task id.
    /// </summary>
    void OnUpdateMainRewardTask(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        var taskId = command.Obj.IntDict.GetValueOrDefault(TaskExtension.Id);
        mainTaskHandler.UpdateTaskById(taskId);
        storyboardController?.OnPlay(taskId);
    }

    /// <summary>
    /// Showing comes before updating. DailyTaskHandler.Show clears its index of slots, so in the
    /// reverse order the new slots would be forgotten and a later UpdateTaskById would clone a
    /// second one.
    /// </summary>
    void Open(ITaskHandler handler)
    {
        Show(handler);
        Change(handler);
    }

    /// <summary>
    /// The stations of the roadmap from left to right. The row keeps this order, so a new station
    /// belongs where its level, the first argument, fits between its neighbours.
    /// </summary>
    static IEnumerable<Node> Milestones() =>
    [
        RoadmapEntity.Build(1, new TextId(4120), "ui/flag"),
        RoadmapEntity.Build(3, new TextId(4121), "ui/shop"),
        RoadmapEntity.Build(5, new TextId(4122), "ui/stall"),
        RoadmapEntity.Build(8, new TextId(4123), "ui/friends"),
        RoadmapEntity.Build(12, new TextId(4124), "ui/fish"),
        RoadmapEntity.Build(16, new TextId(4125), "ui/bell"),
        RoadmapEntity.Build(20, new TextId(4126), "ui/star"),
    ];
}
