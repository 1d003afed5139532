/*
 * Runs the rankings window, in which the number of a LeaderBoardTag is at once its tab, its page
 * and the offset of its tab's text. Build lays out a page for each tag, DoStart makes the service
 * that draws it, and OnLoaded picks the first tab. A chosen tab goes to OnChangePage, which draws
 * the cached rows through DoUpdate or sends a request, whose reply comes to OnUpdate. Rows and own
 * ranks are kept in LeaderBoardCaches, so they outlast the window.
 */
using Game.Data.Queries.Arena;
using Game.Data.Queries.Trains;
using Game.Data.Queries.WorldTravel;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using static Common.Wire.LeaderBoardExtension;

namespace Game.Social.LeaderBoards;

/// <summary>
/// The rankings of every game mode, one tab for each. A tab asks the server only when its kind's rows have grown old; a
/// reply is filed under the board that its action names, whichever tab is chosen by then.
/// </summary>
public sealed class LeaderBoardMain : ExtensionBase
{
    /// <summary>
    /// The texts of these tabs run on from FirstDramaTab: 4971, 4972 and 4973.
    /// </summary>
    const int DramaTabs = 3;
    const string TagKey = "tag";

    static readonly TextId Title = new(2937);
    static readonly TextId EndsIn = new(4960);
    static readonly TextId OwnRank = new(4961);
    static readonly TextId RankList = new(2937);
    static readonly TextId Rewards = new(3800);
    static readonly TextId Empty = new(4962);
    /// <summary>
    /// A tab's text is this id plus the number of its tag, so the tag numbered 2 reads text 4965.
    /// </summary>
    const int FirstTab = 4963;
    const int FirstDramaTab = 4971;

    /// <summary>
    /// Read both ways: Send finds the action of a tag, and OnUpdate the tag of an action. Two tags
    /// must therefore not share an action, or the replies of both would be filed under the first
    /// match.
    /// </summary>
    static readonly Dictionary<LeaderBoardTag, string> Actions = new()
    {
        [LeaderBoardTag.Deco] = Deco,
        [LeaderBoardTag.TrainDeal] = TrainDeal,
        [LeaderBoardTag.FishShow] = FishShow,
        [LeaderBoardTag.Drama] = Drama,
        [LeaderBoardTag.Arena] = LeaderBoardExtension.Arena,
        [LeaderBoardTag.RacingGame] = RacingGame,
        [LeaderBoardTag.TradingExchange] = TradingExchange,
        [LeaderBoardTag.WorldTravel] = WorldTravel,
    };

    /// <summary>The row template of each board; the exchange's rows look like the drama's.</summary>
    static readonly Dictionary<LeaderBoardTag, string> SlotNames = new()
    {
        [LeaderBoardTag.Deco] = LeaderBoardDecoView.DecoSlot,
        [LeaderBoardTag.TrainDeal] = LeaderBoardDecoView.TrainDealSlot,
        [LeaderBoardTag.FishShow] = LeaderBoardDecoView.MiniGameSlot,
        [LeaderBoardTag.Drama] = LeaderBoardDecoView.DramaSlot,
        [LeaderBoardTag.Arena] = LeaderBoardDecoView.ArenaSlot,
        [LeaderBoardTag.RacingGame] = LeaderBoardDecoView.RacingGameSlot,
        [LeaderBoardTag.TradingExchange] = LeaderBoardDecoView.DramaSlot,
        [LeaderBoardTag.WorldTravel] = LeaderBoardDecoView.WorldTravelSlot,
    };

    public required UISelectGroup selectGroup;
    /// <summary>
    /// Indexed by the number of the tag, in the order in which Build made the pages.
    /// </summary>
    public required IReadOnlyList<LeaderBoardContentHandler> contentHandler;
    /// <summary>
    /// Sits in the train deal page's header and is handed to that board's service alone.
    /// </summary>
    public required Label trainDealRank;
    public required LeaderBoardRewardHandler trainDealLeaderBoardRewardHandler;
    public required LeaderBoardRewardHandler newArenaLeaderBoardRewardHandler;
    public required LeaderBoardRewardHandler worldTravelLeaderBoardRewardHandler;
    public required FeatureFrame frame;

    /// <summary>How long a kind keeps its rows, given to each kind's cache when the launch first makes it.</summary>
    public int expiredSeconds = 300;

