/*
 * Builds the chapter map's node tree and connects it to the server and to scene loading. Build
 * makes the views first and hands them to the handlers, then to CompassStageMainController, which
 * holds the selection. InitExtension binds the replies, and DoStart lets the controller enter. A
 * reply first goes into the player's bank and only then makes the controller redraw, because the
 * pages read the player's records. A battle reply also hides the view until the battle scene is
 * unloaded, and UpdateBattleResult moves the selection on.
 */
using Game.Framework.EventBus;
using Game.UI.Dialogs;
using Game.Net.Session;
using Engine.Figures;
using Game.Arena.TeamUp;
using Game.Net.Dispatch;
using Game.Framework.Saves;
using Game.UI.SceneParts;

namespace Game.Battle.Stage;

/// <summary>
/// The chapter map: chapters of levels, each level's information and team, quick shows, chapter rewards and stories.
/// It takes every reply of the battle commands but the result, which the battle scene handles and reports back.
/// </summary>
public sealed class CompassStageMain : ExtensionBase
{
    const int Slots = 6;
    const float BossScale = 2.4f;

    /// <summary>
    /// Each skin becomes one walking figure under the hidden Assets node, from which the level
    /// selector gets its monsters.
    /// </summary>
    static readonly string[] Bosses = ["902000001", "902000002", "902000003", "902000004", "902000005", "902000006", "902000007", "902000008", "902000016"];

    public required CompassStageMainController controller;
    public required Node canvas;
    /// <summary>
    /// Scenes to close once the shop has loaded. The list starts empty, so nothing is closed until
    /// someone fills it.
    /// </summary>
    public List<EScene> unloadSceneList = [];
    public int battleLimitDialogId = 45;

    public override EScene GetScene() => EScene.MariStageScene;

