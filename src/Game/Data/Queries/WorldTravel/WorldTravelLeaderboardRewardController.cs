using Game.Data.Queries.Leaderboards;
using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The reward bands of the world tour's leaderboard.</summary>
[Controller(EController.WorldTravelLeaderboardRewardController)]
public sealed class WorldTravelLeaderboardRewardController : RankBandController<WorldTravelLeaderboardRewardObject>;
