namespace Game.Tasks.Tutorial;

/// <summary>
/// The guide steps waiting to be pointed at, in order; one may come more than once. A step that has been announced is
/// pending, and leaves the queue on the next removal.
/// </summary>
public sealed class NoviceGuideQueue
{
    // Held by the steps' numbers: lists and sets of the enum itself would bring a family of types of their own.
    readonly List<int> tasks = [];
    readonly HashSet<int> pendingQueue = [];

    public int Count => tasks.Count;

    public NoviceEventName First => (NoviceEventName)tasks[0];

    public void Add(NoviceEventName name) => tasks.Add((int)name);

    public bool Contains(NoviceEventName name) => tasks.Contains((int)name);

    public void MarkPending(NoviceEventName name) => pendingQueue.Add((int)name);

    /// <summary>Takes the first occurrence of every pending step out of the queue, and forgets the pending ones.</summary>
    public void Remove()
    {
        foreach (var name in pendingQueue)
            tasks.Remove(name);
        pendingQueue.Clear();
    }
}
