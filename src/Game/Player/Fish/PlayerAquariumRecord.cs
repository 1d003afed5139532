using Game.User.Records;

namespace Game.User.Fish;

/// <summary>The free and paid uses of the store's doll slots: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.DollSlots)]
public sealed class PlayerAquariumRecord : PlayerRecord<PlayerAquariumDef>
{
    public const int MaxFreeCount = 3;
}

/// <summary>The doll-slot counters.</summary>
public sealed class PlayerAquariumDef : PlayerRow, ISimulatorProtoObj
{
    public int FreeCount { get; set; }

    /// <summary>The number of the next paid use, which selects its price.</summary>
    public int PurchaseCount { get; set; }

    public override int Key => OwnId;

    public override void Parse(ProtoObj obj)
    {
        FreeCount = obj.IntDict["d0"];
        PurchaseCount = obj.IntDict["d1"] + 1;
    }

    public ProtoObj ConvertToProtoObj() => new();
}
