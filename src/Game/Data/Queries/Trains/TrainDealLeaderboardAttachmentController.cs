using Game.Data.Queries.Leaderboards;
using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The rewards of the delivery leaderboard.</summary>
[Controller(EController.TrainDealLeaderboardAttachmentController)]
public sealed class TrainDealLeaderboardAttachmentController : RankRewardController<TrainDealLeaderboardAttachment>;
