using SQLitePCL;

namespace Server.Storage;

/// <summary>What SQLite said when a statement of the store failed.</summary>
sealed class StoreException(int code, string message) : Exception(message)
{
    /// <summary>SQLite's result code, such as <see cref="raw.SQLITE_CORRUPT"/>.</summary>
    public int Code => code;

    /// <summary>Whether the file itself is broken, as opposed to the disk being full or locked.</summary>
    public bool IsDamage => (code & 0xff) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;
}
