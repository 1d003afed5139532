using Game.User.Records;

namespace Game.User.Trains;

/// <summary>The player's delivery totals: one row.</summary>
[RecordKey(RecordKeys.TrainHistory)]
public sealed class PlayerTrainDealHistoryRecord : PlayerRecord<PlayerTrainDealHistoryDef>
{
    public const int OnlyKey = 0;
}

/// <summary>The points and deliveries so far.</summary>
public sealed class PlayerTrainDealHistoryDef : PlayerRow, ICopyable
{
    public int NinId { get; set; }

    public int DailyScore { get; set; }

    /// <summary>The points of the current delivery period.</summary>
    public int SessionScore { get; set; }

    /// <summary>The deliveries that count towards the daily rewards.</summary>
    public int Times { get; set; }

    public int UpdateTime { get; set; }

    public override int Key => PlayerTrainDealHistoryRecord.OnlyKey;

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerTrainDealHistoryDef)other);

    public void Copy(PlayerTrainDealHistoryDef other)
    {
        (NinId, Times, UpdateTime) = (other.NinId, other.Times, other.UpdateTime);
        (DailyScore, SessionScore) = (other.DailyScore, other.SessionScore);
    }

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        DailyScore = obj.IntDict["d0"];
        SessionScore = obj.IntDict["d1"];
        Times = obj.IntDict["d2"];
        UpdateTime = obj.IntDict["t"];
    }
}
