/*
 * Runs the shared board service with a cache requested under this class's type and the given
 * expiry, and passes each row and its computed place to the common row filler.
 */
namespace Game.Social.LeaderBoards;

/// <summary>Draws the trading-exchange board.</summary>
public sealed class TradingExchangeLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(TradingExchangeLeaderBoardService), expiredSeconds))
{
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, rankIndex);
}
