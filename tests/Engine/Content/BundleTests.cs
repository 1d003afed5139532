/*
 * Tests Bundle, which reads files out of a zip archive held as bytes, and BundleCache, which keeps
 * downloaded bundles in a folder under the size and SHA-256 in a BundleInfo. Zip builds the
 * archives in memory, and the tests damage, rename or replace them to see what is refused, and
 * when. The cache tests work in a temporary folder that is deleted in a finally block, and they
 * depend on the order of Add, Find and KeepOnly.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Engine.Content;

namespace Engine.Tests.Content;

public sealed class BundleTests
{
    /// <summary>
    /// The archive must be disposed before ToArray, because disposing it writes the directory at
    /// the end; leaveOpen keeps the stream usable after that.
    /// </summary>
    static byte[] Zip(IReadOnlyDictionary<string, byte[]> files, string comment = "")
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Every other file is stored as it is.
            foreach (var ((path, bytes), index) in files.Select((file, index) => (file, index)))
            {
                using var entry = zip.CreateEntry(path, index % 2 == 0 ? CompressionLevel.Optimal : CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }

            zip.Comment = comment;
        }

        return archive.ToArray();
    }

    static readonly Dictionary<string, byte[]> OneFile = new() { ["tables/a.json"] = "[1]"u8.ToArray() };

    [Fact]
    public void Each_file_is_unpacked_whole_however_many_threads_read_at_once()
    {
        // Both the letter and the length differ from file to file, so a mixed-up or shortened read
        // cannot pass as the right one.
        var texts = Enumerable.Range(0, 16).ToDictionary(i => $"tables/t{i}.json", i => Enumerable.Repeat((byte)('a' + i), 40_000 + i).ToArray());
        // The comment moves the end record away from the last bytes of the archive, so the bundle
        // has to search for it.
        var bundle = new Bundle(Zip(texts, comment: "a comment after the directory"));

        // The 400 reads go round 16 files, 25 times each, so several threads may well unpack the
        // same file at once.
        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, read =>
        {
            var path = $"tables/t{read % 16}.json";
            Assert.Equal(texts[path], bundle.Read(path));
        });
        Assert.False(bundle.Contains("tables/none.json"));
    }

    [Fact]
    public void A_file_is_found_by_its_name_in_any_script_and_of_two_entries_with_one_name_the_later_is_read()
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, text) in new[] { ("b/z.json", "1"), ("b/é.json", "2"), ("a/日本.json", "3"), ("b/z.json", "4"), ("b/y.json", "5") })
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(System.Text.Encoding.UTF8.GetBytes(text));
            }
        }

        var bundle = new Bundle(archive.ToArray());

        // The second b/z.json holds "4" and hides the first with "1". The entries are not in
        // sorted order, so the lookup may not assume that they are.
        Assert.Equal(["4", "2", "3", "5"], new[] { "b/z.json", "b/é.json", "a/日本.json", "b/y.json" }.Select(path => System.Text.Encoding.UTF8.GetString(bundle.Read(path))));
        // These are near misses: a bare folder, a name cut short, one with a trailing space, a
        // lone surrogate that has no valid UTF-8 form, and the empty name. Contains must answer
        // false and not throw.
        Assert.All(["b/x.json", "b/", "b/z.jso", "b/z.json ", "a/\ud800.json", ""], path => Assert.False(bundle.Contains(path)));
        Assert.Throws<KeyNotFoundException>(() => bundle.Read("b/x.json"));
    }

    /// <summary>
    /// The archive cut short loses part of its end record, which takes at least 22 bytes. The last
    /// three are sound archives refused for their paths alone, one of them with backslashes as
    /// separators.
    /// </summary>
    public static TheoryData<string, byte[]> Refused => new()
    {
        { "no zip", "not a zip archive at all, though long enough to hold its end record"u8.ToArray() },
        { "cut short", Zip(OneFile)[..^10] },
        { "empty", [] },
        { "leads out", Zip(new Dictionary<string, byte[]> { ["../outside.json"] = [1] }) },
        { "from the root", Zip(new Dictionary<string, byte[]> { ["/etc/a.json"] = [1] }) },
        { "leads out behind", Zip(new Dictionary<string, byte[]> { ["tables\\..\\..\\a.json"] = [1] }) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void An_archive_that_is_damaged_or_leads_out_of_the_content_is_refused(string why, byte[] archive)
    {
        var fault = Record.Exception(() => new Bundle(archive));
        // Assert.True is used in place of Assert.Throws so that a failure names the case and shows
        // the exception that came instead.
        Assert.True(fault is InvalidDataException, $"{why}: {fault?.ToString() ?? "accepted"}");
    }

    [Fact]
    public void A_file_whose_packed_bytes_are_damaged_fails_as_it_is_read()
    {
        var texts = new Dictionary<string, byte[]> { ["tables/a.json"] = Enumerable.Range(0, 5000).Select(i => (byte)(i * 7)).ToArray() };
        var archive = Zip(texts);
        // The packed bytes follow the file's header of 30 bytes and its name.
        archive.AsSpan(30 + "tables/a.json".Length, 40).Fill(0xff);
        // Opening still succeeds, as the directory is intact. The file was deflated, and 0xff
        // announces a block of the reserved type, so the damage shows when it is unpacked.
        var bundle = new Bundle(archive);

        Assert.Throws<InvalidDataException>(() => bundle.Read("tables/a.json"));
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

            // The new file is written beside the old one and moved over it, so the cached path
            // then leads to other content.
            File.WriteAllBytes(file + ".new", other);
            File.Move(file + ".new", file, overwrite: true);
            // The content no longer matches the info, so Find returns null, while the bundles
            // opened earlier go on reading "[1]".
            Assert.Null(cache.Find(info));
            File.Delete(file);
            Assert.All([downloaded, found], bundle => Assert.Equal("[1]"u8.ToArray(), bundle.Read("tables/a.json")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_download_is_kept_unpacked_and_a_packed_bundle_left_by_an_older_build_is_unpacked_in_its_place()
    {
        var folder = Directory.CreateTempSubdirectory("bundles-");
        try
        {
            var texts = Enumerable.Range(0, 6).ToDictionary(i => $"tables/t{i}.json", i => Enumerable.Repeat((byte)('a' + i), 3000 + i).ToArray());
            var download = Zip(texts);
            var info = new BundleInfo("Data.zip", "data", download.Length, Convert.ToHexStringLower(SHA256.HashData(download)));
            var cache = new BundleCache(folder.FullName);
            // As an older build kept it: the download itself, named after its hash.
            File.WriteAllBytes(Path.Combine(folder.FullName, info.Sha256 + ".zip"), download);

            // The elements are evaluated from left to right: the first Find meets only the packed
            // file, Add then meets what Find left, and the last Find reads the result.
            foreach (var bundle in (Bundle[])[cache.Find(info)!, cache.Add(info, download), cache.Find(info)!])
                Assert.All(texts, file => Assert.Equal(file.Value, bundle.Read(file.Key)));
            // A single file means that the packed one has gone. Its entries are long runs of one
            // letter, which would shrink if packed, so equal lengths prove that they are stored.
            var kept = Assert.Single(folder.GetFiles());
            using (var stored = ZipFile.OpenRead(kept.FullName))
                Assert.All(stored.Entries, entry => Assert.Equal(entry.Length, entry.CompressedLength));

            cache.KeepOnly([info]);
            Assert.Single(folder.GetFiles());
            // A shortened download and a kept file with one byte too many: Find must accept
            // neither, and Add must then restore a readable bundle.
            File.WriteAllBytes(Path.Combine(folder.FullName, info.Sha256 + ".zip"), download[..^1]);
            File.AppendAllText(kept.FullName, "!");
            Assert.Null(cache.Find(info));
            Assert.Equal(texts.First().Value, cache.Add(info, download).Read(texts.First().Key));
            // With nothing to keep, the folder must end up empty, including any damaged leftovers.
            cache.KeepOnly([]);
            Assert.Empty(folder.GetFiles());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
