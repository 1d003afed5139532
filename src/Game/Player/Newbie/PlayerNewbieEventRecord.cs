using Game.Framework.Timers;
using Game.User.Records;

namespace Game.User.Newbie;

/// <summary>The programmes of days for new players.</summary>
[RecordKey(RecordKeys.NewbieEvents)]
public sealed class PlayerNewbieEventRecord : PlayerRecord<PlayerNewbieEventRecordDef>;

/// <summary>The standing in one programme. It counts down to the programme's end.</summary>
public sealed class PlayerNewbieEventRecordDef : TimedRow
{
    public int NinId { get; set; }

    /// <summary>The score collected so far.</summary>
    public int CountValue { get; set; }

    /// <summary>The first milestone, from 1, that has not been claimed.</summary>
    public int CompletionProgress { get; set; }

    public string CreatedDate { get; set; } = "";

    public int DefId { get; set; }

    public bool IsExpired { get; set; }

    public TimerTrigger TimerTrigger => Trigger;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        CountValue = obj.IntDict["c"];
        CompletionProgress = obj.IntDict["d0"];
        CreatedDate = obj.StrDict["d1"];
        DefId = obj.IntDict["d2"];
        IsExpired = obj.IntDict["d3"] == 1;
        UpdateTime = obj.IntDict["t"];
    }
}
