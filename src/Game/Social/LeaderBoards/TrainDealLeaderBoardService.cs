namespace Game.Social.LeaderBoards;

/// <summary>Draws the train-delivery board, with the player's own place.</summary>
public sealed class TrainDealLeaderBoardService(int hostNinId, Node content, string slotName, int expiredSeconds, Label trainDealRank)
    : LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>(hostNinId, content, slotName, LeaderBoardCaches.Instance.Of<LeaderBoardDecoModel>(typeof(TrainDealLeaderBoardService), expiredSeconds)), ILeaderBoardRank
{
    /// <summary>"*" until the player has a place.</summary>
    public void SetMyRank(int value) => trainDealRank.Text = value < 1 ? "*" : $"{value}";

    protected override void DoUpdate(LeaderBoardDecoModel row, LeaderBoardDecoView view, int rankIndex) =>
        LeaderBoardRows.Fill(row, view, rankIndex);
}