    /// <summary>
    /// Filled by DoStart; a tab or a reply whose tag has no service here is passed over.
    /// </summary>
    readonly Dictionary<LeaderBoardTag, ILeaderBoardService> _dict = [];
    LeaderBoardContentController _contentController = null!;

    public override EScene GetScene() => EScene.LeaderBoardScene;

    /// <summary>Opens the rankings over the current screen, on a tab.</summary>
    public static void Open(LeaderBoardTag tag) => LoadingSceneManager.Instance.ChangeScene(
        EScene.LeaderBoardScene, SceneMode.Additive, new Dictionary<string, object> { [TagKey] = (int)tag });

    [Scene(EScene.LeaderBoardScene)]
    static Node Build()
    {
        // GetValues returns the tags in ascending order, for the tabs here and for the pages
        // below. As pages are later looked up by the tag's number, those numbers have to run from
        // 0 without a gap.
        var tabs = UISelectGroup.Build(Enum.GetValues<LeaderBoardTag>().Select(tag => (string)new TextId(FirstTab + (int)tag)));
        var ownRank = Ui.Label("", TextStyle.Heading).Verbatim().Named("OwnRank");
        var rewards = new Dictionary<LeaderBoardTag, LeaderBoardRewardHandler>();
        // Select is lazy, and it is the ToList at its end that runs this body, once for each tag.
        // That fills rewards before it is read below; without it, each later pass over pages would
        // build the nodes again.
        var pages = Enum.GetValues<LeaderBoardTag>().Select(tag =>
        {
            var list = Ui.Column().Gap(8).Named("List");
            var empty = Ui.Label(Empty, TextStyle.Caption).Named("Empty");
            var ranks = Ui.Stack(Ui.Scroll(list), empty).Named("Ranks").Grow();
            var ends = Ui.Label("", TextStyle.Caption).Verbatim().Named("EndDate");
            var endDate = ends.Node.Add(new LeaderBoardEndDateDisplay { eTag = tag, customText = ends, template = EndsIn });
            // Below the foot of the tabs above, which reaches into the page, so that a page's own tabs stand clear of them.
            var header = Ui.Row(ends).Gap(Theme.Gap).Named("Header").Margin(new Insets(Top: 14));
            // The body is the plain list of ranks, unless the board has rewards; then it becomes a
            // stack of that list and the reward tiers.
            Node body = ranks;
            if (tag == LeaderBoardTag.TrainDeal)
                header.Holding(Ui.Spacer(), Ui.Label(OwnRank, TextStyle.Caption), ownRank);
            if (tag == LeaderBoardTag.Drama)
            {
                var dramaTabs = UISelectGroup.Build(Enumerable.Range(FirstDramaTab, DramaTabs).Select(id => (string)new TextId(id)));
                dramaTabs.Node.Named("DramaTabs");
                header.Holding(Ui.Spacer(), dramaTabs.Node);
                header.Add(new LeaderBoardDrama { tags = dramaTabs });
            }

            // The component made at the end looks up the reward handlers of just these three tags
            // by key, so a tag dropped here would make that lookup throw.
            if (tag is LeaderBoardTag.TrainDeal or LeaderBoardTag.Arena or LeaderBoardTag.WorldTravel)
            {
                var selector = UISelectGroup.Build(RankList, Rewards);
                selector.Node.Named("Selector");
                var tiers = Ui.Column().Gap(6).Named("Tiers");
                var tierPage = Ui.Scroll(tiers).Named("RewardTiers").Grow();
                header.Holding(Ui.Spacer(), selector.Node);
                body = Ui.Stack(ranks, tierPage.Node).Grow();
                rewards[tag] = body.Add(new LeaderBoardRewardHandler
                {
                    selector = selector,
                    rewardContent = tiers,
                    rankCanvasGroup = ranks,
                    rewardCanvasGroup = tierPage.Node,
                });
            }

            var page = Ui.Column(header, body).Gap(6).Named($"Board{(int)tag}");
            return page.Add(new LeaderBoardContentHandler { content = list, endDateDisplay = endDate, emptyNote = empty.Node });
        }).ToList();

        // As large as the largest window that it opens over, the games' hub, so that it covers the title and the close
        // button of the arena's or the hub's window instead of leaving their edges showing above its own.
        var frame = FeatureFrame.Build(EScene.LeaderBoardScene, Title, Ui.Tabbed(tabs.Node, Ui.Stack(pages.Select(page => page.Node))))
            .Sized(1260, 700).Named("Rankings");
        return frame.With(new LeaderBoardMain
        {
            selectGroup = tabs,
            contentHandler = pages,
            trainDealRank = ownRank,
            trainDealLeaderBoardRewardHandler = rewards[LeaderBoardTag.TrainDeal],
            newArenaLeaderBoardRewardHandler = rewards[LeaderBoardTag.Arena],
            worldTravelLeaderBoardRewardHandler = rewards[LeaderBoardTag.WorldTravel],
            frame = frame,
        });
    }

