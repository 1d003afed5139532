using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Server.Content;

/// <summary>
/// A zip of content files. The same files always give the same bytes, so a client downloads it only once. Only its size
/// and hash are kept: it is packed again whenever it is downloaded, which is once for each client and change of content.
/// A server notes them in its data folder, and packs a bundle at its start only when its files are not those noted.
/// </summary>
sealed class Bundle
{
    const string PlanFile = "bundles.json";

    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly string root;
    readonly PathList paths;

    // The numbers of its files in the listing's paths, which the other bundles share.
    readonly int[] members;
    readonly string? ledger;

    Bundle(string fileName, string label, string root, PathList paths, int[] members, string? ledger, BundleLedger.Measure? known)
    {
        (FileName, Label, this.root, this.paths, this.members, this.ledger) = (fileName, label, root, paths, members, ledger);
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
    /// <param name="paths">The paths of the files, in their order, if the caller keeps them already.</param>
    public static IReadOnlyList<Bundle> PackAll(string root, IEnumerable<ContentFile> files, string? ledger = null, PathList? paths = null)
    {
        var listed = files as IReadOnlyList<ContentFile> ?? [.. files];
        if (paths is null)
        {
            var each = new string[listed.Count];
            for (var i = 0; i < each.Length; i++)
                each[i] = listed[i].Path;
            paths = new PathList(each);
        }

        var plan = Plan.Read(Path.Combine(root, PlanFile));

        // The folders that the client holds itself belong to no bundle (-1); a file goes with the longest folder above it,
        // and of two as long, with the one named first.
        var claims = new Items<Claim>();
        foreach (var folder in plan.BuiltIn)
            claims.Add(new(folder, -1));
        claims.Add(new(TableSet.PrivateFolder, -1));
        for (var i = 0; i < plan.Bundles.Length; i++)
        {
            foreach (var folder in plan.Bundles[i].Folders)
                claims.Add(new(folder, i));
        }

        for (var i = 1; i < claims.Count; i++)
        {
            for (var j = i; j > 0 && claims[j - 1].Folder.Length < claims[j].Folder.Length; j--)
                (claims[j - 1], claims[j]) = (claims[j], claims[j - 1]);
        }

        var members = new List<int>?[plan.Bundles.Length];
        for (var number = 0; number < listed.Count; number++)
        {
            var file = listed[number];
            if (file.Path == PlanFile)
                continue;
            foreach (var claim in claims)
            {
                if (!claim.Holds(file.Path))
                    continue;
                if (claim.Bundle >= 0)
                    (members[claim.Bundle] ??= []).Add(number);
                break;
            }
        }

        var noted = ledger is null ? new() : BundleLedger.Read(ledger);
        var count = 0;
        foreach (var these in members)
            count += these is null ? 0 : 1;
        var bundles = new Bundle[count];
        var measures = new ByName<BundleLedger.Measure>();
        var packed = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i] is not { } these)
                continue;
            var planned = plan.Bundles[i];
            var fileName = $"{planned.Name}.zip";
            var signed = new ContentFile[these.Count];
            for (var j = 0; j < signed.Length; j++)
                signed[j] = listed[these[j]];
            var signature = BundleLedger.Sign(signed);
            var bundle = new Bundle(
                fileName, planned.Label, root, paths, [.. these], ledger,
                noted.TryGetValue(fileName, out var known) && known.Files == signature ? known : null);
            bundles[packed++] = bundle;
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
        foreach (var number in members)
        {
            var file = paths[number];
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

    /// <summary>A folder of the content and the bundle that packs it, by its place in the plan.</summary>
    sealed class Claim(string folder, int bundle)
    {
        readonly string prefix = folder == "" ? "" : folder + "/";

        public string Folder => folder;

        public int Bundle => bundle;

        public bool Holds(string path) => path.StartsWith(prefix, StringComparison.Ordinal);
    }

    sealed class Planned(string name, string label, string[] folders)
    {
        public string Name => name;

        public string Label => label;

        public string[] Folders => folders;
    }

    /// <summary>
    /// The folders that the client holds itself, and the bundles. Members are matched whatever their case; one that is
    /// not known is passed over, and one named twice counts as last given.
    /// </summary>
    sealed class Plan(string[] builtIn, Planned[] bundles)
    {
        public string[] BuiltIn => builtIn;

        public Planned[] Bundles => bundles;

        public static Plan Read(string file)
        {
            try
            {
                using var read = JsonDocument.Parse(File.ReadAllBytes(file));
                string[]? builtIn = null;
                Planned[]? bundles = null;
                foreach (var member in Members(read.RootElement))
                {
                    if (Is(member, "builtIn"))
                        builtIn = Texts(member.Value);
                    else if (Is(member, "bundles"))
                        bundles = Planned(member.Value);
                }

                return new(builtIn ?? throw Damaged("it names no folders built in"), bundles ?? throw Damaged("it names no bundles"));
            }
            catch (JsonException error)
            {
                throw Damaged(error.Message, error);
            }
        }

        static Planned[] Planned(JsonElement list)
        {
            var bundles = new Planned[Length(list)];
            for (var i = 0; i < bundles.Length; i++)
            {
                string? name = null, label = null;
                string[]? folders = null;
                foreach (var member in Members(list[i]))
                {
                    if (Is(member, "name"))
                        name = Text(member.Value);
                    else if (Is(member, "label"))
                        label = Text(member.Value);
                    else if (Is(member, "folders"))
                        folders = Texts(member.Value);
                }

                bundles[i] = new(
                    name ?? throw Damaged($"bundle {i} has no name"),
                    label ?? throw Damaged($"bundle {name} has no label"),
                    folders ?? throw Damaged($"bundle {name} names no folders"));
            }

            return bundles;
        }

        static string[] Texts(JsonElement list)
        {
            var texts = new string[Length(list)];
            for (var i = 0; i < texts.Length; i++)
                texts[i] = Text(list[i]);
            return texts;
        }

        static string Text(JsonElement value) =>
            value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Damaged($"{value} is not a text");

        static int Length(JsonElement list) =>
            list.ValueKind == JsonValueKind.Array ? list.GetArrayLength() : throw Damaged($"{list} is not a list");

        static bool Is(JsonProperty member, string name) => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase);

        static JsonElement.ObjectEnumerator Members(JsonElement value) =>
            value.ValueKind == JsonValueKind.Object ? value.EnumerateObject() : throw Damaged($"{value} is not an object");

        static InvalidDataException Damaged(string reason, Exception? inner = null) =>
            new($"The plan of the bundles, {PlanFile}, is damaged: {reason}.", inner);
    }
}
