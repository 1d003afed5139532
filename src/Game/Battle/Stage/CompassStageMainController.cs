/*
 * Holds the map's selection and turns it into what the pages show. Enter must run before anything
 * else, since it creates the data controllers, wires the callbacks and picks the starting level.
 * After that, a click or reply changes the selection in info, ClampLevel brings the level into the
 * chapter's range, and the update methods read info again to fill the handlers. Battles and
 * purchases are only requested here; their effects arrive as replies, which CompassStageMain turns
 * into refreshes. The countdown subscription made in Enter is dropped on exit or destruction.
 */
using Game.UI.Dialogs;
using Game.Net.Session;
using Game.Data.Queries.Tower;
using Game.Data.Shop;
using Game.Events.Tracking;
using Game.User.Chapters;
using Game.User.Teams;

namespace Game.Battle.Stage;

/// <summary>
/// The chapter map's selection: which chapter and level are picked and which page shows; it fills the pages from the
/// tables and the player's records, and checks energy, team, stars and challenges before it asks for a battle.
/// </summary>
public sealed class CompassStageMainController : Component
{
    public enum EStage
    {
        PickLevelStage,
        LevelInfoStage,
        TeamUpStage,
    }

    const int ChallengeDialog = 64;
    const int EnergyDialog = 155;

    static readonly TextId LevelPrefix = new(766);
    static readonly TextId NoMoreChallenges = new(767);
    static readonly TextId EnergyPlenty = new(768);
    static readonly TextId TeamTooSmall = new(772);
    static readonly TextId NotEnoughEnergy = new(775);
    static readonly TextId NotEnoughChallenges = new(776);
    static readonly TextId NeedsThreeStars = new(786);

    public int maxEnergy = 200;
    /// <summary>
    /// Together with attackSpeed this gives the number of hits GetDps reckons with: 15 / 0.1 = 150.
    /// </summary>
    public int seconds = 15;
    public float dpsFactors = 1.1f;
    public float attackSpeed = .1f;
    /// <summary>
    /// When set, every place of the team must be filled before a battle; otherwise one fish is
    /// enough.
    /// </summary>
    public bool fullTeam;

    /// <summary>
    /// Set when the request is sent and read when the reply arrives, as this is what tells the
    /// reply handler which battle scene to open.
    /// </summary>
    bool ringAsked;
    public int teamUpId = 1;

    public Action? onMaxChapter;
    public Action? Exited;
    public string levelPrefixName = "";

    public required StagePickUpHandler pickUpHandler;
    public required StageInfoHandler stageInfoHandler;
    public required StageSmashController smashController;
    public required CompassStageMessageView messageView;
    public required Button btnExit;

    CompassStageController stageController = null!;
    CompassStagePlayerController playerController = null!;
    CompassInfoController info = null!;
    TowerConditionalController conditionals = null!;
    TowerEnemyRoundsController enemyRounds = null!;
    TowerBattleSettingController battleSettings = null!;
    TowerMapController towerMap = null!;
    PlayerNewTeamUpController teams = null!;
    /// <summary>
    /// The very row that was subscribed to, kept so that the handler is taken off the same object
    /// later.
    /// </summary>
    PlayerCompassDef? countdownRow;

    public EStage CurrentStage { get; private set; }

    public CompassStageController StageController => stageController;

    public void Enter()
    {
        stageController = new CompassStageController();
        playerController = new CompassStagePlayerController();
        conditionals = FileManager.Instance.GetDataController<TowerConditionalController>();
        enemyRounds = FileManager.Instance.GetDataController<TowerEnemyRoundsController>();
        battleSettings = FileManager.Instance.GetDataController<TowerBattleSettingController>();
        towerMap = FileManager.Instance.GetDataController<TowerMapController>();
        teams = Player.Instance.GetController<PlayerNewTeamUpController>();
        levelPrefixName = LevelPrefix;
        info = new CompassInfoController(stageController.CompassStageInfo, playerController);
        // Comes after the data controllers and info exist, because the callbacks use them as soon
        // as a view fires one.
        Wire();

        info.UpdateByMode(info.GetMode());
        var core = GameCore.Instance;
        // Progress may be ahead of the chapters that are open. With the limit at 5 and progress at
        // 7, the map starts at chapter 5 and the highest open level.
        if (core.battleChapterMax < info.GetChapterId())
            info.UpdateLatestProcess(core.battleChapterMax, core.battleLevelMax);
        // From here on the level is used as a dictionary key, so it has to be one the chapter has.
        ClampLevel();
        UpdateChaptersSubject(true);
        UpdateInfo();
        UpdateLevelsOfChapter(info.GetMode(), info.GetChapterId(), info.GetLevelId());
        SetStage(EStage.PickLevelStage);

        countdownRow = playerController.GetCompassRecord();
        // Energy changes when a countdown ends, without any reply from the server, so the page has
        // to be redrawn from this event.
        countdownRow.Trigger.onCompleted += OnUpdateEnergy;
        UpdateEnergy();
    }

