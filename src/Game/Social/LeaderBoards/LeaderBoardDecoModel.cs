namespace Game.Social.LeaderBoards;

/// <summary>A player on a board, with the server's rank and the score that the board is sorted by.</summary>
public sealed class LeaderBoardDecoModel : ILeaderBoardModel
{
    public int NinId { get; set; }
    public int Avatar { get; set; }
    public string Nickname { get; set; } = "";
    public int Level { get; set; }
    public int Rank { get; set; }
    public int Score { get; set; }

    /// <summary>The player's invitation code.</summary>
    public string Code { get; set; } = "";

    public void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        Avatar = obj.IntDict["at"];
        Nickname = obj.StrDict["nk"];
        Level = obj.IntDict["lv"];
        Rank = obj.IntDict["rnk"];
        Score = obj.IntDict["v"];
        Code = obj.StrDict["ivt"];
    }
}
