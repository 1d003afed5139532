namespace Game.Arena.Teams;

/// <summary>The summary of one arena line-up: whose it is, how strong, and whether the computer plays it.</summary>
public sealed class TeamUpDef
{
    const int BotFlag = 1;

    public int NinId { get; private set; }
    public bool Bot { get; private set; }
    public string Nickname { get; private set; } = "";
    public int Rank { get; private set; }
    public int Avatar { get; private set; }
    public int Dps { get; private set; }
    public int CriticalHitPoint { get; private set; }
    public int CriticalRatio { get; private set; }
    public int Favorability { get; private set; }

    public static TeamUpDef Parse(ProtoObj obj) => new()
    {
        NinId = obj.IntDict["nd"],
        Bot = obj.IntDict["d0"] == BotFlag,
        Nickname = obj.StrDict["nk"],
        Rank = obj.IntDict["rnk"],
        Avatar = obj.IntDict["at"],
        Dps = obj.IntDict["d1"],
        CriticalHitPoint = obj.IntDict["d2"],
        CriticalRatio = obj.IntDict["d3"],
        Favorability = obj.IntDict["d4"],
    };

    public void Copy(TeamUpDef other)
    {
        (NinId, Bot, Nickname, Rank, Avatar) = (other.NinId, other.Bot, other.Nickname, other.Rank, other.Avatar);
        (Dps, CriticalHitPoint, CriticalRatio, Favorability) = (other.Dps, other.CriticalHitPoint, other.CriticalRatio, other.Favorability);
    }

    /// <summary>Replaces what the player's own line-up shows after an edit, and keeps the other values.</summary>
    public void Replace(TeamUpDef mine) =>
        (NinId, Bot, Nickname, Rank, Avatar, Dps) = (mine.NinId, mine.Bot, mine.Nickname, mine.Rank, mine.Avatar, mine.Dps);
}
