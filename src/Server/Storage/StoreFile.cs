using SQLitePCL;

namespace Server.Storage;

/// <summary>
/// One open SQLite file, spoken to through SQLite's own calls. Whoever holds it uses it from one thread at a time; a
/// thread that must work beside it opens a connection of its own.
/// </summary>
sealed class StoreFile : IDisposable
{
    /// <summary>How long a statement waits for another connection to let go of the file before it gives up.</summary>
    const int BusyWait = 30_000;

    static StoreFile() => raw.SetProvider(new SQLite3Provider_e_sqlite3());

    readonly sqlite3 handle;

    StoreFile(sqlite3 handle) => this.handle = handle;

    /// <summary>Opens the file, and makes it if it does not exist.</summary>
    /// <exception cref="StoreException">The file cannot be opened or made.</exception>
    public static StoreFile Open(string file)
    {
        var code = raw.sqlite3_open_v2(file, out var handle, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
        if (code != raw.SQLITE_OK)
        {
            // A handle is made even when the file cannot be opened, and it holds the reason.
            var error = new StoreException(code, handle.IsInvalid ? raw.sqlite3_errstr(code).utf8_to_string() : MessageOf(handle));
            handle.Dispose();
            throw error;
        }

        raw.sqlite3_busy_timeout(handle, BusyWait);
        return new StoreFile(handle);
    }

    /// <summary>
    /// Gives up the connection's reserve for its small allocations, some 48 kB in slots of 1,200 and 128 bytes. The pieces
    /// of the statements kept compiled and of the tables' list fill it and then hold it for good, where from the C
    /// library's heap they take 29 kB less. A connection whose reserve is in use keeps it.
    /// </summary>
    public void DropReserve() => raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_LOOKASIDE, IntPtr.Zero, 0, 0);

    /// <summary>Whether a transaction is open; some failures, such as a full disk, roll it back of themselves.</summary>
    public bool InTransaction => raw.sqlite3_get_autocommit(handle) == 0;

    /// <summary>What the cache of the file's pages holds, in bytes.</summary>
    public long CachedBytes
    {
        get
        {
            raw.sqlite3_db_status(handle, raw.SQLITE_DBSTATUS_CACHE_USED, out var used, out _, 0);
            return used;
        }
    }

    /// <summary>Runs statements that take no parameters, one after another, and drops what they return.</summary>
    /// <exception cref="StoreException">One of them failed; those before it have run.</exception>
    public void Run(string sql)
    {
        var code = raw.sqlite3_exec(handle, sql, out var message);
        if (code != raw.SQLITE_OK)
            throw new StoreException(code, message ?? MessageOf(handle));
    }

    /// <summary>Compiles one statement, to be run as often as needed.</summary>
    /// <exception cref="StoreException">It is not SQL that the file's tables can run.</exception>
    public Statement Prepare(string sql)
    {
        var code = raw.sqlite3_prepare_v2(handle, sql, out var compiled, out var rest);
        if (code != raw.SQLITE_OK)
        {
            compiled.Dispose();
            throw new StoreException(code, MessageOf(handle));
        }

        // Only the first statement would run, and what follows would be lost without a word.
        if (!string.IsNullOrWhiteSpace(rest?.Trim().TrimStart(';')))
        {
            compiled.Dispose();
            throw new ArgumentException($"One statement at a time is compiled, but this goes on: {rest}", nameof(sql));
        }

        return new Statement(this, compiled);
    }

    /// <summary>Closes the file; statements still compiled are finalized with it.</summary>
    public void Dispose() => handle.Dispose();

    internal StoreException Failure(int code) => new(code, MessageOf(handle));

    static string MessageOf(sqlite3 handle) => raw.sqlite3_errmsg(handle).utf8_to_string();
}
