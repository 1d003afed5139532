namespace Game.User.Tasks;

/// <summary>The states that the server reports for a task of any kind.</summary>
public static class TaskStates
{
    /// <summary>In progress.</summary>
    public const int None = 0;

    /// <summary>Finished, with the reward still to be claimed.</summary>
    public const int Completed = 1;

    /// <summary>Claimed.</summary>
    public const int Done = 2;
}
