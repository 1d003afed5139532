using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>The rewards of the daily arena milestones.</summary>
[Controller(EController.NewArenaDailyRewardController)]
public sealed class NewArenaDailyRewardController : DataController<NewArenaDailyReward>
{
    public List<NewArenaDailyRewardDef> GetByAttachment(int attachment) => Table.GetGroup(attachment);
}
