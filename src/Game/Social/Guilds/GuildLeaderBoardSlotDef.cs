namespace Game.Social.Guilds;

/// <summary>A guild on the guild board, ranked by its activity.</summary>
public sealed class GuildLeaderBoardSlotDef
{
    public int GuildId { get; set; }

    public string GuildName { get; set; } = "";

    /// <summary>The guild master's.</summary>
    public string Nickname { get; set; } = "";

    public int Count { get; set; }

    /// <summary>The server's rank, until the board numbers the rows itself.</summary>
    public int Rank { get; set; }

    public int Activity { get; set; }

    public int Level { get; set; }

    public static GuildLeaderBoardSlotDef Create(ProtoObj obj) => new()
    {
        GuildId = obj.IntDict["guid"],
        GuildName = obj.StrDict["nm"],
        Nickname = obj.StrDict["nk"],
        Count = obj.IntDict["c"],
        Rank = obj.IntDict["rnk"],
        Activity = obj.IntDict["d8"],
        Level = obj.IntDict["lv"],
    };

    public void Copy(GuildLeaderBoardSlotDef other) =>
        (GuildId, GuildName, Nickname, Count, Rank, Activity, Level) =
        (other.GuildId, other.GuildName, other.Nickname, other.Count, other.Rank, other.Activity, other.Level);
}
