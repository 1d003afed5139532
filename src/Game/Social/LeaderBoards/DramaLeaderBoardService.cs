/*
 * Fills each drama row with the shared filler, under a cache keyed by this class.
 */
namespace Game.Social.LeaderBoards;

/// <summary>Draws the drama board.</summary>
public sealed class DramaLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(DramaLeaderBoardService), expiredSeconds))
{
    /// <summary>
    /// Shows the place that the base service passes in, where the arena's board shows the row's own
    /// Rank.
    /// </summary>
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, rankIndex);
}
