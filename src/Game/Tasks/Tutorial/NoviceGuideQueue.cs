namespace Game.Tasks.Tutorial;

/// <summary>
/// The guide steps waiting to be pointed at, in order; one may come more than once. A step that has been announced is
/// pending, and leaves the queue on the next removal.
/// </summary>
public sealed class NoviceGuideQueue
{
    readonly List<NoviceEventName> tasks = [];
    readonly HashSet<NoviceEventName> pendingQueue = [];

    public int Count => tasks.Count;

    public NoviceEventName First => tasks[0];

    public void Add(NoviceEventName name) => tasks.Add(name);

    public bool Contains(NoviceEventName name) => tasks.Contains(name);

    public void MarkPending(NoviceEventName name) => pendingQueue.Add(name);

    /// <summary>Takes the first occurrence of every pending step out of the queue, and forgets the pending ones.</summary>
    public void Remove()
    {
        foreach (var name in pendingQueue)
            tasks.Remove(name);
        pendingQueue.Clear();
    }
}
