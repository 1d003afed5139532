/*
 * Packs a small content folder with Bundle.PackAll and checks which files land in which zip, and
 * that the listed size and SHA-256 match the bytes Zip returns. The constructor builds a one-table
 * content tree and its bundles.json plan in a fresh temporary folder. Tests then rewrite the plan,
 * the content or the ledger and pack again. Successive packings share state only through that
 * folder, so the order of writing, listing and zipping decides the outcome.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Server.Content;

namespace Server.Tests.Content;

public sealed class BundleTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bundles-");

    string Root => Path.Combine(folder.FullName, "content");

    /// <summary>
    /// Lies beside the content root, not under it, so the scan in PackAll never offers the ledger
    /// itself as content.
    /// </summary>
    string Ledger => Path.Combine(folder.FullName, "data", "bundles.txt");

    public BundleTests()
    {
        Directory.CreateDirectory(Path.Combine(Root, "tables"));
        File.WriteAllText(Path.Combine(Root, "bundles.json"), """
            { "builtIn": [], "bundles": [{ "name": "tables", "label": "Data", "folders": ["tables"] }] }
            """);
        File.WriteAllText(Path.Combine(Root, "tables", "chest_def.json"), """[{"id":1}]""");
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Fits only the constructor's plan, which yields exactly one bundle; Assert.Single fails on
    /// none or several.
    /// </summary>
    Bundle Listed() => Assert.Single(PackAll(Ledger));

    /// <summary>
    /// Paths are made relative with forward slashes and sorted ordinally, so the input is the same
    /// on each platform. Without a ledger argument, null is passed on.
    /// </summary>
    IReadOnlyList<Bundle> PackAll(string? ledger = null) =>
        Bundle.PackAll(Root, new DirectoryInfo(Root).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => new ContentFile(Path.GetRelativePath(Root, file.FullName).Replace('\\', '/'), file.Length, file.LastWriteTimeUtc))
            .OrderBy(file => file.Path, StringComparer.Ordinal), ledger);

    void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Root, path))!);
        File.WriteAllText(Path.Combine(Root, path), text);
    }

    static void AssertServes(Bundle bundle)
    {
        // Recomputes both figures from the bytes really served, so a listing taken from the ledger
        // cannot vouch for itself.
        var zip = bundle.Zip();
        Assert.Equal((bundle.Size, bundle.Sha256), (zip.Length, Convert.ToHexStringLower(SHA256.HashData(zip))));
    }

    [Theory]
    [InlineData("kept")]
    [InlineData("damaged")]
    public void A_start_lists_what_it_serves_whatever_the_ledger_says(string ledger)
    {
        var first = Listed();
        AssertServes(first);
        Assert.True(File.Exists(Ledger));

        if (ledger == "damaged")
            File.WriteAllText(Ledger, "tables.zip\tnot\ta size\n\tgarbage");

        var again = Listed();
        Assert.Equal((first.Size, first.Sha256), (again.Size, again.Sha256));
        AssertServes(again);
    }

    [Fact]
    public void A_file_written_over_within_the_same_size_and_time_is_refused_once_and_then_listed_anew()
    {
        var file = Path.Combine(Root, "tables", "chest_def.json");
        // Taken before the first packing so that it can be put back after the overwrite.
        var written = File.GetLastWriteTimeUtc(file);
        var first = Listed();

        // Both texts are 10 bytes long, so with the time restored neither size nor time shows the
        // change.
        File.WriteAllText(file, """[{"id":2}]""");
        File.SetLastWriteTimeUtc(file, written);
        // The listing still carries the old digest; only Zip finds that the content differs, and
        // throws. That refusal has to come before the next packing, which then lists the new
        // digest.
        var stale = Listed();
        Assert.Equal(first.Sha256, stale.Sha256);
        Assert.Throws<InvalidDataException>(stale.Zip);

        var anew = Listed();
        Assert.NotEqual(first.Sha256, anew.Sha256);
        AssertServes(anew);
    }

    [Fact]
    public void Each_file_goes_with_the_longest_folder_above_it_and_the_client_s_own_with_none()
    {
        // The folder "" takes whatever no longer folder claims. "art/ui" is longer than "art", so
        // art/ui/b.png is built in and goes in no zip, while artist.txt merely starts with the
        // letters of "art" and falls to base. The "empty" bundle matches nothing and is not
        // listed, and the keys "BuiltIn" and "NAME" are read despite their case.
        Write("bundles.json", """
            { "BuiltIn": ["art/ui"], "bundles": [
                { "name": "base", "label": "Data", "folders": [""] },
                { "name": "art", "label": "Art", "folders": ["art", "figures"] },
                { "name": "empty", "label": "None", "folders": ["nothing"] },
                { "NAME": "language-en", "label": "Language-en", "folders": ["languages/en"] } ] }
            """);
        foreach (var path in new[] { "art/a.png", "art/ui/b.png", "artist.txt", "figures/f.bin", "languages/en/w.txt", "languages/tw/w.txt", "server/codes.json" })
            Write(path, path);

        var packed = PackAll().Select(bundle =>
            $"{bundle.FileName} {bundle.Label}: {string.Join(" ", new ZipArchive(new MemoryStream(bundle.Zip())).Entries.Select(entry => entry.FullName))}");

        // Neither server/codes.json nor bundles.json may appear, although the base folder "" would
        // cover both.
        Assert.Equal(
            [
                "base.zip Data: artist.txt languages/tw/w.txt tables/chest_def.json",
                "art.zip Art: art/a.png figures/f.bin",
                "language-en.zip Language-en: languages/en/w.txt",
            ],
            packed);
    }

    /// <summary>
    /// In turn: a bundle without folders, a plan without builtIn, a number where a folder belongs,
    /// an array as root, and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{ "builtIn": [], "bundles": [{ "name": "tables", "label": "Data" }] }""")]
    [InlineData("""{ "bundles": [] }""")]
    [InlineData("""{ "builtIn": [1], "bundles": [] }""")]
    [InlineData("""[]""")]
    [InlineData("""{ "builtIn": [], """)]
    public void A_damaged_plan_is_named_as_such(string plan)
    {
        Write("bundles.json", plan);
        var error = Assert.Throws<InvalidDataException>(() => PackAll());
        Assert.Contains("bundles.json", error.Message);
    }
}
