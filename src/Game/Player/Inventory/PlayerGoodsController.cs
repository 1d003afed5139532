/*
 * Answers storehouse questions from the goods record alone, so fish kept as cells are not counted.
 */
using Game.User.Registries;

namespace Game.User.Inventory;

/// <summary>Answers questions about the storehouse.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerGoodsController)]
public sealed class PlayerGoodsController(Player player) : PlayerController(player)
{
    public PlayerGoodsRecord Record => field ??= Player.Get<PlayerGoodsRecord>();

    public bool Contains(int goodsId) => Record.Contains(goodsId);

    /// <inheritdoc cref="PlayerGoodsRecord.GetDef"/>
    public PlayerGoodsDef Get(int goodsId) => Record.GetDef(goodsId);

    /// <summary>
    /// Adds no row, unlike Get; goods without a row fail even for a count of 0.
    /// </summary>
    public bool IsEnough(int goodsId, int count) => Record.IsEnough(goodsId, count);
}
