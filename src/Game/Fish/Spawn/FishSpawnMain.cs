/*
 * Runs the fish box between its selectors, its lists and the server's replies. InitExtension binds
 * a handler to each command, and OnCreate listens for the event that opens the box. Handlers merge
 * the reply into the player's bank before they look a fish up by id, so that slots and views are
 * drawn from the new state. The mode and category selectors together decide what is shown: the
 * mode picks the adult or the cell view, and the category is passed on to that view.
 */
using Game.Framework.Sound;
using Game.UI.Dialogs;
using Game.Net.Dispatch;
using Game.Framework.EventBus;
using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.Fish.Spawn.Adult;
using Game.Fish.Spawn.Cell;
using Game.Fish.Spawn.Training;
using Game.Framework.Saves;
using Game.UI.Buttons;
using Game.UI.Ranks;
using Game.UI.SceneParts;
using Game.UI.Slots;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Town;
using static Game.Framework.Sound.SoundProvider;

namespace Game.Fish.Spawn;

/// <summary>
/// The fish box: the fish the player owns, to house, sell, lock and train, and the cells from which new fish hatch. It
/// opens over the town with <c>Notification.OpenFishSpawn</c> and handles every reply of the fish box's commands.
/// </summary>
public sealed class FishSpawnMain : ExtensionBase
{
    /// <summary>
    /// The action names are those of SpawnPoolExtension, which FishSpawnSender also sends, so a
    /// reply finds its handler here by the same string.
    /// </summary>
    public const string ACTION_PUT_IN_BOX = SpawnPoolExtension.PutInBox;
    public const string SellingFish = SpawnPoolExtension.SellingFish;
    public const string ACTION_CONVERT_TO_FISH = SpawnPoolExtension.ConvertToFish;
    public const string ACTION_INCREASE_CAPACITY = SpawnPoolExtension.IncreaseCapacity;
    public const string ActionFishAdvance = SpawnPoolExtension.FishAdvance;
    public const string ActionFishLevelUp = SpawnPoolExtension.LevelUp;
    public const string UpgradeStar = SpawnPoolExtension.UpgradeStar;
    public const string DropoutFromRoom = SpawnPoolExtension.DropoutFromRoom;
    public const string TakeOff = SpawnPoolExtension.TakeOff;
    public const string Locked = SpawnPoolExtension.Locked;
    public const string TakeOffByCoin = SpawnPoolExtension.TakeOffByCoin;

    /// <summary>List kinds, as the cell view reports them.</summary>
    public const int Adult = 1;
    public const int Cell = 2;

    /// <summary>
    /// PutIn and TakenOut travel as the TypeId of the aquarium's update event; PutIn also tells
    /// OnMoved which way to switch the buttons.
    /// </summary>
    const int PutIn = 1;
    const int TakenOut = 0;
    const int ExchangedDialog = 12;
    /// <summary>
    /// An index in selectModeGroup, not a list kind: the owned fish are mode 0 but list kind 1, so
    /// the two must not be mixed.
    /// </summary>
    const int AdultMode = 0;

    static readonly TextId Evolved = new(550);
    static readonly TextId StarRaised = new(549);
    static readonly TextId Freed = new(1084);

    FishSpawnTakeOffService? takeOffService;
    PlayerFishCellController _playerFishCellController = null!;

    public required UISelectGroup selectCategory { get; init; }
    public required UISelectGroup selectModeGroup { get; init; }
    public required FeatureFrame btnBack { get; init; }
    public required FishRankComponent fishRankComponent { get; init; }
    public required AquariumFishLogoComponent aquariumFishLogoComponent { get; init; }
    public required Label fishCount { get; init; }
    public required Node guard { get; init; }
    public required FishSpawnProjectionView projectionView { get; init; }
    public required FishSpawnAdultHolder adultHolder { get; init; }
    /// <summary>
    /// The lowest player level at which DoSecondStart registers the ability guide; with 5, a player
    /// at level 4 is passed over and one at level 5 is not.
    /// </summary>
    public int skillConstraintLevel { get; init; } = 5;

    public required FishSpawnAdultController adultController { get; init; }
    public required FishSpawnCellController cellController { get; init; }

    FishSpawnAdultView AdultView => adultController.spawnAdultView;
    FishSpawnAdultScrollContainer AdultList => adultController.spawnAdultScrollContainer;
    FishSpawnCellView CellView => cellController.spawnCellView;
    FishSpwanProfile Profile => adultController.fishProfile;

    public override EScene GetScene() => EScene.SpawnScene;

