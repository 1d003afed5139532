namespace Game.User.Records;

/// <summary>A task row that can be finished and waiting for its reward to be claimed.</summary>
public interface TaskCompleted
{
    bool IsCompleted();
}
