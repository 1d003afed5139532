using Game.Data.Leaderboards;

namespace Game.Data.Queries.Leaderboards;

/// <summary>Serves a table of reward bands to the leaderboard screens.</summary>
public abstract class RankBandController<TTable> : DataController<TTable>, IILeaderBoardRankController<ILeaderBoardRankDef>
    where TTable : KeyedTable<ILeaderBoardRankDef>
{
    public Dictionary<int, ILeaderBoardRankDef> GetDict() => Table.Dict;
}
