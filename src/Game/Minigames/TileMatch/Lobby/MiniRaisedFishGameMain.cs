/*
 * Runs the puzzle's lobby page by sending requests and redrawing when the replies arrive.
 * InitExtension ties each reply to a handler, DoStart wires the buttons and draws from the records
 * already held, and a challenge opens the board scene on top only once the server has answered.
 * The page stays loaded behind the board with its canvas off, and passes booster and win replies
 * on as notifications. The energy display listens to the player's service and records by itself,
 * while the progress rewards are redrawn only when Refresh is called.
 */
using Game.Data.Queries.Racing;
using Game.Data.Racing;
using Game.Data.Shop;
using Game.Framework.EventBus;
using Game.Minigames.Hub;
using Game.Net.Dispatch;
using Game.UI.Slots;
using Game.User.Minigames;
using Game.User.Records;

namespace Game.Minigames.TileMatch.Lobby;

/// <summary>
/// The tile-match puzzle's page in the hub: the level, the energy and its refill, the level's rewards, the progress
/// rewards that fill with every challenge, and the button that spends energy and opens the board.
/// </summary>
public sealed class MiniRaisedFishGameMain : ExtensionBase
{
    const string prefixName = "LV:";
    const int EnergyDialog = 155;

    static readonly TextId Title = new(6320);
    static readonly TextId PlayCaption = new(6322);
    static readonly TextId RewardsCaption = new(6323);
    static readonly TextId AllCleared = new(6324);
    static readonly TextId ProgressCaption = new(6333);
    static readonly TextId HowTo = new(6332);
    static readonly TextId LeaderboardCaption = new(6315);

