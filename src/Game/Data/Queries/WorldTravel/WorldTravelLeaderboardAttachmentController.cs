using Game.Data.Queries.Leaderboards;
using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The rewards of the world tour's leaderboard.</summary>
[Controller(EController.WorldTravelLeaderboardAttachmentController)]
public sealed class WorldTravelLeaderboardAttachmentController : RankRewardController<WorldTravelLeaderboardAttachmentObject>;