    [Scene(EScene.MariStageScene)]
    static Node Build()
    {
        var background = Ui.Image("battle/chapter1").Named("Background");
        // Holds battle/chapter1 to battle/chapter3 as inactive images named 1 to 3. They are a
        // store for the level selector and are not drawn from here; the visible picture is the
        // separate background node.
        var bgRepository = new Node("Backgrounds", [.. Enumerable.Range(1, 3).Select(c => Ui.Image($"battle/chapter{c}").Named($"{c}").Node)]).Inactive();
        var bosses = new Node("Boss", [.. Bosses.Select(skin => new Template(() => Boss(skin)).Build())]);
        var assets = new Node("Assets", new Node("Monster", bosses)).Inactive();

        var title = Ui.Label("", TextStyle.Title).Named("ChapterTitle");
        var name = Ui.Label("", TextStyle.Outlined).Named("ChapterName");
        var previous = Ui.RoundButton("ui/left", Tone.Sea, 48).Named("Previous");
        var next = Ui.RoundButton("ui/right", Tone.Sea, 48).Named("Next");
        var dropdown = Ui.Dropdown().Named("Chapters").MinSize(200);
        var chapterInfo = Ui.RoundButton("ui/info", Tone.Violet, 48).Named("ChapterInfo");
        var chooser = Ui.Row(previous.Node, dropdown.Node, next.Node, chapterInfo.Node).Gap(8);
        var heading = Ui.Column(title, name, chooser).Gap(2).At(Anchor.Top, 0, -12);

        // The slots are built once, six of them, and reused for each chapter.
        // UpdateLevelsOfChapter fills them again when the chapter changes.
        StagePickUpSlotView[] slots = [.. Enumerable.Range(1, Slots).Select(StagePickUpSlotView.Build)];
        // Shifting the slots by turns makes the row a winding path: indexes 0, 2 and 4 move by -30
        // and indexes 1, 3 and 5 by 40.
        var path = Ui.Row(slots.Select((slot, i) => slot.Node.MovedTo(0, i % 2 == 0 ? -30 : 40))).Gap(24).Named("Levels").At(Anchor.Center, 0, -10);
        var levelSelector = path.Add(new StagePickUpLevelSelector
        {
            chapterId = title,
            chapterName = name,
            slots = slots,
            assetsRepository = assets,
            bgRepository = bgRepository,
            bgGo = background,
        });

        StagePickChapterStarView[] tiers = [.. Enumerable.Range(1, 3).Select(StagePickChapterStarView.Build)];
        var total = Ui.Label("0", TextStyle.Outlined).Named("StarCount");
        var progress = Ui.Gauge(Tone.Gold).Named("Progress").Width(560);
        // The gauge and the stack share the width of 560, so the tier markers and the progress are
        // measured along the same length. Change both together.
        var bar = Ui.Stack([progress.Node.At(Anchor.Left), .. tiers.Select(tier => tier.Node.At(Anchor.Left, 0, 18))]).Size(560, 110).Named("StarBar");
        var starCount = Ui.Label("0", TextStyle.SmallOutlined).Named("Stars");
        var rewardView = bar.Add(new StagePickChapterRewardView { starViews = tiers, progress = progress, starts = starCount });
        var footer = Ui.Row(Ui.Icon("ui/star", 44), total, bar).Gap(14).On(Theme.Pill).Pad(24, 6).At(Anchor.Bottom, 0, 14);

        var chapterSelector = chooser.Add(new StagePickChapterSelector { chapterDropdown = dropdown });
        // One step above the map's own canvas, so that the heading, path and footer lie over the
        // background.
        var pickCanvas = Ui.Canvas(Depth.Screen + 1, heading, path, footer).Named("PickUp");
        var pickUp = pickCanvas.Node.Add(new StagePickUpHandler
        {
            btnNextChapter = next,
            btnPreChapter = previous,
            btnChapterInfo = chapterInfo,
            totalStarCount = total,
            chapterSelector = chapterSelector,
            levelSelector = levelSelector,
            chapterChapterRewardView = rewardView,
            canvas = pickCanvas,
        });

        var info = BuildInfo(out var infoHandler);
        var smash = BuildSmash(out var smashController);
        var message = CompassStageMessageView.Build();
        var close = Ui.RoundButton("ui/close", Tone.Warn, 56).Named("Close").At(Anchor.TopLeft, 18, -14);
        var screen = Ui.Canvas(Depth.Screen, background, close.Node, bgRepository, assets).Named("Map")
            .With(new SceneSettingController { sortOrder = Depth.Screen - 1 });

        // The handlers are required members, so each must be built before this point; the
        // controller only wires them up later, in Enter.
        var main = new CompassStageMainController
        {
            pickUpHandler = pickUp,
            stageInfoHandler = infoHandler,
            smashController = smashController,
            messageView = message,
            btnExit = close,
        };
        // This node is what the map hides during a battle. The controller and this component sit
        // on its parent, so they stay active and can still receive the result.
        var view = new Node("View", screen.Node, pickCanvas.Node, info, smash, message.Node);
        return new Node(nameof(EScene.MariStageScene), view).With(main, new CompassStageMain { controller = main, canvas = view });
    }

    static Node Boss(string skin)
    {
        var figure = new Node(skin).With(new Figure("figures/visitor", "WalkL") { Skin = skin });
        figure.Scale = new Vector2(BossScale);
        return figure;
    }

    /// <summary>
    /// Returns the canvas for the tree and gives the handler out separately, because the main
    /// controller needs the handler and not the node.
    /// </summary>
    static Node BuildInfo(out StageInfoHandler handler)
    {
        var backToTeam = Ui.Button(new TextId(6909), Tone.Sea).Named("BackToTeam");
        // The button starts hidden. It is made before the info view because the view's builder
        // takes it, yet it is placed on the card next to the close button.
        backToTeam.Node.Active = false;
        var view = StageInfoView.Build(backToTeam);
        // The same team id as the default of the controller's teamUpId, which is checked before a
        // battle. If only one is changed, the player edits one team while another is checked.
        var team = TeamUpMain.Build(teamUpId: 1, tabs: 1);
        var close = Ui.RoundButton("ui/close", Tone.Warn, 48).Named("Close").Pin(Anchor.TopRight, -10, -10);
        var content = Ui.Column(view.Node, team.Node).Gap(18).Pad(28, 22);
        var card = Ui.Stack(content, close.Node, backToTeam.Node.Inactive()).On(Theme.Panel).Width(1140).Named("LevelInfo").At(Anchor.Center).With(new PopIn());
        var canvas = Ui.Canvas(Depth.Popup, Ui.Shade(), card).Named("Information");
        handler = canvas.Node.Add(new StageInfoHandler { btnExit = close, stageInfoView = view, teamUpView = team, canvas = canvas });
        return canvas.Node;
    }

