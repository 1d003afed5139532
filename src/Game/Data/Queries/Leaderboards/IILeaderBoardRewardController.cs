namespace Game.Data.Queries.Leaderboards;

/// <summary>Gives a leaderboard the rewards of its bands, by reward group.</summary>
public interface IILeaderBoardRewardController<TReward>
{
    Dictionary<int, List<TReward>> GetDict();

    List<TReward> GetByGroupId(int groupId);
}
