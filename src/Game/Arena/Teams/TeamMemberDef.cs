/*
 * Holds one line-up fish as read from a row with short keys. The rows come from the server's reply
 * or from TeamUpService, which writes the same keys for the player's own fish. The model finds a
 * member by GetPrimaryKey and refreshes it through Copy, so a new value has to be added to both
 * Parse and Copy.
 */
namespace Game.Arena.Teams;

/// <summary>One fish of an arena line-up, with the values that the contests compare.</summary>
public sealed class TeamMemberDef
{
    public int NinId { get; private set; }

    /// <summary>Its place in the line-up, from 1.</summary>
    public int OrderId { get; private set; }

    /// <summary>Below 1 for no fish.</summary>
    public int GoodsId { get; private set; }

    public int Star { get; private set; }
    public int Level { get; private set; }
    public int Dps { get; private set; }
    public int CriticalHitPoint { get; private set; }
    public int CriticalRatio { get; private set; }
    public int Favorability { get; private set; }

    /// <summary>
    /// The keys differ from those of TeamUpDef: here d0 is Dps, while there d0 is the bot flag and
    /// d1 is Dps.
    /// </summary>
    public static TeamMemberDef Parse(ProtoObj obj) => new()
    {
        NinId = obj.IntDict["nd"],
        OrderId = obj.IntDict["o"],
        GoodsId = obj.IntDict["gid"],
        Star = obj.IntDict["a"],
        Level = obj.IntDict["lv"],
        Dps = obj.IntDict["d0"],
        CriticalHitPoint = obj.IntDict["d1"],
        CriticalRatio = obj.IntDict["d2"],
        Favorability = obj.IntDict["d3"],
    };

    /// <summary>
    /// The separator keeps keys apart: owner 1 at place 12 gives 1_12, owner 11 at place 2 gives
    /// 11_2.
    /// </summary>
    public string GetPrimaryKey() => string.Format("{0}_{1}", NinId, OrderId);

    public void Copy(TeamMemberDef other)
    {
        (NinId, OrderId, GoodsId, Star, Level) = (other.NinId, other.OrderId, other.GoodsId, other.Star, other.Level);
        (Dps, CriticalHitPoint, CriticalRatio, Favorability) = (other.Dps, other.CriticalHitPoint, other.CriticalRatio, other.Favorability);
    }
}