    public required Button btnClick { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnOpenLeaderboard { get; init; }
    public required Canvas canvas { get; init; }
    public required MiniRaisedFishEnergyService miniRaisedFishEnergyService { get; init; }
    public required IReadOnlyList<MiniRaisedFishSlotView> slots { get; init; }
    public required Label txtScore { get; init; }
    public required MiniRaisedRewardHandler rewardHandler { get; init; }
    public required Label currentLv { get; init; }
    /// <summary>
    /// Chooses whose rewards are shown after a win: the player's current level when true, the level
    /// just played when false.
    /// </summary>
    public bool useCurrentLevel { get; init; } = true;

    /// <summary>
    /// Null until DoStart creates it; RefreshProgress does nothing before then.
    /// </summary>
    MiniRaisedProgressRewardController? progressRewards;

    PlayerRacingGameService Service => Player.Instance.GetService<PlayerRacingGameService>();

    static RacingGameController Settings => FileManager.Instance.GetDataController<RacingGameController>();

    public override EScene GetScene() => EScene.MiniGame2Scene;

    [Scene(EScene.MiniGame2Scene)]
    static Node Build()
    {
        var level = Ui.Label("", TextStyle.Title with { Size = 44 }).Named("Level");
        var energy = MiniRaisedFishEnergyService.Build(out var energyNode);
        var play = Ui.Button(PlayCaption, Tone.Confirm).Named("Challenge").MinSize(240, 64);
        var board = Ui.Button(LeaderboardCaption, Tone.Sea).Named("Leaderboard");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("CloseGame").At(Anchor.TopRight, 4, 4).Float();
        var rewards = MiniRaisedRewardHandler.Build(3, RewardsCaption, AllCleared, out var rewardsNode);
        // Three views are built here, and this also limits the progress rewards shown: Refresh
        // stops at the shorter of the views and the table rows.
        var progress = Enumerable.Range(0, 3).Select(MiniRaisedFishSlotView.Build).ToList();
        var score = Ui.Label("0", TextStyle.Heading).Named("Score");
        var preview = Ui.Shape(Theme.Water, Ui.Row(
            RaisedFishMain.Preview(300000001), RaisedFishMain.Preview(305000001), RaisedFishMain.Preview(300000001)).Gap(-14).At(Anchor.Center))
            .Named("Preview").Size(300, 170);

        var left = Ui.Column(Ui.Label(Title, TextStyle.Heading), level, preview, energyNode).Gap(Theme.Gap).Width(330);
        var right = Ui.Column(
                Ui.Label(HowTo, TextStyle.Body).Named("HowTo"), rewardsNode,
                Ui.Row(Ui.Label(ProgressCaption, TextStyle.Strong), Ui.Spacer(), Ui.Icon("ui/flag", 28), score).Gap(6),
                Ui.Row(progress.Select(slot => slot.Node)).Gap(Theme.Gap),
                Ui.Spacer(), Ui.Row(Ui.Spacer(), board, play).Gap(Theme.Gap))
            .Gap(Theme.Gap).Grow();
        var panel = MiniGamePanel.Build("TileMatch", Ui.Stack(Ui.Row(left, right).Gap(Theme.WideGap), close));
        // The energy component is attached to the panel itself, while its widgets sit in the left
        // column as energyNode. Without this attachment its OnStart would not run and the gauge
        // would stay blank until a reply redraws it.
        return panel.With(energy).With(new MiniRaisedFishGameMain
        {
            btnClick = play,
            btnClose = close,
            btnOpenLeaderboard = board,
            canvas = panel.Get<Canvas>(),
            miniRaisedFishEnergyService = energy,
            slots = progress,
            txtScore = score,
            rewardHandler = rewards,
            currentLv = level,
        });
    }

    protected override void InitExtension()
    {
        Listen(MiniGameExtension.RacingOpen, OnOpen);
        Listen(MiniGameExtension.RacingGameEnter, OnEnter);
        Listen(MiniGameExtension.RacingGameResult, OnResultWin);
        Listen(MiniGameExtension.RacingExchange, OnRacingExchange);
        Listen(MiniGameExtension.RacingBuyItem, OnRacingBuyItem);
        Listen(MiniGameExtension.RacingGameBuyEnergy, OnRacingGameBuyEnergy);
        Listen(MiniGameExtension.RacingUseItem, OnRacingGameUseItem);
    }

    /// <summary>Every reply reaches the player's records before its handler draws from them.</summary>
    void Listen(string action, Action<ProtoCmd> handler) => AddActionListener(MiniGameExtension.Code, action, reply =>
    {
        // Handlers such as OnResultWin read the level and the counts from the player's service
        // rather than from the reply, so swapping these two calls would make them draw old values.
        Player.Instance.GetPlayerBank().Update(reply);
        handler(reply);
    });

    protected override void DoStart()
    {
        btnClick.Clicked += OnChallenge;
        btnClose.Clicked += () => LoadingSceneManager.Instance.UnloadScene(EScene.MiniGame2Scene);

        // In the hub, whose own close button closes the lobby with it, a second one just below would close the page alone.
        btnClose.Node.Active = !LoadingSceneManager.Instance.Contains(EScene.MiniGameSelectorScene);
        // This is how the page learns that the board has closed, whichever way the player left it.
        // OnDestroy must remove it, or the loader would keep calling a destroyed page.
        LoadingSceneManager.Instance.OnUnload += OnUnload;
        progressRewards = new MiniRaisedProgressRewardController(txtScore, Player.Instance.GetService<PlayerRacingGameService>(), FileManager.Instance,
            [.. slots.Select(slot => new MiniRaisedFishSlotController(slot))]);
        RefreshProgress();

        // The leaderboard button is hidden when no scene is registered under that name, so a click
        // cannot ask for a missing scene.
        btnOpenLeaderboard.Node.Active = Scenes.Exists(nameof(EScene.LeaderBoardScene));
        btnOpenLeaderboard.Clicked += () => LoadingSceneManager.Instance.ChangeScene(
            EScene.LeaderBoardScene, SceneMode.Additive, new Dictionary<string, object> { ["tag"] = RacingGameTab });
        // Rewards and level are drawn at once from the held records, without waiting for the reply
        // to the open request; that reply redraws only the energy.
        RefreshRewards(Service.GetCurrentLevel());
        MiniGameSender.SendRacingOpen(Player.Instance.NinId);
        RefreshLevel();
    }

    const int RacingGameTab = 5;

    protected override void OnDestroy()
    {
        // The loader may already be gone when the page is destroyed, and then there is nothing to
        // unsubscribe from.
        if (LoadingSceneManager.Existing is { } loader)
            loader.OnUnload -= OnUnload;
        base.OnDestroy();
    }

    void OnUnload(EScene scene, int _)
    {
        // Undoes the canvas switch-off in OnEnter. Other scenes that unload are ignored.
        if (scene == EScene.RaisedFishGame)
            canvas.Enabled = true;
    }

    void RefreshLevel() => currentLv.Text = string.Format("{0}{1}", prefixName, Service.GetCurrentLevel());

    void RefreshRewards(int level)
    {
        // With a highest level of 50 and a player at 51, DoUpdate fills the slots from level 50
        // and leaves out the rewards that are only a number. ShowMessage then decides whether
        // those slots or the all-cleared text can be seen.
        var max = Settings.GetMaxGameLevel();
        rewardHandler.DoUpdate(level, max, false);
        rewardHandler.ShowMessage(Service.IsLastLevel(max));
    }

    public void RefreshProgress() => progressRewards?.Refresh();

    void OnChallenge()
    {
        // Only the request goes out here. The board opens in OnEnter, so a challenge the server
        // does not answer leaves the page as it is.
        if (Service.CanChallenge())
        {
            MiniGameSender.SendRacingGameEnter(Player.Instance.NinId);
            return;
        }

        // The number of purchases made so far selects the price. The purchase request is sent from
        // the dialog's callback, and its reply only refreshes the page, so the player has to press
        // the button again to play.
        var count = Service.GetPurchaseCount();
        var price = ShareManager.Instance.GetPurchaseDef(PurchaseGrowingUp.Type.Type9, count);
        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type9, count, () =>
        {
            MiniGameSender.SendRacingGameBuyEnergy(Player.Instance.NinId);
            Log.Info($"match_three_buy_energy {price.GoodsId} {price.CountValue}");
        }, EnergyDialog);
    }

