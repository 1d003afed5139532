using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>The SQLite file. The holes of an interpolated statement become parameters, never SQL.</summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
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
        COMMIT;
        """;

    readonly FileStream folderLock;
    readonly SqliteConnection connection;

    Database(FileStream folderLock, string file)
    {
        this.folderLock = folderLock;
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
    }

    public static Database Open(string folder)
    {
        var file = Path.Combine(folder, "server.db");
        var database = new Database(LockFolder(folder), file);
        try
        {
            database.connection.Open();
            using var command = new SqliteCommand(Schema, database.connection);
            command.ExecuteNonQuery();
            return database;
        }
        catch (SqliteException error)
        {
            database.Dispose();
            throw new ServerStartException($"The server's store {file} cannot be read: {error.Message}", error);
        }
    }

    public DbTransaction Begin() => connection.BeginTransaction(deferred: true);

    public void Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<DbDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var found = new List<T>();
        while (reader.Read())
            found.Add(read(reader));
        return found;
    }

    /// <summary>The next value of a counter that starts at <paramref name="first"/>.</summary>
    public int Next(string counter, int first) => Query(
        $"INSERT INTO counters VALUES ({counter}, {first}) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value",
        found => found.GetInt32(0))[0];

    public void Dispose()
    {
        connection.Dispose();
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
        catch (IOException error) when (File.Exists(file))
        {
            throw new ServerStartException($"Another copy of the game is using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be written: {error.Message}", error);
        }
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
