/*
 * Runs the hub page that leads into the fish show. Build lays out the panel and attaches the
 * handler, OnStart connects the buttons and the timer of the player's row, and Refresh redraws the
 * tries and the cool-down from that row. Entering hides the panel, the hub and the town's buttons
 * and loads the show additively; OnUnloadCompleted brings them back once that scene unloads.
 * Buying off a cool-down only sends a request, and OnUpdate notices when the row has changed.
 */
using Game.Data.Queries.Racing;
using Game.Fish.Show;
using Game.UI.Dialogs;
using Game.Framework.Timers;
using Game.Town.Hud;
using Game.Town.Teleport;
using Game.User.Minigames;

namespace Game.Minigames.Hub;

/// <summary>
/// A hub page that hands the player over to a game played elsewhere, the fish show: it counts the tries left, counts
/// down the cool-down once they are used up, sells the rest of the cool-down, and hides the hub while the show is on.
/// </summary>
public sealed class MiniGameModeHandler : Component
{
    const int CoolDownDialog = 24;
    const int CoolDownCurrency = 900000002;
    const string HubTag = "MiniGameSelector";

    static readonly TextId TriesCaption = new(6312);
    static readonly TextId CoolDownCaption = new(6313);
    static readonly TextId EnterCaption = new(6314);
    static readonly TextId LeaderboardCaption = new(6315);
    static readonly TextId GotoCaption = new(6316);
    static readonly TextId About = new(6317);

    /// <summary>
    /// Stays null when no node with the hub's tag, or no canvas on it, is found; Show then skips
    /// it.
    /// </summary>
    Canvas? miniGameSelector;
    /// <summary>
    /// True from Hide until Show(true), so OnDestroy can tell whether the town's buttons are still
    /// switched off on this page's account.
    /// </summary>
    bool handedOver;
    MiniGameScheduleController? miniGameScheduleController;
    PlayerMiniGameController? playerMiniGameController;
    /// <summary>
    /// Null until OnStart has run, which is why OnUpdate and OnDestroy test it first. The timer
    /// handlers and the price read this held row.
    /// </summary>
    PlayerMiniGameDef? playerMiniGameDef;

    public required Button btnEnter { get; init; }
    public required Button btnOpenLeaderBoard { get; init; }
    public required Button btnGotoFactory { get; init; }
    public required Label coolTime { get; init; }
    public required Label challengeCount { get; init; }
    public int gotoGoodsId { get; init; } = 101000001;
    public EScene eScene { get; init; } = EScene.FishShowScene;
    /// <summary>
    /// Keys both the player's row and the schedule lookup in IsOpen, so the two must share the id.
    /// </summary>
    public int scheduleId { get; init; } = 1;
    /// <summary>
    /// Only the number shown after the slash; whether the player may enter is decided by
    /// CanChallenge.
    /// </summary>
    public int challengeMax { get; init; } = 5;
    public IReadOnlyList<Canvas> targetCanvas { get; init; } = [];

