using Game.User.Records;

namespace Game.Trade.DollShop;

/// <summary>The item chosen for one aquarium kind's shop, a row of the doll-shop item table.</summary>
public sealed class PlayerDollShopItemDef : PlayerRow
{
    public int AquariumGoodsId { get; private set; }
    public int GoodsId { get; set; }
    public int SlotId { get; set; }

    public override int Key => AquariumGoodsId;

    public bool IsEmpty() => GoodsId < 1;

    public override void Parse(ProtoObj obj)
    {
        var ints = obj.IntDict;
        (AquariumGoodsId, GoodsId, SlotId) = (ints["id"], ints["gid"], ints["st"]);
    }
}
