using Game.User.Records;

namespace Game.User.Gasha;

/// <summary>How often each hero pick-up offer was bought, by offer id.</summary>
[RecordKey(RecordKeys.PickHeroLog)]
public sealed class PlayerPickUpLogRecord : PlayerRecord<PlayerPickUpLogDef>
{
    protected override bool StopsAtEmptyObject => true;
}

/// <summary>The purchases of one offer.</summary>
public sealed class PlayerPickUpLogDef : PlayerRow
{
    public int Id { get; set; }

    public int Count { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Count = obj.IntDict["c"];
    }
}
