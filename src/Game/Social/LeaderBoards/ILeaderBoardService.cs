namespace Game.Social.LeaderBoards;

/// <summary>What draws one board's rows.</summary>
public interface ILeaderBoardService
{
    void Clear();

    void SetData(int index, IEnumerable<ProtoObj> rows);

    /// <summary>Draws the rows that the cache holds.</summary>
    void Update();

    /// <summary>Draws the rows of the last reply.</summary>
    void UpdateReceived();

    bool Expired();
}