    [Scene(EScene.MiniGame1Scene)]
    static Node Build()
    {
        var tries = Ui.Label("", TextStyle.Title).Named("Tries");
        var cool = Ui.Label("", TextStyle.Heading).Named("CoolTime");
        var enter = Ui.Button(EnterCaption, Tone.Confirm).Named("Enter").MinSize(220, Theme.ButtonHeight);
        var board = Ui.Button(LeaderboardCaption, Tone.Sea).Named("Leaderboard");
        var go = Ui.Button(GotoCaption, Tone.Sea).Named("GoToAquarium");
        var stage = Ui.Shape(Theme.Water, Ui.Icon("ui/star", 150).At(Anchor.Center)).Named("ShowStage").Size(420, 400);
        // The cool-down label must sit directly in its row: Refresh, OnTick and OnUpdate reach
        // that row through the label's parent to show, hide and test it.
        var facts = Ui.Column(
                Ui.Label(new TextId(6310), TextStyle.Heading),
                Ui.Label(About, TextStyle.Body).Named("About"),
                Ui.Row(Ui.Label(TriesCaption, TextStyle.Strong), tries).Gap(Theme.Gap),
                Ui.Row(Ui.Icon("ui/clock", 32), Ui.Label(CoolDownCaption, TextStyle.Strong), cool).Gap(Theme.Gap).Named("CoolDown"),
                Ui.Spacer(), Ui.Row(enter, board, go).Gap(Theme.Gap))
            .Gap(Theme.Gap);
        var content = Ui.Row(stage, facts.Grow()).Gap(Theme.WideGap);
        var panel = MiniGamePanel.Build("FishShowMode", content);

        // The panel stands over the town in a canvas of its own, which must go while the show plays.
        return panel.With(new MiniGameModeHandler
        {
            targetCanvas = [panel.Find<Canvas>()!],
            btnEnter = enter,
            btnOpenLeaderBoard = board,
            btnGotoFactory = go,
            coolTime = cool,
            challengeCount = tries,
        });
    }

    /// <summary>
    /// The row is fetched before its timer is subscribed to and before Refresh, because both
    /// Refresh and OnTick read what is set here.
    /// </summary>
    protected override void OnStart()
    {
        miniGameSelector = Scenes.FindByTag(HubTag)?.Find<Canvas>();
        miniGameScheduleController = FileManager.Instance.GetDataController<MiniGameScheduleController>();
        btnEnter.Clicked += OnClick;
        btnOpenLeaderBoard.Clicked += OnOpenLeaderBoard;
        btnGotoFactory.Clicked += OnGoToFactory;

        // Screens of other areas appear here once they exist.
        btnEnter.Node.Active = Scenes.Exists(eScene.ToString());
        btnOpenLeaderBoard.Node.Active = Scenes.Exists(nameof(EScene.LeaderBoardScene));

        playerMiniGameController = Player.Instance.GetController<PlayerMiniGameController>();
        playerMiniGameDef = playerMiniGameController.GetById(scheduleId);
        playerMiniGameDef.Trigger.onTick += OnTick;
        playerMiniGameDef.Trigger.onCompleted += OnTimeUp;
        Refresh();
        LoadingSceneManager.Instance.OnUnload += OnUnloadCompleted;
    }

    /// <summary>
    /// Redraws only when the row's visibility disagrees with CanChallenge. A countdown still
    /// showing after tries have come back gives true != false, and Refresh runs.
    /// </summary>
    protected override void OnUpdate()
    {
        // The hub's cool-down reply changes the row in place.
        if (playerMiniGameDef is not null && coolTime.Node.Parent!.Active != !CanChallenge)
            Refresh();
    }

    protected override void OnDestroy()
    {
        if (playerMiniGameDef is not null)
        {
            playerMiniGameDef.Trigger.onTick -= OnTick;
            playerMiniGameDef.Trigger.onCompleted -= OnTimeUp;
        }

        // With no loader in existence there is nothing to detach from, so the step is skipped.
        if (LoadingSceneManager.Existing is { } loader)
            loader.OnUnload -= OnUnloadCompleted;

        // Gone before the show that it handed over to, it gives the town its buttons back; the show keeps them hidden
        // while it is open, as any screen does.
        if (handedOver && GameInterface.Existing is { } hud)
            hud.Node.Active = true;
    }

    bool CanChallenge => playerMiniGameController!.CanChallenge(scheduleId);

    /// <summary>
    /// The countdown row shows only with no tries left: Times 0 gives "0/5" with the clock, Times 3
    /// gives "3/5" without it. OnTick comes last because it returns early while the row is hidden.
    /// </summary>
    public void Refresh()
    {
        var row = playerMiniGameController!.GetById(scheduleId);
        coolTime.Node.Parent!.Active = row.Times < 1;
        challengeCount.Text = string.Format("{0}/{1}", row.Times, challengeMax);
        OnTick(row.Id, (int)row.UpdateTime);
    }

