/*
 * Ties the shared board service to the decoration row type: the cache is requested under this
 * class's type, and each ordered row is filled with the place the base computed.
 */
namespace Game.Social.LeaderBoards;

/// <summary>Draws the fish-show board.</summary>
public sealed class MiniGame1LeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(MiniGame1LeaderBoardService), expiredSeconds))
{
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, rankIndex);
}
