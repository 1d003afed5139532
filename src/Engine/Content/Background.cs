namespace Engine.Content;

/// <summary>Runs I/O off the main thread and ends an <see cref="Operation"/> with its outcome, back on the main thread.</summary>
/// <remarks>
/// Not generic: the work leaves what it made where the caller can read it, since work and outcome typed by what they
/// make brought a family of tasks, continuations and closures for each kind of result and of operation.
/// </remarks>
static class Background
{
    /// <param name="fail">Takes the reason, on the main thread, when the work failed.</param>
    /// <param name="then">Runs on the main thread, and only when the work succeeded.</param>
    public static void Run(Action<string> fail, Func<CancellationToken, Task> work, Action then)
    {
        var app = App.Current;
        var inFlight = app.BeginWork();
        Task.Run(() => work(app.Stopping)).ContinueWith(task => app.Post(() =>
        {
            using (inFlight)
            {
                if (task.IsCompletedSuccessfully)
                    then();
                else
                    fail(task.Exception?.InnerException?.Message ?? "Cancelled.");
            }
        }), TaskScheduler.Default);
    }
}
