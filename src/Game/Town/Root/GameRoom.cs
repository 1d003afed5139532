using Game.Tasks.Tutorial;
using Game.Framework.EventBus;
using Game.Town.Creation;
using Game.Town.Decorating;
using Game.Town.Grid;
using Game.Town.Hud;
using Game.Town.Obstacles;
using Game.Town.Placement;
using Game.Town.Store;
using Game.UI.Visibility;
using Game.User.Records;
using Game.User.Town;
using Game.User.Visiting;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Town.Root;

/// <summary>The root of one view of one town: it has the town built for its owner, and switches its floors.</summary>
public sealed class GameRoom : SceneSingleton<GameRoom>
{
    /// <summary>Below every floor: the layer-indexed arrays keep the ground in their first entry, which is this plus one.</summary>
    public const int GroundLayer = -1;

    /// <summary>The layer of objects that belong to both floors.</summary>
    public const int ShareLayer = 0;
    public const int FirstLayer = 1;
    public const int SecondLayer = 2;

    /// <summary>The number of floors above the ground.</summary>
    public const int FloorOffset = 2;

    /// <summary>Logged once the town stands and takes clicks.</summary>
    public const string BuiltNote = "The town is built.";

    /// <summary>This far back an object is neither drawn nor hit.</summary>
    const float OtherFloorDepth = 1000;

    BuildingEditModeController? editMode;

    public event Action? OnUpdateFloor;

    public required CustomDisplayLayer displayLayers { get; init; }

    public required SnapToGrid snapToGrid { get; init; }

    public required BuildingCreatorHandler buildingCreatorHandler { get; init; }

    /// <summary>Hides the town's passers-by in the edit mode.</summary>
    public required SceneObjectDisplayController sceneObjectDisplayController { get; init; }

    public required DecoEditorMain decoEditor { get; init; }

    public required ObstacleHandler obstacleHandler { get; init; }

    public required GameInterface gameInterface { get; init; }

    public MainPanel MainPanel => gameInterface.mainPanel;

    /// <summary>While it is active, the town's objects ignore the pointer.</summary>
    public required Node blockMode { get; init; }

    /// <summary>Ignores all requests for the blocker.</summary>
    public bool enableBlockMode { get; init; }

    /// <summary>Told the edit mode's new state.</summary>
    public Action<bool>? OnBuildingEditMode { get; set; }

    /// <summary>Every object stands.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// No other screen covers the town. A tutorial chapter does not count: it plays over the town, and points into it.
    /// </summary>
    public static bool IsOnTop => !LoadingSceneManager.Instance.IsBlocking() && TopBesidesChapters() is { Name: nameof(EScene.FarmScene) };

    /// <summary>The scene loaded last that is not a tutorial chapter's.</summary>
    static Scene? TopBesidesChapters()
    {
        var loaded = Scenes.Loaded;
        for (var place = loaded.Count - 1; place >= 0; place--)
        {
            if (!loaded[place].Name.StartsWith(NoviceChapterController.SceneName, StringComparison.Ordinal))
                return loaded[place];
        }

        return null;
    }

    // After the tiles, and before all that asks the root.
    protected override int StartOrder => -50;

    /// <summary>Hides an object of the floor that is not shown, or brings it back. False for one that belongs to both.</summary>
    public static bool FloorController(int currentLayer, int targetLayer, Node target)
    {
        if (targetLayer == ShareLayer)
            return false;

        var isHidden = target.LocalPosition.Z > OtherFloorDepth / 2;
        if (isHidden == (targetLayer == currentLayer))
            target.LocalPosition += new Vector3(0, 0, isHidden ? -OtherFloorDepth : OtherFloorDepth);
        return true;
    }

    public bool IsBuildingEditorMode() => editMode?.Active ?? false;

    public bool IsSnapToGridRunning() => snapToGrid.CheckPanel.IsShow() || IsBuildingEditorMode();

    /// <summary>Leaves the edit mode as its button does, and so puts what is carried back where it stood.</summary>
    public void StopEditing()
    {
        if (editMode is { Active: true })
            editMode.SwitchState();
    }

    public void OnCreatedBuilding(int goodsId) => snapToGrid.DoContinueBuilding(goodsId);

    public void SetBlockMode(bool value)
    {
        if (!enableBlockMode)
            blockMode.Active = value;
    }

