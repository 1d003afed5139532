namespace Server.Storage;

/// <summary>
/// Copies the write-ahead log into the store on a thread of its own, so that no command waits for the disk. A commit is
/// safe once it is in the log; the copy only keeps the log short. The store's own connection never does it.
/// </summary>
sealed class Checkpoints : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly ILogger log;
    readonly StoreFile store;
    readonly CancellationTokenSource stop = new();
    readonly Thread worker;

    public Checkpoints(string file, ILogger log)
    {
        this.log = log;
        store = StoreFile.Open(file);
        store.DropReserve();
        worker = new Thread(Run) { IsBackground = true, Name = "Store checkpoints" };
        worker.Start();
    }

    /// <summary>Stops after the last copy; the store's connection, closed after it, copies whatever came later.</summary>
    public void Dispose()
    {
        stop.Cancel();
        worker.Join();
        store.Dispose();
        stop.Dispose();
    }

    void Run()
    {
        // Compiled at the first round, so that a failure to read the store's tables is told and tried again like any other.
        Statement? copy = null;
        Statement? shrink = null;
        try
        {
            while (!stop.Token.WaitHandle.WaitOne(Interval))
            {
                try
                {
                    copy ??= store.Prepare("PRAGMA wal_checkpoint(PASSIVE)");
                    while (copy.Step())
                    {
                    }

                    // The copy reads the store's log and file directly; the pages that reading the tables' list once
                    // put in this connection's cache, some 90 kB with the room set aside for more, need not stay.
                    copy.Reset();
                    shrink ??= store.Prepare("PRAGMA shrink_memory");
                    while (shrink.Step())
                    {
                    }
                }
                catch (StoreException error)
                {
                    // Commits go on into the log meanwhile; the next round tries again.
                    log.LogWarning("The store's log could not be copied into it: {Reason}", error.Message);
                }
                finally
                {
                    copy?.Reset();
                    shrink?.Reset();
                }
            }
        }
        finally
        {
            copy?.Dispose();
            shrink?.Dispose();
        }
    }
}
