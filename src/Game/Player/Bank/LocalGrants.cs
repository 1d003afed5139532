/*
 * Routes each grant by its goods id to the player's live records: experience, goods, fish cells or
 * wallet. FromFactory and FromFish settle their special ids first and leave the rest to
 * AddHolding, which picks by kind. PlayerBank exposes both as its AddToBank overloads.
 */
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Profile;
using Game.User.Records;

namespace Game.User.Bank;

/// <summary>
/// Credits a harvest before the server has confirmed it. Each grant returns the object it changed, for the simulated
/// reply, or null when there was nothing to credit.
/// </summary>
sealed class LocalGrants(Player player, bool collectionExp)
{
    /// <summary>
    /// The two experience ids travel as goods ids but have no holding; they are compared before any
    /// test of kind.
    /// </summary>
    const int PlayerExp = 901000001;
    const int FishExp = 901000002;
    const int PlainGoodsKind = 7;
    const int SpecialGoodsKind = 9;

    /// <summary>Credits what a factory made.</summary>
    public ISimulatorProtoObj? FromFactory(int goodsId, int count)
    {
        ReportNegative(count);
        // With collectionExp off, factory experience is not credited and null is returned.
        // FromFish credits player experience whatever the flag says.
        if (goodsId == PlayerExp)
            return collectionExp ? AddPlayerExp(count) : null;
        return AddHolding(goodsId, count);
    }

    /// <summary>Credits what a fish yielded, which may include its own experience.</summary>
    public ISimulatorProtoObj? FromFish(int fishPk, int goodsId, int count)
    {
        ReportNegative(count);
        if (goodsId == FishExp)
            return AddFishExp(fishPk, count);
        if (goodsId == PlayerExp)
            return AddPlayerExp(count);
        // AddHolding counts only PlainGoodsKind as goods, so this kind has to be caught here.
        // Currencies are let through because they belong in the wallet.
        if (GoodsConverter.ConvertToFirstId(goodsId) == SpecialGoodsKind && !GoodsConverter.IsCurrency(goodsId))
            return AddGoods(goodsId, count);
        return AddHolding(goodsId, count);
    }

    static void ReportNegative(int count)
    {
        if (count < 0)
            Log.Error("[AddToBank] goods count must to be > 0");
    }

    ISimulatorProtoObj? AddHolding(int goodsId, int count)
    {
        if (GoodsConverter.ConvertToFirstId(goodsId) == PlainGoodsKind)
            return AddGoods(goodsId, count);
        if (GoodsConverter.IsFish(goodsId))
            return AddFishCells(goodsId, count);
        // An id that is neither plain goods, fish nor currency credits nothing and gives null.
        return GoodsConverter.IsCurrency(goodsId) ? AddCurrency(goodsId, count) : null;
    }

    PlayerGoodsDef AddGoods(int goodsId, int count)
    {
        var goods = player.Get<PlayerGoodsRecord>().GetDef(goodsId);
        goods.CountValue += count;
        return goods;
    }

    PlayerFishCellRecordDef? AddFishCells(int goodsId, int count)
    {
        var cells = player.GetController<PlayerFishCellController>().GetDef(goodsId);
        // Without a cell entry for this fish nothing is added, and the null result tells the
        // caller so.
        cells?.FishCount += count;
        return cells;
    }

    PlayerWalletDef AddCurrency(int goodsId, int count)
    {
        var wallet = player.GetPlayerBank().Wallet;
        // The wallet is addressed by goods id, so the balance is read, raised and written back:
        // holding 50 and gaining 20 stores 70.
        wallet.SetByGoodsId(goodsId, wallet.GetByGoodsId(goodsId) + count);
        return wallet;
    }

    PlayerInfo AddPlayerExp(int count)
    {
        var info = player.GetPlayerInfo();
        info.Exp += count;
        return info;
    }

    PlayerFishRecordDef AddFishExp(int fishPk, int count)
    {
        // The experience goes to the individual fish named by fishPk; the goods id only selected
        // this branch.
        var fish = player.Get<PlayerFishRecord>().GetDef(fishPk);
        fish.Exp += count;
        return fish;
    }
}
