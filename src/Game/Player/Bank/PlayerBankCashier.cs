using Game.User.Fish;
using Game.User.Inventory;

namespace Game.User.Bank;

/// <summary>Tells whether the player can pay a price and asks them to confirm it. Only the server ever deducts it.</summary>
public sealed class PlayerBankCashier(PlayerBank bank, Player player)
{
    /// <summary>How many the player holds of a currency, of goods or of a fish's cells.</summary>
    public int FindByGoodsId(int goodsId) => GoodsConverter.ConvertGoodsIdToType(goodsId) switch
    {
        GoodsConverter.EType.Fish => player.GetController<PlayerFishCellController>().GetDef(goodsId)?.FishCount ?? 0,
        GoodsConverter.EType.Goods or GoodsConverter.EType.EventActive => bank.Get<PlayerGoodsRecord>().CountOf(goodsId),
        GoodsConverter.EType.Currency => bank.Wallet.GetByGoodsId(goodsId),
        var kind => throw new KeyNotFoundException($"Nothing can be paid with {goodsId}, which is of kind {kind}."),
    };

    public bool TryPayment(PlayerBank payer, int goodsId, int count) =>
        GoodsConverter.IsCurrency(goodsId) ? payer.TryPayment(goodsId, count) : payer.TryGoodsPayment(goodsId, count);

    public bool TryPayment(int goodsId, int count) => TryPayment(bank, goodsId, count);
}
