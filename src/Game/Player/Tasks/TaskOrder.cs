namespace Game.User.Tasks;

/// <summary>Where a task stands in a list: finished first, claimed last, the rest by their table's priority.</summary>
static class TaskOrder
{
    public const int Finished = 0;
    public const int Claimed = 999999;

    /// <summary>Goes by the count, so that a task leads the list even before the server has marked it as finished.</summary>
    public static int Of(bool claimed, int count, int target, int priority) =>
        claimed ? Claimed : count >= target ? Finished : priority;
}
