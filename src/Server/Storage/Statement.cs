using SQLitePCL;

namespace Server.Storage;

/// <summary>
/// A compiled statement of a <see cref="StoreFile"/>, kept to be run again. Its values are always bound, never written
/// into its text. While it stands on a row, the row's columns are read through it, counted from 0.
/// </summary>
sealed class Statement : IDisposable
{
    readonly StoreFile store;
    readonly sqlite3_stmt handle;

    internal Statement(StoreFile store, sqlite3_stmt handle) => (this.store, this.handle) = (store, handle);

    /// <summary>Whether whoever compiled it keeps it to run again, rather than finalizing it once it has run.</summary>
    public bool Kept { get; set; }

    /// <summary>Binds the value of the parameter numbered from 1: null, a number, a truth, a text or bytes.</summary>
    public void Bind(int parameter, object? value)
    {
        var code = value switch
        {
            null => raw.sqlite3_bind_null(handle, parameter),
            int number => raw.sqlite3_bind_int64(handle, parameter, number),
            long number => raw.sqlite3_bind_int64(handle, parameter, number),
            bool truth => raw.sqlite3_bind_int64(handle, parameter, truth ? 1 : 0),
            double number => raw.sqlite3_bind_double(handle, parameter, number),
            string text => raw.sqlite3_bind_text(handle, parameter, text),
            byte[] bytes => raw.sqlite3_bind_blob(handle, parameter, bytes),
            Enum named => raw.sqlite3_bind_int64(handle, parameter, Convert.ToInt64(named)),
            _ => throw new ArgumentException($"The store keeps no {value.GetType()}.", nameof(value)),
        };
        if (code != raw.SQLITE_OK)
            throw store.Failure(code);
    }

    /// <summary>Runs it to its next row; false once it is done.</summary>
    /// <exception cref="StoreException">It failed, and nothing more of it runs until it is reset.</exception>
    public bool Step()
    {
        var code = raw.sqlite3_step(handle);
        return code switch
        {
            raw.SQLITE_ROW => true,
            raw.SQLITE_DONE => false,
            _ => throw store.Failure(code),
        };
    }

    /// <summary>
    /// Makes it ready to run again and lets go of its values, so that it neither holds the file's readers back nor keeps
    /// a copy of the bytes that it was last given.
    /// </summary>
    public void Reset()
    {
        // A failure was told by the step that made it; the statement is ready again all the same.
        raw.sqlite3_reset(handle);
        raw.sqlite3_clear_bindings(handle);
    }

    public bool IsNull(int column) => raw.sqlite3_column_type(handle, column) == raw.SQLITE_NULL;

    public long GetInt64(int column) => IsNull(column) ? throw Null(column) : raw.sqlite3_column_int64(handle, column);

    public int GetInt32(int column) => checked((int)GetInt64(column));

    public bool GetBoolean(int column) => GetInt64(column) != 0;

    public string GetString(int column) =>
        IsNull(column) ? throw Null(column) : raw.sqlite3_column_text(handle, column).utf8_to_string();

    public byte[] GetBytes(int column) => IsNull(column) ? throw Null(column) : raw.sqlite3_column_blob(handle, column).ToArray();

    /// <summary>The column's value as it is stored: null, a long, a double, a string or bytes.</summary>
    public object? this[int column] => raw.sqlite3_column_type(handle, column) switch
    {
        raw.SQLITE_NULL => null,
        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(handle, column),
        raw.SQLITE_FLOAT => raw.sqlite3_column_double(handle, column),
        raw.SQLITE_TEXT => raw.sqlite3_column_text(handle, column).utf8_to_string(),
        _ => raw.sqlite3_column_blob(handle, column).ToArray(),
    };

    public void Dispose() => handle.Dispose();

    static InvalidCastException Null(int column) => new($"Column {column} of the row is null.");
}
