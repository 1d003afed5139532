using System.IO.Compression;
using System.Security.Cryptography;
using Engine.Content;

namespace Engine.Tests.Content;

public sealed class BundleTests
{
    static byte[] Zip(IReadOnlyDictionary<string, byte[]> files)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in files)
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }

        return archive.ToArray();
    }

    [Fact]
    public void Each_file_is_unpacked_whole_however_many_threads_read_at_once()
    {
        var texts = Enumerable.Range(0, 16).ToDictionary(i => $"tables/t{i}.json", i => Enumerable.Repeat((byte)('a' + i), 40_000 + i).ToArray());
        var bundle = new Bundle(Zip(texts));

        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, read =>
        {
            var path = $"tables/t{read % 16}.json";
            Assert.Equal(texts[path], bundle.Read(path));
        });
        Assert.False(bundle.Contains("tables/none.json"));
    }

    [Fact]
    public void A_cached_bundle_reads_what_was_checked_though_its_file_is_replaced_or_deleted_later()
    {
        var folder = Directory.CreateTempSubdirectory("bundles-");
        try
        {
            var first = Zip(new Dictionary<string, byte[]> { ["tables/a.json"] = "[1]"u8.ToArray() });
            var other = Zip(new Dictionary<string, byte[]> { ["tables/a.json"] = "[2]"u8.ToArray() });
            var info = new BundleInfo("Data.zip", "data", first.Length, Convert.ToHexStringLower(SHA256.HashData(first)));
            var cache = new BundleCache(folder.FullName);
            var downloaded = cache.Add(info, first);
            var found = cache.Find(info)!;
            var file = Assert.Single(folder.GetFiles("*.zip")).FullName;

            File.WriteAllBytes(file + ".new", other);
            File.Move(file + ".new", file, overwrite: true);
            Assert.Null(cache.Find(info));
            File.Delete(file);
            Assert.All([downloaded, found], bundle => Assert.Equal("[1]"u8.ToArray(), bundle.Read("tables/a.json")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
