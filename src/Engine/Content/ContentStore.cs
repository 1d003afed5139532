namespace Engine.Content;

/// <summary>
/// Downloadable content: fetches the catalogue, keeps its bundles in a verified cache and mounts them on
/// <see cref="Assets"/>. A label counts as downloaded once all its bundles are mounted.
/// </summary>
public sealed class ContentStore
{
    const long MaxCatalogSize = 4 * 1024 * 1024;

    static readonly PerLaunch OfApp = new(() => new ContentStore());

    readonly BundleCache cache = new(Path.Combine(App.Current.Host.DataFolder, "content"));
    readonly Dictionary<string, Bundle> mounted = [];
    Catalog? catalog;
    Catalog? newerCatalog;

    public static ContentStore Current => (ContentStore)OfApp.Value!;

    public string CatalogUrl { get; set; } = "";

    /// <summary>Turns the address that the catalogue lists into the one to fetch.</summary>
    public Func<string, string> AddressTransform { get; set; } = id => id;

    /// <summary>The bytes still to be downloaded. Whatever the cache holds of these labels is mounted on the way.</summary>
    public Operation<long> GetDownloadSize(IReadOnlyCollection<string> labels)
    {
        var operation = new Operation<long>();
        FindMissing(operation, labels, missing => operation.Complete(missing.Sum(bundle => bundle.Size)));
        return operation;
    }

    /// <summary>Downloads and mounts what the labels lack, and gives the number of bundles fetched.</summary>
    public Operation<int> Download(IReadOnlyCollection<string> labels)
    {
        var app = App.Current;
        var operation = new Operation<int>();
        FindMissing(operation, labels, missing => FetchFrom(missing, 0));

        // A bundle may have been replaced since the catalogue was read, so a retry reads that again.
        return operation.Then(done => catalog = done.Succeeded ? catalog : null);

        void FetchFrom(List<BundleInfo> missing, int index)
        {
            if (index == missing.Count)
            {
                operation.Complete(missing.Count);
                return;
            }

            var info = missing[index];
            var url = AddressTransform(info.Id);
            var before = missing.Take(index).Sum(bundle => bundle.Size);
            float total = missing.Sum(bundle => bundle.Size);
            void OnBytes(long bytes) => app.Post(() => operation.Progress = (before + bytes) / total);

            async Task<Bundle> Fetch(CancellationToken cancel) =>
                cache.Add(info, await Downloader.Fetch(url, info.Size, OnBytes, cancel));

            Background.Run(operation, Fetch, bundle =>
            {
                Mount(info, bundle);
                FetchFrom(missing, index + 1);
            });
        }
    }

    /// <summary>Whether the server now lists other content than the catalogue in use.</summary>
    public Operation<bool> CheckForCatalogUpdate()
    {
        var operation = new Operation<bool>();
        FetchCatalog(operation, CatalogUrl, latest =>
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
        WithCatalog(operation, present => FetchCatalog(operation, url, added =>
        {
            catalog = new Catalog([.. present.Bundles, .. added.Bundles]);
            operation.Complete(added.Bundles.Count);
        }));
        return operation;
    }

    public void ClearCache()
    {
        UnmountAllBut([]);
        cache.KeepOnly([]);
    }

    void FindMissing<T>(Operation<T> operation, IReadOnlyCollection<string> labels, Action<List<BundleInfo>> then) =>
        WithCatalog(operation, listed =>
        {
            UnmountAllBut(listed.Bundles);
            var wanted = listed.Labelled(labels).Where(info => !mounted.ContainsKey(info.Sha256)).ToList();
            Background.Run(operation, _ =>
            {
                cache.KeepOnly(listed.Bundles);
                return Task.FromResult(wanted.ConvertAll(cache.Find));
            }, cached =>
            {
                foreach (var (info, bundle) in wanted.Zip(cached))
                {
                    if (bundle is not null)
                        Mount(info, bundle);
                    else
                        cache.SetAsideDamaged(info);
                }
                then(wanted.FindAll(info => !mounted.ContainsKey(info.Sha256)));
            });
        });

    void WithCatalog<T>(Operation<T> operation, Action<Catalog> then)
    {
        if (catalog is null)
            FetchCatalog(operation, CatalogUrl, fetched => then(catalog = fetched));
        else
            then(catalog);
    }

    void FetchCatalog<T>(Operation<T> operation, string id, Action<Catalog> then)
    {
        var url = AddressTransform(id);
        Background.Run(operation, async cancel => Catalog.Parse(await Downloader.Fetch(url, MaxCatalogSize, null, cancel)), then);
    }

    void Mount(BundleInfo info, Bundle bundle)
    {
        if (mounted.TryAdd(info.Sha256, bundle))
            Assets.Mount(bundle);
    }

    void UnmountAllBut(IEnumerable<BundleInfo> kept)
    {
        foreach (var hash in mounted.Keys.Except(kept.Select(info => info.Sha256)).ToList())
        {
            Assets.Unmount(mounted[hash]);
            mounted.Remove(hash);
        }
    }
}