    /// <summary>Queues every object of the shown player.</summary>
    public void Create()
    {
        obstacleHandler.Create();
        Queue<PlayerBuildingObject, PlayerBuildObjectDef>();
        Queue<PlayerPunCarRecord, PlayerPunCarObjectDef>();
        Queue<PlayerDecoRecord, PlayerDecoRecordDef>();
        displayLayers.HideTip();
        Notification.Post(new NotificationEvent(EventType.UpdateSetting, this));
    }

    /// <summary>Goes to the other floor.</summary>
    public void UpdateFloor(bool refresh = false)
    {
        var tiles = CustomTileManager.Instance;
        tiles.CurrentLayerId = (tiles.CurrentLayerId + 1) % CustomTileManager.LayerMax;
        SwitchFloor();
    }

    /// <summary>Shows the floor that the tile manager names.</summary>
    public void SwitchFloor()
    {
        var layer = CustomTileManager.Instance.CurrentLayerId;
        displayLayers.HideTip();
        displayLayers.HideLayer();
        displayLayers.Show(layer);
        displayLayers.SwitchLayer();
        buildingCreatorHandler.ChangeLayer(layer + 1);
        obstacleHandler.UpdateFloor(layer + 1);
        MainPanel.TxtFloor.Text = gameInterface.visitInterface.TxtFloor.Text = $"F{layer + 1}";
        OnUpdateFloor?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        blockMode.Active = false;
        var bus = Notification.Instance.GetDispatcher();
        bus.AddEventListener(EventType.InviteFarmEvent, OnInviteFarm);
        bus.AddEventListener(EventType.FarmEnterEvent, OnSelfFarm);
    }

    protected override void OnStart()
    {
        buildingCreatorHandler.onInitCompleted = OnInitCompleted;
        MainPanel.OnUpdateFloor += UpdateFloor;
        gameInterface.visitInterface.OnUpdateFloor += UpdateFloor;
        Node.Get<StoreMain>().OnCreatedBuilding = OnCreatedBuilding;
        editMode = new BuildingEditModeController(snapToGrid, displayLayers, sceneObjectDisplayController, MainPanel)
        {
            OnUpdate = active => OnBuildingEditMode?.Invoke(active),
        };
        editMode.Init();
        gameInterface.DoStart();
    }

    protected override void OnDestroy()
    {
        if (Notification.Existing?.GetDispatcher() is not { } bus)
            return;
        bus.RemoveEventListener(EventType.InviteFarmEvent, OnInviteFarm);
        bus.RemoveEventListener(EventType.FarmEnterEvent, OnSelfFarm);
    }

    void OnSelfFarm(IEvent arrival)
    {
        CurrentPlayer.Instance.SetPlayer(Player.Instance);
        gameInterface.SetGameMode(GameInterface.GameMode.Main);
        Create();
    }

    void OnInviteFarm(IEvent arrival)
    {
        var reply = ((NotificationEvent)arrival).ProtoCmd!;
        var (host, numbers) = (VirtualPlayer.Instance, reply.Obj.IntDict);
        gameInterface.SetGameMode(GameInterface.GameMode.Visit);
        CurrentPlayer.Instance.SetPlayer(host);
        host.LoginPackage(reply);

        var info = host.GetPlayerInfo();
        info.Level = numbers.GetValueOrDefault("lv", info.Level);
        info.Exp = numbers.GetValueOrDefault("ep", info.Exp);
        info.Avatar = numbers.GetValueOrDefault("at", info.Avatar);
        info.Nickname = reply.Obj.StrDict.GetValueOrDefault("nk", "");
        Log.Info($"CurrentPlayer ninId:{CurrentPlayer.Instance.GetPlayer().NinId}");
        Log.Info($"NinId is {host.NinId}");
        Log.Info($"OnInviteFarm:: {info}");
        Create();
        gameInterface.UpdateVisitToFriend(reply);
    }

    void Queue<TRecord, TRow>() where TRecord : PlacedRecord<TRow> where TRow : PlayerRow, IBuildingCreatorRecord, new()
    {
        var bank = CurrentPlayer.Instance.GetPlayer().GetPlayerBank();
        buildingCreatorHandler.Create(bank.ContainsKey(RecordTypes.Of<TRecord>()) ? bank.Get<TRecord>().InIdOrder() : []);
    }

    void OnInitCompleted()
    {
        IsBuilt = true;
        App.Current.EndHurry();
        decoEditor.DoStart();
        SwitchFloor();
        NoviceGuideMainHandler.Find()?.DoStart();
        gameInterface.DispatchGameStart();
        Notification.Post(new NotificationEvent(EventType.UpdateSetting, this));
        Log.Info(BuiltNote);
    }
}
