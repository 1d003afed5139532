using System.Diagnostics;

namespace Server;

/// <summary>
/// The world's lock, fair to a player among peers that send command after command. Whoever asks while it is free takes
/// it, which costs nothing when nobody waits long; but once the longest waiter has waited its patience, the lock goes to
/// the waiters in the order they came, each handed it by the one before. So a peer that floods the server with commands
/// can keep nobody waiting for longer than the patience and one command of each peer before them. The thread that holds
/// it may take it again.
/// </summary>
sealed class Turns(TimeSpan patience)
{
    /// <summary>Far below what a player notices, and well above what a thread takes to wake up.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(5);

    readonly Lock gate = new();
    readonly LinkedList<Waiter> waiting = new();
    Thread? holder;
    int depth;

    public Turns()
        : this(Patience)
    {
    }

    /// <summary>How many threads wait for the turn.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    public Scope Take()
    {
        var current = Thread.CurrentThread;
        Waiter me;
        lock (gate)
        {
            if (holder == current || (holder is null && !Overdue()))
            {
                (holder, depth) = (current, depth + 1);
                return new Scope(this);
            }

            me = new Waiter(current);
            waiting.AddLast(me);
        }

        while (true)
        {
            me.Signal.Wait();
            lock (gate)
            {
                if (holder == current)
                    break;

                // Woken to try, without waiting long enough to be handed it: somebody may have come first.
                if (holder is null)
                {
                    waiting.Remove(me);
                    (holder, depth) = (current, 1);
                    break;
                }
            }
        }

        me.Signal.Dispose();
        return new Scope(this);
    }

    bool Overdue() => waiting.First?.Value is { } longest && Stopwatch.GetElapsedTime(longest.Since) >= patience;

    void Give()
    {
        lock (gate)
        {
            if (--depth > 0)
                return;

            holder = null;
            if (waiting.First?.Value is not { } longest)
                return;

            if (Overdue())
            {
                waiting.RemoveFirst();
                (holder, depth) = (longest.Thread, 1);
            }

            if (longest.Signal.CurrentCount == 0)
                longest.Signal.Release();
        }
    }

    sealed class Waiter(Thread thread)
    {
        public Thread Thread { get; } = thread;

        public long Since { get; } = Stopwatch.GetTimestamp();

        public SemaphoreSlim Signal { get; } = new(0);
    }

    public readonly struct Scope(Turns turns) : IDisposable
    {
        public void Dispose() => turns.Give();
    }
}
