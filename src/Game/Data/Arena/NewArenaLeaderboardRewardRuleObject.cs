/*
 * Loads the rank bands of the arena leaderboard by id and exposes them as ILeaderBoardRankDef;
 * each band is tied to NewArenaLeaderboardAttachmentObject, the table that holds the rewards.
 */
using Game.Data.Leaderboards;

namespace Game.Data.Arena;

/// <summary>The reward bands of the arena leaderboard.</summary>
[Table(Def.NewArenaLeaderboardRewardRuleObject, "def_new_arena_leaderboard_reward_rule")]
public sealed class NewArenaLeaderboardRewardRuleObject : KeyedTable<ILeaderBoardRankDef>
{
    protected override ILeaderBoardRankDef RowOf(TableRow row) => new NewArenaLeaderboardRewardRuleDef(row);

    protected override int KeyOf(ILeaderBoardRankDef def) => def.Id;
}

/// <summary>A band of arena ranks.</summary>
public sealed class NewArenaLeaderboardRewardRuleDef(TableRow row)
    : RankBandDef(row, Def.NewArenaLeaderboardAttachmentObject);
