using Game.User.Records;

namespace Game.User.Events;

/// <summary>The sign-in gifts of the running events.</summary>
[RecordKey(RecordKeys.EventGifts)]
public sealed class PlayerEventGiftRecord : PlayerRecord<PlayerEventGiftDef>;

/// <summary>One sign-in gift. It counts down to the end of its event.</summary>
public sealed class PlayerEventGiftDef : TimedRow
{
    const int Finished = 2;

    public int NinId { get; set; }

    public int Status { get; set; }

    /// <summary>The days signed in so far.</summary>
    public int Days { get; set; }

    public int EventGiftDefId { get; set; }

    public bool CanSignIn { get; set; }

    public bool IsExpired() => UpdateTime <= 0 || Status == Finished;

    public void Unregister() => Destroy();

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        Status = obj.IntDict["se"];
        Days = obj.IntDict["d0"];
        EventGiftDefId = obj.IntDict["d1"];
        CanSignIn = obj.IntDict["d2"] == 1;
        UpdateTime = obj.IntDict["t"];
    }
}