    static Node BuildSmash(out StageSmashController controller)
    {
        var content = Ui.Column().Gap(8).Named("Rounds");
        var scroll = Ui.Scroll(content);
        var close = Ui.Button(new TextId(6916), Tone.Confirm).Named("Done").MinSize(200);
        var card = Ui.Column(Ui.Label(new TextId(6921), TextStyle.Heading), scroll.Node.Grow(), Ui.Row(Ui.Spacer(), close.Node))
            .Gap(12).On(Theme.Panel).Pad(26, 20).Size(680, 610).Named("SmashCard").With(new PopIn());
        var view = card.Add(new StageSmashView { content = content, btnClick = close, scrollRect = scroll });
        // Two steps above the information canvas, so the rounds' results cover the level page that
        // the quick show was started from.
        var canvas = Ui.Canvas(Depth.Popup + 2, Ui.Shade(), card).Named("Smash");
        controller = canvas.Node.Add(new StageSmashController { smashView = view, canvas = canvas });
        return canvas.Node;
    }

    /// <summary>
    /// Both purchases share one handler, as either only changes records that a refresh shows. The
    /// team reply belongs to another extension code, so it cannot go through Listen.
    /// </summary>
    protected override void InitExtension()
    {
        Listen(CompassExtension.Battle, OnBattle);
        Listen(CompassExtension.PurchaseChallenges, OnPurchase);
        Listen(CompassExtension.BatchBattle, OnBatchBattle);
        Listen(CompassExtension.ChapterRewards, OnChapterRewards);
        Listen(CompassExtension.PurchaseEnergy, OnPurchase);
        Listen(CompassExtension.StepLog, OnPlayStepLog);
        AddActionListener(WorldMapExtension.Code, WorldMapExtension.TeamUp, OnUpdateTeamUp);
    }

    protected override void DoStart()
    {
        // Enter creates the controller's data sources, so it has to come before anything that asks
        // for a refresh.
        controller.Enter();
        controller.onMaxChapter = DoShowMaxChapterDialogMessage;
        controller.Exited = () => LoadingSceneManager.Instance.UnloadScene(EScene.MariStageScene);
        // The loader's events hold a reference to this component, so each subscription here needs
        // its counterpart in OnDestroy.
        LoadingSceneManager.Instance.OnDone += OnSceneLoaded;
        LoadingSceneManager.Instance.OnUnload += OnSceneUnloaded;
    }