    public void DoRefresh() => DoRefresh(info.GetLevelId());

    /// <summary>
    /// Ends in OnPickLevel, so a refresh also brings up the information page and limits the level
    /// to the chapter.
    /// </summary>
    public void DoRefresh(int level)
    {
        UpdateEnergy();
        UpdateInfo();
        OnPickLevel(level);
    }

    public void DoSmash(ProtoCmd reply)
    {
        // The refresh shows the level's new challenges and energy; the rounds are then filled in
        // before the window opens over it.
        DoRefresh();
        smashController.Execute(new CompassStageSmashRepository(reply));
        smashController.Show();
    }

    public void DoTreasureChestUpdate() => UpdateInfo();

    public void UpdateTeamUp(ProtoCmd reply) => stageInfoHandler.UpdateTeamUp(reply);

    public void UpdateLevelRecord(int chapterId, int levelId)
    {
        info.UpdateLatestProcess(chapterId, levelId);
        ClampLevel();
    }

    public void UpdateLevelsOfChapter(int mode, int chapterId, int levelId) =>
        pickUpHandler.UpdateLevelOfChapter(mode, chapterId, levelId, stageController, playerController);

    public void UpdateCurrentView(bool forceUpdate)
    {
        // Both information stages share one page, so the switch has two outcomes. Only the picking
        // stage rebuilds the chapter list.
        switch (CurrentStage)
        {
            case EStage.PickLevelStage:
                pickUpHandler.Show();
                UpdateChaptersSubject(forceUpdate);
                pickUpHandler.Refresh(info.GetChapterId());
                stageInfoHandler.Hide();
                break;
            case EStage.LevelInfoStage:
            case EStage.TeamUpStage:
                stageInfoHandler.Show();
                pickUpHandler.Hide();
                break;
        }
    }

    /// <summary>
    /// Only records the stage. Call UpdateCurrentView afterwards to swap the pages.
    /// </summary>
    public void SetStage(EStage stage) => CurrentStage = stage;

    public void ShowNextChapterMessage(int chapterId)
    {
        UpdateMessage(chapterId);
        messageView.Show();
    }

    public void RefreshSlot(int chapterId, int levelId) => pickUpHandler.Refresh(chapterId, levelId);

    public bool IsLastChapter(int mode, int chapterId) => stageController.IsLastChapter(mode, chapterId);

    public int Mode => info.GetMode();

    public int ChapterId => info.GetChapterId();

    public int LevelId => info.GetLevelId();

    public void OnPickLevel(int level)
    {
        stageInfoHandler.Show();
        info.SetLevelId(level);
        // The record must be looked up after this. Picking level 12 in a chapter of levels 1 to 10
        // gives the record of level 10.
        ClampLevel();
        var record = info.GetCurrentLevelDef();
        stageInfoHandler.UpdateInfo(info.GetMode(), info.GetChapterId(), info.GetLevelId(), record.Challenges, stageController, conditionals, GetDps());
        UpdateEnergy();
    }

    /// <summary>The attack that clears the level's visitors in time, with a margin.</summary>
    public int GetDps()
    {
        // The level leads to a battle setting, the setting to an enemy team, and the team to its
        // rounds, whose health is added up. With 30000 health and 150 hits, each hit needs 200,
        // and the factor 1.1 raises that to about 220. The cast drops the fraction.
        var map = towerMap.Get(info.GetMode(), info.GetChapterId(), info.GetLevelId());
        var team = battleSettings.GetById(map.SettingId).EnemyTeamId;
        var total = enemyRounds.GetByTeamId(team).Sum(round => round.HpValue);
        return (int)(dpsFactors * (total / (seconds / attackSpeed)));
    }

