/*
 * Lets generic code create an empty row of a kind it does not know and fill it by Parse.
 */
namespace Game.Social.LeaderBoards;

/// <summary>A row of a board.</summary>
public interface ILeaderBoardModel
{
    int NinId { get; set; }
    string Nickname { get; set; }
    int Level { get; set; }
    int Avatar { get; set; }
    int Rank { get; set; }
    int Score { get; set; }
    string Code { get; set; }

    void Parse(ProtoObj obj);
}
