namespace Game.UI.Timing;

/// <summary>Runs queued actions one interval apart. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class DelayQueue(float intervalSeconds)
{
    readonly Queue<Action?> queue = [];
    float elapsedTime;

    /// <summary>It is waiting for the next action's turn.</summary>
    public bool Running { get; private set; }

    public void Enqueue(Action? action) => queue.Enqueue(action);

    public bool Empty() => queue.Count == 0;

    public void Reset() => elapsedTime = 0;

    public void Update()
    {
        if (Empty())
            return;

        Running = elapsedTime < intervalSeconds;
        if (Running)
        {
            elapsedTime += Time.Delta;
            return;
        }

        Reset();
        queue.Dequeue()?.Invoke();
    }

    /// <summary>Runs all that is queued, now.</summary>
    public void Clear()
    {
        while (queue.TryDequeue(out var action))
            action?.Invoke();
    }
}