    protected override void DoSecondStart() => SvGuideRecordHandler.Register(EScene.GsMari, Player.Instance.IsTutorial());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Uses Existing rather than Instance because the loader may already be gone at shutdown;
        // then there is nothing to detach from.
        if (LoadingSceneManager.Existing is { } loader)
        {
            loader.OnDone -= OnSceneLoaded;
            loader.OnUnload -= OnSceneUnloaded;
        }
    }

    /// <summary>The battle scene reports its result here once it has shown it.</summary>
    public void UpdateBattleResult(bool win, bool newChapter, bool endOfLevel, int modeId, int chapterId, int levelId)
    {
        // Done for a lost battle too, so that the stars, energy and challenges are up to date. It
        // also shows the level page, which is where a loss leaves the player.
        UpdateRecord(modeId, chapterId, levelId);
        if (!win)
            return;

        if (!newChapter)
        {
            // The same chapter stays picked, so the chapter list need not be rebuilt by force.
            BackToPicking(forceUpdate: false);
            return;
        }

        var stage = controller.StageController;
        var last = chapterId + 1 == stage.ChapterCount(modeId);
        var (chapter, level) = last ? (chapterId, levelId) : (chapterId + 1, 1);
        // The limit itself is still open: with battleChapterMax at 5, chapter 5 is entered and
        // chapter 6 brings up the dialog. In that case the selection keeps what UpdateRecord
        // stored above.
        if (GameCore.Instance.battleChapterMax >= chapter)
        {
            UpdateNextChapter(modeId, chapter, level);
        }
        else
        {
            Log.Info("The last open chapter is reached");
            DoShowMaxChapterDialogMessage();
        }
    }

    public void DoShowMaxChapterDialogMessage()
    {
        var core = GameCore.Instance;
        // The dialog's text takes the highest open chapter and level, in that order.
        DialogManager.Dialogs.Show(battleLimitDialogId, [$"{core.battleChapterMax}", $"{core.battleLevelMax}"], DialogManager.Dialogs.Hide);
    }

    /// <summary>
    /// The record comes first, as the list and slots are drawn from it, and the message comes last
    /// so that it appears over the finished map.
    /// </summary>
    void UpdateNextChapter(int modeId, int chapter, int level)
    {
        UpdateRecord(modeId, chapter, level);
        Log.Info("The map moves on");
        BackToPicking(forceUpdate: true);
        controller.ShowNextChapterMessage(chapter);
    }

    void UpdateRecord(int modeId, int chapterId, int levelId)
    {
        // Must come first: it stores the chapter and brings the level within its range, and the
        // calls below read both from the controller.
        controller.UpdateLevelRecord(chapterId, levelId);
        controller.UpdateEnergy();
        controller.UpdateInfo();
        controller.OnPickLevel(controller.LevelId);
        // Takes the level back from the controller instead of levelId, because the clamp may have
        // changed it.
        controller.UpdateLevelsOfChapter(modeId, chapterId, controller.LevelId);
    }

    /// <summary>
    /// Picking a level in UpdateRecord has shown the information page. Setting the stage alone
    /// hides nothing; UpdateCurrentView is what swaps the pages.
    /// </summary>
    void BackToPicking(bool forceUpdate)
    {
        controller.SetStage(CompassStageMainController.EStage.PickLevelStage);
        controller.UpdateCurrentView(forceUpdate);
    }

    /// <summary>
    /// The server's consent to a battle, not its result. The bank is updated before the refresh so
    /// that the energy shown is the amount left after the entry.
    /// </summary>
    void OnBattle(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        controller.DoRefresh();
        // The reply is not asked which kind of battle it is for; the controller remembers that
        // from the request. The ring opens as an overlay scene, and other battles go through the
        // notification.
        if (controller.TakeRing())
            LoadingSceneManager.Instance.ChangeScene(EScene.MariScene, SceneMode.Additive, reply, overlay: true, curtain: Game.Framework.SceneLoading.LoadingCurtain.EId.Id3);
        else
            Notification.EnterBattle(this, reply);
        // Hidden rather than unloaded, so the selection is kept; OnSceneUnloaded turns it on
        // again.
        canvas.Active = false;
    }

    void OnPurchase(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        controller.DoRefresh();
    }

    /// <summary>
    /// DoSmash refreshes the page and then reads the rounds from the same reply, so the bank has to
    /// be updated first.
    /// </summary>
    void OnBatchBattle(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        controller.DoSmash(reply);
    }

    void OnChapterRewards(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        controller.DoTreasureChestUpdate();
        Log.Info("Chapter reward claimed");
    }

    void OnPlayStepLog(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        // A reply without an object or a chapter id changes no slot. One that has a chapter id is
        // expected to carry the level id as well.
        if (reply.Obj?.IntDict.TryGetValue(CompassExtension.ChapterId, out var chapterId) == true)
            controller.RefreshSlot(chapterId, reply.Obj.IntDict[CompassExtension.LevelId]);
    }

    void OnUpdateTeamUp(ProtoCmd reply) => controller.UpdateTeamUp(reply);

    void OnSceneLoaded(EScene scene)
    {
        if (scene != EScene.ShopScene)
            return;
        // Only scenes that are loaded at this moment are closed; others in the list are passed
        // over.
        foreach (var loaded in unloadSceneList.Where(LoadingSceneManager.Instance.Contains))
            LoadingSceneManager.Instance.UnloadScene(loaded);
    }

    // The map hides under a battle, and comes back when the battle has gone.
    void OnSceneUnloaded(EScene scene, int _)
    {
        if (scene is EScene.TowerSettingScene or EScene.MariScene)
            canvas.Active = true;
    }

    void Listen(string action, Action<ProtoCmd> handler) => AddActionListener(CompassExtension.Code, action, handler);
}
