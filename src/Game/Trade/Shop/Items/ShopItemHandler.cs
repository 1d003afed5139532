using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Shop;
using Game.Events.Tracking.Hub;
using Game.Framework.Repositories;
using Game.Framework.Timers;
using Game.UI.Rewards;
using Game.User.Shop;
using static Common.Wire.ShopExtension;

namespace Game.Trade.Shop.Items;

/// <summary>
/// The page of the seven item stores. A store that is due for a new stock asks for it first; the page then follows the
/// countdown of the store that it shows.
/// </summary>
public sealed class ShopItemHandler : ShopViewBase, IShopBaseResponse
{
    public const int SoldOut = 2;
    const string BuyEvent = "ShopBuyItem";

    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required ShopItemCoolDown coolDown { get; init; }

    readonly OrderedDictionary<string, object> _eventParams = [];
    readonly PlayerShopStoreItemController _itemController = Player.Instance.GetController<PlayerShopStoreItemController>();
    readonly PlayerShopStoreController _playerShopStoreController = Player.Instance.GetController<PlayerShopStoreController>();

    /// <summary>Made at the first use: a hidden page is not created, and the page may be asked to open a store before it shows.</summary>
    ShopItemFactory _shopItemFactory => field ??= NewFactory();

    public void DoOpen(int storeId)
    {
        coolDown.SetButtonEnable(storeId != ShopItemFactory.AdStore);
        if (!_shopItemFactory.Get(storeId).Open(storeId))
            Refresh(storeId);
    }

    public void Refresh(int storeId)
    {
        var items = _itemController.GetItems(storeId);
        var controller = _shopItemFactory.Get(storeId);
        controller.Clear();
        foreach (var item in items.Values)
            controller.Update(item);
        UnregisterAll();
        RegisterTick(storeId);
    }

    public void DoRefresh(int storeId, int id)
    {
        if (_itemController.GetItems(storeId).Values.FirstOrDefault(item => item.Id == id) is { } row)
            _shopItemFactory.Get(storeId).Refresh(row);
    }

    /// <summary>A new stock: it replaces every row of the store.</summary>
    public void DoUpdate(ProtoCmd protoCmd)
    {
        var storeId = protoCmd.Obj.IntDict[StoreId];
        _itemController.RemoveByStoreId(storeId);
        Player.Instance.GetPlayerBank().Update(protoCmd);
        Refresh(storeId);
    }

    public void DnItemBuy(ProtoCmd protoCmd)
    {
        var (storeId, id) = (protoCmd.Obj.IntDict[StoreId], protoCmd.Obj.IntDict["id"]);
        Player.Instance.GetPlayerBank().Update(protoCmd);
        DoRefresh(storeId, id);
        UnregisterAll();
        RegisterTick(storeId);
        _eventParams.Clear();
        _eventParams["storeId"] = storeId;
        _eventParams["id"] = id;
        EventTrackManager.Existing?.LogEvent(BuyEvent, _eventParams);
    }

    /// <summary>A store that has offers but was never stocked by the server shows no countdown.</summary>
    public void RegisterTick(int storeId)
    {
        coolDown.StoreId = storeId;
        if (!_playerShopStoreController.Record.ContainsKey(storeId))
        {
            coolDown.SetCoolDownTimer(0);
            return;
        }
        _playerShopStoreController.Register(storeId, OnCooldown);
        coolDown.SetCoolDownTimer((int)_playerShopStoreController.Get(storeId).UpdateTime - TimerTrigger.TimeOffset);
    }

    public void UnregisterAll() => _playerShopStoreController.UnregisterAll(OnCooldown);

    public void OnCooldown(int id, int seconds) => coolDown.SetCoolDownTimer(seconds);

    public override void Hide()
    {
        base.Hide();
        UnregisterAll();
    }

    public override void Clear()
    {
    }

    ShopItemFactory NewFactory()
    {
        var factory = new ShopItemFactory();
        factory.Init(
            new DisplayContainer<Component>(content),
            repository,
            FileManager.Instance.GetDataController<GoodsController>(),
            FileManager.Instance.GetDataController<ShopStoreController>(),
            IconRepository.Instance,
            _playerShopStoreController);
        return factory;
    }

    protected override void OnDestroy() => UnregisterAll();
}
