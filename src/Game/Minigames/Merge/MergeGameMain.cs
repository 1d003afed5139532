/*
 * Assembles a merge board and runs it from opening to leaving. The static Build joins the nodes
 * and managers, OnCreate makes the services and connects the callbacks, and DoStart begins the
 * game unless the server's copy is awaited, in which case OnForceUpdate begins it. Changes on the
 * board pass through Change, which writes them into the level and then into the device's copy. The
 * server's replies arrive through the listeners of InitExtension, which hand them to the request
 * handler or redraw the panels. Exit sends the board and closes the scene on the reply or after a
 * wait.
 */
using Game.Data.Merge;
using Game.Events.BattlePass;
using Game.Events.BattlePass.View;
using Game.User.BattlePass;
using Game.Data.Queries.Merge;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>
/// The merge board: tap a spawner for an item, drag equal items together for the next of their chain, and hand items in
/// for the orders. The board lives on the device and is sent to the server as it changes and when the player leaves.
/// </summary>
public sealed class MergeGameMain : ExtensionBase
{
    static readonly TextId Title = new(6200);
    static readonly TextId ReefTitle = new(6311);
    static readonly TextId OrdersTitle = new(6201);
    static readonly TextId LevelCaption = new(6203);
    static readonly TextId HowTo = new(6204);
    static readonly TextId BuyEnergyCaption = new(6205);
    static readonly TextId PassCaption = new(6207);

    /// <summary>
    /// The number of levels the info panel can show; later levels of a longer chain are left out.
    /// </summary>
    const int ChainSlots = 6;
    /// <summary>
    /// How long Exit waits for the server's reply before it closes the scene without one.
    /// </summary>
    const float ExitPatience = 3;

    MergeGameService? _mergeGameService;
    MergeGameRequestHandler? _mergeGameRequestHandler;
    /// <summary>
    /// Read from the BattlePassIdSelect on the node in OnCreate, and 0 when there is none.
    /// </summary>
    int _passId;
    /// <summary>
    /// Set by OnUpdateMap and cleared by OnForceUpdate; while it is true, DoStart leaves the board
    /// unbuilt.
    /// </summary>
    bool _waitForMapData;
    /// <summary>
    /// Set by the first Exit, so that closing again neither sends the board twice nor starts a
    /// second wait.
    /// </summary>
    bool _leaving;
    /// <summary>
    /// Set by the first Leave, since both the reply and the end of the wait can call it.
    /// </summary>
    bool _left;

    public required EScene mainScene { get; init; }
    public int gameMode { get; init; } = 1;
    public int spawnSize { get; init; } = 5;

    /// <summary>The pass that this board's orders fill, which its pass button opens.</summary>
    public EScene mergeGamePassScene { get; init; } = EScene.MergeBattlePassScene1;

    public required GridManager gridManager { get; init; }
    public required MergeManager mergeManager { get; init; }
    public required MergeGameLevelLoader levelLoader { get; init; }
    public required MergeSyncManager mergeSyncManager { get; init; }
    public required MergeGameTaskManager taskManager { get; init; }
    public required MergeGameTaskUI taskUI { get; init; }
    public required SpawnManager spawnManager { get; init; }
    public required HintSystem hintSystem { get; init; }
    public required Button btnBuyEnergy { get; init; }
    public required Button btnPass { get; init; }
    /// <summary>
    /// Covers the page while handed-in items fly; the energy controller switches it through the
    /// callback given in OnCreate.
    /// </summary>
    public required Node processMask { get; init; }

    public required MergeGameEnergyView energyView { get; init; }
    public required MergeGameExpView expView { get; init; }
    public required MergeGameInfoView infoView { get; init; }
    public required ObjectRepository repository { get; init; }

    MergeGameController? _energyController;
    MergeGameExpController? _expController;
    MergeGameInfoController? _infoController;

    public override EScene GetScene() => mainScene;

    [Scene(EScene.MergeGameScene1)]
    static Node BuildFirst() => Build(EScene.MergeGameScene1, gameMode: 1);

    [Scene(EScene.MergeGameScene2)]
    static Node BuildSecond() => Build(EScene.MergeGameScene2, gameMode: 2);

