using Game.User.Records;

namespace Game.Trade.DollShop;

/// <summary>The shops, by aquarium kind. Each row counts its open period down while the record holds it.</summary>
public sealed class PlayerDollShop : PlayerRecord<PlayerDollShopDef>
{
    /// <summary>The shop of an aquarium kind that a reply has delivered.</summary>
    public new PlayerDollShopDef Get(int aquariumGoodsId) => GetDef(aquariumGoodsId);

    public PlayerDollShopDef? Find(int id) => Dict.Values.FirstOrDefault(shop => shop.Id == id);
}
