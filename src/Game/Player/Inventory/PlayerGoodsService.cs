using Game.User.Fish;
using Game.User.Registries;

namespace Game.User.Inventory;

/// <summary>Counts goods wherever they are kept: in the storehouse or, for a fish, as its cells.</summary>
[PlayerService(PlayerServiceManager.ELabel.Goods)]
public sealed class PlayerGoodsService(Player player) : PlayerService(player)
{
    PlayerGoodsController Goods => Player.GetController<PlayerGoodsController>();

    PlayerFishCellController Cells => Player.GetController<PlayerFishCellController>();

    public bool ContainsByGoodsId(int goodsId) => Goods.Contains(goodsId) || Cells.Find(goodsId) is not null;

    public int GetCountByGoodsId(int goodsId) =>
        GoodsConverter.IsFish(goodsId) ? Cells.Find(goodsId)?.FishCount ?? 0 : Goods.Record.CountOf(goodsId);

    public bool IsEnough(int goodsId, int count) => GetCountByGoodsId(goodsId) >= count;
}
