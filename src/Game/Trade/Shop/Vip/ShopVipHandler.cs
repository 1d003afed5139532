/*
 * Fills the VIP cards from the game's tables and the player's records. Open writes the rewards of
 * the cards, then Refresh sets their price, days, payment binding and panel; a reply goes through
 * DoUpdate, which ends in Refresh too. The cards are permanent and are rewritten in place, so
 * Refresh makes no new ones.
 */
using Game.Data.Products;
using Game.Data.Queries.Products;
using Game.Framework.Saves;
using Game.Trade.Shop.Purchases;
using Game.User.Shop;
using static Game.Trade.Shop.Vip.ShopVipStatus;

namespace Game.Trade.Shop.Vip;

/// <summary>The page of VIP cards. Each card shows what its record row says: to buy, to claim today, or claimed.</summary>
public sealed class ShopVipHandler : ShopViewBase, IShopBaseResponse
{
    public required IReadOnlyList<ShopVipCardView> vipCards { get; init; }

    readonly PlayerVipController _playerVipController = Player.Instance.GetController<PlayerVipController>();
    readonly VipCardRewardController _vipCardRewardController = FileManager.Instance.GetDataController<VipCardRewardController>();
    readonly VipCardController _vipCardController = FileManager.Instance.GetDataController<VipCardController>();
    readonly StoreProductObject _storeProductObject = FileManager.Instance.Get<StoreProductObject>();

    /// <summary>
    /// While Find returns null, the next read searches again; once found, the manager is kept.
    /// </summary>
    PurchaseManager? paymentService => field ??= PurchaseManager.Find();

    public void Open()
    {
        UpdateDefaultInfo();
        Refresh();
    }

    public void UpdateDefaultInfo()
    {
        foreach (var card in vipCards)
            FillRewards(card);
    }

    public void Refresh()
    {
        Clear();
        var ninId = Player.Instance.NinId;
        var user = SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username ?? "";
        foreach (var card in vipCards)
        {
            // Has to come before Bind, which goes through this service and does nothing without
            // it.
            card.PaymentService = paymentService;
            var row = _vipCardController.Get(card.cardId);
            var productId = _storeProductObject.GetById(row.ProductId).ProductId;
            // Without a payment service the price is blank, but the rest of the card is still
            // filled.
            var price = paymentService?.GetPriceString(productId) ?? "";
            card.ProductId = productId;
            card.SetExpiredDate(_playerVipController.GetExpiredDate(card.cardId));
            card.Bind(user, ninId, row.Locale, row.Id);
            card.SetPrice(price);
            card.SetDeposit($"{row.Price}");
            card.ChangeStatus(GetState(card.cardId));
            if (_playerVipController.CanClaim(card.cardId))
                FillRewards(card);
        }
    }

    /// <summary>
    /// Without VIP the answer is Buy, and CanClaim isn't asked. With VIP, an open claim gives Get
    /// and a closed one Claimed.
    /// </summary>
    public EStatus GetState(int cardId) =>
        !_playerVipController.HasVip(cardId) ? EStatus.Buy : _playerVipController.CanClaim(cardId) ? EStatus.Get : EStatus.Claimed;

    public void DoUpdate(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        Refresh();
    }

    public void DoClaim(ProtoCmd reply) => DoUpdate(reply);

    public override void Clear()
    {
    }

    void FillRewards(ShopVipCardView card)
    {
        // The card's row names a reward list, and the position in that list is the icon slot: the
        // first reward goes to slot 0.
        var rewards = _vipCardRewardController.GetByIndex(_vipCardController.Get(card.cardId).RewardId);
        for (var index = 0; index < rewards.Count; index++)
            card.UpdateReward(index, rewards[index].GoodsId, rewards[index].CountValue);
    }
}