    /// <summary>Shows how full the aquarium of a fish's kind is, when the town has that aquarium.</summary>
    public void UpdateCapacity(int fishGoodsId)
    {
        // The way leads from the species to its aquarium's goods id, from there to the player's
        // own building and then to the room in it. If the building or the room is missing, the
        // label keeps its former text.
        var aquariumId = FishManager.Instance.GetFishDef(fishGoodsId).FishRoomId;
        var bank = CurrentPlayer.Instance;
        if (bank.Get<PlayerBuildingObject>().GetAquariumDict().Values.FirstOrDefault(row => row.GoodsId == aquariumId) is not { } aquarium
            || bank.Get<PlayerRoomRecord>().GetByBuildingId(aquarium.Id) is not { } room)
            return;
        var used = bank.Get<PlayerFishRecord>().GetCapacityByRoomId(room.Id);
        // The limit depends on the aquarium and the room's level, so 3 fish in a room whose level
        // allows 10 read "3 / 10".
        fishCount.Text = $"{used} / {Data.Growth.GrowthManager.Instance.GetFishBoxLevelDef(aquariumId, room.Level).Capacity}";
    }

    /// <summary>
    /// EntityId is the player's own fish, while GoodsId is its species, which many fish can share.
    /// </summary>
    public void DispatchUpdateFishEvent(PlayerFishRecordDef record, int typeId) =>
        Notification.Post(new NotificationEvent(NotificationEvent.BuildAquarium.UpdateFish, this)
        {
            TypeId = typeId,
            EntityId = record.Id,
            GoodsId = record.FishId,
        });

