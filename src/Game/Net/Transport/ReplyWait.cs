namespace Game.Net.Transport;

/// <summary>
/// Counts the link as work in flight from a write until the next frame arrives, which holds a stepped clock still. Replies
/// carry no request id and some requests get none, so the wait also ends by itself.
/// </summary>
sealed class ReplyWait
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly App app = App.Current;
    CancellationTokenSource? wait;

    public void Begin()
    {
        var next = new CancellationTokenSource(Patience);
        next.Token.Register(app.BeginWork().Dispose);
        Interlocked.Exchange(ref wait, next)?.Cancel();
    }

    /// <summary>Any thread may call it.</summary>
    public void End() => Interlocked.Exchange(ref wait, null)?.Cancel();
}
