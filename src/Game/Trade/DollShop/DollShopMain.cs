/*
 * Runs the doll shop scene: it builds the nodes, receives the server's replies and switches
 * between editing, playing and collecting. Replies are parsed into Model first, then SetState
 * chooses the panels, and the selector, board and record controllers redraw from the model. While
 * a show runs, its trigger calls OnTick, which updates the clock and asks for the result at the
 * end. That reply opens the reward state, and the reply to collecting returns to editing.
 */
using Engine.Sound;
using Game.UI.Dialogs;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.UI.Slots;
using Game.UI.Visibility;

namespace Game.Trade.DollShop;

/// <summary>
/// The doll shop: for each aquarium kind the player fills five cells with fish and opens a show for a while. Visitors
/// try to win its fish meanwhile; when the time is up the player reads their attempts, and collecting gives back the fish
/// that are left with the chest that the show's score earned. The server decides every attempt and reward.
/// </summary>
public sealed class DollShopMain : ExtensionBase
{
    public const string Enter = DollShopExtension.Enter;
    public const string Editor = DollShopExtension.Editor;
    public const string RequestResult = DollShopExtension.RequestResult;
    public const string Reset = DollShopExtension.Reset;
    public const string Done = DollShopExtension.Done;
    public const string Get = DollShopExtension.Get;
    public const string Exchange = DollShopExtension.Exchange;

    const int UnsavedDialog = 35;
    const float CoverSeconds = .3f;
    const float Width = 1260;
    const float Height = 630;
    const float StageWidth = 650;

    static readonly TextId Title = new(2927);
    static readonly TextId Confirm = new(8345);

    /// <summary>
    /// Normal shows the cell editor. Playing shows the record panel with the countdown and no OK
    /// button; Reward shows it with the OK button, without the countdown, and blocks the selector.
    /// </summary>
    public enum EState
    {
        Normal = 0,
        Reward = 1,
        Playing = 2,
    }

    public required DollShopView view { get; init; }
    public required DollShopSelectorController selector { get; init; }
    public required DollShopMyItemController board { get; init; }
    public required DollShopBattleRecordController records { get; init; }
    public required FeatureFrame frame { get; init; }

    /// <summary>
    /// The shops whose triggers hold OnTick. It lets StopListening detach from all of them,
    /// including those of aquariums no longer shown.
    /// </summary>
    readonly HashSet<PlayerDollShopDef> listened = [];

    public PlayerDollShopModel Model { get; } = new();

    public EState State { get; private set; }

    public override EScene GetScene() => EScene.DollShopScene;

    [Scene(EScene.DollShopScene)]
    static Node Build()
    {
        // Both names map to functions that build a node, and the selector and record controllers
        // share this one repository.
        var templates = new SceneObjectsRepository
        {
            [DollShopSelectorController.SlotTemplate] = () => FishCellDragSlot.Build().Node,
            [DollShopBattleRecordView.SlotTemplate] = DollShopBattleRecordView.BuildSlot,
        };
        var room = Ui.Backdrop($"DollShopBg/{DollShopExtension.FirstAquarium}").Named("Room").Float();
        room.Fit = ImageFit.Stretch;
        var selectorView = DollShopSelectorView.Build(room);
        var myItems = DollShopMyItemsView.Build();
        var itemView = DollShopDefItemsView.Build();
        var confirm = Ui.Button(Ui.Row(Ui.Icon("ui/play", 30), Ui.Label(Confirm, TextStyle.Outlined)).Gap(6), Tone.Confirm).Named("Confirm");
        var setting = Ui.Column(myItems.Node, Ui.Row(itemView.Node, Ui.Spacer(), confirm.Node).Gap(12).On(Theme.Card()).Pad(14, 8))
            .Gap(12).Pad(10, 14).Named("Setting");
        var battleView = DollShopBattleRecordView.Build();
        var stage = Ui.Stack(room, Ui.Stack(setting, battleView.Node).Pad(6, 10)).Named("Stage").Width(StageWidth);
        var page = Ui.Row(selectorView.Node, stage).Gap(Theme.Gap);

        var itemPanel = DollShopItemPanel.Build();
        // One step above the item panel's popup canvas, so the cover also lies over an open item
        // panel.
        var cover = Ui.Canvas(Depth.Popup + 1, new Node("Blocker").With(new HitArea()).Holding(Ui.Icon("ui/spinner", 64).At(Anchor.Center).Node))
            .Named("Cover");
        var frame = FeatureFrame.Build(EScene.DollShopScene, Title, page).Sized(Width, Height).Named("DollShop");
        frame.Node.Holding(Ui.Canvas(Depth.Popup, itemPanel.Node).Named("ItemPanel").Node, cover.Node);
        frame.Node.Add(templates);
        var view = frame.Node.Add(new DollShopView
        {
            btnConfirm = confirm,
            btnBack = frame.Window.Close,
            itemView = itemView,
            myItemsView = myItems,
            selectorView = selectorView,
            itemPanel = itemPanel,
            battleRecordView = battleView,
            templates = templates,
            cellSettingPanel = setting,
            loadingCover = cover.Node.Add(new LoadingTimerCanvas { canvasRoot = cover, duration = CoverSeconds }),
        });
        var selector = frame.Node.Add(new DollShopSelectorController { view = selectorView, templates = templates });
        // The board works on the same item view, item panel and confirm button that the main view
        // refers to, so there is one set of nodes and no copying of state between them.
        var board = frame.Node.Add(new DollShopMyItemController
        {
            view = myItems,
            itemView = itemView,
            itemPanel = itemPanel,
            btnConfirm = confirm,
        });
        var records = frame.Node.Add(new DollShopBattleRecordController { view = battleView, templates = templates });
        return frame.With(new DollShopMain { view = view, selector = selector, board = board, records = records, frame = frame });
    }

