using Engine.Content;
using Game.Framework.Configuration;
using Game.Framework.Localisation;

namespace Game.Framework.Content;

/// <summary>The game's way to its content: the download at start-up, then assets and scenes by address.</summary>
public sealed class ContentBridge : ComponentSingleton<ContentBridge>
{
    long actualDownloadSize;

    public required ContentManager contentManager { get; init; }
    public IReadOnlyList<string> labels { get; init; } = ["Data", "Art", "Language"];

    /// <summary>Those of the <see cref="labels"/> that exist once for each language.</summary>
    public IReadOnlyList<string> multiLangLabels { get; init; } = ["Language"];

    public bool clearCaching { get; init; }

    /// <summary>Given the expected bytes and the fraction done.</summary>
    public Action<long, float>? loadingProcess { get; set; }

    /// <summary>Given the bytes to download, when there are any; <see cref="PreLoad"/> then fetches them.</summary>
    public Action<long>? downloadSize { get; set; }

    /// <summary>Nothing is left to download.</summary>
    public Action? onEnter { get; set; }

    /// <summary>
    /// Given the reason why the size query or the download stopped; <see cref="StartDownloadSize"/> tries again.
    /// </summary>
    public Action<string>? onFailed { get; set; }

    /// <summary>A bridge with its manager, on a node of their own.</summary>
    public static ContentBridge Build()
    {
        var node = new Node(nameof(ContentBridge));
        return node.Add(new ContentBridge { contentManager = node.Add(new ContentManager()) });
    }

    public override void Init()
    {
        if (clearCaching)
            ContentStore.Current.ClearCache();
        ContentStore.Current.CatalogUrl = BuildSettings.CatalogUrl;
        ContentStore.Current.AddressTransform = id => id;

        Addresses.Map(AssetBundleName.FileData, "tables/");
        Addresses.Map(AssetBundleName.SensitiveData, "words/");
        foreach (var name in Enum.GetNames<LangEntity.LanguageType>())
        {
            var language = name.ToLowerInvariant();
            Addresses.Map(AssetBundleName.GetNamingData(language), $"languages/{language}/names/");
        }
    }

    public string PlatformName() => BuildSettings.PlatformFolder;

    public void SetCustomUrl(string platform, string domainName) => contentManager.SetCustomUrl(platform, domainName);

    public List<string> GetLabels()
    {
        var language = LocalizationUtils.GetCurrentLanguage();
        List<string> named = new(labels.Count);
        foreach (var label in labels)
        {
            Log.Info(label);
            named.Add(multiLangLabels.Contains(label) ? $"{label}-{language}" : label);
        }

        return named;
    }

    public void StartDownloadSize()
    {
        Log.Info("StartDownloadSize ");
        contentManager.GetDownloadSize(GetLabels(), OnGetDownloadSizeCompleted, OnFailed);
    }

    public void PreLoad() => contentManager.LoadAsset(GetLabels(), OnDownloadProgress, OnDownloadCompleted, OnFailed);

    public void UpdateCatalogs(Action<bool>? onResult) => contentManager.UpdateCatalogs(onResult);

    public void StopAllRoutines() => contentManager.StopAllRoutines();

    public void InstanceAsync(string key, Action<Node?>? onCreated) => contentManager.InstanceAsync(key, onCreated);

    public void LoadSceneAsync(
        string sceneName, SceneMode sceneMode, Action<float> onLoadingProgress,
        Action<string>? onCompleted, Action<string>? onFailed = null) =>
        contentManager.LoadSceneAsync(sceneName, sceneMode, onLoadingProgress, onCompleted, onFailed);

    public void UnloadScene(string sceneName, Action<Scene>? onCompleted) =>
        contentManager.UnloadSceneAsync(sceneName, onCompleted);

    public void UnloadAllScene() => contentManager.UnloadAllScene("");

    /// <summary>
    /// Calls back with the key and a <see cref="TextAsset"/> or <see cref="Template"/>, or with none on failure.
    /// </summary>
    public void LoadAssetAsync<T>(string fullKey, Action<string, T?> onSuccess) where T : class =>
        contentManager.LoadAssetAsync(fullKey, onSuccess);

    public void LoadAssetAsync<T>(string prefixName, string key, Action<string, T?> onSuccess) where T : class =>
        LoadAssetAsync(prefixName + key, onSuccess);

    public void Release(object? asset) => Addresses.Release(asset);

    void OnGetDownloadSizeCompleted(long size)
    {
        Log.Info($"OnGetDownloadSizeCompleted size:{size}");
        if (size < 1)
        {
            Log.Info("OnGetDownloadSizeCompleted completed");
            onEnter?.Invoke();
            return;
        }
        actualDownloadSize = size;
        downloadSize?.Invoke(size);
        Log.Info($"The download needs {DataConverter.ConvertToMegaByte(size)} megabytes");
    }

    void OnDownloadProgress(float fraction) => loadingProcess?.Invoke(actualDownloadSize, fraction);

    void OnDownloadCompleted()
    {
        Log.Info("The download is complete");
        StartDownloadSize();
    }

    void OnFailed(string reason)
    {
        Log.Warning($"The content could not be fetched: {reason}");
        onFailed?.Invoke(reason);
    }
}
