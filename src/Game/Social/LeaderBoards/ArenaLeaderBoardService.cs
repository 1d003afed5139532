namespace Game.Social.LeaderBoards;

/// <summary>Draws the arena board, which shows the server's places.</summary>
public sealed class ArenaLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(ArenaLeaderBoardService), expiredSeconds))
{
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, row.Rank);
}