    /// <summary>The reef board again, opened straight from the home menu rather than under the hub's tabs.</summary>
    [Scene(EScene.MergeGameScene3)]
    static Node BuildThird() => Build(EScene.MergeGameScene3, gameMode: 2);

    /// <summary>
    /// Makes the whole screen for one mode. Scenes 2 and 3 both pass mode 2, so they share that
    /// mode's services and differ only in the scene they report and unload.
    /// </summary>
    static Node Build(EScene scene, int gameMode)
    {
        var files = FileManager.Instance;
        var database = ItemDatabase.FromTables(files);
        var repository = new ObjectRepository();
        // The item factory has to be registered before NewItem is first called, because NewItem
        // takes the clone to be non-null.
        repository.Register(ObjectRepository.EObject.CellItem, () => MergeItem.Build().Node)
            .Register(ObjectRepository.EObject.TaskUIComponent, () => MergeGameUIComponent.Build(0, MergeGameTaskUI.Slots, MergeGameTaskUI.HandIn).Node);
        database.RegisterIcons(repository);
        // The rules, the spawns and the loader share this one maker, so items come from the same
        // registered template whether merged, spawned or loaded.
        MergeItem NewItem() => repository.Clone<MergeItem>(ObjectRepository.EObject.CellItem, makeCopy: true)!;

        var holder = Ui.Stack().Named("Grid");
        var effects = Ui.Stack().Named("Effects").Float();
        var layers = new UILayerManager { effectLayer = effects };
        // The rules and the grid refer to each other, so the rules are made without a grid and get
        // it, with the orders, once those exist; the grid gets its hints at the same point.
        var rules = new MergeManager { _mergeTableManager = new MergeTableManager(database.items), _itemTemplate = NewItem };
        var grid = new GridManager { gridContainer = holder, mergeManager = rules, uiLayerManager = layers };
        var spawns = new SpawnManager { _gridManager = grid, _itemTemplate = NewItem };
        var orders = new MergeGameTaskManager { _gridManager = grid, uiLayerManager = layers, repository = repository };
        var hints = new HintSystem { _gridManager = grid };
        (rules._gridManager, rules._taskManager, grid._hintSystem) = (grid, orders, hints);

        var orderList = Ui.Column().Gap(8).Named("Orders");
        var ordersPanel = Ui.Column(Ui.Label(OrdersTitle, TextStyle.Heading), orderList, Ui.Spacer()).Gap(8).Width(300);
        var board = Ui.Shape(new ShapeStyle(Color.Parse("#7cc7dd"), 18), holder.Pad(8)).Named("BoardFrame");
        var side = SidePanel(out var energyView, out var buy, out var expView, out var info);
        var pass = Ui.Button(Ui.Row(Ui.Icon("ui/ticket", 30), Ui.Label(PassCaption, TextStyle.Outlined)).Gap(6), Tone.Gold).Named("Pass");
        pass.Node.SetParent(ordersPanel);
        // The board keeps the height of its cells, in the middle of the page, rather than stretching an empty band below them.
        var page = Ui.Row(ordersPanel, Ui.Column(Ui.Spacer(), board, Ui.Spacer()).Gap(0), side.Grow()).Gap(Theme.WideGap);
        // Stacked after the page so that its hit area lies over it, and inactive until items fly.
        var mask = Ui.Stack().Named("Busy").Float().With(new HitArea()).Inactive();
        var frame = FeatureFrame.Build(scene, gameMode == 2 ? ReefTitle : Title, Ui.Stack(page, mask)).Sized(1260, 700).Named("Merge");
        frame.Node.Holding(effects);

        var loader = new MergeGameLevelLoader
        {
            gridManager = grid,
            spawnManager = spawns,
            itemDatabase = database,
            prepareSpawner = _ => { },
            _itemTemplate = NewItem,
        };
        var ordersUI = new MergeGameTaskUI
        {
            _taskManager = orders,
            _spawnManager = spawns,
            _mergeManager = rules,
            list = orderList,
            _objectRepository = repository,
        };
        var main = new MergeGameMain
        {
            mainScene = scene,
            gameMode = gameMode,
            gridManager = grid,
            mergeManager = rules,
            levelLoader = loader,
            mergeSyncManager = new MergeSyncManager(),
            taskManager = orders,
            taskUI = ordersUI,
            spawnManager = spawns,
            hintSystem = hints,
            btnBuyEnergy = buy,
            btnPass = pass,
            energyView = energyView,
            expView = expView,
            infoView = info,
            repository = repository,
            processMask = mask,
        };
        spawns.SetItemDatabase(database, files.Get<MergeSpawnRule>().Rows);
        // OnCreate searches the node for BattlePassIdSelect, so it has to be attached here;
        // without it the pass id would be 0 and the orders would be set up for that.
        frame.Node.With(new BattlePassIdSelect { passId = BattlePassMain.MergePass }, repository, layers, rules, grid, spawns, orders, hints, loader, ordersUI, main.mergeSyncManager);
        frame.Node.Add(new GameStateMonitor { _gridManager = grid, _taskManager = orders });
        frame.Node.Add(new MergeGameAudioHandler { grid = grid, spawns = spawns, orders = orders });

        // Attached last, after the components that its OnCreate connects.
        return frame.With(main).Node;
    }

