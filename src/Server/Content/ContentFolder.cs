using System.IO.Enumeration;
using Common.Town;

namespace Server.Content;

/// <summary>
/// The content as it was when a server started. Servers in one process share it, with what it has parsed and packed,
/// for as long as no file changes.
/// </summary>
sealed class ContentFolder
{
    static readonly ByName<ContentFolder> Opened = new();

    readonly string root;

    // Kept for as long as the server runs: the paths, which the bundles share, and the sizes and times of the files only
    // as the signature that another listing is compared by.
    readonly PathList paths;
    readonly string signature;
    readonly string? ledger;
    readonly Lock reading = new();
    readonly Lock packing = new();
    IReadOnlyList<Bundle>? bundles;
    TownMap? map;

    // The listing whole, until the bundles have been packed from it.
    List<ContentFile>? listed;

    ContentFolder(string root, string? ledger)
    {
        this.root = root;
        var files = new List<ContentFile>(Listing(root));
        files.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));
        var each = new string[files.Count];
        for (var i = 0; i < each.Length; i++)
            each[i] = files[i].Path;
        (paths, signature, listed) = (new PathList(each), BundleLedger.Sign(files), files);
        Tables = new TableSet(root);
        this.ledger = ledger;
    }

    public TableSet Tables { get; }

    /// <summary>The town's map, read when first asked for.</summary>
    public TownMap Map
    {
        get
        {
            if (Volatile.Read(ref map) is { } read)
                return read;
            lock (reading)
                return map ??= TownMap.Parse(File.ReadAllText(Path.Combine(root, TownMap.Address)));
        }
    }

    /// <summary>The bundles, packed when first asked for; whoever asks meanwhile waits for them.</summary>
    public IReadOnlyList<Bundle> Bundles
    {
        get
        {
            if (Volatile.Read(ref bundles) is { } packed)
                return packed;
            lock (packing)
            {
                if (bundles is null)
                {
                    bundles = Bundle.PackAll(root, listed!, ledger, paths);
                    listed = null;
                }

                return bundles;
            }
        }
    }

    /// <summary>A file of the folder as it was listed at the start; an address that names no listed file finds nothing.</summary>
    public byte[]? Read(string path) =>
        paths.Contains(path) ? File.ReadAllBytes(Path.Combine(root, path)) : null;

    /// <summary>
    /// Every file below the root, hidden ones aside, read straight from the folders' entries: the files' own descriptions
    /// would be made only to be read once.
    /// </summary>
    static FileSystemEnumerable<ContentFile> Listing(string root) =>
        new(root, (ref entry) => new(entry.ToFullPath()[(root.Length + 1)..].Replace('\\', '/'), entry.Length, entry.LastWriteTimeUtc.UtcDateTime),
            new EnumerationOptions { RecurseSubdirectories = true })
        {
            ShouldIncludePredicate = (ref entry) => !entry.IsDirectory,
        };

    /// <param name="ledger">Where the sizes and hashes of the bundles are noted between starts; see <see cref="Bundle"/>.</param>
    public static ContentFolder Open(string folder, string? ledger = null)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (!Directory.Exists(root))
            throw new ServerStartException($"The content folder {root} does not exist.");

        var current = new ContentFolder(root, ledger);
        lock (Opened)
        {
            if (Opened.TryGetValue(root, out var known) && known.signature == current.signature)
                return known;
            return Opened[root] = current;
        }
    }
}

/// <summary>
/// A file of the content as it was listed: its address below the folder, its size and when it was written. A class, so
/// that the listing, its order and the bundles' shares of it run the code that lists of objects share.
/// </summary>
sealed class ContentFile(string path, long size, DateTime written)
{
    public string Path => path;

    public long Size => size;

    public DateTime Written => written;
}
