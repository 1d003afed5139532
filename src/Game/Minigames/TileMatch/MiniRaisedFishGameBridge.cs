/*
 * Joins the puzzle board to the server, the sounds and the scene loader. Build assembles the
 * window, OnCreate prepares the board, and OnStart sets the callbacks and listeners before it
 * loads the level that the lobby page stored in the player's service. Requests leave from here,
 * but the replies return through the lobby page, which updates the records and posts notifications
 * that this scene hears. Leaving, by the result's exit or the close button, ends in unloading the
 * scene, which also brings the lobby page back.
 */
using Engine.Sound;
using Game.Data.Queries.Racing;
using Game.Framework.EventBus;
using Game.Minigames.Hub;
using Game.Minigames.TileMatch.Lobby;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Minigames;

namespace Game.Minigames.TileMatch;

/// <summary>
/// The board scene of the tile-match puzzle: it lays out the level being played, relays the boosters between the board
/// and the server, plays the board's sounds, reports a win and closes. Leaving early forfeits the board.
/// </summary>
public sealed class MiniRaisedFishGameBridge : Component
{
    static readonly TextId Title = new(6320);
    static readonly TextId TargetCaption = new(6326);
    static readonly TextId WinCaption = new(6327);
    static readonly TextId LoseCaption = new(6328);
    static readonly TextId BackCaption = new(6329);
    static readonly TextId UndoCaption = new(6330);
    static readonly TextId ShuffleCaption = new(6331);

    const int Cells = 7;
    const int Flights = 4;

    public required RaisedFishMain main { get; init; }
    public required RaisedResult result { get; init; }
    public EScene eScene { get; init; } = EScene.RaisedFishGame;
    public required Button btnExit { get; init; }
    public string hitSoundName { get; init; } = "SE_TileHit";
    public string smashSoundName { get; init; } = "SE_TileSmash";
    public string gameOverSoundName { get; init; } = "SE_TileLose";
    public int dialogPurchaseId { get; init; } = 24;
    public int dialogExitId { get; init; } = 158;

    PlayerRacingGameService Service => Player.Instance.GetService<PlayerRacingGameService>();

    [Scene(EScene.RaisedFishGame)]
    static Node Build()
    {
        var collector = RaisedCollector.Build(Cells, Flights, out var row, out var flights);
        var target = Ui.Label("", TextStyle.Title).Named("Target");
        var glow = Ui.Icon("ui/star", 34).Named("Glow").Pin(Anchor.Right, -4, 16);
        // The same glow icon is handed to the bar here and placed on the goal plate below, so the
        // bar controls a part that sits elsewhere in the layout.
        var bar = new RaisedBarHandler { effect = glow };
        var undoCount = Ui.Label("", TextStyle.SmallOutlined).Named("Count");
        var shuffleCount = Ui.Label("", TextStyle.SmallOutlined).Named("Count");
        var undo = Booster("ui/turn", UndoCaption, undoCount, "Undo");
        var shuffle = Booster("ui/pinwheel", ShuffleCaption, shuffleCount, "Shuffle");
        var ui = new RaisedUI { btnRollback = undo, rollbackValue = undoCount, btnShuffle = shuffle, shuffleValue = shuffleCount };

        var stage = Ui.Stack().Named("Stage").At(Anchor.Center);
        var backdrop = Ui.Image().Named("Background").Float();
        var boardArea = Ui.Shape(Theme.Water, backdrop, stage).Named("Board").Grow();
        var goal = Ui.Shape(Theme.Plate(Tone.Gold, 99), Ui.Row(Ui.Label(TargetCaption, TextStyle.Outlined), target).Gap(8).Pad(18, 4), glow).Named("Goal");
        var top = Ui.Row(goal, Ui.Spacer(), undo, shuffle).Gap(Theme.Gap);
        var tray = Ui.Shape(Theme.Plate(Tone.Plain, 20), row.Pad(10, 8)).Named("Tray");
        var page = Ui.Column(top, boardArea, Ui.Row(Ui.Spacer(), tray, Ui.Spacer())).Gap(Theme.Gap);

        var winExit = Ui.Button(BackCaption, Tone.Confirm).Named("WinBack");
        var rewards = MiniRaisedRewardHandler.Build(3, new TextId(6323), new TextId(6324), out var rewardsNode);
        var win = ResultPanel("Won", WinCaption, "ui/star", Tone.Gold, rewardsNode, winExit);
        var loseExit = Ui.Button(BackCaption, Tone.Sea).Named("LoseBack");
        var lose = ResultPanel("Lost", LoseCaption, "ui/fish", Tone.Warn, null, loseExit);
        var pending = Ui.Stack().Named("Pending").On(new ShapeStyle(Theme.Shade, 20)).Float();
        var winner = win.Add(new RaisedWin { btnExit = winExit, rewardHandler = rewards });
        var loser = lose.Add(new RaisedLose { btnExit = loseExit });
        var waiting = pending.Add(new RaisedPendingResult());
        // The results float over the page in the same stack, so the board stays laid out beneath
        // them.
        var results = Ui.Stack(pending, win, lose).Named("Results").Float();
        var outcome = results.Add(new RaisedResult { winner = winner, loser = loser, pending = waiting });

        var frame = FeatureFrame.Build(EScene.RaisedFishGame, Title, Ui.Stack(page, results), Depth.Popup).Sized(1260, 700).Named("TileBoard");
        frame.Node.Holding(flights);
        var main = new RaisedFishMain
        {
            raisedCollector = collector,
            barHandler = bar,
            raisedUI = ui,
            result = outcome,
            txtTargetScore = target,
            stageGo = stage,
            bgImage = backdrop,
        };
        frame.Node.With(collector, bar, ui, main);
        var bridge = new MiniRaisedFishGameBridge { main = main, result = outcome, btnExit = frame.Window.Close };
        // The window's close goes through AskToLeave, so an unfinished board is not dropped
        // without a question.
        frame.OnClose = bridge.AskToLeave;
        return frame.With(bridge).Node;
    }

