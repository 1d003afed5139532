namespace Game.Data.Queries.Leaderboards;

/// <summary>Gives a leaderboard its reward bands, by id and in display order.</summary>
public interface IILeaderBoardRankController<TBand>
{
    Dictionary<int, TBand> GetDict();
}
