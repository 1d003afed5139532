using Game.User.Records;

namespace Game.User.Shop;

/// <summary>The VIP cards that the player has bought, by card id.</summary>
[RecordKey(RecordKeys.Vip)]
public sealed class PlayerVipCardRecord : PlayerRecord<PlayerVipCardDef>
{
    /// <summary>The card, or nothing when the player never had it.</summary>
    public new PlayerVipCardDef? Get(int id) => Lookup(id);
}

/// <summary>One VIP card. It counts down to its expiry.</summary>
public sealed class PlayerVipCardDef : TimedRow
{
    public int VipCardId { get; set; }

    public int Index { get; set; }

    /// <summary>When its daily reward was last picked.</summary>
    public string UpdateDate { get; set; } = "";

    public bool CanPick { get; set; }

    public override int Key => VipCardId;

    public override void Destroy()
    {
        Trigger.Destroy();
        base.Destroy();
    }

    public override void Parse(ProtoObj obj)
    {
        VipCardId = obj.IntDict["d0"];
        Index = obj.IntDict["d1"];
        UpdateDate = obj.StrDict["d2"];
        Id = obj.IntDict["id"];
        CanPick = obj.IntDict["v"] == 1;
        UpdateTime = obj.IntDict["t"];
    }
}