    void OnOpen(ProtoCmd reply) => miniRaisedFishEnergyService.Redraw();

    void OnEnter(ProtoCmd reply)
    {
        // Must be set before the scene change, because the board reads it in OnStart to choose its
        // layout and to report the win. The reply has to carry the level, as it is read without a
        // fallback.
        Service.CurrentChallengeGameLevelId = reply.Obj.IntDict[MiniGameExtension.Level];
        LoadingSceneManager.Instance.ChangeScene(EScene.RaisedFishGame, SceneMode.Additive);
        // The board is loaded additively, so this page is still alive underneath; its canvas is
        // switched off until OnUnload sees the board close.
        canvas.Enabled = false;
        miniRaisedFishEnergyService.Redraw();
        RefreshProgress();
    }

    void OnResultWin(ProtoCmd reply)
    {
        // The board is a separate scene, so the whole reply travels in a notification instead of a
        // direct call.
        Notification.Post(new NotificationEvent(NotificationEvent.EventType.RaisedFishWin, this) { ProtoCmd = reply });
        miniRaisedFishEnergyService.Redraw();
        // If winning level 7 moves the player's records to 8, this shows the rewards of 8, or
        // those of 7 when useCurrentLevel is off.
        RefreshRewards(useCurrentLevel ? Service.GetCurrentLevel() : Service.CurrentChallengeGameLevelId);
        RefreshProgress();
        RefreshLevel();
    }

    void OnRacingExchange(ProtoCmd reply) => RefreshProgress();

    /// <summary>
    /// The board listens for this to redraw its booster counts. A key missing from the reply is
    /// passed on as 0.
    /// </summary>
    void OnRacingBuyItem(ProtoCmd reply) => Notification.Post(new NotificationEvent(NotificationEvent.EventType.RaisedFishBuyItem, this)
    {
        TypeId = reply.Obj.IntDict.GetValueOrDefault(MiniGameExtension.Item),
        Value = reply.Obj.IntDict.GetValueOrDefault(MiniGameExtension.Value),
    });

    void OnRacingGameBuyEnergy(ProtoCmd reply)
    {
        miniRaisedFishEnergyService.Redraw();
        RefreshRewards(Service.GetCurrentLevel());
    }

