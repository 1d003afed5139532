namespace Server.Storage;

/// <summary>The SQLite file. The holes of an interpolated statement become parameters, never SQL.</summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        BEGIN;
        CREATE TABLE IF NOT EXISTS rows (
            owner INTEGER NOT NULL, record TEXT NOT NULL, key INTEGER NOT NULL, data BLOB NOT NULL,
            PRIMARY KEY (record, owner, key));
        CREATE INDEX IF NOT EXISTS rows_by_owner ON rows (owner);
        CREATE TABLE IF NOT EXISTS counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS portal_users (
            id TEXT PRIMARY KEY, email TEXT UNIQUE COLLATE NOCASE, reserved INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, username TEXT NOT NULL UNIQUE, portal_user TEXT UNIQUE, country TEXT NOT NULL,
            deletion_pin TEXT, deletion_at INTEGER);
        CREATE TABLE IF NOT EXISTS secrets (
            purpose TEXT NOT NULL, owner TEXT NOT NULL, salt BLOB NOT NULL, rounds INTEGER NOT NULL, hash BLOB NOT NULL,
            spent INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS secrets_by_owner ON secrets (owner, purpose);
        CREATE TABLE IF NOT EXISTS names (owner INTEGER PRIMARY KEY, folded TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS names_by_name ON names (folded);
        COMMIT;
        """;

    /// <summary>
    /// The rows that commands use are kept decoded above the store, so its own cache of pages need hold little more
    /// than the inner pages of its indexes and what a transaction writes: 128 kB in place of SQLite's 2 MB (64 kB made
    /// a purchase's slowest answers slower). It is set before the check, which reads each page of the store once and
    /// holds only the path down its trees: under SQLite's 2 MB it kept every page of a store up to that size.
    /// </summary>
    const string Cache = "PRAGMA cache_size = -128";

    readonly FileStream folderLock;
    readonly ByName<Statement> prepared = new();

    /// <summary>
    /// The statements run once so far, by their text. A statement is kept compiled from its second run: many run only
    /// once, at the start or at a player's first login, and the start's check alone holds some 21 kB while compiled.
    /// </summary>
    readonly ByName<string> ranOnce = new();
    StoreFile? store;
    Checkpoints? checkpoints;

    Database(FileStream folderLock, string file)
    {
        this.folderLock = folderLock;
        File = file;
    }

    public string File { get; }

    /// <summary>What the cache of the store's pages holds, in bytes.</summary>
    public long CachedBytes => Store.CachedBytes;

    StoreFile Store => store ?? throw new ObjectDisposedException(nameof(Database));

    /// <exception cref="ServerStartException">The store is damaged, or cannot be read or made.</exception>
    public static Database Open(string folder, ILogger log)
    {
        var file = Path.Combine(folder, "server.db");
        var database = new Database(LockFolder(folder), file);
        try
        {
            // SQLite takes an empty file for a new store, but a store that was made is never empty.
            if (System.IO.File.Exists(file) && new FileInfo(file).Length == 0)
                throw Damaged(file, "it is empty");

            database.store = StoreFile.Open(file);
            database.Store.DropReserve();
            database.Store.Run(Cache);
            var problems = database.Query($"PRAGMA quick_check", found => found.GetString(0));
            if (problems is not ["ok"])
                throw Damaged(file, problems.FirstOrDefault() ?? "it fails its check");

            database.Store.Run(Schema);

            // The check reads every page of the store, none of which the cache need keep.
            database.Execute($"PRAGMA shrink_memory");
            database.checkpoints = new Checkpoints(file, log);
            return database;
        }
        catch (StoreException error) when (error.IsDamage)
        {
            database.Dispose();
            throw Damaged(file, error.Message);
        }
        catch (StoreException error)
        {
            database.Dispose();
            throw new ServerStartException($"The server's store {file} cannot be read: {error.Message}", error);
        }
        catch (ServerStartException)
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Nothing is started over a damaged store, and the file is left as it is for whoever can mend it.</summary>
    public static ServerStartException Damaged(string file, string reason) => new(
        $"The server's store {file} is damaged ({reason.Split('\n')[0].Trim().TrimEnd('.')}). It was left as it is; "
        + "move it away to begin a new world.");

    /// <summary>Commits the work, or rolls it back if it throws.</summary>
    public void InTransaction(Action work)
    {
        Execute($"BEGIN");
        try
        {
            work();
            Execute($"COMMIT");
        }
        finally
        {
            // Some failures, such as a full disk, have rolled it back already.
            if (Store.InTransaction)
                Execute($"ROLLBACK");
        }
    }

    public void Execute(FormattableString sql)
    {
        var statement = Prepare(sql);
        try
        {
            while (statement.Step())
            {
            }
        }
        finally
        {
            Done(statement);
        }
    }

    /// <summary>What <paramref name="read"/> makes of each row that the statement finds, read as it stands on it.</summary>
    public List<T> Query<T>(FormattableString sql, Func<Statement, T> read)
    {
        var statement = Prepare(sql);
        try
        {
            var found = new List<T>();
            while (statement.Step())
                found.Add(read(statement));
            return found;
        }
        finally
        {
            Done(statement);
        }
    }

    /// <summary>Hands each row that the statement finds to <paramref name="read"/>, as it stands on it.</summary>
    public void Each(FormattableString sql, Action<Statement> read)
    {
        var statement = Prepare(sql);
        try
        {
            while (statement.Step())
                read(statement);
        }
        finally
        {
            Done(statement);
        }
    }

    /// <summary>
    /// What <paramref name="read"/> makes of the first row that the statement finds, or null when it finds none. No list
    /// is made, which for each kind of thing read would bring the runtime a list's types of its own.
    /// </summary>
    public T? First<T>(FormattableString sql, Func<Statement, T> read) where T : class
    {
        var statement = Prepare(sql);
        try
        {
            return statement.Step() ? read(statement) : null;
        }
        finally
        {
            Done(statement);
        }
    }

    /// <summary>The number in the first column of the first row that the statement finds, such as a count.</summary>
    /// <exception cref="InvalidOperationException">The statement finds no row.</exception>
    public int Number(FormattableString sql)
    {
        var statement = Prepare(sql);
        try
        {
            return statement.Step() ? statement.GetInt32(0) : throw new InvalidOperationException("The statement found no row.");
        }
        finally
        {
            Done(statement);
        }
    }

    /// <summary>The next value of a counter that starts at <paramref name="first"/>.</summary>
    public int Next(string counter, int first) => Number(
        $"INSERT INTO counters VALUES ({counter}, {first}) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value");

    public void Dispose()
    {
        checkpoints?.Dispose();
        checkpoints = null;
        foreach (var statement in prepared.All)
            statement.Dispose();
        prepared.Clear();
        store?.Dispose();
        store = null;
        folderLock.Dispose();
    }

    static FileStream LockFolder(string folder)
    {
        var file = Path.Combine(folder, "server.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (System.IO.File.Exists(file))
        {
            throw new ServerStartException($"Another copy of the game is using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>
    /// A statement run more than once is compiled once and kept; its holes are numbered parameters, bound afresh each
    /// time. It is handed back to <see cref="Done"/>.
    /// </summary>
    Statement Prepare(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var statement))
        {
            var holes = new object[sql.ArgumentCount];
            for (var i = 0; i < holes.Length; i++)
                holes[i] = $"?{i + 1}";
            statement = Store.Prepare(string.Format(sql.Format, holes));
            if (ranOnce.Remove(sql.Format))
            {
                statement.Kept = true;
                prepared[sql.Format] = statement;
            }
            else
            {
                ranOnce[sql.Format] = sql.Format;
            }
        }

        try
        {
            for (var i = 0; i < sql.ArgumentCount; i++)
                statement.Bind(i + 1, sql.GetArgument(i));
        }
        catch
        {
            Done(statement);
            throw;
        }

        return statement;
    }

    /// <summary>Makes a kept statement ready to run again, and finalizes one that is not kept.</summary>
    static void Done(Statement statement)
    {
        if (statement.Kept)
            statement.Reset();
        else
            statement.Dispose();
    }
}
