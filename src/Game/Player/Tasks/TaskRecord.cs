using Game.User.Records;

namespace Game.User.Tasks;

/// <summary>A list of tasks, each in progress, waiting to be claimed or claimed.</summary>
public abstract class TaskRecord<TRow> : PlayerRecord<TRow> where TRow : PlayerRow, TaskCompleted, new()
{
    public const int None = TaskStates.None;
    public const int Completed = TaskStates.Completed;
    public const int Done = TaskStates.Done;

    public TRow GetByTaskId(int taskId) => Get(taskId);

    /// <summary>Whether some reward waits to be claimed.</summary>
    public bool HasCompleted()
    {
        foreach (var task in Stored)
        {
            if (((TaskCompleted)task!).IsCompleted())
                return true;
        }

        return false;
    }
}
