using Engine.Core;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Marks;

namespace Game.Data;

/// <summary>One instance for each registration attribute in the game, found by key or by class.</summary>
/// <remarks>
/// Keys are held by their numbers. Collections and queries keyed by an enum are a family of types of their own, with
/// code of their own, for each kind of key; containers keyed by numbers are shared with the rest of the game.
/// A class is known by its marks, read from the metadata, until its item is first asked for: only then is it loaded and
/// its item made, since a launch asks for a fifth of the tables and controllers, and loading a table's class loads its
/// row's class and the table's generic bases over it.
/// Everything but the typed questions lives in <see cref="Registry"/>, which all kinds of key share: a class generic over
/// an enum has code and method descriptions of its own for each enum, and so would its entries, lists and dictionaries.
/// </remarks>
/// <param name="start">Makes an item ready the first time that it is asked for; without it, items are handed out as made.</param>
/// <param name="failed">Told once of an item whose start failed, after the failure is kept.</param>
sealed class Registry<TKey, TItem>(Action<TItem>? start = null, Action<TItem, Exception>? failed = null)
    : Registry(typeof(TItem), Registrations, start is not null)
    where TKey : struct, Enum where TItem : class
{
    static readonly Registration[] Registrations = Discover();

    /// <summary>Every item, made if it was not, in the order in which the keys are declared; none is started.</summary>
    public IReadOnlyList<TItem> Items
    {
        get
        {
            var items = new TItem[Count];
            for (var index = 0; index < items.Length; index++)
                items[index] = (TItem)ItemAt(index);
            return items;
        }
    }

    /// <exception cref="KeyNotFoundException">Nothing is registered under the key, or nothing is entered yet.</exception>
    public TItem this[TKey key] => Find(key) ?? throw new KeyNotFoundException($"No {typeof(TItem).Name} is registered under {key}.");

    /// <summary>A class that has several keys answers with its first.</summary>
    public TItem this[Type type] => (TItem)ByClass(type);

    public TItem? Find(TKey key) => (TItem?)ByKey(Unsafe.As<TKey, int>(ref key));

    public T Get<T>() where T : TItem => (T)this[typeof(T)];

    /// <summary>The item of the key, made if it was not, without starting it.</summary>
    public TItem Made(TKey key) => (TItem)MadeByKey(Unsafe.As<TKey, int>(ref key));

    private protected override void Start(object item) => start!((TItem)item);

    private protected override void Failed(object item, Exception fault) => failed?.Invoke((TItem)item, fault);

    static Registration[] Discover()
    {
        if (Enum.GetUnderlyingType(typeof(TKey)) != typeof(int))
            throw new InvalidOperationException($"{typeof(TKey).Name} must be numbered with ints.");
        var marks = Marked.MarkedTypes<RegistrationAttribute<TKey>>(typeof(FileManager).Assembly);
        var found = new Registration[marks.Count];
        for (var index = 0; index < found.Length; index++)
        {
            var key = ((RegistrationAttribute<TKey>)marks[index].Mark).Key;
            found[index] = new(marks[index], Unsafe.As<TKey, int>(ref key), typeof(TKey).GetField(key.ToString())!.MetadataToken);
        }

        Registration.PutInOrder(found);
        return found;
    }
}

/// <summary>What every registry does, with keys by their numbers and items as objects.</summary>
abstract class Registry(Type itemType, Registry.Registration[] registrations, bool starts)
{
    // The entries are held as objects, in containers that the rest of the game shares: a list and dictionaries over the
    // entries' own class were a family of some fifteen types.
    readonly Dictionary<int, object> byKey = [];
    // Null until the classes are entered.
    Entry[]? entries;

    // By the token of the class in the game's module, which asking for it by its type need not load anything else.
    readonly Dictionary<int, object> byClass = [];

    /// <summary>The number of entered classes.</summary>
    public int Count => entries?.Length ?? 0;

    /// <summary>The marks of the registered classes, in the order in which the keys are declared; nothing is loaded.</summary>
    public Attribute[] Marks
    {
        get
        {
            var marks = new Attribute[Count];
            for (var index = 0; index < marks.Length; index++)
                marks[index] = entries![index].Registration.Class.Mark;
            return marks;
        }
    }

    /// <summary>Enters every registered class; each item is made and started when it is first asked for.</summary>
    public void EnterAll()
    {
        var before = Count;
        var entered = new Entry[before + registrations.Length];
        if (entries is not null)
            Array.Copy(entries, entered, before);

        // Kept for the whole launch: grown one entry at a time they would end with room for nearly twice as many.
        byKey.EnsureCapacity(entered.Length);
        byClass.EnsureCapacity(entered.Length);
        for (var index = 0; index < registrations.Length; index++)
        {
            var registration = registrations[index];
            var entry = new Entry(registration, itemType);
            byKey.Add(registration.Key, entry);
            entered[before + index] = entry;
            byClass.TryAdd(registration.Class.Token, entry);
        }

        entries = entered;
    }