    public void UpdateMessage(int chapterId)
    {
        // A chapter without a description leaves the title and content as they were.
        if (!stageController.ContainsChapterDesc(chapterId))
            return;
        var description = stageController.GetChapterDescByChapterId(chapterId);
        messageView.SetContent(description.Content);
        messageView.SetTitle(description.Title);
    }

    public void UpdateInfo()
    {
        var (mode, chapter) = (info.GetMode(), info.GetChapterId());
        // The stars won go to the count and, against three for each level, to the progress: 12
        // stars in a chapter of 10 levels show as 12 of 30.
        var stars = playerController.GetStar(mode, chapter);
        pickUpHandler.UpdateChapterReward(stageController.FindCompassLevels(mode, chapter), playerController, stageController.GetCompassChapterRewardObject());
        pickUpHandler.SetStars(stars);
        pickUpHandler.UpdateChapterProgress(stars, stageController.GetMaxStarts(mode, chapter));
    }

    public void UpdateEnergy()
    {
        var record = playerController.GetCompassRecord();
        // Looks the level up directly, so the selection must have been clamped before this is
        // called.
        var cost = stageController.GetLevelDef(info.GetMode(), info.GetChapterId(), info.GetLevelId()).EnergyCost;
        stageInfoHandler.SetEnergy(record.Energy, cost);
    }

    /// <summary>
    /// Offers chapters only up to the furthest one the player has reached. The open limit is
    /// checked later, in OnGoToChapter.
    /// </summary>
    void UpdateChaptersSubject(bool forceUpdate) =>
        pickUpHandler.UpdateChaptersSubject(levelPrefixName, stageController.GetChaptersId(info.GetMode(), playerController.GetLastChapter()), forceUpdate);

    void Wire()
    {
        btnExit.Clicked += OnExit;
        pickUpHandler.PickLevel = OnPickLevel;
        pickUpHandler.GoToChapter = OnGoToChapter;
        pickUpHandler.OnShowInformationOfChapter = () => ShowNextChapterMessage(info.GetChapterId());
        stageInfoHandler.EnterLevelInfo = () => SetStage(EStage.LevelInfoStage);
        stageInfoHandler.EnterTeamUpMode = () => SetStage(EStage.TeamUpStage);
        stageInfoHandler.OnBatchBattle = OnTryBatchBattleRequest;
        stageInfoHandler.OnEnterBattle = () => OnEnterBattleRequest(ring: false);
        stageInfoHandler.OnEnterRing = () => OnEnterBattleRequest(ring: true);
        stageInfoHandler.OnPurchaseChallenges = OnPurchaseChallengesClick;
        stageInfoHandler.OnBuyEnergy = OnBuyEnergyClick;
    }

    void OnGoToChapter(int chapterId, string chapterName)
    {
        // Checked before the selection is touched, so a refused chapter leaves the map as it was.
        if (GameCore.Instance.battleChapterMax < chapterId)
        {
            onMaxChapter?.Invoke();
            return;
        }

        info.SetChapterId(chapterId);
        // The level was picked in the former chapter and may not exist in this one, and both
        // updates below depend on it.
        ClampLevel();
        UpdateInfo();
        UpdateLevelsOfChapter(info.GetMode(), chapterId, info.GetLevelId());
    }

    // A level the chapter lacks, or a saved level 0, would fail the next lookup: the nearest level of the chapter stands in.
    void ClampLevel()
    {
        // Only the two ends are compared, so level ids have to run without gaps, and the chapter
        // needs at least one level, as Min and Max throw on an empty set.
        var levels = stageController.GetLevelsOfChapter(info.GetMode(), info.GetChapterId());
        info.SetLevelId(Math.Clamp(info.GetLevelId(), levels.Keys.Min(), levels.Keys.Max()));
    }

    /// <summary>Whether the battle that the server lets in next is fought on the ring; asking tells it once.</summary>
    public bool TakeRing()
    {
        var ring = ringAsked;
        ringAsked = false;
        return ring;
    }

