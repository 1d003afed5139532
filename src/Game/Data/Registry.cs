using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Marks;

namespace Game.Data;

/// <summary>One instance for each registration attribute in the game, found by key or by class.</summary>
/// <remarks>
/// Keys are held by their numbers. Collections and queries keyed by an enum are a family of types of their own, with
/// code of their own, for each kind of key; containers keyed by numbers are shared with the rest of the game.
/// </remarks>
/// <param name="start">Makes an item ready the first time that it is asked for; without it, items are handed out as made.</param>
/// <param name="failed">Told once of an item whose start failed, after the failure is kept.</param>
sealed class Registry<TKey, TItem>(Action<TItem>? start = null, Action<TItem, Exception>? failed = null) where TKey : struct, Enum where TItem : class
{
    static readonly Registration[] Registrations = Discover();

    readonly Dictionary<int, Entry> byKey = [];
    readonly List<TItem> items = [];
    readonly List<Entry> entries = [];
    readonly Dictionary<Type, Entry> byType = [];

    /// <summary>In the order in which the keys are declared, started or not.</summary>
    public IReadOnlyList<TItem> Items => items;

    /// <exception cref="KeyNotFoundException">Nothing is registered under the key, or nothing is created yet.</exception>
    public TItem this[TKey key] => Find(key) ?? throw new KeyNotFoundException($"No {typeof(TItem).Name} is registered under {key}.");

    /// <summary>A class that has several keys answers with its first.</summary>
    public TItem this[Type type] =>
        Started(byType.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"{type.Name} is not registered or not loaded yet."));

    public TItem? Find(TKey key) => byKey.GetValueOrDefault(Unsafe.As<TKey, int>(ref key)) is { } entry ? Started(entry) : null;

    public T Get<T>() where T : TItem => (T)this[typeof(T)];

    public void CreateAll()
    {
        foreach (var registration in Registrations)
        {
            var item = (TItem)((RegistrationAttribute<TKey>)registration.Attribute).Create(registration.Type);
            var entry = new Entry(item);
            byKey.Add(registration.Key, entry);
            items.Add(item);
            entries.Add(entry);
            byType.TryAdd(registration.Type, entry);
        }
    }

    /// <summary>Starts every item that has not started, in order; the first that fails stops it.</summary>
    public void StartAll()
    {
        foreach (var entry in entries)
            Started(entry);
    }

    /// <summary>Counts every item as started, without starting it: they were made ready by other means.</summary>
    public void CountAllStarted()
    {
        foreach (var entry in entries)
            entry.State = Entry.Done;
    }

    /// <summary>
    /// The item, started the first time that it is asked for, on whichever thread asks. Others that ask meanwhile wait
    /// for it. A start that fails is not tried again: every later question gets the same failure, so that a broken item
    /// is never handed out half made.
    /// </summary>
    TItem Started(Entry entry)
    {
        if (start is null || ReferenceEquals(Volatile.Read(ref entry.State), Entry.Done))
            return entry.Item;

        Exception? failure = null;
        lock (entry)
        {
            if (entry.State is null)
            {
                entry.State = Entry.Starting;
                try
                {
                    start(entry.Item);
                    Volatile.Write(ref entry.State, Entry.Done);
                }
                catch (Exception fault)
                {
                    failure = fault;
                    entry.State = ExceptionDispatchInfo.Capture(fault);
                }
            }
            else if (ReferenceEquals(entry.State, Entry.Starting))
                throw new InvalidOperationException($"{entry.Item.GetType().Name} was asked for while it started.");
        }

        if (failure is not null)
            failed?.Invoke(entry.Item, failure);
        (entry.State as ExceptionDispatchInfo)?.Throw();
        return entry.Item;
    }

    sealed class Entry(TItem item)
    {
        public static readonly object Starting = new(), Done = new();

        public readonly TItem Item = item;

        /// <summary>Null until it starts, then <see cref="Starting"/>, <see cref="Done"/> or the failure of its start.</summary>
        public object? State;
    }

    static Registration[] Discover()
    {
        if (Enum.GetUnderlyingType(typeof(TKey)) != typeof(int))
            throw new InvalidOperationException($"{typeof(TKey).Name} must be numbered with ints.");
        var found = new List<Registration>();
        foreach (var type in Marked.Types<RegistrationAttribute<TKey>>(typeof(FileManager).Assembly))
        {
            if (!type.IsAssignableTo(typeof(TItem)))
                continue;
            foreach (var attribute in type.GetCustomAttributes(typeof(RegistrationAttribute<TKey>), inherit: false))
            {
                var key = ((RegistrationAttribute<TKey>)attribute).Key;
                found.Add(new(type, attribute, Unsafe.As<TKey, int>(ref key), typeof(TKey).GetField(key.ToString())!.MetadataToken));
            }
        }

        return Registration.InOrder(found);
    }
}

/// <summary>A class that a registry enters under a key, by the key's number.</summary>
sealed class Registration(Type type, object attribute, int key, int declared)
{
    public Type Type => type;

    public object Attribute => attribute;

    public int Key => key;

    /// <summary>The key's place among those of its enum.</summary>
    int Declared => declared;

    /// <summary>In the order in which the keys are declared.</summary>
    public static Registration[] InOrder(List<Registration> found)
    {
        found.Sort((a, b) => a.Declared.CompareTo(b.Declared));
        return [.. found];
    }
}