    /// <summary>
    /// The board applies the booster named by TypeId when it receives this, so the effect waits for
    /// the server's reply.
    /// </summary>
    void OnRacingGameUseItem(ProtoCmd reply) => Notification.Post(new NotificationEvent(NotificationEvent.EventType.RaisedFishUseItem, this)
    {
        TypeId = reply.Obj.IntDict.GetValueOrDefault(MiniGameExtension.Item),
        Value = reply.Obj.IntDict.GetValueOrDefault(MiniGameExtension.Value),
    });
}

/// <summary>The energy, its highest value and the countdown to the next refill.</summary>
public sealed class MiniRaisedFishEnergyService : Component
{
    public required Label txtEnergy { get; init; }
    public required Label txtCountdown { get; init; }
    public required Slider gauge { get; init; }
    /// <summary>
    /// When false, the ticks are ignored and the countdown text stays empty, as built.
    /// </summary>
    public bool enableCountdown { get; init; } = true;

    PlayerRacingGameService Service => Player.Instance.GetService<PlayerRacingGameService>();

    /// <summary>
    /// Returns the component without attaching it to the node it hands out; the caller has to place
    /// the node and attach the component to an object itself.
    /// </summary>
    public static MiniRaisedFishEnergyService Build(out Node node)
    {
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Energy");
        var gauge = Ui.Gauge(Tone.Sea, count).Named("EnergyGauge");
        var clock = Ui.Label("", TextStyle.Caption).Named("Countdown");
        node = Ui.Column(Ui.Row(Ui.Icon("ui/bolt", 32), gauge.Grow()).Gap(6), Ui.Row(Ui.Spacer(), Ui.Icon("ui/clock", 24), clock).Gap(4)).Gap(4);
        return new MiniRaisedFishEnergyService { txtEnergy = count, txtCountdown = clock, gauge = gauge };
    }

    protected override void OnStart()
    {
        Redraw();
        Service.UpdateEnergyAction += OnEnergy;
        Service.OnCountdownTime += OnCountdown;
        // The record subscription waits for the next frame and is made only when the player on
        // show is the user. OnDestroy removes it in either case, since removing a handler that was
        // never added does nothing.
        After(Wait.NextFrame, () =>
        {
            if (CurrentPlayer.Instance.IsMe())
                Player.Instance.GetPlayerBank().OnUpdateRecord += OnRecord;
        });
    }

    protected override void OnDestroy()
    {
        Service.UpdateEnergyAction -= OnEnergy;
        Service.OnCountdownTime -= OnCountdown;
        Player.Instance.GetPlayerBank().OnUpdateRecord -= OnRecord;
    }

    void OnEnergy(int _) => Redraw();

    void OnRecord(string record, IPlayerData _)
    {
        // The bank reports changes by record name, and only the racing record matters to the
        // energy.
        if (record == RecordKeys.Racing)
            Redraw();
    }

    public void Redraw()
    {
        var (energy, max) = (Service.GetEnergy(), Service.MaxEnergy());
        // The text shows the true numbers while the gauge is limited: 7 energy of 5 reads 7/5 on a
        // full gauge. A maximum of 0 gives the gauge a range of 1 and a value of 0, so the range
        // is never empty.
        txtEnergy.Text = $"{energy}/{max}";
        (gauge.Max, gauge.Value) = (Math.Max(max, 1), Math.Min(energy, max));
    }