    protected override void OnCreate()
    {
        btnBack.OnClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.SpawnScene);
        guard.Active = false;
        Notification.Instance.GetDispatcher().AddEventListener(FishSpawnEvent.Open, OnOpen);
        takeOffService = new(Player.Instance.GetController<PlayerFishStatusController>());
        _playerFishCellController = Player.Instance.GetController<PlayerFishCellController>();
    }

    protected override void InitExtension()
    {
        // Binds every action under the one extension code, so the lines below differ only in
        // action and handler. TakeOff and TakeOffByCoin share a handler because both replies end
        // in a freed fish.
        var on = (string action, Action<ProtoCmd> handler) => AddActionListener(SpawnPoolExtension.Code, action, handler);
        on(ACTION_PUT_IN_BOX, OnIntoBox);
        on(DropoutFromRoom, OnDropoutFromRoom);
        on(SellingFish, OnSellingFish);
        on(ACTION_CONVERT_TO_FISH, OnExchange);
        on(ACTION_INCREASE_CAPACITY, OnIncreaseCapacity);
        on(ActionFishAdvance, OnFishAdvancedEvent);
        on(ActionFishLevelUp, OnLevelUp);
        on(UpgradeStar, OnFishUpgradeStar);
        on(TakeOff, OnTakeOff);
        on(TakeOffByCoin, OnTakeOff);
        on(Locked, OnLocked);
    }

    protected override void DoStart()
    {
        AdultList.DoShow();
        Node.Scale = Vector2.One;
    }

    protected override void DoSecondStart()
    {
        // The guide to fish abilities comes with the guides; until then there is nothing to open.
        if (Player.Instance.GetLevel() >= skillConstraintLevel && Scenes.Exists(nameof(EScene.GsSpawnerAbility)))
            SvGuideRecordHandler.Register(EScene.GsSpawnerAbility, Player.Instance.IsTutorial());
    }

    protected override void OnDestroy()
    {
        // OnOpen removes this listener itself, so this matters when the box is destroyed before it
        // was opened. Existing can be null here, hence the null check.
        Notification.Existing?.GetDispatcher().RemoveEventListener(FishSpawnEvent.Open, OnOpen);
        base.OnDestroy();
    }

    /// <summary>
    /// Sets the box up on the first open event. The category is set before the mode because
    /// OnSelectMode reads the current category to fill the view it shows.
    /// </summary>
    void OnOpen(SFEvent e)
    {
        adultController.DoUpdate();
        selectCategory.onSelect = OnCategoryFilter;
        selectCategory.SetTag(0);
        selectModeGroup.onSelect = OnSelectMode;
        // An event of another type carries no tag, so the box then starts with the owned fish.
        selectModeGroup.SetTag(e is FishSpawnEvent open ? open.TagId : AdultMode);
        // Listens only once, so a later open event does not reset the player's category and mode.
        Notification.Instance.GetDispatcher().RemoveEventListener(FishSpawnEvent.Open, OnOpen);
    }

    /// <summary>
    /// Swaps the two views. Both are given the same fishHolder, so the view that leaves deletes its
    /// fish as well as hiding; otherwise its model could stay in the tank beside the next one.
    /// </summary>
    void OnSelectMode(int index)
    {
        if (index != AdultMode)
        {
            adultController.ShowAdultPanel(false);
            AdultView.SafeDelete();
            AdultList.DoHide();
            CellView.Show();
            CellView.UpdateItem(selectCategory.GetCurrentIndex());
        }
        else
        {
            adultController.ShowAdultPanel(true);
            CellView.SafeDelete();
            CellView.Hide();
            AdultList.DoShow();
            AdultView.UpdateItem(selectCategory.GetCurrentIndex());
        }

        // The mode index doubles as FishSpawnProjectionView.EType: 0 lights the adult tank and 1
        // the cell tank. Any other index would turn both off.
        projectionView.SetType(index);
    }

    /// <summary>
    /// Only the view of the current mode is refilled; the other catches up in OnSelectMode, which
    /// passes it the category when it is shown.
    /// </summary>
    void OnCategoryFilter(int index)
    {
        if (selectModeGroup.GetCurrentIndex() != AdultMode)
            CellView.UpdateItem(index);
        else
            AdultView.UpdateItem(index);
    }

    /// <summary>
    /// Asks the controller whether the fish is held before fetching it, and gives null for an id
    /// that is not. Handlers call it after UpdateBank and stop touching the fish when it is null.
    /// </summary>
    static PlayerFishRecordDef? RecordOf(int id) =>
        Player.Instance.GetController<PlayerFishController>().Contains(id) ? PlayerFishRecord.GetById(id) : null;

    void UpdateBank(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    void OnIntoBox(ProtoCmd cmd) => OnMoved(cmd, PutIn);

    void OnDropoutFromRoom(ProtoCmd cmd) => OnMoved(cmd, TakenOut);

    /// <summary>
    /// Serves both directions of a move. A DropoutFromRoom reply comes with type 0, so the event
    /// carries 0 and SwitchButtonStatus gets false; a PutInBox reply gives 1 and true.
    /// </summary>
    void OnMoved(ProtoCmd cmd, int type)
    {
        var id = cmd.Obj.IntDict["id"];
        // Must come before RecordOf, or the slot, the count and the event would be based on the
        // fish as it was before the move.
        UpdateBank(cmd);
        if (RecordOf(id) is not { } record)
            return;
        AdultList.DoUpdate(record, dirty: true);
        UpdateCapacity(record.FishId);
        DispatchUpdateFishEvent(record, type);
        adultController.adultButtons.SwitchButtonStatus(type == PutIn);
    }

    void OnSellingFish(ProtoCmd cmd)
    {
        UpdateBank(cmd);
        var id = cmd.Obj.IntDict["id"];
        // The id is all that is needed here, because the sold fish may have left the bank with the
        // update above.
        adultController.DoDelete(id);
        adultController.UpdateUpperLimit();
        var fish = Player.Instance.Get<PlayerFishRecord>().Dict.Values;
        // Puts the first fish of the bank on show in place of the sold one, whatever the category.
        // With no fish left, the selection steps are skipped and only the sound follows.
        if (fish.FirstOrDefault() is { } first)
        {
            adultController.OnUpdateSkeletonFish(first.Id, Adult, first.RoomId);
            AdultView.UpdateFishInfoByRecord(first);
            AdultList.SetCurrentSelectFishId(first.Id);
            AdultList.UpdateCurrentSelect(first, change: true);
        }

        SoundProvider.Instance.PlaySound(ESound.SE_CollectCoin);
    }

    void OnExchange(ProtoCmd cmd)
    {
        UpdateBank(cmd);
        var id = cmd.Obj.IntDict["id"];
        // The cell row may no longer exist after the exchange. Its slot and the cell view are then
        // left alone, but the dialog and the sound still come.
        if (_playerFishCellController.GetDef(id) is { } row)
        {
            cellController.spawnCellView.container.DoUpdateSlotByRecord(row);
            CellView.OnUpdateInfo(id);
        }

        adultController.UpdateUpperLimit();
        // Here "fid" is the species of the hatched fish, nested under "p5"; the outer "id" is the
        // cell row that was spent.
        var goodsId = cmd.Obj.ProtoDict["p5"].IntDict["fid"];
        var name = FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
        DialogManager.Dialogs.ShowType6(ExchangedDialog, [name], goodsId, DialogManager.Dialogs.Hide);
        SoundProvider.Instance.PlaySound(ESound.SE_FishExchange);
    }

    void OnIncreaseCapacity(ProtoCmd cmd) => UpdateBank(cmd);

    void OnFishAdvancedEvent(ProtoCmd cmd)
    {
        UpdateBank(cmd);
        // Two fish are named: "id" is the one that advanced and "d0" the one used up for it.
        var (id, used) = (cmd.Obj.IntDict["id"], cmd.Obj.IntDict["d0"]);
        // Comes before the lookup, so the used fish leaves the list even when the advanced one is
        // not found.
        adultController.DoDelete(used);
        if (RecordOf(id) is not { } record)
            return;

        // The advanced fish is added and selected before the model, the stand and the open view
        // are refreshed around it.
        AdultList.Add(record);
        AdultList.SetCurrentSelectFishId(record.Id);
        AdultList.UpdateCurrentSelect(record, change: true);
        adultController.OnUpdateSkeletonFish(record.Id, Adult, record.RoomId);
        adultController.DoUpdateStand(record.FishId);
        if (selectModeGroup.GetCurrentIndex() != AdultMode)
            CellView.UpdateItem(selectCategory.GetCurrentIndex());
        else
            AdultView.UpdateItem(selectCategory.GetCurrentIndex());
        Profile.SpwanTraningView.menuSelectGroup.SetTag(0);
        adultController.UpdateUpperLimit();
        DialogManager.Bubbles.Create(Evolved);
        SoundProvider.Instance.PlaySound(ESound.SE_FishEvolution);
        adultHolder.Play(FishSpawnAdultHolder.EType.FishEvolution);
        AdultList.SetCurrentSelectFishId(record.Id);
        AdultList.SetEnableAllSlot(true);
        AdultList.DoUpdate(record, dirty: false);
        AdultView.UpdateFishInfoByRecord(record);
    }

    /// <summary>
    /// The fish has grown on the client already; from now on its slot follows the bar. The answer holds the fish and its
    /// food as the server has them, which a feed that was turned down goes back to.
    /// </summary>
    void OnLevelUp(ProtoCmd cmd)
    {
        // Set on each reply and run later, when the profile reports a level as done. It looks the
        // fish up at that moment, so one that has been sold or used up meanwhile is skipped.
        Profile.onLevelUpDoneDelegate = (entityId, _, _) =>
        {
            if (RecordOf(entityId) is { } record)
                AdultList.DoUpdate(record, dirty: true);
        };
        UpdateBank(cmd);
        var values = cmd.Obj.IntDict;
        // A reply without an "id" leaves fed null, and the steps that need a fish are skipped
        // while the rest goes on.
        var fed = values.TryGetValue("id", out var id) ? RecordOf(id) : null;
        if (fed is not null)
        {
            Profile.ShowSettled(fed);
            AdultList.DoUpdate(fed, dirty: false);
        }

        // An answer without the count of what was eaten comes from a server that took it all.
        if (values.GetValueOrDefault("d0", 1) < 1)
        {
            // A "d0" of 0 ends here: nothing was eaten, so the food display is refreshed, the
            // level limit is shown for a known fish, and there is no sound or sparkle.
            Profile.UpdateGrowthItem();
            if (fed is not null)
                SpawnGrowthButton.ShowLevelLimit(fed);
            return;
        }

        SoundProvider.Instance.PlaySound(ESound.SE_FishLvUp);
        adultHolder.Play(FishSpawnAdultHolder.EType.FishLevelUp);
    }

    void OnFishUpgradeStar(ProtoCmd cmd)
    {
        var id = cmd.Obj.IntDict["id"];
        UpdateBank(cmd);
        // Runs before the lookup, so the adult side is refreshed even if the fish is not found.
        adultController.DoUpdate();
        if (RecordOf(id) is not { } record)
            return;
        AdultList.DoUpdate(record, dirty: true);
        DialogManager.Bubbles.Create(StarRaised);
        SoundProvider.Instance.PlaySound(ESound.SE_FishStar);
        adultHolder.Play(FishSpawnAdultHolder.EType.FishStarUp);
        adultController.DoUpdateProfile(record.FishId);
        adultController.OnUpdateSkeletonFish(record.Id, Adult, record.RoomId);
    }

    /// <summary>Also answers a fish freed for coins, which otherwise would still show as at work.</summary>
    void OnTakeOff(ProtoCmd cmd)
    {
        // The notice does not depend on the record, so it appears even when the lookup below ends
        // the method.
        DialogManager.Bubbles.Create(Freed, "");
        UpdateBank(cmd);
        // The fish is under "fid" here, as in the request, not under "id" as in most of the other
        // replies.
        if (RecordOf(cmd.Obj.IntDict["fid"]) is not { } record)
            return;
        AdultList.DoUpdate(record, dirty: true);
        AdultView.UpdateByPk(record);
    }

    void OnLocked(ProtoCmd cmd)
    {
        UpdateBank(cmd);
        // Only the info panel is redrawn; the slot in the list is not touched here.
        AdultView.info.UpdateInfo(cmd.Obj.IntDict["fid"]);
    }
}
