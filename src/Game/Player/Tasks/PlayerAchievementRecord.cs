using Game.User.Records;

namespace Game.User.Tasks;

/// <summary>The player's achievements, by task id.</summary>
[RecordKey(RecordKeys.Achievements)]
public sealed class PlayerAchievementRecord : TaskRecord<PlayerAchievementRecordDef>
{
    public const int CompletedOrder = TaskOrder.Finished;

    public static PlayerAchievementRecordDef GetById(int taskId) => Player.Instance.Get<PlayerAchievementRecord>().Get(taskId);

    /// <summary>Whether the first achievement can be claimed.</summary>
    public bool IsHint() => FirstOrDefault()?.IsCompleted() ?? false;
}

/// <summary>The progress in one achievement.</summary>
public sealed class PlayerAchievementRecordDef : TaskRow
{
    /// <summary>Its place in the list as last sorted.</summary>
    public int Priority { get; set; }

    public override string ToString() => $"TaskId:{TaskId},Status:{Status},CountValue:{CountValue},Priority:{Priority}";
}
