using Microsoft.Extensions.Logging.Abstractions;

namespace Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidehaven-store-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_store_keeps_few_of_its_pages_once_checked_and_a_bounded_few_once_read()
    {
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

                return 0;
            });
        }

        using var reopened = Database.Open(folder.FullName, NullLogger.Instance);
        Assert.InRange(reopened.CachedBytes, 0, 128 << 10);
        Assert.Equal(500 * data.Length, reopened.Query($"SELECT sum(length(data)) FROM rows", found => found.GetInt64(0))[0]);
        Assert.InRange(reopened.CachedBytes, 128 << 10, 320 << 10);
    }
}
