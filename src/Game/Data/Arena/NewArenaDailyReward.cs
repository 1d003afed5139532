using Game.Data.Leaderboards;

namespace Game.Data.Arena;

/// <summary>The rewards of the daily arena milestones.</summary>
[Table(Def.NewArenaDailyReward, "def_new_arena_daily_reward")]
public sealed class NewArenaDailyReward : KeyedGroupTable<NewArenaDailyRewardDef>
{
    protected override NewArenaDailyRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaDailyRewardDef def) => def.Id;

    protected override int GroupOf(NewArenaDailyRewardDef def) => def.Attachment;
}

/// <summary>One reward of a daily arena milestone.</summary>
public sealed class NewArenaDailyRewardDef(TableRow row) : AttachmentDef(row);