    protected override void InitExtension()
    {
        // One handler takes the replies of all the boards and tells them apart by their action.
        foreach (var action in Actions.Values)
            AddActionListener(Code, action, OnUpdate);
    }

    protected override void OnCreate()
    {
        // The first tab waits for this event instead of being set in DoStart, since the wanted tag
        // comes with the event's blackboard.
        LoadingSceneManager.Instance.OnCompleted += OnLoaded;
        _contentController = new LeaderBoardContentController(contentHandler);
    }

    protected override void DoStart()
    {
        var host = Player.Instance.NinId;
        // Supplies the arguments that the services have in common, so each line below only chooses
        // a class; the train deal's lambda adds its rank label.
        LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView> Make(LeaderBoardTag tag, Func<int, Node, string, int, LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>> kind) =>
            kind(host, contentHandler[(int)tag].content, SlotNames[tag], expiredSeconds);

        _dict[LeaderBoardTag.Deco] = Make(LeaderBoardTag.Deco, (h, c, s, e) => new DecoLeaderBoardService(h, c, s, e));
        _dict[LeaderBoardTag.TrainDeal] = Make(LeaderBoardTag.TrainDeal, (h, c, s, e) => new TrainDealLeaderBoardService(h, c, s, e, trainDealRank));
        _dict[LeaderBoardTag.FishShow] = Make(LeaderBoardTag.FishShow, (h, c, s, e) => new MiniGame1LeaderBoardService(h, c, s, e));
        _dict[LeaderBoardTag.Drama] = Make(LeaderBoardTag.Drama, (h, c, s, e) => new DramaLeaderBoardService(h, c, s, e));
        _dict[LeaderBoardTag.Arena] = Make(LeaderBoardTag.Arena, (h, c, s, e) => new ArenaLeaderBoardService(h, c, s, e));
        _dict[LeaderBoardTag.RacingGame] = Make(LeaderBoardTag.RacingGame, (h, c, s, e) => new RacingGameLeaderBoardService(h, c, s, e));
        Reward(trainDealLeaderBoardRewardHandler, FileManager.Instance.GetDataController<TrainDealLeaderboardController>(),
            FileManager.Instance.GetDataController<TrainDealLeaderboardAttachmentController>());
        Reward(newArenaLeaderBoardRewardHandler, FileManager.Instance.GetDataController<NewArenaLeaderboardRewardRuleController>(),
            FileManager.Instance.GetDataController<NewArenaLeaderboardAttachmentController>());
        _dict[LeaderBoardTag.TradingExchange] = Make(LeaderBoardTag.TradingExchange, (h, c, s, e) => new TradingExchangeLeaderBoardService(h, c, s, e));
        _dict[LeaderBoardTag.WorldTravel] = Make(LeaderBoardTag.WorldTravel, (h, c, s, e) => new WorldTravelLeaderBoardService(h, c, s, e));
        Reward(worldTravelLeaderBoardRewardHandler, FileManager.Instance.GetDataController<WorldTravelLeaderboardRewardController>(),
            FileManager.Instance.GetDataController<WorldTravelLeaderboardAttachmentController>());
        // Set once the services are all there, because OnChangePage returns early for a tag
        // without one and would neither show the page nor ask for rows.
        selectGroup.onSelect = OnChangePage;
        // No rows are drawn yet, so this turns on each page's note that it is empty.
        foreach (var page in contentHandler)
            ShowEmpty(page);

        static void Reward(
            LeaderBoardRewardHandler section,
            Data.Queries.Leaderboards.IILeaderBoardRankController<Data.Leaderboards.ILeaderBoardRankDef> ranks,
            Data.Queries.Leaderboards.IILeaderBoardRewardController<Data.Leaderboards.ILeaderBoardRewardDef> rewards)
        {
            // Hands over the two tables, so it has to run before DoUpdate, which takes no
            // arguments.
            section.DoStart(ranks, rewards);
            section.DoUpdate();
        }
    }

