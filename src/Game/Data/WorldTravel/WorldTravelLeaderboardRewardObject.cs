using Game.Data.Leaderboards;

namespace Game.Data.WorldTravel;

/// <summary>The reward bands of the world tour's leaderboard.</summary>
[Table(Def.WorldTravelLeaderboardRewardObject, "def_world_travel_leaderboard_reward_rule", WrapsIntegers = true)]
public sealed class WorldTravelLeaderboardRewardObject()
    : KeyedTable<ILeaderBoardRankDef>(row => new WorldTravelLeaderboardRewardDef(row), def => def.Id);

/// <summary>A band of world-tour ranks.</summary>
public sealed class WorldTravelLeaderboardRewardDef(TableRow row)
    : RankBandDef<WorldTravelLeaderboardAttachmentObject>(row);
