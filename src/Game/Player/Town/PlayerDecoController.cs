using Game.User.Registries;

namespace Game.User.Town;

/// <summary>Answers questions about the decorations placed in the player's town.</summary>
[PlayerController(PlayerControllerManager.ELabel.DecoController)]
public sealed class PlayerDecoController(Player player) : PlayerController(player)
{
    public PlayerDecoRecord Record => field ??= Player.Get<PlayerDecoRecord>();

    public PlayerDecoRecordDef GetById(int id) => Record.GetDef(id);

    /// <summary>Whether the player owns a placed one; the town's default decorations do not count.</summary>
    public bool ContainsByGoodsId(int goodsId) => Record.GoodsHashSet.Contains(goodsId);

    public Dictionary<int, PlayerDecoRecordDef> GetDict() => Record.GetDict();

    /// <summary>How many stand in the town, the default ones included.</summary>
    public int GetCountByGoodsId(int goodsId) => Record.CountWhere(deco => deco.GoodsId == goodsId);
}
