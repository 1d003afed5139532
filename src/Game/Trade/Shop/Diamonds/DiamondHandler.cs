using Game.Framework.Saves;
using Game.Data.Queries.Catalogue;
using Game.Data.Products;
using Game.Data.Queries.Products;
using Game.Framework.Repositories;
using Game.Trade.Shop.Activities;
using Game.Trade.Shop.Purchases;
using Game.UI.Slots;
using static Common.Wire.ShopExtension;

namespace Game.Trade.Shop.Diamonds;

/// <summary>The page of diamond packs. A pack is confirmed in the shopping message, then paid for and granted.</summary>
public sealed class DiamondHandler : ShopViewBase, IShopBaseResponse
{
    const int RewardCell = 1;

    public required IReadOnlyList<DiamondSlot> slots { get; init; }
    public required ShoppingMessage shoppingMessage { get; init; }
    public required SceneObjectsRepository repository { get; init; }

    readonly DiamondController _diamondController = FileManager.Instance.GetDataController<DiamondController>();
    readonly StoreProductObject _storeProductObject = FileManager.Instance.Get<StoreProductObject>();

    PurchaseManager? paymentService => field ??= PurchaseManager.Find();

    ShopActivityManager? _shopActivityManager => field ??= ShopActivityManager.Find();

    ShopActivityService? Activities => _shopActivityManager?.Service;

    public void Open()
    {
        Clear();
        shoppingMessage.Clear();
        var ninId = Player.Instance.NinId;
        var packs = _diamondController.GetList();
        var user = SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username ?? "";
        for (var index = 0; index < packs.Count && index < slots.Count; index++)
        {
            var (row, slot) = (packs[index], slots[index]);
            slot.PaymentService = paymentService;
            var productId = _storeProductObject.GetById(row.ProductId).ProductId;
            slot.Id = row.Id;
            slot.SetProductId(productId);
            slot.Bind(user, ninId, row.Locale, row.Id);
            slot.ProductId = productId;
            slot.SetGoodsName(row.Name);
            slot.SetTip(Activities?.IsActive(slot.gameEventId) == true);
            slot.SetPrice(paymentService?.GetPriceString(productId) ?? "");
            slot.SetDeposit($"{row.Price}");
            slot.OnClick = (id, product) => OnBuy(id, product, slot);
        }
    }

    public void OnBuy(int id, string productId, DiamondSlot slot)
    {
        var row = _diamondController.GetById(id);
        shoppingMessage.Add(ShoppingMessage.RewardLine(repository, GoodsConverter.DIAMOND, row.CountValue, RewardCell));
        ProcessBonus(slot);
        shoppingMessage.SetMoney(paymentService?.GetPriceString(productId) ?? "");
        shoppingMessage.OnConfirm = slot.Buy;
        shoppingMessage.Show();
    }

    /// <summary>Lists the extras of the pack's running activity under the diamonds.</summary>
    public void ProcessBonus(DiamondSlot slot)
    {
        if (Activities?.IsActive(slot.gameEventId) != true)
            return;
        foreach (var item in Activities.GetBonus(slot.gameEventId) ?? [])
            shoppingMessage.Add(ShoppingMessage.RewardLine(repository, item.GoodsId, item.GoodsCount, item.Cell));
    }

    /// <summary>The grant of a pack: the reply's records bring the diamonds and any extras.</summary>
    public void DoUpdate(ProtoCmd protoCmd)
    {
        Player.Instance.GetPlayerBank().Update(protoCmd);
        Refresh(protoCmd.Obj.StrDict.GetValueOrDefault(ProductId, ""));
    }

    /// <summary>Only the bonus mark of the bought pack can have changed.</summary>
    public void Refresh(string productId)
    {
        var slot = slots.FirstOrDefault(each => each.ProductId == productId);
        slot?.SetTip(Activities?.IsActive(slot.gameEventId) == true);
    }

    public override void Clear() => Log.Info("DiamondHandler::UnBind");

    protected override void OnDestroy() => Clear();
}
