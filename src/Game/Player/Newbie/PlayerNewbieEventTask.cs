using Game.User.Records;
using Game.User.Tasks;

namespace Game.User.Newbie;

/// <summary>The tasks of the newcomers' programme, by row id.</summary>
[RecordKey(RecordKeys.NewbieEventTasks)]
public sealed class PlayerNewbieEventTask : PlayerRecord<PlayerNewbieEventTaskDef>;

/// <summary>The progress in one task of the programme.</summary>
public sealed class PlayerNewbieEventTaskDef : PlayerRow, TaskCompleted
{
    public int Id { get; set; }

    /// <summary>One of <see cref="TaskStates"/>.</summary>
    public int Status { get; set; }

    public int Count { get; set; }

    /// <summary>The day, from 1, on which the task opens.</summary>
    public int Day { get; set; }

    public string CreatedDate { get; set; } = "";

    public int TaskId { get; set; }

    public int DefId { get; set; }

    public override int Key => Id;

    public bool IsCompleted() => Status == TaskStates.Completed;

    public bool IsDone() => Status == TaskStates.Done;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Status = obj.IntDict["se"];
        Count = obj.IntDict["c"];
        Day = obj.IntDict["d0"];
        CreatedDate = obj.StrDict["d1"];
        TaskId = obj.IntDict["d2"];
        DefId = obj.IntDict["d3"];
    }
}
