/*
 * Builds the programme's scene and runs it. Build puts together the tabs, day pages, milestone bar
 * and clock, and hands them to this component; DoStart then fetches the player's records and the
 * tables, fills each page and starts the bar and the countdown. After that, control comes from two
 * sides: a tab press goes through OnChanged to NewbieHandler, which swaps pages, and a server
 * answer goes to OnUpdate or OnUpdateCompletion. Both answer handlers store the answer in the
 * player's data first, because the redraws read from there.
 */
using Game.Data.Queries.Newbie;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Tasks.Newbie.Controller;
using Game.Tasks.Newbie.Handler;
using Game.Tasks.Newbie.View;
using Game.UI.Badges;
using Game.UI.Buttons;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Newbie;

namespace Game.Tasks.Newbie;

/// <summary>
/// The newcomers' programme: a page of tasks for each day reached, the points they raise along a bar with its milestones,
/// and the time left. Only the two claims change it once it is open.
/// </summary>
public sealed class NewbieMain : ExtensionBase
{
    /// <summary>
    /// Sets the number of pages, tabs, masks and locks alike, so tab i always has a page to show.
    /// </summary>
    public const int Days = 7;
    /// <summary>
    /// A day with a fifth task would have it logged and left out by NewbieTaskPageController.
    /// </summary>
    const int SlotsPerPage = 4;
    /// <summary>
    /// The views stand for milestones 1 to 5; one that the completion table lacks is hidden.
    /// </summary>
    const int Milestones = 5;
    /// <summary>
    /// Shared by the bar and the track around it, so that a milestone placed at a fraction of the
    /// track meets the same fraction of the bar.
    /// </summary>
    const float BarWidth = 640;

    static readonly TextId Title = new(7411);
    static readonly TextId DayCaption = new(7412);
    static readonly TextId EndsIn = new(7413);
    static readonly TextId Points = new(7414);

    /// <summary>
    /// Stays null if no badge system is found, and a claimed milestone then skips the badge update.
    /// </summary>
    GameRedPointSystem? redPointSystem;
    NewbieHandler? newbieHandler;
    int defId;
    NewbieCountdown? newbieCountdown;
    PlayerNewbieEventRecordController records = null!;
    NewbieEventTaskRewardController taskRewards = null!;
    NewbieEventCompletionController completions = null!;

    public required IReadOnlyList<NewbieTaskPageView> pageView { get; init; }

    public required Button btnClose { get; init; }

    public required UISelectGroup selectGroup { get; init; }

    public required NewbieDayOfWeek dayOfWeek { get; init; }

    public required NewTaskProgressHandler progressHandler { get; init; }

    public EScene eScene { get; init; } = EScene.NewbieTaskScene;

    public required Label countdown { get; init; }

    public override EScene GetScene() => eScene;

