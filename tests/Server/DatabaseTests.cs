/*
 * Runs the Database wrapper over SQLite against real files in a temporary folder. The tests cover
 * the size of the page cache, the round trip of bound values, rollback after a failed statement,
 * the copying of the write-ahead log into the main file, and the error for a store that cannot be
 * opened. A freshly opened store already has the rows table that several of them fill.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidehaven-store-");

    /// <summary>
    /// Each test closes its store through using before this runs; on Windows an open file would
    /// stop the deletion.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_store_keeps_few_of_its_pages_once_checked_and_a_bounded_few_once_read()
    {
        // 500 rows of 4000 bytes make 2,000,000 bytes, about ten times the upper cache limit
        // below, so a cache that kept all it read would be noticed.
        var data = new byte[4000];
        using (var store = Database.Open(folder.FullName, NullLogger.Instance))
        {
            store.InTransaction(() =>
            {
                for (var key = 0; key < 500; key++)
                {
                    Random.Shared.NextBytes(data);
                    store.Execute($"INSERT INTO rows VALUES (1, 'notes', {key}, {data})");
                }
            });
        }

        // A new connection starts with an empty cache, so what it holds now, at most 131,072
        // bytes, comes from opening and checking alone.
        using var reopened = Database.Open(folder.FullName, NullLogger.Instance);
        Assert.InRange(reopened.CachedBytes, 0, 128 << 10);
        Assert.Equal(500 * data.Length, reopened.Query($"SELECT sum(length(data)) FROM rows", found => found.GetInt64(0))[0]);
        // The lower bound shows that the cache is in use, the upper one, 196,608 bytes, that it
        // stays limited after a pass over the whole table.
        Assert.InRange(reopened.CachedBytes, 64 << 10, 192 << 10);
    }

    /// <summary>
    /// Includes the smallest long, text beyond the basic Unicode plane, an empty blob that must not
    /// turn into null, and a blob larger than SQLite's largest page of 65,536 bytes.
    /// </summary>
    public static TheoryData<object?> Values => new()
    {
        null, 7, long.MinValue, true, "", "Hafen 港 🐟", new byte[0], new byte[] { 0, 1, 255 }, new byte[70_000],
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_is_bound_and_read_back_as_it_was(object? value)
    {
        using var store = Database.Open(folder.FullName, NullLogger.Instance);
        store.Execute($"CREATE TABLE kept (value)");
        // The value in braces is bound as a parameter and not pasted in as text, which is why a
        // byte array can stand here.
        store.Execute($"INSERT INTO kept VALUES ({value})");
        var read = store.Query($"SELECT value, typeof(value) FROM kept", found => (found[0], found.GetString(1))).Single();

        // SQLite has no boolean type and its integers are read back as long, so 7 is expected as
        // 7L and true as 1L.
        var expected = value switch { int or bool => Convert.ToInt64(value), _ => value };
        Assert.Equal(expected, read.Item1);
        Assert.Equal(value switch { null => "null", string => "text", byte[] => "blob", _ => "integer" }, read.Item2);
        // IS is used because in SQL a comparison of null = null is not true, and the null case has
        // to match its row as well.
        Assert.Equal(1, store.Query($"SELECT count(*) FROM kept WHERE value IS {value}", found => found.GetInt32(0))[0]);
    }

    [Fact]
    public void A_statement_runs_alone_and_a_failing_one_says_why_and_leaves_the_store_usable()
    {
        using var store = Database.Open(folder.FullName, NullLogger.Instance);
        Assert.Throws<ArgumentException>(() => store.Execute($"SELECT 1; DELETE FROM rows"));
        Assert.Throws<InvalidCastException>(() => store.Query($"SELECT NULL", found => found.GetString(0)));

        // The second insert repeats the first one's key. Its failure must undo the first insert
        // too, which the count of 0 below confirms.
        var error = Assert.Throws<StoreException>(() => store.InTransaction(() =>
        {
            store.Execute($"INSERT INTO rows VALUES (1, 'notes', 1, x'00')");
            store.Execute($"INSERT INTO rows VALUES (1, 'notes', 1, x'00')");
        }));
        // This is SQLite's primary result code, not the extended one that tells a unique
        // constraint from others.
        Assert.Equal(SQLitePCL.raw.SQLITE_CONSTRAINT, error.Code);
        Assert.False(error.IsDamage);
        Assert.Contains("UNIQUE", error.Message);
        Assert.Equal(0, store.Query($"SELECT count(*) FROM rows", found => found.GetInt32(0))[0]);
        Assert.Equal([1], store.Query($"SELECT {1}", found => found.GetInt32(0)));
    }

    [Fact]
    public void Commits_wait_in_the_log_for_the_store_s_own_thread_to_copy_them_in()
    {
        using var store = Database.Open(folder.FullName, NullLogger.Instance);
        // Zero turns off SQLite's own checkpoint on commit, so growth of the main file has to come
        // from the store.
        Assert.Equal([0], store.Query($"PRAGMA wal_autocheckpoint", found => found.GetInt32(0)));
        var data = new byte[4000];
        store.InTransaction(() =>
        {
            for (var key = 0; key < 100; key++)
                store.Execute($"INSERT INTO rows VALUES (1, 'notes', {key}, {data})");
        });

        var copied = Stopwatch.StartNew();
        // Copying happens on another thread, so the test polls for up to ten seconds until the
        // file reaches 400,000 bytes. A new FileInfo is made each time because an instance keeps
        // the length it first read.
        while (new FileInfo(store.File).Length < 100 * data.Length && copied.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        Assert.InRange(new FileInfo(store.File).Length, 100 * data.Length, long.MaxValue);
    }

    [Fact]
    public void A_store_that_cannot_be_opened_is_not_called_damaged()
    {
        // A folder occupies the name of the database file, so SQLite cannot open it although
        // nothing is corrupt.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "server.db"));
        var error = Assert.Throws<ServerStartException>(() => Database.Open(folder.FullName, NullLogger.Instance));
        Assert.Contains("server.db cannot be read: ", error.Message);
        Assert.IsType<StoreException>(error.InnerException);
    }
}
