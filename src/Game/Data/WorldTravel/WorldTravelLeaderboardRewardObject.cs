using Game.Data.Leaderboards;

namespace Game.Data.WorldTravel;

/// <summary>The reward bands of the world tour's leaderboard.</summary>
[Table(Def.WorldTravelLeaderboardRewardObject, "def_world_travel_leaderboard_reward_rule", wrapsIntegers: true)]
public sealed class WorldTravelLeaderboardRewardObject : KeyedTable<ILeaderBoardRankDef>
{
    protected override ILeaderBoardRankDef RowOf(TableRow row) => new WorldTravelLeaderboardRewardDef(row);

    protected override int KeyOf(ILeaderBoardRankDef def) => def.Id;
}

/// <summary>A band of world-tour ranks.</summary>
public sealed class WorldTravelLeaderboardRewardDef(TableRow row)
    : RankBandDef(row, Def.WorldTravelLeaderboardAttachmentObject);
