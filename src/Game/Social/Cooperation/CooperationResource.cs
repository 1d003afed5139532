/*
 * Turns one protocol object into a read-only record of a player's amounts; the setters are
 * private, so a change arrives as a new object from Create and not as an edit.
 */
namespace Game.Social.Cooperation;

/// <summary>What one player has put into the cooperation.</summary>
public sealed class CooperationResource
{
    public int NinId { get; private init; }
    public int Avatar { get; private init; }
    public int Level { get; private init; }
    public string Nickname { get; private init; } = "";
    public int CopGoldCoin { get; private init; }
    public int CopFishCoin { get; private init; }

    /// <summary>
    /// The amounts travel as "d0" and "d1", the same keys that CooperationSender.SendEdit writes,
    /// so the two places must agree.
    /// </summary>
    public static CooperationResource Create(ProtoObj obj) => new()
    {
        NinId = obj.IntDict["nd"],
        Avatar = obj.IntDict["at"],
        Level = obj.IntDict["lv"],
        Nickname = obj.StrDict["nk"],
        CopGoldCoin = obj.IntDict["d0"],
        CopFishCoin = obj.IntDict["d1"],
    };
}
