namespace Game.Social.LeaderBoards;

/// <summary>A row of a board, with the ways to the row player's town, friendship and profile.</summary>
public abstract class LeaderBoardBaseView : Component
{
    public int NinId { get; set; }

    public string Code { get; set; } = "";

    public Action<int>? onVisit { get; set; }

    public Action<string>? onAddBuddy { get; set; }

    public Action<int>? onOpenProfile { get; set; }

    public abstract void SetRank(int rank);

    public abstract void SetNickname(string text);

    public abstract void SetLevel(int value);

    public abstract void SetAvatar(int goodsId);

    public abstract void SetScore(int value);
}
