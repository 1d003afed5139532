namespace Game.Social.LeaderBoards;

/// <summary>A board that shows the player's own rank.</summary>
public interface ILeaderBoardRank
{
    void SetMyRank(int value);
}
