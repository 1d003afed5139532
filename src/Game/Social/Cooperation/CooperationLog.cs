/*
 * Holds one log entry, filled by Create from the short keys of the server's object and not
 * settable from outside afterwards.
 */
namespace Game.Social.Cooperation;

/// <summary>One line of the cooperation's log.</summary>
public sealed class CooperationLog
{
    public int Id { get; private init; }
    public int NinId { get; private init; }
    public string Nickname { get; private init; } = "";
    public int TargetNinId { get; private init; }
    public int AquariumGoodsId { get; private init; }
    public int GoodsId { get; private init; }
    public int Count { get; private init; }
    public int CreateDate { get; private init; }

    /// <summary>
    /// Keys are read without a check, so an entry should carry all eight. The goods named in the
    /// drawn line come from d0, not from gid.
    /// </summary>
    public static CooperationLog Create(ProtoObj obj) => new()
    {
        Id = obj.IntDict["id"],
        NinId = obj.IntDict["nd"],
        Nickname = obj.StrDict["nk"],
        TargetNinId = obj.IntDict["tnd"],
        AquariumGoodsId = obj.IntDict["d0"],
        GoodsId = obj.IntDict["gid"],
        Count = obj.IntDict["c"],
        CreateDate = obj.IntDict["t"],
    };
}
