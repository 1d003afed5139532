/*
 * Holds the outcome of one visit as read from a ProtoObj. From makes a blank instance and fills it
 * through Copy, which also serves to update an instance that is already held.
 */
namespace Game.Trade.DollShop;

/// <summary>One visitor's attempt at a shop: defended, or a fish lost.</summary>
public sealed class PlayerDollShopBattleDef
{
    public enum EResult
    {
        Lost = -1,
        Non = 0,
        Win = 1,
        Delete = 2,
    }

    public int Id { get; private set; }

    /// <summary>The visitor.</summary>
    public int TargetNinId { get; private set; }

    /// <summary>The fish concerned.</summary>
    public int GoodsId { get; private set; }

    public int Count { get; private set; }
    public string NickName { get; private set; } = "";
    public EResult Result { get; private set; }

    public static PlayerDollShopBattleDef From(ProtoObj obj)
    {
        var battle = new PlayerDollShopBattleDef();
        battle.Copy(obj);
        return battle;
    }

    /// <summary>
    /// Overwrites this instance in place, so its holders see the new values. The result is a plain
    /// cast: 1 becomes Win, and a number outside the enum is kept as it is.
    /// </summary>
    public void Copy(ProtoObj obj)
    {
        var ints = obj.IntDict;
        (Id, TargetNinId, GoodsId, Count) = (ints["id"], ints["tnd"], ints["gid"], ints["c"]);
        (NickName, Result) = (obj.StrDict["nk"], (EResult)ints["rt"]);
    }
}
