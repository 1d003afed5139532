/*
 * Looks up the player's fish cells in two ways, by row id and by the goods id of the fish kind,
 * passing each question on to PlayerFishCellRecord. Callers choose between lookups that return
 * null and one that throws when the kind has no row.
 */
using Game.User.Registries;

namespace Game.User.Fish;

/// <summary>Answers questions about the player's fish cells.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerFishCellController)]
public sealed class PlayerFishCellController(Player player) : PlayerController(player)
{
    public PlayerFishCellRecord Record => field ??= Player.Get<PlayerFishCellRecord>();

    public static PlayerFishCellRecordDef? GetById(int id)
    {
        // Goes through Player.Instance, so it answers for that player whichever controller the
        // caller holds.
        var cells = Player.Instance.GetController<PlayerFishCellController>().GetDef(id);
        if (cells is null)
            Log.Error($"PlayerFishRecord:: record not found! id{id}");
        // A missing row is logged but still returned as null, so callers must check.
        return cells;
    }

    public Dictionary<int, PlayerFishCellRecordDef> GetDict() => Record.Dict;

    public Dictionary<int, PlayerFishCellRecordDef> GetGoodsDict() => Record.GoodsDict;

    public bool ContainsByGoodsId(int goodsId) => Record.FindByFish(goodsId) is not null;

    /// <summary>
    /// For callers that need a row: a missing kind throws here, while Find returns null.
    /// </summary>
    public PlayerFishCellRecordDef GetByGoodsId(int goodsId) =>
        Record.FindByFish(goodsId) ?? throw new KeyNotFoundException($"No fish cells of {goodsId}.");

    public PlayerFishCellRecordDef? GetDef(int id) => Record.Lookup(id);

    public PlayerFishCellRecordDef? Find(int goodsId) => Record.FindByFish(goodsId);
}