    protected override void InitExtension()
    {
        // An opening and a finished show are answered alike, because OnOpen tells them apart by
        // the reply's own flag.
        Listen(Enter, OnOpen);
        Listen(Done, OnOpen);
        Listen(Editor, OnEditor);
        Listen(RequestResult, OnResult);
        Listen(Get, OnGet);
        Listen(Exchange, OnResetAndGerReward);
    }

    protected override void DoStart()
    {
        // The board and the selector refer to each other, so both are introduced before either is
        // started.
        board.Init(Model, selector);
        selector.Init(board);
        // Read through a function, because the id is set later, when a result is requested.
        records.ResetAquarium = () => selector.ResetAquariumGoodId;
        frame.OnClose = OnBack;
        board.DoStart();
        SetState(EState.Normal);
        selector.DoStart();
        var player = Player.Instance;
        if (CurrentPlayer.Instance.IsMe())
            SvGuideRecordHandler.Register(EScene.GsDollShop, player.IsTutorial());
    }

    /// <summary>
    /// Escape and the frame's close button take the same path, so both ask about unsaved fish.
    /// </summary>
    protected override void EscapeAction() => OnBack();

    protected override void OnDestroy()
    {
        // Leave has usually done this already; a second call finds an empty set and does nothing.
        StopListening();
        Model.Clear();
        base.OnDestroy();
    }

    public void SetState(EState state)
    {
        State = state;
        view.battleRecordView.Node.Active = state != EState.Normal;
        view.battleRecordView.btnOk.Node.Active = state == EState.Reward;
        view.battleRecordView.timer.Active = state == EState.Playing;
        view.cellSettingPanel.Active = state == EState.Normal;
        view.selectorView.blocker.Active = state == EState.Reward;
        if (state != EState.Normal)
        {
            // Both other states need the selected aquarium's shop in the model, so parse a reply
            // before calling this. The score shown is a sum: a shop score of 3 with a DeductScore
            // of 2 reads 5.
            var shop = Model.PlayerDollShop.Get(selector.GetCurrentAquariumGoodsId());
            view.battleRecordView.txtScore.Text = $"{shop.Score + Model.DeductScore}";
            // The time left shows at once, not only from the countdown's next tick, up to a second later.
            if (state == EState.Playing)
                ShowTimeLeft(shop);
        }
    }

    void Listen(string action, Action<ProtoCmd> handler) => AddActionListener(DollShopExtension.Code, action, handler);

    void OnOpen(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        var done = cmd.Obj.IntDict["d"];
        Model.ParseShop(cmd);
        // A finished show needs a second request for its attempts, and the cover is then played by
        // OnResult when they arrive. Otherwise it is played here.
        if (done == 1)
            RequestResultOf(cmd.Obj.IntDict["gid"]);
        else
            view.loadingCover.Play();
    }

    void OnEditor(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        selector.UpdateCell();
        // Must come before SetState, which reads the shop's score and time from the model, and
        // before the record panel is filled from it.
        Model.ParseShop(cmd);
        SetState(EState.Playing);
        var shown = selector.GetCurrentAquariumGoodsId();
        records.Fill(shown, Model);
        ListenTo(Model.PlayerDollShop.Get(shown));
        board.CheckConfirmState();
        Audio.PlayEffect("SE_DollShowOpen");
    }

    /// <summary>The attempts of a show that is over. The score they took off comes with them.</summary>
    void OnResult(ProtoCmd cmd)
    {
        var (ints, dict) = (cmd.Obj.IntDict, cmd.Obj.ProtoDict);
        var aquarium = ints["gid"];
        // The attempts, cells and shop are each optional in the reply; a missing one leaves the
        // model's data as it was. The deducted score is looked for only when attempts came.
        if (dict.TryGetValue(RecordKeys.DollShopBattles, out var battles))
        {
            Model.PlayerDollShopBattle.Parse(aquarium, battles.Rows());
            if (ints.TryGetValue("v", out var deducted))
                Model.DeductScore = deducted;
        }

        if (dict.TryGetValue(RecordKeys.DollShopGoods, out var goods))
            Model.PlayerDollShopGoods.Parse(goods);
        if (dict.TryGetValue(RecordKeys.DollShop, out var shop))
            Model.PlayerDollShop.Parse(shop);

        // Waits until the three records are parsed, since the state change shows the score and the
        // calls after it draw the cells.
        SetState(EState.Reward);
        records.Fill(aquarium, Model);
        board.Clear();
        board.UpdateData(Model.PlayerDollShopGoods.Get(aquarium));
        board.CheckConfirmState();
        view.loadingCover.Play();
    }

