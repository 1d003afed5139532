using System.Collections.Concurrent;
using System.Net;

namespace Server.Accounts;

/// <summary>
/// How often someone may try a password that a person chose. Each address has a few tries a minute, whatever their
/// outcome, and each account a few wrong ones a quarter of an hour, whoever sends them. The slow hashes of the tries that
/// go ahead are made one at a time, so that callers who try passwords never take more than a core from the players,
/// however many of them there are.
/// </summary>
sealed class Attempts(TimeProvider clock)
{
    public const int TriesPerAddress = 20;
    public const int FailuresPerAccount = 5;

    /// <summary>Past this many watched names, those that are quiet are forgotten.</summary>
    const int MaxWatched = 10_000;

    static readonly TimeSpan AddressPeriod = TimeSpan.FromMinutes(1);
    static readonly TimeSpan AccountPeriod = TimeSpan.FromMinutes(15);

    /// <summary>Made at the first try that is counted: a player who signs in with a token never makes one.</summary>
    ConcurrentDictionary<string, Queue<DateTimeOffset>>? recent;

    readonly SemaphoreSlim hashing = new(HashesAtOnce, HashesAtOnce);
    int hashesRunning;

    /// <summary>
    /// How many slow hashes are made at the same time. A player signs in with a token that needs none, so those who wait
    /// for this are mostly guessing.
    /// </summary>
    public const int HashesAtOnce = 1;

    /// <summary>The most slow hashes that were ever being made at once.</summary>
    public int MostHashesAtOnce { get; private set; }

    /// <summary>Makes a slow hash once it is the caller's turn; one who gives up meanwhile leaves the queue.</summary>
    /// <exception cref="OperationCanceledException">The caller gave up before its turn came.</exception>
    public T Hash<T>(Func<T> hash, CancellationToken givenUp)
    {
        hashing.Wait(givenUp);
        try
        {
            var running = Interlocked.Increment(ref hashesRunning);
            lock (hashing)
                MostHashesAtOnce = Math.Max(MostHashesAtOnce, running);
            return hash();
        }
        finally
        {
            Interlocked.Decrement(ref hashesRunning);
            hashing.Release();
        }
    }

    /// <summary>Counts a try, and says whether it may go ahead.</summary>
    public bool Admit(IPAddress? address, string account)
    {
        var now = clock.GetUtcNow();
        return !IsFull($"account {account}", now, AccountPeriod, FailuresPerAccount, add: false)
            && !IsFull($"address {address}", now, AddressPeriod, TriesPerAddress, add: true);
    }

    public void Failed(string account) =>
        IsFull($"account {account}", clock.GetUtcNow(), AccountPeriod, FailuresPerAccount, add: true);

    ConcurrentDictionary<string, Queue<DateTimeOffset>> Recent =>
        recent ?? Interlocked.CompareExchange(ref recent, new(), null) ?? recent!;

    /// <summary>Whether the name has used up its tries; if not, and if asked, this one is counted.</summary>
    bool IsFull(string name, DateTimeOffset now, TimeSpan period, int limit, bool add)
    {
        var watched = Recent;
        if (watched.Count > MaxWatched)
            Forget(now);

        var times = watched.GetOrAdd(name, _ => new Queue<DateTimeOffset>());
        lock (times)
        {
            while (times.TryPeek(out var oldest) && oldest <= now - period)
                times.Dequeue();
            if (times.Count >= limit)
                return true;
            if (add)
                times.Enqueue(now);
            return false;
        }
    }

    void Forget(DateTimeOffset now)
    {
        var watched = Recent;
        foreach (var (name, times) in watched)
        {
            lock (times)
            {
                if (!times.TryPeek(out var oldest) || oldest <= now - AccountPeriod)
                    watched.TryRemove(name, out _);
            }
        }
    }
}
