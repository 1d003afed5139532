using System.IO.Compression;
using Engine.Content;

namespace Engine.Tests.Content;

public sealed class BundleTests
{
    [Fact]
    public void Each_file_is_unpacked_whole_however_many_threads_read_at_once()
    {
        var texts = Enumerable.Range(0, 16).ToDictionary(i => $"tables/t{i}.json", i => Enumerable.Repeat((byte)('a' + i), 40_000 + i).ToArray());
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in texts)
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }

        var bundle = new Bundle(archive.ToArray());

        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, read =>
        {
            var path = $"tables/t{read % 16}.json";
            Assert.Equal(texts[path], bundle.Read(path));
        });
        Assert.False(bundle.Contains("tables/none.json"));
    }
}
