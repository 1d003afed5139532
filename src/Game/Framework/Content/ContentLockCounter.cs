namespace Game.Framework.Content;

/// <summary>A countdown of outstanding loads. Each decrement reports whether it was the last.</summary>
public sealed class ContentLockCounter
{
    readonly App app = App.Current;
    int counter;

    public Action<bool>? Completed { get; set; }

    public void SetStartCount(int count) => Volatile.Write(ref counter, count);

    public int Get() => Volatile.Read(ref counter);

    public int Increment() => Interlocked.Increment(ref counter);

    /// <summary>Any thread may call it; <see cref="Completed"/> runs on that thread.</summary>
    public int Decrement()
    {
        var left = Interlocked.Decrement(ref counter);
        app.Post(() => Log.Info($"{left}"));
        Completed?.Invoke(left < 1);
        return left;
    }
}