    /// <summary>
    /// Returns the finished panel and hands out the parts that the main component keeps for its
    /// controllers and its button.
    /// </summary>
    static Node SidePanel(out MergeGameEnergyView energy, out Button buy, out MergeGameExpView exp, out MergeGameInfoView info)
    {
        energy = MergeGameEnergyView.Build();
        buy = Ui.RoundButton("ui/bolt", Tone.Gold, 44).Named("BuyEnergy");
        exp = MergeGameExpView.Build(LevelCaption);
        info = MergeGameInfoView.Build(ChainSlots);
        var energyRow = Ui.Row(Ui.Icon("ui/bolt", 32), energy.Node.Grow(), buy).Gap(6);
        return Ui.Column(energyRow, exp.Node, info.Node, Ui.Spacer(), Ui.Label(HowTo, TextStyle.Caption with { Wraps = true }).Named("HowTo"))
            .Gap(8).On(Theme.Well).Pad(12);
    }

    /// <summary>
    /// Connects the parts before the game starts: services first, then the controllers that take
    /// them, then the board's callbacks, and last the sync and the orders. No item is placed here;
    /// that is left to DoGameStart.
    /// </summary>
    protected override void OnCreate()
    {
        var player = Player.Instance;
        _mergeGameService = new MergeGameService(player, gameMode, FileManager.Instance);
        _mergeGameRequestHandler = new MergeGameRequestHandler(player, gameMode, _mergeGameService);
        // The last argument replaces the dialogs' process mask with this page's own cover.
        _energyController = new MergeGameController(
            levelLoader, taskManager, player, gameMode, _mergeGameService, _mergeGameRequestHandler, DialogManager.Instance, mergeSyncManager,
            energyView, shown => processMask.Active = shown);
        _expController = new MergeGameExpController(
            expView, FileManager.Instance.GetDataController<MergePuzzlePlayerLevelController>(), _mergeGameService.Record);
        // The constructor already listens for merges; Initialize adds the listening for selections
        // and hides the panel until an item is picked.
        _infoController = new MergeGameInfoController(gameMode, player, infoView, gridManager, FileManager.Instance, repository, spawnSize);
        _infoController.Initialize();

        // Placing, clearing and unlocking all end in Change, so each of them updates both the
        // level and the device's copy.
        gridManager.OnUpdatePlacedItemByPosition += OnUpdatePlacedItemByPosition;
        gridManager.OnClearPlacedItem = cell => Change(level => level.ClearPlacedItem(cell));
        gridManager.OnBoxUnlock = cell => Change(level => level.BoxUnlock(cell));
        gridManager.ItemTapped = OnItemTapped;
        // Has to be set before the board starts, because the default spawners are generated
        // through this manager.
        spawnManager.PrepareSpawner = PrepareSpawner;
        taskManager.OnTaskCompleted += hintSystem.OnTaskCompleted;

        mergeSyncManager.DoAwake(_mergeGameService, _mergeGameRequestHandler);
        // Set before Initialized is called, so that a decision made during that call finds its
        // receiver and _waitForMapData is right when DoStart reads it.
        mergeSyncManager.OnForceUpdateLocalData = OnUpdateMap;
        mergeSyncManager.Initialized();

        // Found before the orders are set up, as they take the pass id, and the pass button below
        // is judged by it too.
        _passId = Node.Find<BattlePassIdSelect>()?.passId ?? 0;
        taskManager.Initialize(player, gameMode, _passId, _mergeGameRequestHandler);
        _expController.DoUpdate();
        btnBuyEnergy.Clicked = _mergeGameRequestHandler.DoBuyEnergy;
        // The button is hidden when the player has no record of this pass.
        btnPass.Node.Active = player.GetController<PlayerBattlePassController>().GetByPassId(_passId) is not null;
        btnPass.Clicked = () => LoadingSceneManager.Instance.ChangeScene(mergeGamePassScene, SceneMode.Additive);
    }

