using Game.Data.Queries.Racing;

namespace Game.Minigames.TileMatch.Lobby;

/// <summary>Puts a level's rewards into the slots, in table order, one row a slot.</summary>
public sealed class MiniRaisedFishLevelRewardSlotController(
    IReadOnlyList<MiniRaisedFishLevelRewardSlot> slots, RacingGameLevelController levels)
{
    /// <param name="forceHide">Hides the rewards that are only a number, which a level past the last no longer gives.</param>
    public void DoUpdate(int level, bool forceHide)
    {
        foreach (var slot in slots)
            slot.Hide();
        foreach (var (row, slot) in levels.GetByLevelId(level).Zip(slots))
        {
            if (row.IsNotGoodsId)
            {
                if (!forceHide)
                    slot.Show(row.CountValue);
            }
            else if (!slot.enableDefault)
                slot.Show(row.GoodsId, row.CountValue);
        }
    }
}
