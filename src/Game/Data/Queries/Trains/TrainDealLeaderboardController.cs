/*
 * Takes its band lookups from the base class; GetDate only passes on the dictionary of the
 * inherited GetDict.
 */
using Game.Data.Leaderboards;
using Game.Data.Queries.Leaderboards;
using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The reward bands of the delivery leaderboard.</summary>
[Controller(EController.TrainDealLeaderboardController)]
public sealed class TrainDealLeaderboardController : RankBandController<TrainDealLeaderboard>
{
    public Dictionary<int, ILeaderBoardRankDef> GetDate() => GetDict();
}