    /// <summary>
    /// Takes the time from the held row and not from its arguments, so Refresh and the timer draw
    /// the same value. Negative time counts as zero.
    /// </summary>
    void OnTick(int id, int seconds)
    {
        if (!coolTime.Node.Parent!.Active)
            return;
        var left = TimeSpan.FromSeconds(Math.Max((int)playerMiniGameDef!.UpdateTime, 0));
        // Whole hours come from TotalHours, so a wait of over a day does not wrap: 90061 seconds
        // reads 25:01:01, where Hours would give 01.
        coolTime.Text = string.Format("{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    /// <summary>
    /// The reset precedes Refresh so that the labels are drawn from the row as the reset leaves it.
    /// </summary>
    void OnTimeUp(int id)
    {
        playerMiniGameDef!.DoReset();
        Refresh();
    }

    /// <summary>
    /// Asks by the server's time, not the device's clock, whether the schedule is among those
    /// running now.
    /// </summary>
    bool IsOpen => miniGameScheduleController!.Get(GameTimeManager.Instance.GetServerTotalSeconds()).ContainsKey(scheduleId);

    /// <summary>
    /// Has three outcomes: open with tries left enters the game, closed does nothing, and open
    /// without tries offers to buy off the wait.
    /// </summary>
    public void OnClick()
    {
        if (IsOpen && CanChallenge)
        {
            Hide();
            // The enter request goes out from the loader's callback and only for the fish show;
            // another eScene loads without one.
            LoadingSceneManager.Instance.ChangeSceneAndLock(eScene, SceneMode.Additive, () =>
            {
                if (eScene == EScene.FishShowScene)
                    FishShowSender.SendEnter(Player.Instance.NinId);
            }, LoadingCurtain.EId.Id1);
            return;
        }

        // A closed schedule has nothing to cool down for.
        if (!IsOpen)
            return;
        // The price is worked out once, from the seconds left at the click, and does not follow
        // the countdown while the dialog is open.
        var price = GameUtils.ConvertTimeToCost((int)playerMiniGameDef!.UpdateTime);
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(CoolDownDialog, price, CoolDownCurrency, () =>
        {
            Log.Info("Buying off the cool-down");
            MiniGameSender.SendCoolDown(Player.Instance.NinId);
            DialogManager.Dialogs.Hide();
        });
    }

    void OnOpenLeaderBoard() => LoadingSceneManager.Instance.ChangeScene(
        EScene.LeaderBoardScene, SceneMode.Additive, new Dictionary<string, object> { ["tag"] = FishShowTab });

    const int FishShowTab = 2;

    /// <summary>
    /// Asks for the farm scene first, then prefers the teleport found by tag and falls back to the
    /// existing one; with neither, no teleport follows.
    /// </summary>
    void OnGoToFactory()
    {
        LoadingSceneManager.GoToFarmScene();
        if (Scenes.FindByTag("CoordinateTeleport")?.Find<CoordinateTeleport>() is { } teleport)
            teleport.GoTo(gotoGoodsId);
        else
            CoordinateTeleport.Existing?.GoTo(gotoGoodsId);
    }

    void Hide() => Show(false);

    /// <summary>
    /// Switches the page, the hub and the town's buttons together, so that entering and returning
    /// stay mirror images.
    /// </summary>
    void Show(bool shown)
    {
        handedOver = !shown;
        foreach (var canvas in targetCanvas)
            canvas.Enabled = shown;
        if (miniGameSelector is not null)
            miniGameSelector.Enabled = shown;
        if (GameInterface.Existing is { } hud)
            hud.Node.Active = shown;
    }

    /// <summary>
    /// Unloading another scene, such as the leaderboard, changes nothing here. After the show,
    /// Refresh picks up any change to the tries.
    /// </summary>
    void OnUnloadCompleted(EScene scene, int handle)
    {
        if (scene != eScene)
            return;
        Show(true);
        Refresh();
    }
}