    protected override void OnDestroy()
    {
        // OnLoaded has normally removed itself by now; this covers a window destroyed before its
        // scene was reported. Going through Existing with a null check lets the window close when
        // there is no manager any more.
        LoadingSceneManager.Existing?.OnCompleted -= OnLoaded;
        base.OnDestroy();
    }

    void OnLoaded(EScene scene, Dictionary<string, object>? blackboard)
    {
        // The event also tells of other scenes, which must not use up the single run that this
        // handler gets.
        if (scene != EScene.LeaderBoardScene)
            return;
        // Taken off after the first match, so that a later load cannot throw the player back to
        // the opening tab.
        LoadingSceneManager.Instance.OnCompleted -= OnLoaded;
        // Open stored the tag as a number under TagKey; with no blackboard or no such key, tab 0
        // is chosen.
        selectGroup.SetTag(blackboard?.TryGetValue(TagKey, out var tag) == true ? Convert.ToInt32(tag) : 0);
    }

    void OnChangePage(int index)
    {
        var tag = (LeaderBoardTag)selectGroup.GetCurrentIndex();
        if (!_dict.TryGetValue(tag, out var kind))
            return;
        _contentController.Show(index);
        // Removes the rows of an earlier visit before the age check, so a board that has to ask
        // again does not show old rows while it waits.
        kind.Clear();
        // An expired board stops after sending, and OnUpdate draws it when the reply comes; a
        // fresh one is drawn at once, with no request.
        if (kind.Expired())
        {
            Send(tag);
            return;
        }

        DoUpdate();
    }

    void Send(LeaderBoardTag tag)
    {
        if (!Actions.TryGetValue(tag, out var action))
        {
            // The exception does not say which tag failed, so the log line does.
            Log.Info($"LeaderBoardMain::{tag}");
            throw new ArgumentOutOfRangeException("e", "not found");
        }

        LeaderBoardSender.Request(action, Player.Instance.NinId);
    }

    void DoUpdate()
    {
        var tag = (LeaderBoardTag)selectGroup.GetCurrentIndex();
        if (!_dict.TryGetValue(tag, out var kind))
            return;
        // No reply brings a rank on this path, so the one kept from an earlier reply is shown.
        ShowOwnRank(tag, kind);
        kind.Clear();
        kind.Update();
        ShowEmpty(contentHandler[(int)tag]);
    }

    /// <summary>Files the rows under the board that the reply's action names, and draws them when that board is shown.</summary>
    void OnUpdate(ProtoCmd reply)
    {
        // First cannot come up empty here, as InitExtension listens for the actions of this same
        // table only.
        var tag = Actions.First(pair => pair.Value == reply.Action).Key;
        if (!_dict.TryGetValue(tag, out var kind))
            return;
        // Kept even when another tab is open, ready for when this board is chosen; a reply without
        // "rnk" leaves the former rank.
        if (reply.Obj.IntDict.TryGetValue("rnk", out var rank))
            LeaderBoardCaches.Instance.Ranks[tag] = rank;
        // The player may have changed tabs between the request and its reply, so the shown board
        // is compared with the reply's own.
        var shown = (LeaderBoardTag)selectGroup.GetCurrentIndex() == tag;
        if (shown)
            ShowOwnRank(tag, kind);
        // A reply may bring a rank without rows; the rank is dealt with by now, and the cached and
        // drawn rows stay as they are.
        if (!reply.Obj.ProtoDict.TryGetValue("d0", out var rows))
            return;
        // Stored before the check for the shown tab, so that a late reply still fills its board's
        // cache and saves a request when the tab is next chosen in time.
        kind.SetData(0, rows.ObjArray);
        if (!shown)
            return;
        kind.Clear();
        // Draws the reply just filed, where DoUpdate draws what the cache holds.
        kind.UpdateReceived();
        ShowEmpty(contentHandler[(int)tag]);
    }

    static void ShowOwnRank(LeaderBoardTag tag, ILeaderBoardService kind)
    {
        // Boards whose service does not show an own rank are skipped; for the others, a rank not
        // yet received is passed on as 0.
        if (kind is ILeaderBoardRank own)
            own.SetMyRank(LeaderBoardCaches.Instance.Ranks.GetValueOrDefault(tag));
    }

    static void ShowEmpty(LeaderBoardContentHandler page) => page.ShowEmpty();
}
