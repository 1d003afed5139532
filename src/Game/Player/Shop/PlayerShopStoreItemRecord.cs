using Game.User.Records;

namespace Game.User.Shop;

/// <summary>What the stores have on offer, by store id and slot.</summary>
[RecordKey(RecordKeys.StoreItems)]
public sealed class PlayerShopStoreItemRecord : GroupedRecord<PlayerShopStoreItemDef>
{
    protected override int GroupOf(PlayerShopStoreItemDef row) => row.StoreId;
}

/// <summary>The offer in one slot of a store.</summary>
public sealed class PlayerShopStoreItemDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int StoreId { get; set; }

    public int SlotId { get; set; }

    public int State { get; set; }

    public int StoreItemId { get; set; }

    /// <summary>The purchases left; 0 is sold out.</summary>
    public int PurchaseCount { get; set; }

    public override int Key => SlotId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        StoreId = obj.IntDict["sid"];
        SlotId = obj.IntDict["st"];
        State = obj.IntDict["se"];
        StoreItemId = obj.IntDict["d0"];
        PurchaseCount = obj.IntDict["c"];
    }
}
