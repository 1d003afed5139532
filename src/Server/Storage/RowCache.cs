using System.Globalization;

namespace Server.Storage;

/// <summary>
/// The rows that recent transactions read, as they were committed, so that the next transaction that needs them neither
/// reads nor decodes them again. Transactions take turns with it, as with the store. What a transaction that fails has
/// taken is forgotten, since it may hold changes that were rolled back; the next one reads those rows from the store.
/// </summary>
sealed class RowCache(int capacity)
{
    /// <summary>By owner and record, in one text, so that no dictionary is made over a key of two parts.</summary>
    readonly ByName<Entry> kept = new();
    readonly Items<Entry> taken = new();
    long transaction;
    long held;

    /// <summary>How many rows are kept, in all, counting each set as one more.</summary>
    public long Held => held;

    /// <summary>Starts a transaction: the rows taken from now on are its own until it is over.</summary>
    public void Begin() => transaction++;

    /// <summary>The owner's rows of the record, read from the store unless they are kept.</summary>
    public RowSet Take(World world, int owner, string record)
    {
        var key = owner.ToString(CultureInfo.InvariantCulture) + "\t" + record;
        if (!kept.TryGetValue(key, out var entry))
        {
            entry = new Entry(key, new RowSet(world.Database, owner, record));
            kept.Add(entry.Key, entry);
            held += entry.Counted;
        }

        if (entry.LastUsed != transaction)
        {
            entry.LastUsed = transaction;
            taken.Add(entry);
        }

        entry.Rows.Enter(world);
        return entry.Rows;
    }

    /// <summary>After a commit: what the transaction took stands as it was stored.</summary>
    public void Keep()
    {
        foreach (var entry in taken)
        {
            if (entry.Rows.Leave())
            {
                held += entry.Cost - entry.Counted;
                entry.Counted = entry.Cost;
            }
            else
            {
                // Changed after it was stored, as by a piece of work that runs after the commit: the store has the truth.
                kept.Remove(entry.Key);
                held -= entry.Counted;
            }
        }

        taken.Clear();
        if (held > capacity)
            Trim();
    }

    /// <summary>
    /// After a rollback, or a transaction that read more than the next ones ask for: nothing that it took is kept, however
    /// little of it changed.
    /// </summary>
    public void Forget()
    {
        foreach (var entry in taken)
        {
            entry.Rows.Leave();
            kept.Remove(entry.Key);
            held -= entry.Counted;
        }

        taken.Clear();
    }

    /// <summary>Lets go of every row, as after moving the neighbours in, which no player may ever call on.</summary>
    public void Clear()
    {
        kept.Clear();
        held = 0;
    }

    /// <summary>Lets go of the rows used longest ago, down to three quarters of the capacity, so that trimming is rare.</summary>
    void Trim()
    {
        var entries = new List<Entry>(kept.Count);
        foreach (var entry in kept.All)
            entries.Add(entry);
        foreach (var entry in entries.OrderBy(entry => entry.LastUsed))
        {
            if (held <= capacity * 3L / 4)
                break;
            kept.Remove(entry.Key);
            held -= entry.Counted;
        }
    }

    sealed class Entry(string key, RowSet rows)
    {
        public string Key => key;

        public RowSet Rows => rows;

        public long LastUsed { get; set; } = -1;

        /// <summary>What it counts for in <see cref="held"/>: an empty set costs something too.</summary>
        public int Cost => rows.Count + 1;

        /// <summary>Its cost when it was last stored, as <see cref="held"/> has it.</summary>
        public int Counted { get; set; } = rows.Count + 1;
    }
}
