/*
 * Uses the shared board service unchanged, with score order and shared places; it supplies only a
 * cache requested under this class's type and the step that fills a row's view.
 */
namespace Game.Social.LeaderBoards;

/// <summary>Draws the world tour's resource board.</summary>
public sealed class WorldTravelResourceLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(WorldTravelResourceLeaderBoardService), expiredSeconds))
{
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, rankIndex);
}
