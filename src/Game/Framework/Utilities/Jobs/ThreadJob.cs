namespace Game.Framework.Utilities.Jobs;

/// <summary>
/// Runs work on a thread of its own and reports the end on the main thread. The work must not touch the scene, and
/// should watch its token.
/// </summary>
public sealed class ThreadJob(Action<CancellationToken> work, Action? onFinished)
{
    readonly CancellationTokenSource abort = new();
    Task? task;

    public void Start() => task = Task.Factory.StartNew(
        () => work(abort.Token), abort.Token, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>An aborted job never reports that it has finished.</summary>
    public void Abort() => abort.Cancel();

    /// <summary>Whether the work has ended; each such call runs the finish callback. Its fault is thrown here.</summary>
    public bool Update()
    {
        if (task is not { IsCompleted: true } || abort.IsCancellationRequested)
            return false;

        task.GetAwaiter().GetResult();
        onFinished?.Invoke();
        return true;
    }

    public IEnumerator<Wait> WaitFor()
    {
        while (!abort.IsCancellationRequested && !Update())
            yield return Wait.NextFrame;
    }
}
