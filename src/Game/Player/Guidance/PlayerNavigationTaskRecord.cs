using Game.Data.Tasks;
using Game.User.Records;
using Game.User.Tasks;

namespace Game.User.Guidance;

/// <summary>The short tasks that lead the player round the town, by task id.</summary>
[RecordKey(RecordKeys.Navigation)]
public sealed class PlayerNavigationTaskRecord : TaskRecord<PlayerNavigationTaskRecordDef>
{
    public static PlayerNavigationTaskRecordDef GetById(int taskId) =>
        Player.Instance.Get<PlayerNavigationTaskRecord>().Get(taskId);

    /// <summary>Whether no unclaimed task is open at that level.</summary>
    public bool Empty(int level) => Empty(FileManager.Instance.Get<NavigationTaskObject>(), level);

    /// <inheritdoc cref="Empty(int)"/>
    public bool Empty(NavigationTaskObject table, int level)
    {
        foreach (PlayerNavigationTaskRecordDef task in Stored)
        {
            if (level >= table.Get(task.TaskId).MinLevel && task.Status <= Completed)
                return false;
        }

        return true;
    }
}

/// <summary>The progress in one navigation task.</summary>
public sealed class PlayerNavigationTaskRecordDef : TaskRow
{
    public int Id => TaskId;

    /// <summary>The priority that the table gives the task.</summary>
    public int Order { get; private set; }

    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        Order = FileManager.Instance.Get<NavigationTaskObject>().Get(TaskId).Priority;
    }

    public override string ToString() => $"Id:{Id},TaskId:{TaskId},Status:{Status},CountValue:{CountValue},Order:{Order}";
}
