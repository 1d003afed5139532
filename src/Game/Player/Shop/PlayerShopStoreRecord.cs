using Game.User.Records;

namespace Game.User.Shop;

/// <summary>The state of each store of the shop, by store id.</summary>
[RecordKey(RecordKeys.ShopStore)]
public sealed class PlayerShopStoreRecord : PlayerRecord<PlayerShopStoreDef>
{
    public PlayerShopStoreDef GetByStoreId(int storeId) => Get(storeId);
}

/// <summary>One store. It counts down to the renewal of its stock.</summary>
public sealed class PlayerShopStoreDef : TimedRow
{
    public int NinId { get; set; }

    public int StoreId { get; set; }

    /// <summary>The refreshes so far, which set the price of the next.</summary>
    public int Times { get; set; }

    public override int Key => StoreId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        StoreId = obj.IntDict["sid"];
        Times = obj.IntDict["v"];

        // A second late, so that the server has renewed the stock by the time it is asked for.
        UpdateTime = obj.IntDict["t"] + 1;
    }
}
