/*
 * Looks up a daily arena milestone by its row id in the table that the base class binds during
 * Init.
 */
using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>The daily arena milestones.</summary>
[Controller(EController.NewArenaDailyRewardConditionalController)]
public sealed class NewArenaDailyRewardConditionalController : DataController<NewArenaDailyRewardConditional>
{
    public NewArenaDailyRewardConditionalDef GetById(int id) => Table.Get(id);
}
