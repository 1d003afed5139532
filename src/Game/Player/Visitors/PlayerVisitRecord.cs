using Game.User.Records;

namespace Game.User.Visitors;

/// <summary>The players who came by recently.</summary>
[RecordKey(RecordKeys.Visits)]
public sealed class PlayerVisitRecord : PlayerRecord<PlayerVisitDef>
{
    /// <summary>A visit counts as news while it has more than these twelve hours left.</summary>
    public const int OffsetSeconds = 43200;

    public PlayerVisitDef? Find(int ninId) => FirstOrDefault(visit => visit.NinId == ninId);
}

/// <summary>One recent visit.</summary>
public sealed class PlayerVisitDef : PlayerRow
{
    public int NinId { get; set; }

    /// <summary>The visitor.</summary>
    public int TargetNinId { get; set; }

    public string Nickname { get; set; } = "";

    public int Level { get; set; }

    public int Avatar { get; set; }

    /// <summary>Seconds until the entry expires, as of when it was sent.</summary>
    public int ExpiredSeconds { get; set; }

    public override int Key => TargetNinId;

    public bool ShowRedPoint() => ExpiredSeconds > PlayerVisitRecord.OffsetSeconds;

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        TargetNinId = obj.IntDict["tnd"];
        Nickname = obj.StrDict["nk"];
        Level = obj.IntDict["lv"];
        Avatar = obj.IntDict["at"];
        ExpiredSeconds = obj.IntDict["t"];
    }
}
