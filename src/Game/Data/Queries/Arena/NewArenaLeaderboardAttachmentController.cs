using Game.Data.Arena;
using Game.Data.Queries.Leaderboards;

namespace Game.Data.Queries.Arena;

/// <summary>The rewards of the arena leaderboard.</summary>
[Controller(EController.NewArenaLeaderboardAttachmentController)]
public sealed class NewArenaLeaderboardAttachmentController : RankRewardController<NewArenaLeaderboardAttachmentObject>;
