namespace Game.Social.LeaderBoards;

/// <summary>Draws the arena board, which shows the server's places, computer players among them.</summary>
public sealed class ArenaLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(ArenaLeaderBoardService), expiredSeconds))
{
    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex)
    {
        LeaderBoardRows.Fill(row, view, row.Rank);

        // A computer player has no town to visit, no friend code and no profile to open; nor does one befriend oneself.
        var isPerson = !IsComputerPlayer(row);
        var isOther = isPerson && !IsMe(row.NinId);
        (view.btnVisit.Node.Active, view.btnAddBuddyRequest.Node.Active) = (isOther, isOther);
        view.btnProfile.Enabled = isPerson;
    }

    /// <summary>The arena's places are its ladder's ranks, which battles swap, not the points that they earn.</summary>
    protected override IEnumerable<(LeaderBoardDecoModel Row, int Rank)> Order(IEnumerable<LeaderBoardDecoModel> rows) =>
        rows.OrderBy(row => row.Rank).Select(row => (row, row.Rank));

    /// <summary>The server sends no friend code for the computer players of its ladder.</summary>
    public static bool IsComputerPlayer(LeaderBoardDecoModel row) => row.Code == "";
}