    /// <summary>
    /// Brings the selected aquarium up to date. A finished show asks for its result and leaves the
    /// state to that reply, a running one gets its records and countdown, and anything else returns
    /// to editing. The board is redrawn in all three cases.
    /// </summary>
    void OnGet(ProtoCmd cmd)
    {
        var (ints, dict) = (cmd.Obj.IntDict, cmd.Obj.ProtoDict);
        var done = ints["d"];
        Model.ParseShop(cmd);
        var shown = selector.GetCurrentAquariumGoodsId();
        if (dict.TryGetValue(RecordKeys.DollShopBattles, out var battles))
        {
            Model.DeductScore = ints["v"];
            // The attempts are filed under the selected aquarium, whereas OnResult files them
            // under the id in its reply.
            Model.PlayerDollShopBattle.Parse(shown, battles.Rows());
        }

        var shop = Model.PlayerDollShop.Get(shown);
        if (done == 1)
        {
            RequestResultOf(ints["gid"]);
        }
        else if (shop.IsPlayMode())
        {
            SetState(EState.Playing);
            records.Fill(shown, Model);
            ListenTo(shop);
        }
        else
        {
            SetState(EState.Normal);
        }

        selector.UpdateCell();
        // Emptied first, so that the cells are filled from the model alone and keep nothing of the
        // aquarium shown before.
        board.Clear();
        board.UpdateData(Model.PlayerDollShopGoods.Get(shown));
        board.UpdateItem();
        board.UpdateItemSlotList();
        board.CheckConfirmState();
    }

    /// <summary>The collected show: the rewards are in the player's records, and the aquarium starts afresh.</summary>
    void OnResetAndGerReward(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        selector.UpdateCell();
        Model.ParseShop(cmd, itemOptional: true);
        var aquarium = cmd.Obj.IntDict["gid"];
        // The collected attempts are dropped, so the aquarium's next show does not list them
        // again.
        Model.PlayerDollShopBattle.RemoveById(aquarium);
        board.UpdateItem();
        board.UpdateItemSlotList();
        board.CheckConfirmState();
        // The selector works with tags, so the goods id from the reply is converted before the
        // aquarium is selected.
        selector.Select(DollShopSelectorController.ConvertGoodsIdToTag(aquarium));
        SetState(EState.Normal);
        Audio.PlayEffect("SE_DollBattleWin");
    }

    void RequestResultOf(int aquarium)
    {
        // Remembered for the OK button, so that collecting names the aquarium whose result was
        // requested, even if another is selected by then.
        selector.ResetAquariumGoodId = aquarium;
        DollShopSender.Result(Player.Instance.NinId, aquarium);
    }

    void ListenTo(PlayerDollShopDef shop)
    {
        // Detaching first keeps one handler on each shop. Starting a show and later fetching the
        // same shop calls this twice, yet a tick still runs OnTick once.
        if (listened.Remove(shop))
            shop.Trigger.onTick -= OnTick;
        shop.Trigger.onTick += OnTick;
        listened.Add(shop);
    }

    void StopListening()
    {
        foreach (var shop in listened)
            shop.Trigger.onTick -= OnTick;
        listened.Clear();
    }

    /// <summary>
    /// Counts the shown show down. Other aquariums' shows tick too, but do not touch what is shown; when the shown one
    /// ends, its result is fetched, so that collecting resets that very aquarium.
    /// </summary>
    void OnTick(int id, int value)
    {
        if (Model.PlayerDollShop.Find(id) is not { } shop || id != selector.GetCurrentAquariumGoodsId())
            return;
        ShowTimeLeft(shop);
        // The check on State lets the end be handled once: SetState moves on to Reward, so a later
        // tick sends no second request.
        if (!shop.IsPlayMode() && State == EState.Playing)
        {
            SetState(EState.Reward);
            RequestResultOf(id);
        }
    }

    void ShowTimeLeft(PlayerDollShopDef shop)
    {
        // A time already past is held at zero instead of going negative; 3725 seconds read
        // 01:02:05.
        var left = TimeSpan.FromSeconds(Math.Max(shop.UpdateTime, 0));
        view.battleRecordView.txtTimer.Text = string.Format("{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>Unsaved fish go back to the player's cells before the scene goes.</summary>
    void OnBack()
    {
        // With nothing unsaved the scene closes without a question.
        if (!board.Dirty)
        {
            Leave();
            return;
        }

        DialogManager.Dialogs.Show(UnsavedDialog, () =>
        {
            // The fish are put back for OldAquariumGoodsId and the flag is cleared before leaving.
            // All of this sits in the dialog's callback, so the scene stays open until that is
            // called.
            board.OnRefresh(selector.OldAquariumGoodsId);
            board.Dirty = false;
            Leave();
        });
    }

    void Leave()
    {
        // Detached before the unload is requested, so no tick reaches the panels while the scene
        // is going.
        StopListening();
        LoadingSceneManager.Instance.UnloadScene(EScene.DollShopScene);
    }
}
