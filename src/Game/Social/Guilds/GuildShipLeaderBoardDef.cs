/*
 * Holds one row of the guild-boat board. GuildShipLeaderBoardModel is given Create to read a row
 * and Copy to refresh a held one.
 */
namespace Game.Social.Guilds;

/// <summary>A guild on the guild-boat board, ranked by its boats' score.</summary>
public sealed class GuildShipLeaderBoardDef : IRank
{
    public int GuildId { get; set; }

    public string GuildName { get; set; } = "";

    public string Nickname { get; set; } = "";

    public int Count { get; set; }

    public int Rank { get; set; }

    public int Score { get; set; }

    public int Level { get; set; }

    public static GuildShipLeaderBoardDef Create(ProtoObj obj) => new()
    {
        GuildId = obj.IntDict["guid"],
        GuildName = obj.StrDict["nm"],
        Nickname = obj.StrDict["nk"],
        Count = obj.IntDict["c"],
        Rank = obj.IntDict["rnk"],
        Score = obj.IntDict["v"],
        Level = obj.IntDict["lv"],
    };

    /// <summary>
    /// Both tuples must list the properties in the same order, and a new property has to be added
    /// to both and to Create.
    /// </summary>
    public void Copy(GuildShipLeaderBoardDef other) =>
        (GuildId, GuildName, Nickname, Count, Rank, Score, Level) =
        (other.GuildId, other.GuildName, other.Nickname, other.Count, other.Rank, other.Score, other.Level);
}
