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
            Parse(FileName, files.GetJsonContentByName(FileName), files.LanguageName, files.LoadedAt, files.References);
    }

    /// <summary>
    /// Reads the rows of the text. It reads nothing else, so any thread may do it: a date text that is not a date stands
    /// for <paramref name="now"/>.
    /// </summary>
    internal void Parse(string fileName, string text, string language, DateTime now, List<ColumnReference>? references)
    {
        if (AcceptsBlankFile && text.Trim() is "" or "null")
            return;

        using var cursor = new RowCursor(fileName, text, language);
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

    public virtual bool ContainsKey(int key) => false;

    /// <summary>Whether a column of another table may hold this value to point here.</summary>
    internal virtual bool IsTarget(int key) => ContainsKey(key);

    /// <summary>Answers whether the row was stored.</summary>
    private protected abstract bool Read(TableRow row);

    /// <summary>Where a stored row lies in the file, with the columns that hold the key; null for a row of another table.</summary>
    internal virtual TablePlace? PlaceOf(object row, object key) => null;
}

/// <summary>A table that keeps its rows in file order.</summary>
public abstract class Table<TRow>(Func<TableRow, TRow> read) : Table
{
    public List<TRow> Rows { get; } = [];

    // The number in the file of each stored row, which differs from its place in the store once rows are dropped.
    readonly List<int> rowNumbers = [];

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

    private protected sealed override bool Read(TableRow source)
    {
        var row = read(source);
        if (!Keeps(row))
            return false;

        Add(row);
        Rows.Add(row);
        rowNumbers.Add(source.RowNumber);
        return true;
    }

    internal sealed override TablePlace? PlaceOf(object row, object key)
    {
        var index = Rows.FindIndex(stored => ReferenceEquals(stored, row));
        return index < 0 || FileName is null ? null : new TablePlace(FileName, rowNumbers[index], ColumnsHolding(rowNumbers[index], key));
    }

    /// <summary>Reads the file again up to the row with this number, for a failure found after the load.</summary>
    string? ColumnsHolding(int number, object key)
    {
        var files = FileManager.Instance;
        if (FileName is null)
            return null;

        using var cursor = new RowCursor(FileName, files.GetJsonContentByName(FileName), files.LanguageName);
        var row = new TableRow(cursor, references: null, WrapsIntegers, files.LoadedAt);
        while (cursor.MoveNext())
        {
            row.BeginRow();
            if (cursor.PlaceOf(null).Row == number)
            {
                read(row);
                return row.ColumnsHolding(key);
            }
        }

        return null;
    }
}
