/*
 * Copies a row's fields into its view for the boards that share this row type, taking the place
 * from the caller rather than from the row.
 */
namespace Game.Social.LeaderBoards;

/// <summary>What every board writes into its row.</summary>
static class LeaderBoardRows
{
    public static void Fill(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rank)
    {
        view.SetAvatar(row.Avatar);
        view.SetLevel(row.Level);
        view.SetNickname(row.Nickname);
        view.SetRank(rank);
        view.SetScore(row.Score);
        view.NinId = row.NinId;
        view.Code = row.Code;
    }
}
