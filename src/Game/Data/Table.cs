using System.Text;
using Game.Data.Loading;

namespace Game.Data;

/// <summary>What the loader and the content checks know of every table.</summary>
public abstract class Table : IORM
{
    public string? FileName { get; internal set; }

    internal bool WrapsIntegers { get; set; }

    /// <summary>Whether an empty or <c>null</c> document stands for a table without rows instead of being an error.</summary>
    protected virtual bool AcceptsBlankFile => false;

    public void Parse()
    {
        var files = FileManager.Instance;
        if (FileName is not null)
            Parse(FileName, files.JsonOf(FileName), files.LanguageName, files.LoadedAt, files.References);
    }

    /// <summary>
    /// Reads the rows of the text. It reads nothing else, so any thread may do it: a date text that is not a date stands
    /// for <paramref name="now"/>.
    /// </summary>
    internal void Parse(string fileName, string text, string language, DateTime now, List<ColumnReference>? references) =>
        Parse(fileName, Encoding.UTF8.GetBytes(text), language, now, references);

    /// <inheritdoc cref="Parse(string, string, string, DateTime, List{ColumnReference}?)"/>
    internal void Parse(string fileName, byte[] utf8, string language, DateTime now, List<ColumnReference>? references)
    {
        if (AcceptsBlankFile && IsBlank(utf8))
            return;

        var cursor = new RowCursor(fileName, utf8, language);
        var row = new TableRow(cursor, references, WrapsIntegers, now);
        try
        {
            while (cursor.MoveNext())
            {
                // What a dropped row points at need not exist.
                var known = references?.Count ?? 0;
                row.BeginRow();
                if (!Read(row))
                    references?.RemoveRange(known, references.Count - known);
            }

            Trim();
        }
        catch (RepeatedKeyException error)
        {
            throw cursor.Fault(row.ColumnsHolding(error.Key), error.Message, error);
        }
        catch (Exception error) when (error is not TableException)
        {
            throw cursor.Fault(column: null, error.Message, error);
        }
    }

    /// <summary>
    /// Steps through the rows of the text without reading them, for the faults of the file as a whole: a file that is
    /// empty, not an array of objects or not well-formed. What a row's columns hold is found when the rows are read.
    /// </summary>
    internal void Check(string fileName, byte[] utf8, string language)
    {
        if (!(AcceptsBlankFile && IsBlank(utf8)))
            CheckRows(fileName, utf8, language);
    }

    /// <inheritdoc cref="Check"/>
    /// <remarks>Of a table that may be blank: only its class knows, so a blank file is checked by <see cref="Check"/>.</remarks>
    internal static void CheckRows(string fileName, byte[] utf8, string language)
    {
        var cursor = new RowCursor(fileName, utf8, language);
        while (cursor.MoveNext())
        {
        }
    }

    internal static bool IsBlank(byte[] utf8) => utf8.AsSpan().Trim(" \t\r\n"u8) is var blank && (blank.IsEmpty || blank.SequenceEqual("null"u8));

    public virtual bool ContainsKey(int key) => false;

    /// <summary>Whether a column of another table may hold this value to point here.</summary>
    internal virtual bool IsTarget(int key) => ContainsKey(key);

    /// <summary>Answers whether the row was stored.</summary>
    private protected abstract bool Read(TableRow row);

    /// <summary>
    /// Gives back what the stores grew beyond the rows once all are read: a store that doubles as it fills is up to twice
    /// the size of its rows, and the rows never change after the load.
    /// </summary>
    private protected virtual void Trim()
    {
    }

    /// <summary>Where a stored row lies in the file, with the columns that hold the key; null for a row of another table.</summary>
    internal virtual TablePlace? PlaceOf(object row, object key) => null;
}

/// <summary>A table that keeps its rows in file order.</summary>
/// <remarks>
/// Every table's rows wait in containers of the same few types, and the containers over the row type are made when they
/// are first asked for: a list or dictionary over a row type brings a dozen more types with it (its interfaces, entries
/// and arrays), and most tables are never listed whole.
/// </remarks>
public abstract class Table<TRow> : Table
{
    readonly List<object?> stored = [];
    List<TRow>? rows;

    // The number in the file of each stored row, which differs from its place in the store once rows are dropped. While
    // none is, the numbers follow on from the first one's, and only that is kept: a table of texts kept 4.5 kB of them.
    List<int>? rowNumbers;
    int firstRowNumber;
    int numberedRows;

    /// <summary>The stored rows in file order. It is the store itself from the moment it is first asked for.</summary>
    public List<TRow> Rows => rows ?? Listed();

    List<TRow> Listed()
    {
        List<TRow> listed = new(stored.Count);
        foreach (var row in stored)
            listed.Add((TRow)row!);
        return Published(ref rows, listed);
    }

    /// <summary>The number of stored rows.</summary>
    public int Count => rows?.Count ?? stored.Count;

    /// <summary>The stored row at a place in file order, read from whichever store holds the rows.</summary>
    /// <remarks>
    /// The questions below walk the rows this way, so that a table that is only searched never makes its typed list.
    /// </remarks>
    public TRow RowAt(int index) => rows is { } listed ? listed[index] : (TRow)stored[index]!;

    /// <summary>The first row in file order that passes the test, or the default.</summary>
    public TRow? Find(Predicate<TRow> test)
    {
        for (var index = 0; index < Count; index++)
        {
            if (RowAt(index) is var row && test(row))
                return row;
        }

        return default;
    }

    public bool Exists(Predicate<TRow> test)
    {
        for (var index = 0; index < Count; index++)
        {
            if (test(RowAt(index)))
                return true;
        }

        return false;
    }

