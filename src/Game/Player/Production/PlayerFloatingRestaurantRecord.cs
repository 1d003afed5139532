using Game.User.Records;

namespace Game.User.Production;

/// <summary>A list of floating-restaurant entries, kept outside the bank.</summary>
public sealed class PlayerFloatingRestaurantRecord : PlayerRecord<PlayerFloatingRestaurantDef>
{
    protected override bool StopsAtEmptyObject => true;
}

/// <summary>One listed entry.</summary>
public sealed class PlayerFloatingRestaurantDef : PlayerRow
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
