namespace Engine.Content;

/// <summary>Runs I/O off the main thread and ends an <see cref="Operation"/> with its outcome, back on the main thread.</summary>
static class Background
{
    /// <param name="then">Runs on the main thread, and only when the work succeeded.</param>
    public static void Run<T, TResult>(Operation<TResult> operation, Func<CancellationToken, Task<T>> work, Action<T> then)
    {
        var app = App.Current;
        var inFlight = app.BeginWork();
        Task.Run(() => work(app.Stopping)).ContinueWith(task => app.Post(() =>
        {
            using (inFlight)
            {
                if (task.IsCompletedSuccessfully)
                    then(task.Result);
                else
                    operation.Fail(task.Exception?.InnerException?.Message ?? "Cancelled.");
            }
        }), TaskScheduler.Default);
    }
}