    void OnCountdown(int seconds)
    {
        if (!enableCountdown)
            return;
        // A full gauge or a negative count shows 00:00:00. Hours come from the total, so they do
        // not wrap at a day: 3725 seconds reads 01:02:05 and 90000 reads 25:00:00.
        var left = TimeSpan.FromSeconds(Service.IsEnergyFull() ? 0 : Math.Max(seconds, 0));
        txtCountdown.Text = string.Format("{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }
}

/// <summary>A progress reward: its goods, the challenges towards it, and whether it is due or claimed.</summary>
public sealed class MiniRaisedFishSlotView : Component
{
    public required GoodsRewardSlotView icon { get; init; }
    public required Label txtProgress { get; init; }
    public required Button btn { get; init; }
    public required Node tip { get; init; }
    public required Node done { get; init; }
    public Action? ClickAction { get; set; }

    public static MiniRaisedFishSlotView Build(int index)
    {
        var icon = GoodsRewardSlotView.Build(Tone.Violet, 84);
        var tip = Ui.Dot().Named("Tip").Pin(Anchor.TopRight, -8, -8).Inactive();
        var done = Ui.Icon("ui/tick", 44).Named("Done").Pin(Anchor.Center).Inactive();
        var progress = Ui.Label("", TextStyle.Caption).Named("Progress");
        var button = Ui.Pressable(Ui.Stack(icon.Node, tip, done)).Named($"Progress{index}");
        var cell = Ui.Column(button, progress).Gap(4);
        return cell.Add(new MiniRaisedFishSlotView { icon = icon, txtProgress = progress, btn = button, tip = tip, done = done });
    }

    /// <summary>
    /// ClickAction is looked up at each click, so it may be set or replaced after the view has
    /// started.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () => ClickAction?.Invoke();

    public void SetIcon(int goodsId) => icon.SetGoodsIdAndCreateIcon(goodsId);

    public void SetCount(int count) => icon.SetCount($"x{count}");

    public void SetProgress(string text) => txtProgress.Text = text;

    /// <summary>
    /// The dot and the ability to click go together: a reward is marked exactly when it can be
    /// claimed.
    /// </summary>
    public void SetEnable(bool value)
    {
        btn.Interactable = value;
        tip.Active = value;
    }

    public void SetDone(bool value)
    {
        done.Active = value;
        // Only true touches the dot. False leaves it as SetEnable set it, so a due reward keeps
        // its mark when Refresh calls SetDone afterwards.
        if (value)
            tip.Active = false;
    }
}

/// <summary>A progress reward on show: which row it is, and what its view shows; a click claims the reward that is due.</summary>
public sealed class MiniRaisedFishSlotController
{
    readonly MiniRaisedFishSlotView view;

    public MiniRaisedFishSlotController(MiniRaisedFishSlotView view)
    {
        this.view = view;
        // The request names no row. Refresh leaves only the due reward clickable, so a click can
        // only mean that one.
        view.ClickAction = () => MiniGameSender.SendRacingExchange(Player.Instance.NinId);
    }

    public int Id { get; set; }

    public void SetIcon(int goodsId) => view.SetIcon(goodsId);

    public void SetCount(int count) => view.SetCount(count);

    public void SetProgress(string text) => view.SetProgress(text);

    public void SetEnable(bool value) => view.SetEnable(value);

    public void SetDone(bool value) => view.SetDone(value);
}

/// <summary>The progress rewards that fill with every challenge: the one due can be claimed, those before it are done.</summary>
public sealed class MiniRaisedProgressRewardController(
    Label txtScore, PlayerRacingGameService service, FileManager files, IReadOnlyList<MiniRaisedFishSlotController> slots)
{
    public IReadOnlyList<MiniRaisedFishSlotController> Slots => slots;

    public void Refresh()
    {
        // The progress value is the id of the row now due. With progress 2, 12 challenges and a
        // row 2 that needs 10, row 1 is done, row 2 reads 12/10 and can be claimed, and row 3 is
        // neither.
        var (progress, challenges) = (service.GetProgress(), service.GetChallengeCount());
        var rows = files.Get<RacingGameProgressObject>();
        var rewards = files.Get<RacingGameProgressRewardObject>();
        for (var i = 0; i < rows.Rows.Count && i < slots.Count; i++)
        {
            // The loop counts from 0 and the table is asked from 1, while the comparisons below
            // use the row's own Id.
            var row = rows.Get(i + 1);
            // Only the first reward of the group is shown, so each group needs at least one entry.
            var reward = rewards.GetGroup(row.RewardId)[0];
            var slot = slots[i];
            slot.Id = row.Id;
            slot.SetIcon(reward.GoodsId);
            slot.SetCount(reward.CountValue);
            slot.SetProgress($"{challenges}/{row.CountValue}");
            slot.SetEnable(row.Id == progress && challenges >= row.CountValue);
            slot.SetDone(row.Id < progress);
        }

        txtScore.Text = $"{challenges}";
    }
}