    [Scene(EScene.NewbieTaskScene)]
    static Node Build()
    {
        // Pages are built for days 1 to 7 but listed from 0, in step with the tab ids: tab 0 opens
        // day 1.
        var pages = Enumerable.Range(1, Days).Select(BuildPage).ToList();
        var (tabs, masks, locks) = DayTabs();
        var progress = BuildProgress();
        var left = Ui.Label("", TextStyle.SmallOutlined).Named("Countdown");
        var clock = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 26), Ui.Label(EndsIn, TextStyle.SmallOutlined), left.Verbatim()).Gap(6))
            .Named("TimeLeft").Pad(14, 0).Height(44);
        var head = Ui.Row(progress.Node.Grow(), Ui.Column(Ui.Spacer(), clock.Node, Ui.Spacer())).Gap(Theme.Gap).Pad(8, 0).Named("Head");
        var body = Ui.Row(tabs.Node, Ui.Stack(pages.Select(page => page.Node)).Named("Pages").Grow()).Gap(Theme.Gap);
        var frame = FeatureFrame.Build(EScene.NewbieTaskScene, Title, Ui.Column(head, body.Grow()).Gap(Theme.Gap)).Large().Named("Newbie");
        // Takes the same masks and locks that lie on the tabs, so changing them there changes the
        // tabs directly.
        var days = frame.Node.Add(new NewbieDayOfWeek { masks = masks, locks = locks, maxDays = Days });
        return frame.Node.With(new NewbieMain
        {
            pageView = pages,
            btnClose = frame.Window.Close,
            selectGroup = tabs,
            dayOfWeek = days,
            progressHandler = progress,
            countdown = left,
        });
    }

    static NewbieTaskPageView BuildPage(int day)
    {
        NewbieTaskSlot[] slots = [.. Enumerable.Range(1, SlotsPerPage).Select(NewbieTaskSlot.Build)];
        var column = Ui.Column(slots.Select(slot => slot.Node)).Gap(8).Named("Tasks");
        var scroll = Ui.Scroll(column);
        // The column serves as both content and rect: sorting reorders its children, and showing
        // the page resets its position.
        return scroll.Node.Named($"Day{day}").Add(new NewbieTaskPageView { content = column, rect = column, day = day, slots = slots });
    }

    /// <summary>A tab for each day, down the left; each takes the pointer through its mask, and wears a lock until its day.</summary>
    static (UISelectGroup Tabs, Image[] Masks, Node[] Locks) DayTabs()
    {
        var (masks, locks) = (new Image[Days], new Node[Days]);
        var buttons = new UISelectButtonEntity[Days];
        for (var i = 0; i < Days; i++)
        {
            var caption = string.Format(DayCaption, i + 1);
            var tab = UISelectButtonEntity.WithFaces(i, chosen => Ui.Stack(
                Ui.Shape(chosen ? Theme.Plate(Tone.Gold, 16) : new ShapeStyle(Theme.Inset.Darker(.05f), 16)).Float(),
                Ui.Label(caption, chosen ? TextStyle.Outlined with { Size = 21 } : TextStyle.Caption with { Size = 21 }))
                .Named(chosen ? "On" : "Off").Size(140, 52));
            // The tab's own hit area is switched off so that the mask alone decides whether the
            // tab can be pressed.
            tab.Node.Get<HitArea>().Hittable = false;
            // Invisible, yet it takes the pointer; NewbieDayOfWeek turns this off for days not
            // reached.
            masks[i] = new Image { Color = Color.Clear, Hittable = true };
            // Anchors from zero to one stretch the mask over the whole tab.
            new Node("Mask").Add(masks[i]).Node.Along(Anchor.Center).Set(node => node.Box.AnchorMin = Vector2.Zero)
                .Set(node => node.Box.AnchorMax = Vector2.One).Float().SetParent(tab.Node);
            locks[i] = Ui.Shape(Theme.Pill, Ui.Icon("ui/lock", 22)).Named("Lock").Size(32).Pin(Anchor.Right, -24, 0).Node;
            locks[i].SetParent(tab.Node);
            buttons[i] = tab;
        }

        var column = Ui.Column(buttons.Select(tab => tab.Node)).Gap(8).Named("Days");
        return (column.Add(new UISelectGroup { Buttons = buttons }), masks, locks);
    }

    static NewTaskProgressHandler BuildProgress()
    {
        var bar = Ui.Gauge(Tone.Gold).Named("Bar").Size(BarWidth, 26);
        NewTaskProgressReward[] tiers = [.. Enumerable.Range(1, Milestones).Select(NewTaskProgressReward.Build)];
        // The milestones share the bar's stack, since the progress handler pins each one by its
        // fraction of the width.
        var track = Ui.Stack([bar.Node, .. tiers.Select(tier => tier.Node)]).Named("Track").Size(BarWidth, 120);
        var score = Ui.Label("", TextStyle.Outlined).Named("Score");
        var badge = Ui.Shape(Theme.Plate(Tone.Violet, 99), Ui.Column(Ui.Label(Points, TextStyle.SmallOutlined), score.Verbatim()).Pad(12, 16))
            .Named("Points").Size(96);
        return Ui.Row(badge.Node, track.Margin(new Insets(30, 0, 40, 0))).Gap(Theme.Gap).Named("Progress")
            .Add(new NewTaskProgressHandler { rewards = tiers, sliderBar = bar, scorePosition = score });
    }

    protected override void InitExtension()
    {
        // A task claim redraws its slot and the bar, as it can raise the points; a milestone claim
        // redraws the bar and the badges.
        AddActionListener(TaskExtension.Code, TaskExtension.NewbieEventTaskCompleted, OnUpdate);
        AddActionListener(TaskExtension.Code, TaskExtension.NewbieEventTaskReward, OnUpdateCompletion);
    }

    /// <summary>The window's close button unloads the scene through its frame.</summary>
    protected override void DoStart()
    {
        var tasks = Player.Instance.GetController<PlayerNewbieEventTaskController>();
        records = Player.Instance.GetController<PlayerNewbieEventRecordController>();
        var taskTable = FileManager.Instance.GetDataController<NewbieEventTaskController>();
        taskRewards = FileManager.Instance.GetDataController<NewbieEventTaskRewardController>();
        completions = FileManager.Instance.GetDataController<NewbieEventCompletionController>();
        defId = records.GetDefId();

        List<NewbieTaskPageController> pages = [];
        // The handler receives the list while it is still empty and sees the pages added below,
        // because both hold the same list. It must be full before a tab is selected, as the
        // handler indexes into it.
        newbieHandler = new NewbieHandler(pages);
        foreach (var page in pageView)
        {
            var controller = new NewbieTaskPageController(page, tasks, taskTable, taskRewards, IconRepository.Instance);
            pages.Add(controller);
            // Every page starts hidden; selecting a tab shows one.
            controller.DoHide();
            controller.DoStart(defId);
        }

        // Hooked before SetTag, so that a selection raised by that call already reaches OnChanged
        // and finds its page.
        selectGroup.onSelect = OnChanged;
        selectGroup.SetTag(0);
        // With 3 days reached, tabs 0 to 2 take the pointer and tabs 3 to 6 keep their locks.
        dayOfWeek.DoStart(records);
        progressHandler.DoStart(defId, IconRepository.Instance, taskRewards, completions, records);
        // Looks for the badge system by its scene tag first and falls back to the existing
        // instance.
        redPointSystem = Scenes.FindByTag(nameof(GameTags.RedPointSystemImp))?.Find<GameRedPointSystem>() ?? GameRedPointSystem.Existing;
        newbieCountdown = new NewbieCountdown(records, countdown);
        newbieCountdown.Init();
    }

    protected override void OnDestroy()
    {
        // Null if the scene goes away before DoStart has run.
        newbieCountdown?.Destroy();
        base.OnDestroy();
    }

    /// <summary>
    /// The id is the tab's index from 0, used directly as the index of the page.
    /// </summary>
    public void OnChanged(int id) => newbieHandler?.DoChanged(id);

    void OnUpdate(ProtoCmd command)
    {
        // Must come first: Refresh and DoUpdate take no values from the command but ids, and read
        // the new count, status and points from the records.
        Player.Instance.GetPlayerBank().Update(command);
        newbieHandler?.Refresh(command.Obj.IntDict[TaskExtension.Id]);
        progressHandler.DoUpdate(command.Obj.IntDict[TaskExtension.DefinitionId]);
    }

    void OnUpdateCompletion(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        progressHandler.DoUpdate(command.Obj.IntDict[TaskExtension.DefinitionId]);
        // Comes after the player's data has changed, so that the badges are worked out from the
        // new state.
        redPointSystem?.DoUpdate();
    }
}
