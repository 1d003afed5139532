/*
 * Answers questions about a hero's days from the log, which is searched by goods id rather than by
 * row key.
 */
using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Finds a hero's day count by goods id.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDealPackageHeroLogController)]
public sealed class PlayerDealPackageHeroLogController(Player player) : PlayerController(player)
{
    public PlayerDealPackageHeroLog Record => field ??= Player.Get<PlayerDealPackageHeroLog>();

    public bool ContainsByGoodsId(int goodsId) => Record.FindByGoodsId(goodsId) is not null;

    /// <summary>
    /// Throws for a hero without a row, so check ContainsByGoodsId first; a result of 0 therefore
    /// comes from a row.
    /// </summary>
    public int GetCreateDays(int goodsId) =>
        (Record.FindByGoodsId(goodsId) ?? throw new KeyNotFoundException($"No hero {goodsId} in the log.")).CreateDays;

    public Dictionary<int, PlayerDealPackageHeroDef> GetRecord() => Record.GoodsDict;
}
