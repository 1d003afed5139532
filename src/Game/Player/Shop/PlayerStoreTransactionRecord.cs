using Game.User.Records;

namespace Game.User.Shop;

/// <summary>The quota of purchases at other players' stalls, by player id.</summary>
[RecordKey(RecordKeys.StallQuota)]
public sealed class PlayerStoreTransactionRecord : PlayerRecord<PlayerStoreTransaction>;

/// <summary>One player's quota.</summary>
public sealed class PlayerStoreTransaction : PlayerRow
{
    public int NinId { get; set; }

    public int Count { get; set; }

    /// <summary>The purchases left.</summary>
    public int PurchaseCount { get; set; }

    /// <summary>The price step of the next refill.</summary>
    public int PurchaseIndex { get; set; }

    public int UpdateTime { get; set; }

    public override int Key => NinId;

    public int Id => NinId;

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        Count = obj.IntDict["c"];
        PurchaseCount = obj.IntDict["d0"];
        PurchaseIndex = obj.IntDict["d1"];
        UpdateTime = obj.IntDict["t"];
    }
}
