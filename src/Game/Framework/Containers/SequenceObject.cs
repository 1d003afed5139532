namespace Game.Framework.Containers;

/// <summary>A queue that hands out one item for each interval.</summary>
public sealed class SequenceObject<T>(float intervalSeconds)
{
    public Action<T>? CompletedAction;

    readonly Queue<T> queue = [];
    float elapsedTime;

    public void Add(T item) => queue.Enqueue(item);

    /// <summary>The owner calls this once a frame.</summary>
    public void Update()
    {
        if (queue.Count == 0)
            return;

        elapsedTime += Time.Delta;
        if (elapsedTime < intervalSeconds)
            return;

        elapsedTime = 0;

        // Without a listener the item waits for the next interval instead of being lost.
        if (CompletedAction is { } completed)
            completed(queue.Dequeue());
    }
}