    /// <summary>A new list of the rows that pass the test, in file order.</summary>
    public List<TRow> FindAll(Predicate<TRow> test)
    {
        List<TRow> found = [];
        for (var index = 0; index < Count; index++)
        {
            if (RowAt(index) is var row && test(row))
                found.Add(row);
        }

        return found;
    }

    /// <summary>Makes the row that the reader stands at.</summary>
    protected abstract TRow RowOf(TableRow row);

    /// <summary>Rows that fail this test are read and then dropped.</summary>
    protected virtual bool Keeps(TRow row) => true;

    /// <summary>Enters a kept row in the table's indexes. An exception fails the load and names the row.</summary>
    protected virtual void Add(TRow row)
    {
    }

    /// <summary>Runs before a lookup fails, for the tables that log the miss or have an error of their own.</summary>
    protected virtual void OnMissing(int key)
    {
    }

    protected TValue Lookup<TValue>(Dictionary<int, TValue> index, int key)
    {
        if (index.TryGetValue(key, out var value))
            return value;

        OnMissing(key);
        throw new KeyNotFoundException($"{FileName ?? GetType().Name} has no key {key}.");
    }

    /// <summary>Makes the typed copy of an index whose values wait as objects, in the same order.</summary>
    protected static Dictionary<int, TRow> Typed(Dictionary<int, object?> index)
    {
        Dictionary<int, TRow> typed = new(index.Count);
        foreach (var (key, row) in index)
            typed.Add(key, (TRow)row!);
        return typed;
    }

    /// <summary>
    /// The typed list of one group whose rows wait as objects: made when first asked for and kept in
    /// <paramref name="listed"/>, so that every caller has the same list.
    /// </summary>
    protected List<TRow> TypedGroup(Dictionary<int, List<object?>> groups, Dictionary<int, object?> listed, int key)
    {
        lock (listed)
        {
            if (listed.TryGetValue(key, out var made))
                return (List<TRow>)made!;

            var stored = Lookup(groups, key);
            List<TRow> rows = new(stored.Count);
            foreach (var row in stored)
                rows.Add((TRow)row!);
            listed.Add(key, rows);
            return rows;
        }
    }

    /// <summary>The typed copy of groups whose rows wait as objects, with the lists already made for some of them.</summary>
    protected static Dictionary<int, List<TRow>> TypedGroups(Dictionary<int, List<object?>> groups, Dictionary<int, object?> listed)
    {
        lock (listed)
        {
            Dictionary<int, List<TRow>> typed = new(groups.Count);
            foreach (var (key, group) in groups)
            {
                if (listed.TryGetValue(key, out var made))
                {
                    typed.Add(key, (List<TRow>)made!);
                    continue;
                }

                List<TRow> rows = new(group.Count);
                foreach (var row in group)
                    rows.Add((TRow)row!);
                typed.Add(key, rows);
            }

            return typed;
        }
    }

    /// <summary>Files a row in its group while the rows wait as objects, and in the group's typed list if one was made.</summary>
    protected static void AddToGroup(Dictionary<int, List<object?>> groups, Dictionary<int, object?> listed, int key, TRow row)
    {
        groups.GetOrAdd(key).Add(row);
        lock (listed)
        {
            if (listed.TryGetValue(key, out var made))
                ((List<TRow>)made!).Add(row);
        }
    }

    /// <summary>Keeps the first of two copies that threads made at once, so that every caller has the same store.</summary>
    protected static T Published<T>(ref T? field, T made) where T : class => Interlocked.CompareExchange(ref field, made, null) ?? made;

    private protected override void Trim()
    {
        stored.TrimExcess();
        rows?.TrimExcess();
        rowNumbers?.TrimExcess();
    }

    int RowNumberAt(int index) => rowNumbers?[index] ?? firstRowNumber + index;

    private protected sealed override bool Read(TableRow source)
    {
        var row = RowOf(source);
        if (!Keeps(row))
            return false;

        Add(row);
        var (number, index) = (source.RowNumber, numberedRows++);
        if (rows is { } listed)
            listed.Add(row);
        else
            stored.Add(row);
        if (index == 0)
            firstRowNumber = number;
        else if (rowNumbers is null && number != firstRowNumber + index)
        {
            rowNumbers = new(index + 1);
            for (var earlier = 0; earlier < index; earlier++)
                rowNumbers.Add(firstRowNumber + earlier);
        }

        rowNumbers?.Add(number);
        return true;
    }

    internal sealed override TablePlace? PlaceOf(object row, object key)
    {
        var index = IndexOf(row);
        return index < 0 || FileName is null ? null : new TablePlace(FileName, RowNumberAt(index), ColumnsHolding(RowNumberAt(index), key));
    }

    int IndexOf(object row)
    {
        var count = rows?.Count ?? stored.Count;
        for (var index = 0; index < count && index < numberedRows; index++)
        {
            if (ReferenceEquals(rows is null ? stored[index] : rows[index], row))
                return index;
        }

        return -1;
    }

    /// <summary>Reads the file again up to the row with this number, for a failure found after the load.</summary>
    string? ColumnsHolding(int number, object key)
    {
        var files = FileManager.Instance;
        if (FileName is null)
            return null;

        var cursor = new RowCursor(FileName, files.JsonOf(FileName), files.LanguageName);
        var row = new TableRow(cursor, references: null, WrapsIntegers, files.LoadedAt);
        while (cursor.MoveNext())
        {
            row.BeginRow();
            if (cursor.PlaceOf(null).Row == number)
            {
                RowOf(row);
                return row.ColumnsHolding(key);
            }
        }

        return null;
    }
}
