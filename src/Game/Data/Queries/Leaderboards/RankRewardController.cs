using Game.Data.Leaderboards;

namespace Game.Data.Queries.Leaderboards;

/// <summary>Serves a table of rank rewards to the leaderboard screens.</summary>
public abstract class RankRewardController<TTable> : DataController<TTable>, IILeaderBoardRewardController<ILeaderBoardRewardDef>
    where TTable : KeyedGroupTable<ILeaderBoardRewardDef>
{
    public Dictionary<int, List<ILeaderBoardRewardDef>> GetDict() => Table.Groups;

    public List<ILeaderBoardRewardDef> GetByGroupId(int groupId) => Table.GetGroup(groupId);
}
