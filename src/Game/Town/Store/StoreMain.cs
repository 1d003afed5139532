/*
 * Maps each reply to a store command, by its action name, to a handler that changes the player's
 * records, the town, or both. InitExtension registers the whole table through Listen. Purchases
 * run through OnBought, which lets the factory of the row type create the object; rebuilds run
 * through OnRebuilt, which updates the bank first and then creates the object from the row it
 * finds there. Archiving, opening and quick completion are handed to buildingCreatorHandler with
 * the reply as it came.
 */
using System.Runtime.CompilerServices;
using Game.Fish.Production;
using Game.Framework.EventBus;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.Town.Creation;
using Game.UI.Dialogs;
using Game.User.Records;
using Game.User.Town;
using static Common.Wire.StoreExtension;
using static Game.Framework.Sound.SoundProvider;

namespace Game.Town.Store;

/// <summary>Turns the replies to the store's commands into changes of the player's records and of the town.</summary>
public sealed class StoreMain : ExtensionBase
{
    public required BuildingCreatorHandler buildingCreatorHandler { get; init; }

    /// <summary>Told the goods id of an object that was just put up.</summary>
    public Action<int>? OnCreatedBuilding { get; set; }

    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        Listen(OnResponseBuyBuilding, ACTION_STORE_BUY_BUILDING);
        Listen(OnResponseBuyPunCar, ACTION_STORE_BUY_DEPARTMENT);
        Listen(OnResponseBuyDeco, ACTION_STORE_BUY_DECO);
        // Registered without a handler, so this class does nothing of its own when a lab has been
        // bought.
        Listen(handler: null, ActionBuyAquariumLab);
        Listen(OnRebuildBuilding, RebuildBuilding);
        Listen(OnRebuildPunCar, RebuildPunCar);
        Listen(OnUpdateReBuilding, ActionReBuildingDeco);
        Listen(OnArchiveBuilding, ArchiveBuilding);
        Listen(OnArchivePunCar, ArchivePunCar);
        Listen(OnResponseArchiveDeco, ACTION_DECO_ARCHIVE);
        Listen(OnResponseUpdateBuildingData, ACTION_OPENING);
        Listen(OnResponseBuildingQuicklyCompleted, ActionBuildingQuicklyCompleted);
        // A move of any of the four kinds ends in the bank's update alone; no object is created or
        // removed here.
        Listen(OnUpdateRecord, ACTION_DECO_MODIFY, ACTION_DEPARTMENT_MODIFY, AquariumLabModify, ACTION_BUILDING_MODIFY);
        Listen(OnUpdateSellProduct, ActionSell);
        Listen(OnResponseBuyGoodsCapacity, ACTION_STORE_HOUSE_BUY);
        // Listen registers under the store's Code, so the factory's two replies are added
        // directly, with the factory's code.
        AddActionListener(FactoryExtension.Code, FactoryMain.FactoryCollection, OnResponseCollection);
        AddActionListener(FactoryExtension.Code, FactoryMain.OpenTreasureChest, OnResponseCollection);
    }

    protected override void DoStart()
    {
    }

    static void OnUpdateRecord(ProtoCmd reply) => Player.Instance.GetPlayerBank().Update(reply);

    static void OnResponseBuyGoodsCapacity(ProtoCmd reply)
    {
        // The rank is set before the bank is updated, so code that runs during that update already
        // reads the new one.
        Player.Instance.GetPlayerInfo().BankRank = reply.Obj.IntDict["d0"];
        OnUpdateRecord(reply);
    }

    void Listen(Action<ProtoCmd>? handler, params ReadOnlySpan<string> actions)
    {
        foreach (var action in actions)
            AddActionListener(Code, action, handler);
    }

    void OnResponseBuyBuilding(ProtoCmd reply) => OnBought<PlayerBuildObjectDef>(reply);

    void OnResponseBuyPunCar(ProtoCmd reply) => OnBought<PlayerPunCarObjectDef>(reply);

    void OnResponseBuyDeco(ProtoCmd reply) => OnBought<PlayerDecoRecordDef>(reply);

    void OnRebuildBuilding(ProtoCmd reply) => OnRebuilt<PlayerBuildingObject, PlayerBuildObjectDef>(reply);

    void OnRebuildPunCar(ProtoCmd reply) => OnRebuilt<PlayerPunCarRecord, PlayerPunCarObjectDef>(reply);

    /// <summary>A stored decoration keeps no row, so it comes back as a new one.</summary>
    void OnUpdateReBuilding(ProtoCmd reply) => OnResponseBuyDeco(reply);

    void OnArchiveBuilding(ProtoCmd reply) => buildingCreatorHandler.OnRemoveBuildingEntity(reply);

    void OnArchivePunCar(ProtoCmd reply) => buildingCreatorHandler.OnRemovePunCarEntity(reply);

    void OnResponseArchiveDeco(ProtoCmd reply) => buildingCreatorHandler.OnRemoveDecoEntity(reply);

    void OnResponseBuildingQuicklyCompleted(ProtoCmd reply) => buildingCreatorHandler.OnBuildingQuickly(reply);

    /// <summary>
    /// TRow serves only to pick the factory. Where none is found, just the creation is skipped: the
    /// callback and the sound still follow. The object is created first because listeners of
    /// OnCreatedBuilding are told of something that already stands.
    /// </summary>
    void OnBought<TRow>(ProtoCmd reply)
    {
        buildingCreatorHandler.GetFactoryByType<BuildingFactoryBase>(typeof(TRow))?.OnCreate(reply);
        OnCreatedBuilding?.Invoke(reply.Obj.IntDict["gid"]);
        SoundProvider.Instance.PlaySound(ESound.SE_Budilng);
    }

    /// <summary>
    /// Leave step out when calling: the compiler fills in the caller's name, so the error reads,
    /// for example, "OnRebuildPunCar: 12 not found".
    /// </summary>
    void OnRebuilt<TRecord, TRow>(ProtoCmd reply, [CallerMemberName] string step = "")
        where TRecord : PlacedRecord<TRow> where TRow : PlayerRow, IBuildingCreatorRecord, new()
    {
        // Must come before the lookup, which reads the row as this reply leaves it.
        OnUpdateRecord(reply);
        var (id, record) = (reply.Obj.IntDict["id"], Player.Instance.Get<TRecord>());
        if (record.Contains(id))
            buildingCreatorHandler.Create(typeof(TRow), record.GetDef(id));
        else
            Log.Error($"{step}: {id} not found");
    }

    void OnResponseUpdateBuildingData(ProtoCmd reply)
    {
        buildingCreatorHandler.OnChangeStatusToOpening(reply);
        SoundProvider.Instance.PlaySound(ESound.SE_BudilngOpen);
    }

    void OnUpdateSellProduct(ProtoCmd reply)
    {
        // The bank is updated before the event is posted, so receivers that count the remaining
        // copies see the state after the sale.
        OnUpdateRecord(reply);
        Notification.Post(new NotificationEvent(NotificationEvent.EventType.SellDeco, this) { Value = reply.Obj.IntDict["gid"] });
    }

    void OnResponseCollection(ProtoCmd reply)
    {
        // The presence of d8 alone decides, whatever its value: the dialogs are hidden and the
        // collection update is skipped.
        if (reply.Obj.IntDict.ContainsKey("d8"))
            DialogManager.Dialogs.Hide();
        else
            buildingCreatorHandler.OnUpdateCollectionItem(reply);
    }
}