    /// <summary>
    /// Routes the replies of the merge extension by action. Each handler takes the reply in first
    /// and redraws or starts what depends on it afterwards.
    /// </summary>
    protected override void InitExtension()
    {
        AddActionListener(MergePuzzleExtension.Code, MergePuzzleExtension.FinishTask, OnFinishTask);
        AddActionListener(MergePuzzleExtension.Code, MergePuzzleExtension.SpawnItem, OnSpawnItem);
        AddActionListener(MergePuzzleExtension.Code, MergePuzzleExtension.BuyEnergy, OnBuyEnergy);
        AddActionListener(MergePuzzleExtension.Code, MergePuzzleExtension.ForceUpdate, OnForceUpdate);
        AddActionListener(MergePuzzleExtension.Code, MergePuzzleExtension.UpdateRecord, OnUpdateRecord);
        AddActionListener(MergePuzzleExtension.Code, MergePuzzleExtension.CreateBadge, OnCreateBadge);
    }

    protected override void DoStart()
    {
        Node.Get<FeatureFrame>().OnClose = Exit;
        // When the server's copy was asked for, the start is left to OnForceUpdate; starting here
        // as well would build the board from the copy about to be replaced.
        if (!_waitForMapData)
            DoGameStart();
    }

    protected override void OnDestroy()
    {
        // The controllers are null until OnCreate has run, hence the null checks.
        _energyController?.Destroy();
        _infoController?.Destroy();

        gridManager.OnUpdatePlacedItemByPosition -= OnUpdatePlacedItemByPosition;
        base.OnDestroy();
    }

    /// <summary>The start decision's answer: true when the board waits for the server's copy.</summary>
    public void OnUpdateMap(bool forced)
    {
        // The flag is set before the request goes out, so the wait is already in force when the
        // reply arrives.
        _waitForMapData = forced;
        if (forced)
            _mergeGameRequestHandler!.SendForceUpdate();
    }

    /// <summary>Builds the board from the device's copy, or from the server's when the device's cannot be read.</summary>
    public void DoGameStart()
    {
        // The order matters: Initialize reads the level and sizes the grid, and the loader's
        // DoStart only warns and returns when there is no level. The orders are bound once the
        // saved items stand on the board.
        _energyController!.Initialize();
        levelLoader.DoStart();
        taskUI.Bind();
    }

    /// <summary>
    /// Leaving is always allowed: the board is sent when there is one and the screen closes on the reply, or after a
    /// while without one, since the device keeps the board in any case.
    /// </summary>
    void Exit()
    {
        if (_leaving)
            return;
        _leaving = true;
        // A true result means that a reply can be expected: OnUpdateRecord then closes the scene,
        // or the wait does if it ends first. On false there is nothing to wait for.
        if (mergeSyncManager.SendMapToServer(exit: true))
            After(ExitPatience, Leave);
        else
            Leave();
    }

    /// <summary>
    /// Unloads the scene once, whichever of the reply and the wait comes first; the later call
    /// returns at the check.
    /// </summary>
    void Leave()
    {
        if (_left)
            return;
        _left = true;
        LoadingSceneManager.Instance.UnloadScene(mainScene);
    }

