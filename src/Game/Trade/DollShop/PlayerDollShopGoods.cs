using Game.User.Records;

namespace Game.Trade.DollShop;

/// <summary>The cells of the shops, by aquarium kind.</summary>
public sealed class PlayerDollShopGoods : PlayerRecord<PlayerDollShopGoodsDef>;