    /// <summary>
    /// The count label is made by the caller, which also gives it to RaisedUI; the button only
    /// gives it a place.
    /// </summary>
    static Button Booster(string icon, TextId caption, Label count, string name) => Ui.Button(
            Ui.Row(Ui.Icon(icon, 30), Ui.Label(caption, TextStyle.Outlined), Ui.Shape(Theme.Pill, count.Pad(8, 0)).MinSize(34, 30)).Gap(6), Tone.Violet)
        .Named(name);

    /// <summary>
    /// A null body stands for a panel without rewards, as on the losing side.
    /// </summary>
    static Node ResultPanel(string name, TextId caption, string icon, Tone tone, Node? body, Button exit) =>
        Ui.Shape(Theme.Panel, Ui.Column(
                Ui.Emblem(icon, tone, 96), Ui.Label(caption, TextStyle.Title with { Size = 40 }).Named("Caption"), body, exit).Gap(Theme.Gap).Centered().Pad(30))
            .Named(name).Size(520, 420).At(Anchor.Center);

    /// <summary>
    /// The board is prepared here because OnStart already asks it for the level's record and loads
    /// it.
    /// </summary>
    protected override void OnCreate() => main.DoAwake();

    protected override void OnStart()
    {
        // Read once and kept: the win callback below reports this same level, even if the
        // service's value changes while the board is open.
        var level = Service.CurrentChallengeGameLevelId;
        var record = main.FindByLevel(level);
        Log.Info($"Start::fullName:{record.PatternName}");
        // The callbacks and listeners are set before Load at the end, so that nothing the board
        // reports while loading is missed, such as OnInitCompleted, which fills in the booster
        // counts.
        main.HitSoundEffectAction = () => Play(hitSoundName);
        main.GameOverAction = () => Play(gameOverSoundName);
        main.PlayMachSoundEffectAction = () => Play(smashSoundName);
        main.BuyItemAction = OnBuyItem;
        main.OnInitCompleted = UpdateItems;
        result.ExitAction = () => LoadingSceneManager.Instance.UnloadScene(eScene);
        result.WinAction = () => MiniGameSender.SendRacingGameResult(Player.Instance.NinId, level);

        var events = Notification.Instance.GetDispatcher();
        events.AddEventListener(NotificationEvent.EventType.RaisedFishBuyItem, OnBought);
        events.AddEventListener(NotificationEvent.EventType.RaisedFishUseItem, OnUsed);
        main.Load(RaisedLevelManager.Template(record), level);
    }

    protected override void OnDestroy()
    {
        // The dispatcher may be gone by the time the scene is torn down. While it exists, both
        // handlers must be removed, or it would go on calling a destroyed board.
        if (Notification.Existing?.GetDispatcher() is { } events)
        {
            events.RemoveEventListener(NotificationEvent.EventType.RaisedFishBuyItem, OnBought);
            events.RemoveEventListener(NotificationEvent.EventType.RaisedFishUseItem, OnUsed);
        }
    }

    static void Play(string name) => Audio.PlayEffect(name);

    void UpdateItems()
    {
        // The counts come from the player's records, which the lobby page updates before it posts
        // a notification, so reading them again after a purchase or a use gives the new numbers.
        var row = Player.Instance.GetController<PlayerRacingGameController>();
        main.UpdateItems(MiniGameExtension.Undo, row.GetItemUndoTimes());
        main.UpdateItems(MiniGameExtension.Shuffle, row.GetItemShuffleTimes());
    }

    void OnBought(SFEvent _) => UpdateItems();

    void OnUsed(SFEvent e)
    {
        UpdateItems();
        // The booster takes effect on the board only now, after the server's reply; TypeId says
        // which one.
        main.UseItem(((NotificationEvent)e).TypeId);
    }

    void OnBuyItem(int itemId)
    {
        var settings = FileManager.Instance.GetDataController<RacingGameController>();
        // The purchase request is sent from the payment dialog's callback. The count does not
        // change here; it follows when the reply comes back as a RaisedFishBuyItem notification.
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(dialogPurchaseId, settings.GetItemCost(), settings.GetItemCurrency(), () =>
        {
            MiniGameSender.SendRacingBuyItem(Player.Instance.NinId, itemId);
            DialogManager.Dialogs.Hide();
        });
    }

    /// <summary>Leaving a board that is not finished forfeits it; the server hears nothing.</summary>
    public void AskToLeave()
    {
        // A finished board has nothing left to forfeit, so it closes at once. A director that is
        // still null does not count as finished, and the player is asked.
        if (main.director?.GetGameState() == RaisedDirector.EGameState.End)
        {
            LoadingSceneManager.Instance.UnloadScene(eScene);
            return;
        }

        var dialogs = DialogManager.Dialogs;
        // The scene is unloaded only in the dialog's callback; until that runs, the board stays
        // open and can be played on.
        dialogs.Show(dialogExitId, () =>
        {
            LoadingSceneManager.Instance.UnloadScene(eScene);
            dialogs.Hide();
        });
    }
}
