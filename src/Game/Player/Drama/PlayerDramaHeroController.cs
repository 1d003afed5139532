/*
 * Searches the hero story rows by goods id, which is not their key, and hands out the whole row or
 * one value of it.
 */
using Game.User.Registries;

namespace Game.User.Drama;

/// <summary>Finds the progress in a hero's story by the hero's goods id.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDramaHeroController)]
public sealed class PlayerDramaHeroController(Player player) : PlayerController(player)
{
    public PlayerDramaHeroRecord Record => field ??= Player.Get<PlayerDramaHeroRecord>();

    public Dictionary<int, PlayerDramaHeroDef> GetDict() => Record.Dict;

    public bool ContainsByGoodsId(int goodsId) => Record.Any(hero => hero.GoodsId == goodsId);

    /// <summary>
    /// Throws when no row matches, and so do the getters below; ask ContainsByGoodsId first if the
    /// hero may have no row.
    /// </summary>
    public PlayerDramaHeroDef Find(int goodsId) =>
        Record.FirstOrDefault(hero => hero.GoodsId == goodsId)
        ?? throw new ArgumentNullException(nameof(goodsId), $"not found by goodsId:{goodsId}");

    public int GetFavorable(int goodsId) => Find(goodsId).Favorable;

    public int GetSeqId(int goodsId) => Find(goodsId).SeqId;
}
