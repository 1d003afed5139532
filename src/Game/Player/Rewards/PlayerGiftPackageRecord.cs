using Game.User.Records;

namespace Game.User.Rewards;

/// <summary>The gift packages on offer to the player.</summary>
[RecordKey(RecordKeys.GiftPackages)]
public sealed class PlayerGiftPackageRecord : PlayerRecord<PlayerGiftPackage>
{
    public Dictionary<int, PlayerGiftPackage> Get() => Dict;
}

/// <summary>One gift package.</summary>
public sealed class PlayerGiftPackage : PlayerRow
{
    const int LongestShownSeconds = 30 * 24 * 60 * 60;

    public int Id { get; set; }

    /// <summary>The packages left.</summary>
    public int Count { get; set; }

    public int GiftPackageId { get; set; }

    /// <summary>The seconds left when the server sent the row; they are not counted down.</summary>
    public int UpdateTime { get; set; }

    public override int Key => Id;

    public bool IsActive() => Count > 0 && !IsExpired();

    public bool IsExpired() => UpdateTime < 1;

    /// <summary>Whether the end is near enough to be worth showing.</summary>
    public bool IsEnableDateField() => UpdateTime <= LongestShownSeconds;

    public override string ToString() => $"Id:{Id}, Count:{Count}, GiftPackageId:{GiftPackageId}, UpdateTime:{UpdateTime}";

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Count = obj.IntDict["c"];
        GiftPackageId = obj.IntDict["d0"];
        UpdateTime = obj.IntDict["t"];
    }
}
