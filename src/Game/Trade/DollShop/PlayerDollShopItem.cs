using Game.User.Records;

namespace Game.Trade.DollShop;

/// <summary>The chosen items of the shops, by aquarium kind.</summary>
public sealed class PlayerDollShopItem : PlayerRecord<PlayerDollShopItemDef>
{
    public override PlayerDollShopItemDef GetDef(int aquariumGoodsId)
    {
        if (!Dict.ContainsKey(aquariumGoodsId))
            Log.Error($"[PlayerDollShopItem]::Get not found by key:{aquariumGoodsId}");
        return base.GetDef(aquariumGoodsId);
    }
}