    /// <summary>
    /// Clears the old selection, selects the tapped item and restarts the hint before the spawner
    /// acts. An item without a Spawner is only selected, because Find then gives null and Tap is
    /// skipped.
    /// </summary>
    void OnItemTapped(MergeItem item)
    {
        gridManager.UpdateSelectedMergeItem(null, false);
        gridManager.UpdateSelectedMergeItem(item, true);
        hintSystem.ResetHint();
        item.Node.Find<Spawner>()?.Tap();
    }

    /// <summary>
    /// Adds the Spawner that OnItemTapped looks for and gives it the services it works with. These
    /// are made in OnCreate, so this must not run before it.
    /// </summary>
    void PrepareSpawner(MergeItem item)
    {
        var spawner = item.Node.Add(new Spawner { _gridManager = gridManager, _spawnManager = spawnManager, _mergeItem = item });
        spawner.SetMergeGameService(_mergeGameService!);
        spawner.SetRequestHandler(_mergeGameRequestHandler!);
        spawner.SetDialogManager(DialogManager.Instance);
    }

    void OnUpdatePlacedItemByPosition(Coord cell, ItemData data) => Change(level => level.UpdatePlacedItemByPosition(cell, data));

    /// <summary>Writes a change of the board into the level and the device's copy, once the board has loaded.</summary>
    void Change(Action<LevelData> change)
    {
        // Initialized turns true only after the saved items are placed, so placements made while
        // the board is being filled are not written back as changes.
        if (!levelLoader.Initialized || levelLoader.LevelData is not { } level)
            return;
        // The level is changed first because the text saved next is made from it.
        change(level);
        mergeSyncManager.SaveToLocal(level.ToJson());
    }

    /// <summary>
    /// Starts the countdown over only when the reply carries a value above 0; a missing entry
    /// counts as 0 and leaves the running countdown alone.
    /// </summary>
    void RestartCountdown(ProtoCmd reply)
    {
        if (reply.Obj.IntDict.GetValueOrDefault(MergePuzzleExtension.RestartCountdown) > 0)
        {
            _mergeGameService!.Energy.ResetTime();
            _energyController!.DoUpdateToMaxRecoveryTime();
        }
    }

    /// <summary>
    /// The bank takes the reply in before the experience is drawn, so the bar is not drawn from the
    /// state before it.
    /// </summary>
    void OnFinishTask(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        _expController!.DoUpdate();
        _mergeGameRequestHandler!.OnUpdateTask();
    }

    /// <summary>
    /// The countdown is restarted before the bank and the request handler deal with the reply.
    /// </summary>
    void OnSpawnItem(ProtoCmd reply)
    {
        RestartCountdown(reply);
        Player.Instance.GetPlayerBank().Update(reply);
        _mergeGameRequestHandler!.OnSpawnItem();
    }

    /// <summary>
    /// Unlike a spawn, the whole reply goes to the request handler, and the bank is not updated
    /// from here.
    /// </summary>
    void OnBuyEnergy(ProtoCmd reply)
    {
        RestartCountdown(reply);
        _mergeGameRequestHandler!.OnBuyEnergy(reply);
    }

    /// <summary>
    /// The server's board must be taken in and stored on the device before the start, because
    /// DoGameStart reads the device's copy first and would otherwise build the old board.
    /// </summary>
    void OnForceUpdate(ProtoCmd reply)
    {
        _mergeGameRequestHandler!.OnForceUpdate(reply);
        mergeSyncManager.SaveToLocalFromServerData();
        _waitForMapData = false;
        DoGameStart();
    }

    /// <summary>
    /// Answers both ordinary sends and the one made on leaving. Only a reply whose exit entry is
    /// above 0 closes the scene; without that entry play goes on.
    /// </summary>
    void OnUpdateRecord(ProtoCmd reply)
    {
        _mergeGameRequestHandler!.OnUpdateMap(reply);
        mergeSyncManager.SaveToLocal();
        if (reply.Obj.IntDict.GetValueOrDefault(MergePuzzleExtension.Exit) > 0)
            Leave();
    }

    /// <summary>
    /// Draws the chain again so that a level whose badge is now recorded loses its cover; Refresh
    /// returns at once if no item has been picked yet.
    /// </summary>
    void OnCreateBadge(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        _infoController!.Refresh();
    }
}
