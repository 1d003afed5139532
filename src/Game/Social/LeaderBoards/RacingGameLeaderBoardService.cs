/*
 * Leaves parsing, caching and ordering to the base service, giving it a cache requested under this
 * class's type, and only decides how a placed row is written into its view.
 */
namespace Game.Social.LeaderBoards;

/// <summary>Draws the racing board.</summary>
public sealed class RacingGameLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(RacingGameLeaderBoardService), expiredSeconds))
{
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, rankIndex);
}
