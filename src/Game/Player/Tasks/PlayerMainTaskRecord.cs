using Game.User.Records;

namespace Game.User.Tasks;

/// <summary>The story tasks, by task id.</summary>
[RecordKey(RecordKeys.MainTasks)]
public sealed class PlayerMainTaskRecord : TaskRecord<PlayerMainTaskRecordDef>
{
    public const int NON = None;
    public const int COMPLETED = Completed;
    public const int DONE = Done;
}

/// <summary>The progress in one story task.</summary>
public sealed class PlayerMainTaskRecordDef : TaskRow
{
    const int TasksPerStory = 100;

    /// <summary>1 once the player has opened the task.</summary>
    public int Read { get; set; }

    public bool IsRead() => Read == 1;

    public void ChangeToRead() => Read = 1;

    /// <summary>The leading digits of the task id, which the tasks of one story share.</summary>
    public int FirstId() => TaskId / TasksPerStory;

    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        Read = obj.IntDict["d1"];
    }

    public override string ToString() =>
        $"[PlayerMainTaskRecord] taskId:{TaskId} countValue:{CountValue} status:{Status} read:{Read}";
}