    void OnEnterBattleRequest(bool ring)
    {
        var record = info.GetCurrentLevelDef();
        if (!CanEnterBattle(record))
            return;
        // Set only once the checks have passed, so a refused try cannot change how a battle
        // already asked for is opened.
        ringAsked = ring;
        CompassStageSender.EnterBattle(Player.Instance.NinId, record.Id);
    }

    bool CanEnterBattle(PlayerCompassLevelsDef record)
    {
        var cost = stageController.GetLevelDef(record.Mode, record.ChapterId, record.LevelId).EnergyCost;
        // Energy equal to the cost is enough: 10 - 10 is 0 and passes, while 9 - 10 is refused.
        if (playerController.GetCompassRecord().Energy - cost < 0)
        {
            DialogManager.Bubbles.Create(NotEnoughEnergy);
            Log.Info("Not enough energy");
            return false;
        }

        // A place whose value is 0 counts as empty, so by default one value above 0 lets the team
        // in.
        var enough = fullTeam ? teams.IsFull(teamUpId) : teams.GetByTeamId(teamUpId).Members.Values.Any(pk => pk > 0);
        if (!enough)
        {
            DialogManager.Bubbles.Create(TeamTooSmall);
            Log.Info("The team is too small");
        }

        return enough;
    }

    void OnTryBatchBattleRequest(int times)
    {
        var record = info.GetCurrentLevelDef();
        // Quick shows need a level won with three stars, which is tested first. After that, 3
        // challenges left allow 3 rounds but not 4.
        if (record.Star <= 2)
            DialogManager.Bubbles.Create(NeedsThreeStars);
        else if (record.Challenges - times < 0)
            DialogManager.Bubbles.Create(NotEnoughChallenges);
        else
            CompassStageSender.BatchBattle(Player.Instance.NinId, record.Id, times);
    }

    void OnPurchaseChallengesClick()
    {
        var map = stageController.GetLevelDef(info.GetMode(), info.GetChapterId(), info.GetLevelId());
        var record = info.GetCurrentLevelDef();
        // With the full number of challenges left there is nothing to buy, so the click is dropped
        // without a message.
        if (record.Challenges == map.ChallengingCount)
            return;
        if (record.PurchaseCount == map.PurchaseLimit)
        {
            DialogManager.Bubbles.Create(NoMoreChallenges);
            return;
        }

        // The price depends on how often the player has bought already. It is read before the
        // dialog opens, so the tracking reports the price for that count even if the record
        // changes meanwhile.
        var price = ShareManager.Instance.GetPurchaseDef(PurchaseGrowingUp.Type.Type7, record.PurchaseCount);
        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type7, record.PurchaseCount, () =>
        {
            CompassStageSender.PurchaseChallenges(Player.Instance.NinId, record.Id);
            OmbraAnalyticsProvider.Instance.FishShowBuyTicket(price.GoodsId, price.CountValue);
            DialogManager.Dialogs.Hide();
        }, ChallengeDialog);
    }

    void OnBuyEnergyClick()
    {
        var record = playerController.GetCompassRecord();
        // At 200 the purchase is refused and at 199 it goes on; the limit is tested before the
        // purchase, not on the amount that results.
        if (record.Energy >= maxEnergy)
        {
            DialogManager.Bubbles.Create(EnergyPlenty);
            return;
        }

        var price = ShareManager.Instance.GetPurchaseDef(PurchaseGrowingUp.Type.Type8, record.PurchaseCount);
        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type8, record.PurchaseCount, () =>
        {
            CompassStageSender.PurchaseEnergy(Player.Instance.NinId);
            DialogManager.Dialogs.Hide();
            OmbraAnalyticsProvider.Instance.FishShowBuyEnergy(price.GoodsId, price.CountValue);
        }, EnergyDialog);
    }

    void OnUpdateEnergy(int _) => UpdateEnergy();

    void OnExit()
    {
        // Unsubscribes before telling the listener, which unloads the scene. OnDestroy then calls
        // DropCountdown again.
        DropCountdown();
        Exited?.Invoke();
    }

    void DropCountdown()
    {
        if (countdownRow is not null)
            countdownRow.Trigger.onCompleted -= OnUpdateEnergy;
        // Clearing the row makes a second call do nothing.
        countdownRow = null;
    }

    // Any unload, not only the exit button, must stop the countdown from drawing on views that are gone.
    protected override void OnDestroy() => DropCountdown();
}
