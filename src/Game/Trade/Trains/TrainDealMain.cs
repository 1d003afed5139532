/*
 * Builds the train station's scene and answers the server's replies about it. Build makes the
 * panels, reward bar, super star window and setting panel and joins them to a TrainDealManager.
 * DoStart fetches the services and records, and the reply to Create or Enter then runs DoEnter,
 * which hands them to the manager and draws the trains. Each reply passes through Listen, which
 * updates the player's records before the handler redraws from them. Handlers therefore take
 * little more than ids from the reply, and they need DoStart to have run.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Notifications;
using Game.Data.Queries.Species;
using Game.Data.Queries.Trains;
using Game.Fish.Residents;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.Startup.Notifications;
using Game.UI.Bubbles;
using Game.UI.Currency;
using Game.UI.Dialogs;
using Game.UI.Milestones;
using Game.UI.SceneParts;
using Game.User.Fish;
using Game.User.Registries;
using Game.User.Trains;
using Label = Game.User.Registries.PlayerControllerManager.ELabel;

namespace Game.Trade.Trains;

/// <summary>
/// The train station: a panel for each train, the day's delivery rewards, the period's score and this week's super stars.
/// The server decides every outcome; the station shows the records and the scores that a load would earn.
/// </summary>
public sealed class TrainDealMain : ExtensionBase
{
    /// <summary>
    /// These repeat the action names of TrainDealExtension, and InitExtension ties each to a
    /// handler; a new action needs both.
    /// </summary>
    public const string Create = TrainDealExtension.Create;
    public const string Enter = TrainDealExtension.Enter;
    public const string Put = TrainDealExtension.Put;
    public const string Deliver = TrainDealExtension.Deliver;
    public const string Arrival = TrainDealExtension.Arrival;
    public const string ThrowAway = TrainDealExtension.ThrowAway;
    public const string Refresh = TrainDealExtension.Refresh;
    public const string RefreshSlot = TrainDealExtension.RefreshSlot;
    public const string Equip = TrainDealExtension.Equip;
    public const string UnEquip = TrainDealExtension.UnEquip;
    public const string GetDailyReward = TrainDealExtension.GetDailyReward;

    const int Trains = 3;
    const int SlotsPerTrain = 3;
    /// <summary>
    /// A week with more super stars than this shows just the first ones, as the window stops
    /// filling at its last place.
    /// </summary>
    const int SuperStarPlaces = 3;

    static readonly TextId Title = new(2928);
    static readonly TextId Loaded = new(613);

    public required TrainDealManager manager { get; init; }
    public required TrainDealView view { get; init; }
    public required DealTrainSuperStarDayOfWeek superStars { get; init; }
    public required Button btnSuperStar { get; init; }
    public required BuildingSettingView settingView { get; init; }

    /// <summary>
    /// The station's own messages, drawn with it: a window opened over the station at once, such as the super stars,
    /// lies over them rather than under them.
    /// </summary>
    public required BubbleMessageHandler bubbles { get; init; }

    /// <summary>
    /// The first train's notification id; Notify adds the train's index less 1, so trains 1, 2 and
    /// 3 get 7, 8 and 9.
    /// </summary>
    public int baseNotificationId { get; init; } = 7;
    public int superStarDescId { get; init; } = 1165;
    public int civilianDescId { get; init; } = 1164;

    /// <summary>
    /// This and the three fields below are null until DoStart fills them.
    /// </summary>
    TrainDealHeroBonusService bonusService = null!;
    BuildingSettingViewModel settingModel = null!;
    NotificationController notifications = null!;
    PlayerTrainDealController trains = null!;

    public override EScene GetScene() => EScene.TrainDealScene;

    [Scene(EScene.TrainDealScene)]
    static Node Build()
    {
        // One board serves all the panels; each handler gets the same instance.
        var board = TrainDealBoardView.Build();
        // Made into a list at once because the panels are used twice, for the page and for the
        // manager; a lazy query would build a second set.
        var panels = Enumerable.Range(1, Trains).Select(index => BuildPanel(index, board)).ToList();
        // The bar is sized by the number of entries in the condition table, so added rewards need
        // no change here.
        var rewards = ProgressbarHandler.Build(FileManager.Instance.GetDataController<TrainDealDailyRewardConditionalController>().GetDict().Count);
        var score = Ui.Label("", TextStyle.Heading).Named("Score");
        var starButton = Ui.Button(Ui.Row(Ui.Icon("ui/star", 30), Ui.Label(new TextId(5287), TextStyle.Outlined)).Gap(6), Tone.Gold)
            .Named("SuperStars");
        var leaderboard = Ui.RoundButton("ui/trophy", Tone.Sea, 48).Named("Leaderboard");
        var page = Ui.Column(
            Ui.Row(leaderboard, score, Ui.Spacer(), starButton).Gap(10),
            Ui.Row(panels.Select(panel => panel.Node)).Gap(14).Centered().Grow(),
            rewards.Node.Height(96)).Gap(10);
        var stars = DealTrainSuperStarDayOfWeek.Build(SuperStarPlaces);
        var setting = BuildingSettingView.Build(BuildingFishScrollView.EType.TrainDeal);
        var repository = new SceneObjectsRepository { [nameof(BubbleMessageHandler.Def.PopMessage1)] = PopMessageEntity.Build };
        var bubbles = BubbleMessageHandler.Build(repository).With(repository);
        var frame = FeatureFrame.Build(EScene.TrainDealScene, Title, page).Large().Named("Station")
            .Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND), bubbles.Node)
            .Holding(Ui.Canvas(Depth.Popup, board.Node).Named("Loading").Node).Holding(stars.Node).Holding(setting.Node);
        var manager = frame.Node.Add(new TrainDealManager { handler = panels, dealBoardView = board, progressbarHandler = rewards });
        return frame.With(new TrainDealMain
        {
            manager = manager,
            view = frame.Node.Add(new TrainDealView { txtScore = score, btnLeaderboard = leaderboard }),
            superStars = stars,
            btnSuperStar = starButton,
            settingView = setting,
            bubbles = bubbles,
        });
    }

    /// <summary>
    /// Builds one train's card and its handler. index goes into the title and the node's name; the
    /// handler's own Index, Pk and TrainId are not set here.
    /// </summary>
    static TrainDealHandler BuildPanel(int index, TrainDealBoardView board)
    {
        var slots = Enumerable.Range(0, SlotsPerTrain).Select(TrainDealSlot.Build).ToList();
        var throwAway = Ui.Button(new TextId(5281), Tone.Warn).Named("ThrowAway");
        var countdown = Ui.Label("", TextStyle.Strong).Named("Countdown");
        var goBack = Ui.Button(Ui.Row(Ui.Icon("ui/bolt", 26), Ui.Label(new TextId(5282), TextStyle.Outlined)).Gap(4), Tone.Gold)
            .Named("GoBack");
        var waiting = Ui.Column(throwAway).Centered().Named("Waiting");
        var running = Ui.Column(Ui.Row(Ui.Icon("ui/clock", 28), Ui.Label(new TextId(5283), TextStyle.Caption), countdown).Gap(6).Centered(),
            goBack).Gap(6).Centered().Named("Running");
        var done = Ui.Column(Ui.Icon("ui/check", 36), Ui.Label(new TextId(5284), TextStyle.Caption)).Gap(4).Centered().Named("Resting");
        // The state controller receives the three views as a bare list in the order waiting,
        // running, done, so keep that order when changing one.
        var states = new[] { waiting, running, done };
        var hero = TrainDealFishSlotInfo.Build();
        var setting = Ui.RoundButton("ui/plus", Tone.Gold, 44).Named("HeroSetting");
        var lockText = Ui.Label("", TextStyle.Strong).Named("LockLevel");
        // Inactive until SetRestrictionBoard turns it on for a train above the player's level.
        var locked = Ui.Column(Ui.Icon("ui/lock", 56), lockText).Gap(6).Centered().On(Theme.Hollow).Named("Locked").Inactive();
        var body = Ui.Column(
            Ui.Row(Ui.Icon("ui/train", 56), Ui.Label(BBCodeConverter.ReplaceText(new TextId(5280), $"{index}"), TextStyle.Heading)).Gap(8),
            Ui.Row(slots.Select(slot => slot.Node)).Gap(10).Centered(),
            Ui.Stack(states).Height(96), Ui.Row(hero.Node, Ui.Spacer(), setting.Node).Gap(8)).Gap(8).Pad(12, 10);
        // The lock is the last layer, so it covers the slots and buttons of a train that is not
        // open yet.
        var node = Ui.Stack(Ui.Shape(Theme.Card(Tone.Sea), body), locked).Named($"Train{index}").Width(320);
        var state = node.Add(new TrainDealStateController { state = states });
        return node.Add(new TrainDealHandler
        {
            stateController = state,
            slots = slots,
            boardView = board,
            btnGoBack = goBack,
            btnThrowAway = throwAway,
            newFishSlotInfo = hero,
            btnSetting = setting,
            restrictionBoard = locked,
            txtRestrictionLevel = lockText,
            txtCountdown = countdown,
        });
    }

    protected override void InitExtension()
    {
        Listen(Create, OnCreated);
        Listen(Enter, OnEnter);
        Listen(Put, OnPut);
        Listen(Deliver, OnDeliver);
        Listen(Arrival, OnArrival);
        Listen(ThrowAway, OnThrowAway);
        Listen(Refresh, OnRefresh);
        Listen(RefreshSlot, OnRefreshSlot);
        Listen(Equip, OnEquip);
        Listen(UnEquip, OnUnEquip);
        Listen(GetDailyReward, OnGetDailyReward);
    }

    protected override void DoStart()
    {
        var (player, files) = (Player.Instance, FileManager.Instance);
        var schedule = files.GetDataController<TrainDealHeroScheduleController>();
        var fishData = files.GetDataController<FishDataController>();
        settingModel = new BuildingSettingViewModel(player.Get<PlayerFishRecord>(), files.GetManager<TrainDealHeroService>(EManager.TrainDealHero));
        settingView.Model = settingModel;
        settingView.Reveal();
        settingModel.DoStart();
        superStars.DoStart(fishData, schedule, IconRepository.Instance);
        // Set here because DoEnter passes view.history on without a null check.
        view.history = player.GetController<PlayerTrainDealHistoryController>(Label.PlayerTrainDealHistoryController);
        btnSuperStar.Clicked += superStars.DoShow;
        notifications = files.GetDataController<NotificationController>();
        trains = player.GetController<PlayerTrainDealController>(Label.PlayerTrainDealController);
        // Created before OnPickDirty is set, since OnHitBonus calls it on each pick.
        bonusService = new TrainDealHeroBonusService(superStarDescId, civilianDescId, files, schedule,
            files.GetDataController<TrainDealHeroBonusController>(), fishData, player.GetController<PlayerFishController>());
        settingModel.OnPickDirty = OnHitBonus;
        SvGuideRecordHandler.Register(EScene.GsTrainDealScene, player.IsTutorial());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Takes the guide down along with the station; the null check covers the case of no scene
        // manager.
        LoadingSceneManager.Existing?.UnloadScene(EScene.GsTrainDealScene);
    }

    /// <summary>
    /// Runs on the reply rather than in DoStart, so that the manager draws from records the reply
    /// has just updated. Init comes first because it supplies the tables and records for the two
    /// calls after it.
    /// </summary>
    void DoEnter()
    {
        var (player, files) = (Player.Instance, FileManager.Instance);
        manager.Init(
            files.GetDataController<TrainDealController>(), files.GetDataController<GoodsController>(),
            player.GetController<PlayerTrainDailyRewardController>(Label.PlayerTrainDailyRewardController), trains,
            player.GetController<PlayerTrainDealMaterialController>(Label.PlayerTrainDealMaterialController), view.history!,
            files.GetDataController<TrainDealDailyRewardConditionalController>(), files.GetDataController<TrainDealDailyRewardController>(),
            files.GetDataController<TrainDealHeroScheduleController>(), files.GetDataController<TrainDealMaterialController>(),
            files.GetDataController<TrainDealMaterialScoreController>(), bonusService, player.GetController<PlayerFishController>(),
            settingView);
        manager.DoStart();
        manager.DoUpdateState();
    }

    /// <summary>A player with every train opens the station this way too, so the period's score is shown here as well.</summary>
    void OnCreated(ProtoCmd reply)
    {
        DoEnter();
        view.DoUpdate();
    }

    void OnEnter(ProtoCmd reply)
    {
        DoEnter();
        view.DoUpdate();
    }

    void OnPut(ProtoCmd reply)
    {
        // d0 is the train's record id and d1 the material's, so one slot is redrawn and not the
        // whole train.
        var (trainId, materialId) = (reply.Obj.IntDict["d0"], reply.Obj.IntDict["d1"]);
        manager.DoUpdateSingle(trainId, materialId);
        bubbles.Create(Loaded);
        view.DoUpdate();
        // A load that seals the train sets the notification UpdateTime seconds ahead; while the
        // train is not sealed, nothing is registered.
        if (trains.ContainsByKey(trainId) && trains.IsSealing(trainId))
            Notify(trains.Get(trainId), (int)trains.Get(trainId).UpdateTime);
    }

    void OnDeliver(ProtoCmd reply)
    {
        manager.Refresh(reply.Obj.IntDict["id"]);
        view.DoUpdate();
    }

    void OnArrival(ProtoCmd reply)
    {
        var id = reply.Obj.IntDict["id"];
        manager.Refresh(id);
        view.DoUpdate();
        // The train is already back, so the delay is 0; the id is the same one that OnPut
        // registers under.
        if (trains.ContainsByKey(id))
            Notify(trains.Get(id), 0);
    }

    void OnThrowAway(ProtoCmd reply)
    {
        manager.DoUpdateState();
        var id = reply.Obj.IntDict["id"];
        manager.Refresh(id);
        // The delay is the train's new UpdateTime, which Listen has already brought into the
        // record.
        if (trains.ContainsByKey(id))
            Notify(trains.Get(id), (int)trains.Get(id).UpdateTime);
    }

    void OnRefresh(ProtoCmd reply) => manager.Refresh(reply.Obj.IntDict["id"]);

    /// <summary>
    /// Redraws the whole train although one slot was asked for, as Refresh goes by the train's id
    /// alone.
    /// </summary>
    void OnRefreshSlot(ProtoCmd reply) => manager.Refresh(reply.Obj.IntDict["id"]);

    /// <summary>The panel shows the fish's new mark; once a hero is on board the panel has done its work.</summary>
    void OnEquip(ProtoCmd reply)
    {
        // Shared with OnUnEquip: both replies carry the train as id and the fish as fid.
        manager.Refresh(reply.Obj.IntDict["id"]);
        settingModel.UpdateSlot(Player.Instance.Get<PlayerFishRecord>().GetDef(reply.Obj.IntDict["fid"]));
        // False for UnEquip, which shares this method, so the panel stays open then.
        if (reply.Action == Equip)
            settingModel.Hide();
    }

    /// <summary>The picked fish's share of a train's score, as the panel's description.</summary>
    void OnHitBonus(int fishRecordId) => settingModel.Desc.Value = bonusService.GetDesc(fishRecordId);

    /// <summary>A hero taken off redraws its train as one put on does.</summary>
    void OnUnEquip(ProtoCmd reply) => OnEquip(reply);

    void OnGetDailyReward(ProtoCmd reply)
    {
        // The reply's id names the one train to redraw; the reward bar belongs to no single train
        // and is redrawn separately.
        manager.Refresh(reply.Obj.IntDict["id"]);
        manager.DoUpdateProgressBar();
    }

    /// <summary>Tells the player when a train is back, under an id of its own.</summary>
    void Notify(PlayerTrainDealDef train, int seconds) =>
        notifications.Register(GameNotificationBridge.EGroup.Group1, train.TrainIndex + baseNotificationId - 1, seconds);

    /// <summary>Every reply first brings the player's records up to date.</summary>
    void Listen(string action, Action<ProtoCmd> handler) => AddActionListener(TrainDealExtension.Code, action, reply =>
    {
        // Has to come before the handler: OnPut, for instance, asks IsSealing and would otherwise
        // get the state from before the load.
        Player.Instance.GetPlayerBank().Update(reply);
        handler(reply);
    });
}
