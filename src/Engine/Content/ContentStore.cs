namespace Engine.Content;

/// <summary>
/// Downloadable content: fetches the catalogue, keeps its bundles in a verified cache and mounts them on
/// <see cref="Assets"/>. A label counts as downloaded once all its bundles are mounted.
/// </summary>
public sealed class ContentStore
{
    const long MaxCatalogSize = 4 * 1024 * 1024;

    static readonly PerLaunch OfApp = new();

    readonly BundleCache cache = new(Path.Combine(App.Current.Host.DataFolder, "content"));
    // The mounted bundles by hash, as objects in a dictionary that the rest of the game shares: one over the bundle's own
    // class was a family of its own.
    readonly Dictionary<string, object> mounted = [];
    Catalog? catalog;
    Catalog? newerCatalog;

    public static ContentStore Current => (ContentStore)(OfApp.Value ??= new ContentStore());

    public string CatalogUrl { get; set; } = "";

    /// <summary>Turns the address that the catalogue lists into the one to fetch; without one, that address is fetched.</summary>
    public Func<string, string>? AddressTransform { get; set; }

    /// <summary>The bytes still to be downloaded. Whatever the cache holds of these labels is mounted on the way.</summary>
    public Operation<long> GetDownloadSize(IReadOnlyCollection<string> labels)
    {
        var operation = new Operation<long>();
        FindMissing(operation.Fail, labels, missing => operation.Complete(SizeOf(missing, missing.Length)));
        return operation;
    }

    /// <summary>Downloads and mounts what the labels lack, and gives the number of bundles fetched.</summary>
    public Operation<int> Download(IReadOnlyCollection<string> labels)
    {
        var app = App.Current;
        var operation = new Operation<int>();
        FindMissing(operation.Fail, labels, missing => FetchFrom(missing, 0));

        // A bundle may have been replaced since the catalogue was read, so a retry reads that again.
        return operation.Then(done => catalog = done.Succeeded ? catalog : null);

        void FetchFrom(BundleInfo[] missing, int index)
        {
            if (index == missing.Length)
            {
                operation.Complete(missing.Length);
                return;
            }

            var info = missing[index];
            var url = AddressTransform?.Invoke(info.Id) ?? info.Id;
            var before = SizeOf(missing, index);
            float total = SizeOf(missing, missing.Length);
            void OnBytes(long bytes) => app.Post(() => operation.Progress = (before + bytes) / total);

            Bundle? fetched = null;
            async Task Fetch(CancellationToken cancel) =>
                fetched = cache.Add(info, await Downloader.Fetch(url, info.Size, OnBytes, cancel));

            Background.Run(operation.Fail, Fetch, () =>
            {
                Mount(info, fetched!);
                FetchFrom(missing, index + 1);
            });
        }
    }

    /// <summary>Whether the server now lists other content than the catalogue in use.</summary>
    public Operation<bool> CheckForCatalogUpdate()
    {
        var operation = new Operation<bool>();
        FetchCatalog(operation.Fail, CatalogUrl, latest =>
        {
            newerCatalog = catalog?.HasSameContent(latest) == true ? null : latest;
            operation.Complete(newerCatalog is not null);
        });
        return operation;
    }

    /// <summary>Takes up the catalogue that the last check found. Its bundles are fetched by the next download.</summary>
    public void UpdateCatalog()
    {
        catalog = newerCatalog ?? catalog;
        newerCatalog = null;
    }

    /// <summary>Lists the bundles of a further catalogue beside those in use, and gives their number.</summary>
    public Operation<int> AddCatalog(string url)
    {
        var operation = new Operation<int>();
        WithCatalog(operation.Fail, present => FetchCatalog(operation.Fail, url, added =>
        {
            catalog = new Catalog([.. present.Bundles, .. added.Bundles]);
            operation.Complete(added.Bundles.Length);
        }));
        return operation;
    }

    public void ClearCache()
    {
        UnmountAllBut([]);
        cache.KeepOnly([]);
    }

    /// <summary>The bytes of the first so many bundles of the list.</summary>
    static long SizeOf(BundleInfo[] bundles, int count)
    {
        var size = 0L;
        for (var index = 0; index < count; index++)
            size += bundles[index].Size;
        return size;
    }

    void FindMissing(Action<string> fail, IReadOnlyCollection<string> labels, Action<BundleInfo[]> then) =>
        WithCatalog(fail, listed =>
        {
            UnmountAllBut(listed.Bundles);
            var wanted = Unmounted(listed.Labelled(labels));
            var cached = new Bundle?[wanted.Length];
            Background.Run(fail, _ =>
            {
                cache.KeepOnly(listed.Bundles);
                for (var index = 0; index < cached.Length; index++)
                    cached[index] = cache.Find(wanted[index]);
                return Task.CompletedTask;
            }, () =>
            {
                for (var index = 0; index < cached.Length; index++)
                {
                    if (cached[index] is { } bundle)
                        Mount(wanted[index], bundle);
                    else
                        cache.SetAsideDamaged(wanted[index]);
                }

                then(Unmounted(wanted));
            });
        });

    /// <summary>Those of the bundles that are not mounted, in their order: a new array.</summary>
    BundleInfo[] Unmounted(BundleInfo[] bundles)
    {
        var left = new BundleInfo[bundles.Length];
        var count = 0;
        foreach (var bundle in bundles)
        {
            if (!mounted.ContainsKey(bundle.Sha256))
                left[count++] = bundle;
        }

        Array.Resize(ref left, count);
        return left;
    }

    void WithCatalog(Action<string> fail, Action<Catalog> then)
    {
        if (catalog is null)
            FetchCatalog(fail, CatalogUrl, fetched => then(catalog = fetched));
        else
            then(catalog);
    }

    void FetchCatalog(Action<string> fail, string id, Action<Catalog> then)
    {
        var url = AddressTransform?.Invoke(id) ?? id;
        Catalog? fetched = null;
        Background.Run(fail, async cancel => fetched = Catalog.Parse(await Downloader.Fetch(url, MaxCatalogSize, null, cancel)),
            () => then(fetched!));
    }

    void Mount(BundleInfo info, Bundle bundle)
    {
        if (mounted.TryAdd(info.Sha256, bundle))
            Assets.Mount(bundle);
    }

    void UnmountAllBut(BundleInfo[] kept)
    {
        if (mounted.Count == 0)
            return;
        var keptHashes = new HashSet<string>(kept.Length);
        foreach (var bundle in kept)
            keptHashes.Add(bundle.Sha256);
        List<string> gone = [];
        foreach (var hash in mounted.Keys)
        {
            if (!keptHashes.Contains(hash))
                gone.Add(hash);
        }

        foreach (var hash in gone)
        {
            Assets.Unmount((Bundle)mounted[hash]);
            mounted.Remove(hash);
        }
    }
}
