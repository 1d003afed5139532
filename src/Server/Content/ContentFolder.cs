using Common.Town;

namespace Server.Content;

/// <summary>
/// The content as it was when a server started. Servers in one process share it, with what it has parsed and packed,
/// for as long as no file changes.
/// </summary>
sealed class ContentFolder
{
    static readonly Dictionary<string, ContentFolder> Opened = [];

    readonly string root;
    readonly List<ContentFile> files;
    readonly Lazy<IReadOnlyList<Bundle>> bundles;
    readonly Lazy<TownMap> map;

    ContentFolder(string root, string? ledger)
    {
        this.root = root;
        files = [];
        foreach (var file in new DirectoryInfo(root).EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
            files.Add(new ContentFile(file.FullName[(root.Length + 1)..].Replace('\\', '/'), file.Length, file.LastWriteTimeUtc));
        files.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));

        // Kept for as long as the server runs: without the room that the list grew into, half of it.
        files.TrimExcess();
        Tables = new TableSet(root);
        map = new(() => TownMap.Parse(File.ReadAllText(Path.Combine(root, TownMap.Address))));
        bundles = new(() => Bundle.PackAll(root, files, ledger));
    }

    public TableSet Tables { get; }

    public TownMap Map => map.Value;

    public IReadOnlyList<Bundle> Bundles => bundles.Value;

    /// <summary>A file of the folder as it was listed at the start; an address that names no listed file finds nothing.</summary>
    public byte[]? Read(string path) =>
        files.Exists(file => file.Path == path) ? File.ReadAllBytes(Path.Combine(root, path)) : null;

    /// <param name="ledger">Where the sizes and hashes of the bundles are noted between starts; see <see cref="Bundle"/>.</param>
    public static ContentFolder Open(string folder, string? ledger = null)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (!Directory.Exists(root))
            throw new ServerStartException($"The content folder {root} does not exist.");

        var current = new ContentFolder(root, ledger);
        lock (Opened)
        {
            if (Opened.TryGetValue(root, out var known) && known.Lists(current.files))
                return known;
            return Opened[root] = current;
        }
    }

    bool Lists(List<ContentFile> others)
    {
        if (others.Count != files.Count)
            return false;
        for (var i = 0; i < files.Count; i++)
        {
            if (files[i] != others[i])
                return false;
        }

        return true;
    }
}

/// <summary>A file of the content as it was listed: its address below the folder, its size and when it was written.</summary>
readonly record struct ContentFile(string Path, long Size, DateTime Written);
