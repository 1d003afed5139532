using System.Diagnostics;

namespace Server;

/// <summary>
/// The world's lock, fair among peers that each ask for it on a thread of their own: it goes to whoever has gone longest
/// without it. A thread that asks while it is free takes it, unless somebody waits who last had it earlier; when it comes
/// free, it is handed to the waiter who last had it earliest, the one who asked first among those alike. A thread that
/// has never had it counts from when it first asked. So a peer that floods the server with commands has its next turn
/// after every peer who asks meanwhile, and a player who asks now and then waits for the turn in hand and for those of
/// peers who ask as seldom, never for a flood. Nobody waits for ever: a waiter is passed only by threads that last had
/// the lock before the waiter did, and each of them only once, for after a turn a thread has had it later than any waiter.
/// The thread that holds it may take it again.
/// </summary>
sealed class Turns
{
    readonly Lock gate = new();
    readonly Items<Waiter> waiting = new();
    /// <summary>
    /// The calling thread's mark for the turns that it last asked for. A server has one lock of turns; a thread that goes
    /// from one to another, as tests' threads do, starts afresh at each, as if it had never had it. A field of the thread
    /// rather than a local value of each thread's, whose machinery brought a dozen types of its own.
    /// </summary>
    [ThreadStatic]
    static Mark? threadMark;

    Thread? holder;
    Mark? holderMark;
    int depth;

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
        var mark = threadMark is { } last && last.Owner == this ? last : threadMark = new Mark(this);
        Waiter me;
        lock (gate)
        {
            if (holder == current)
            {
                depth++;
                return new Scope(this);
            }

            if (holder is null && !AnyWaiterHadItBefore(mark))
            {
                (holder, holderMark, depth) = (current, mark, 1);
                return new Scope(this);
            }

            me = new Waiter(current, mark);
            waiting.Add(me);
        }

        // Whoever gives it up hands it over: once woken, it is this thread's.
        me.Handed.Wait();
        me.Handed.Dispose();
        return new Scope(this);
    }

    /// <summary>Whether someone waits who last had the turn no later than the mark's thread did. Under the gate.</summary>
    bool AnyWaiterHadItBefore(Mark mark)
    {
        foreach (var other in waiting)
        {
            if (other.LastHad <= mark.LastHad)
                return true;
        }

        return false;
    }

    void Give()
    {
        lock (gate)
        {
            if (--depth > 0)
                return;

            holderMark!.LastHad = Stopwatch.GetTimestamp();
            (holder, holderMark) = (null, null);
            if (waiting.Count == 0)
                return;

            var next = waiting[0];
            foreach (var other in waiting)
            {
                if (other.LastHad < next.LastHad)
                    next = other;
            }

            waiting.Remove(next);
            (holder, holderMark, depth) = (next.Thread, next.Mark, 1);
            next.Handed.Release();
        }
    }

    /// <summary>When one thread last gave the lock up. Read and written under the gate.</summary>
    sealed class Mark(Turns owner)
    {
        public Turns Owner => owner;

        public long LastHad { get; set; } = Stopwatch.GetTimestamp();
    }

    sealed class Waiter(Thread thread, Mark mark)
    {
        public Thread Thread { get; } = thread;

        public Mark Mark { get; } = mark;

        /// <summary>Fixed while it waits, since only a thread that holds the lock gives it up.</summary>
        public long LastHad { get; } = mark.LastHad;

        public SemaphoreSlim Handed { get; } = new(0);
    }

    public readonly struct Scope(Turns turns) : IDisposable
    {
        public void Dispose() => turns.Give();
    }
}