    /// <summary>Starts every item that has not started, in order; the first that fails stops it.</summary>
    public void StartAll()
    {
        if (entries is null)
            return;
        foreach (var entry in entries)
            Started(entry);
    }

    /// <summary>
    /// Starts every item that has not started side by side, on the pool's threads, for items whose start asks nothing of
    /// the others or of the app. A failure is kept, and told and thrown when the item is next asked for.
    /// </summary>
    public void StartAllSideBySide() => SideBySide.For(Count, index => Run(entries![index]));

    /// <summary>The item at a place in the order of the keys, made if it was not, without starting it.</summary>
    private protected object ItemAt(int index) => entries![index].Item;

    private protected object? ByKey(int key) => byKey.GetValueOrDefault(key) is Entry entry ? Started(entry) : null;

    private protected object MadeByKey(int key) => ((Entry)byKey[key]).Item;

    private protected object ByClass(Type type) =>
        Started(EntryOf(type) ?? throw new KeyNotFoundException($"{type.Name} is not registered or not loaded yet."));

    private protected abstract void Start(object item);

    private protected abstract void Failed(object item, Exception fault);

    Entry? EntryOf(Type type) =>
        !type.IsGenericType && type.Module == typeof(Registry).Module && byClass.GetValueOrDefault(type.MetadataToken) is Entry entry
            ? entry
            : null;

    /// <summary>
    /// The item, started the first time that it is asked for, on whichever thread asks. Others that ask meanwhile wait
    /// for it. A start that fails is not tried again: every later question gets the same failure, so that a broken item
    /// is never handed out half made.
    /// </summary>
    object Started(Entry entry)
    {
        if (!starts || ReferenceEquals(Volatile.Read(ref entry.State), Entry.Done))
            return entry.Item;

        Run(entry);
        if (entry.State is ExceptionDispatchInfo failure)
        {
            bool tell;
            lock (entry)
                (tell, entry.Told) = (!entry.Told, true);
            if (tell)
                Failed(entry.Item, failure.SourceException);
            failure.Throw();
        }

        return entry.Item;
    }

    /// <summary>Starts the item unless it has started or failed to, keeping the failure.</summary>
    void Run(Entry entry)
    {
        if (!starts)
            return;
        lock (entry)
        {
            if (entry.State is null)
            {
                entry.State = Entry.Starting;
                try
                {
                    Start(entry.Item);
                    Volatile.Write(ref entry.State, Entry.Done);
                }
                catch (Exception fault)
                {
                    entry.State = ExceptionDispatchInfo.Capture(fault);
                }
            }
            else if (ReferenceEquals(entry.State, Entry.Starting))
                throw new InvalidOperationException($"{entry.Item.GetType().Name} was asked for while it started.");
        }
    }

    sealed class Entry(Registration registration, Type itemType)
    {
        public static readonly object Starting = new(), Done = new();

        object? item;

        /// <summary>Null until it starts, then <see cref="Starting"/>, <see cref="Done"/> or the failure of its start.</summary>
        public object? State;

        /// <summary>Whether its failure has been told.</summary>
        public bool Told;

        public Registration Registration => registration;

        /// <summary>Made, and its class loaded, the first time that it is asked for.</summary>
        public object Item
        {
            get
            {
                if (Volatile.Read(ref item) is { } made)
                    return made;
                lock (this)
                {
                    if (item is null)
                    {
                        var type = registration.Class.Resolve();
                        Volatile.Write(ref item, type.IsAssignableTo(itemType)
                            ? registration.Mark.Create(type)
                            : throw new InvalidOperationException($"{type.Name} is registered as a {itemType.Name}, which it is not."));
                    }

                    return item;
                }
            }
        }
    }

    /// <summary>A class that a registry enters under a key, by the key's number.</summary>
    internal sealed class Registration(MarkedType marked, int key, int declared)
    {
        public MarkedType Class => marked;

        public RegistrationAttribute Mark => (RegistrationAttribute)marked.Mark;

        public int Key => key;

        /// <summary>The key's place among those of its enum.</summary>
        int Declared => declared;

        /// <summary>
        /// Puts them in the order in which the keys are declared, moving each down to its place: some tens of them, and
        /// no sort over their class, which is a family of types of its own.
        /// </summary>
        public static void PutInOrder(Registration[] found)
        {
            for (var next = 1; next < found.Length; next++)
            {
                var (registration, at) = (found[next], next);
                for (; at > 0 && found[at - 1].Declared > registration.Declared; at--)
                    found[at] = found[at - 1];
                found[at] = registration;
            }
        }
    }
}
