using Game.Data.Arena;
using Game.Data.Queries.Leaderboards;

namespace Game.Data.Queries.Arena;

/// <summary>The reward bands of the arena leaderboard.</summary>
[Controller(EController.NewArenaLeaderboardRewardRuleController)]
public sealed class NewArenaLeaderboardRewardRuleController : RankBandController<NewArenaLeaderboardRewardRuleObject>;
