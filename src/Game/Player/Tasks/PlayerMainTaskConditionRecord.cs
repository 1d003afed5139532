/*
 * Keeps condition rows in two levels, first by the task id that GroupOf returns and then by the
 * row's condition id. GetTasksByTaskId hands out the inner level for one task.
 */
using Game.User.Records;

namespace Game.User.Tasks;

/// <summary>The conditions of the story tasks, by task id and condition id.</summary>
[RecordKey(RecordKeys.MainTaskConditions)]
public sealed class PlayerMainTaskConditionRecord : GroupedRecord<PlayerMainTaskConditionDef>
{
    public Dictionary<int, PlayerMainTaskConditionDef> GetTasksByTaskId(int taskId)
    {
        // An unknown task is only logged here; the call to GetDefs still follows and decides the
        // result.
        if (!ContainsKey(taskId))
            Log.Error($"not found by taskId:{taskId}");
        return GetDefs(taskId);
    }

    protected override int GroupOf(PlayerMainTaskConditionDef row) => row.TaskId;
}

/// <summary>The progress in one condition of a story task.</summary>
public sealed class PlayerMainTaskConditionDef : PlayerRow, ICopyable
{
    public int Id { get; set; }

    public int ConditionId { get; set; }

    public int Count { get; set; }

    public int TaskId { get; set; }

    /// <summary>
    /// Need be unique only within a task: condition 1 of task 7 and condition 1 of task 8 land in
    /// different groups.
    /// </summary>
    public override int Key => ConditionId;

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerMainTaskConditionDef)other);

    public void Copy(PlayerMainTaskConditionDef other) =>
        (Id, TaskId, ConditionId, Count) = (other.Id, other.TaskId, other.ConditionId, other.Count);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        ConditionId = obj.IntDict["d0"];
        Count = obj.IntDict["d1"];
        TaskId = obj.IntDict["d2"];
    }
}
