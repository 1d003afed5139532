using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Server.Content;

/// <summary>
/// A zip of content files. The same files always give the same bytes, so a client downloads it only once. Only its size
/// and hash are kept: it is packed again whenever it is downloaded, which is once for each client and change of content.
/// A server notes them in its data folder, and packs a bundle at its start only when its files are not those noted.
/// </summary>
sealed partial class Bundle
{
    const string PlanFile = "bundles.json";

    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly string root;
    readonly string[] members;
    readonly string? ledger;

    Bundle(string fileName, string label, string root, string[] members, string? ledger, BundleLedger.Measure? known)
    {
        (FileName, Label, this.root, this.members, this.ledger) = (fileName, label, root, members, ledger);
        if (known is { } noted)
        {
            (Size, Sha256) = (noted.Size, noted.Sha256);
            return;
        }

        using var hashing = new Measured();
        Pack(hashing);
        (Size, Sha256) = (hashing.Written, hashing.Sha256);
    }

    public string FileName { get; }

    public string Label { get; }

    public int Size { get; }

    public string Sha256 { get; }

    /// <summary>
    /// Packs each file into the bundle that names the longest folder above it. The ledger, a file of the server's data
    /// folder, gives the size and hash of each bundle whose files have the same names, sizes and times as when it was
    /// packed; the others are packed, and the ledger is written again.
    /// </summary>
    public static IReadOnlyList<Bundle> PackAll(string root, IEnumerable<ContentFile> files, string? ledger = null)
    {
        var plan = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(root, PlanFile)), PlanJson.Default.Plan)!;
        var claims = plan.BuiltIn.Append(TableSet.PrivateFolder).Select(folder => (Folder: folder, Bundle: (Planned?)null))
            .Concat(from bundle in plan.Bundles from folder in bundle.Folders select (Folder: folder, Bundle: (Planned?)bundle))
            .OrderByDescending(claim => claim.Folder.Length)
            .Select(claim => (Prefix: claim.Folder == "" ? "" : claim.Folder + "/", claim.Bundle))
            .ToList();
        var members = files.Where(file => file.Path != PlanFile)
            .ToLookup(file => claims.Find(claim => file.Path.StartsWith(claim.Prefix, StringComparison.Ordinal)).Bundle);

        var noted = ledger is null ? [] : BundleLedger.Read(ledger);
        var bundles = new List<Bundle>();
        var measures = new Dictionary<string, BundleLedger.Measure>();
        foreach (var planned in plan.Bundles.Where(members.Contains))
        {
            var fileName = $"{planned.Name}.zip";
            var these = members[planned].ToList();
            var signature = BundleLedger.Sign(these);
            var bundle = new Bundle(
                fileName, planned.Label, root, [.. these.Select(file => file.Path)], ledger,
                noted.GetValueOrDefault(fileName) is { } known && known.Files == signature ? known : null);
            bundles.Add(bundle);
            measures[fileName] = new(signature, bundle.Size, bundle.Sha256);
        }

        if (ledger is not null && !BundleLedger.Same(noted, measures))
            BundleLedger.Write(ledger, measures);
        return bundles;
    }

    /// <summary>The bytes whose size and hash the catalogue lists.</summary>
    /// <exception cref="InvalidDataException">A file has changed or gone since the server listed the content.</exception>
    public byte[] Zip()
    {
        var changed = new InvalidDataException($"The files of {FileName} have changed since the server started; it serves them once restarted.");
        using var bytes = new MemoryStream(Size);
        using (var written = new Measured(bytes))
        {
            try
            {
                Pack(written);
            }
            catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
            {
                throw changed;
            }

            if (written.Sha256 != Sha256)
            {
                // A file written over within the same size and time leaves the ledger wrong; the next start packs anew.
                if (ledger is not null)
                    BundleLedger.Forget(ledger);
                throw changed;
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Written as a stream that cannot seek, so that hashing it and keeping it give the same bytes.</summary>
    void Pack(Measured output)
    {
        using var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var file in members)
        {
            var entry = zip.CreateEntry(file, CompressionLevel.Fastest);
            entry.LastWriteTime = EntryTime;
            using var packed = entry.Open();
            using var source = File.OpenRead(Path.Combine(root, file));
            source.CopyTo(packed);
        }
    }

    /// <summary>Counts and hashes what is written through it, to another stream or to none.</summary>
    sealed class Measured(Stream? target = null) : Stream
    {
        readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

        public int Written { get; private set; }

        public string Sha256 => Convert.ToHexStringLower(hash.GetCurrentHash());

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => Written; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            hash.AppendData(buffer);
            target?.Write(buffer);
            Written += buffer.Length;
        }

        public override void Flush() => target?.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                hash.Dispose();
            base.Dispose(disposing);
        }
    }

    sealed record Plan(string[] BuiltIn, Planned[] Bundles);

    sealed record Planned(string Name, string Label, string[] Folders);

    [JsonSerializable(typeof(Plan))]
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    sealed partial class PlanJson : JsonSerializerContext;
}
