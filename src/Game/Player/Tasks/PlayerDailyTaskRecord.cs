using Game.Data.Tasks;
using Game.User.Records;

namespace Game.User.Tasks;

/// <summary>Today's tasks, by task id.</summary>
[RecordKey(RecordKeys.DailyTasks)]
public sealed class PlayerDailyTaskRecord : TaskRecord<PlayerDailyTaskRecordDef>
{
    public static PlayerDailyTaskRecordDef GetById(int taskId) => Player.Instance.Get<PlayerDailyTaskRecord>().Get(taskId);

    /// <summary>Whether nothing is left to do or to claim.</summary>
    public bool Empty()
    {
        foreach (PlayerDailyTaskRecordDef task in Stored)
        {
            if (task.Status < Done)
                return false;
        }

        return true;
    }

    public List<PlayerDailyTaskRecordDef> GetSortList() => [.. Dict.Values.OrderBy(task => task.Order)];
}

/// <summary>One of today's tasks. It counts down to the daily reset.</summary>
public sealed class PlayerDailyTaskRecordDef : TimedRow, TaskCompleted
{
    public int TaskId { get; set; }

    public int CountValue { get; set; }

    /// <summary>One of <see cref="TaskStates"/>.</summary>
    public int Status { get; set; }

    /// <summary>The priority that the table gives the task.</summary>
    public int Order { get; private set; }

    /// <summary>Its place in the list as last sorted.</summary>
    public int Priority { get; set; }

    public bool IsCompleted() => Status == TaskStates.Completed;

    public bool IsDone() => Status == TaskStates.Done;

    public override void Parse(ProtoObj obj)
    {
        TaskId = obj.IntDict["d0"];
        CountValue = obj.IntDict["c"];
        Status = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
        Id = TaskId;
        Order = FileManager.Instance.Get<DailyTaskObject>().Get(TaskId).Priority;
    }
}
