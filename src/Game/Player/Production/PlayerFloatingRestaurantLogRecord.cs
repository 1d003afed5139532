using Game.User.Records;

namespace Game.User.Production;

/// <summary>The entries of the floating restaurant that the player has unlocked.</summary>
[RecordKey(RecordKeys.FloatingRestaurantLog)]
public sealed class PlayerFloatingRestaurantLogRecord : PlayerRecord<PlayerFloatingRestaurantLogDef>
{
    protected override bool StopsAtEmptyObject => true;
}

/// <summary>One unlocked entry.</summary>
public sealed class PlayerFloatingRestaurantLogDef : PlayerRow
{
    public int Id { get; set; }

    /// <summary>The row of the floating-restaurant table.</summary>
    public int DefId { get; set; }

    public override int Key => DefId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        DefId = obj.IntDict["d0"];
    }
}
