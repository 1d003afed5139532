using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Finds a hero's day count by goods id.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDealPackageHeroLogController)]
public sealed class PlayerDealPackageHeroLogController(Player player) : PlayerController(player)
{
    public PlayerDealPackageHeroLog Record => field ??= Player.Get<PlayerDealPackageHeroLog>();

    public bool ContainsByGoodsId(int goodsId) => GetRecord().ContainsKey(goodsId);

    public int GetCreateDays(int goodsId) => GetRecord()[goodsId].CreateDays;

    public Dictionary<int, PlayerDealPackageHeroDef> GetRecord() => Record.GoodsDict;
}
