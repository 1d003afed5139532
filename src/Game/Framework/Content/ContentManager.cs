using Engine.Content;
using Game.Framework.Configuration;

namespace Game.Framework.Content;

/// <summary>
/// Runs the <see cref="ContentLoader"/>'s routines and remembers the additive scenes, so that they can be unloaded.
/// </summary>
public sealed class ContentManager : Component
{
    readonly OrderedDictionary<string, Scene> loadedScenes = [];
    readonly ContentLoader loader = new();

    /// <summary>Fetches the catalogue and the bundles from <paramref name="domainName"/>, wherever they were built for.</summary>
    public void SetCustomUrl(string platform, string domainName)
    {
        ContentStore.Current.CatalogUrl = $"{domainName}/{BuildSettings.CatalogName}";
        ContentStore.Current.AddressTransform = id => Remap(id, platform, domainName);
    }

    public void GetDownloadSize(IReadOnlyCollection<string> labels, Action<long>? onSize, Action<string> onFailed) =>
        StartRoutine(loader.GetDownloadSize(labels, onSize, onFailed));

    public void LoadAsset(
        IReadOnlyCollection<string> labels, Action<float>? progress, Action? onCompleted, Action<string> onFailed) =>
        StartRoutine(loader.DownloadDependenciesAsync(labels, progress, onCompleted, onFailed));

    public void LoadAssetAsync<T>(string key, Action<string, T?> onCompleted) where T : class =>
        StartRoutine(loader.LoadAssetAsync(key, onCompleted));

    public void InstanceAsync(string key, Action<Node?>? onCreated) => StartRoutine(loader.InstantiateAsync(key, onCreated));

    public void UpdateCatalogs(Action<bool>? onResult) => StartRoutine(loader.UpdateCatalogs(onResult));

    /// <summary>Ends everything that is pending, without a callback.</summary>
    public void StopAllRoutines() => StopRoutines();

    public bool IsActiveSceneByName(string sceneName) => loadedScenes.ContainsKey(sceneName);

    /// <param name="onCompleted">
    /// Given the scene's name. An additive scene that is already there completes without a second copy.
    /// </param>
    /// <param name="onFailed">Given the reason; the present scenes then stay as they are.</param>
    public void LoadSceneAsync(
        string sceneName, SceneMode sceneMode, Action<float> onLoadingProgress,
        Action<string>? onCompleted, Action<string>? onFailed = null)
    {
        if (sceneMode == SceneMode.Additive && IsActiveSceneByName(sceneName))
        {
            Log.Info($"Loading the same scene again, sceneName:{sceneName}");
            After(Wait.NextFrame, Complete);
            return;
        }

        Routine? routine = null;
        routine = StartRoutine(loader.LoadSceneAsync(sceneName, sceneMode, onLoadingProgress, load =>
        {
            if (load.Result is { } scene)
                Register(scene, sceneMode);
            if (!routine!.IsRunning)
                return;
            if (load.Error is { } error)
                onFailed?.Invoke(error);
            else
                Complete();
        }));

        void Complete()
        {
            onLoadingProgress(1);
            onCompleted?.Invoke(sceneName);
        }
    }

    /// <summary>Only an additive scene can be unloaded; any other name is ignored, without a callback.</summary>
    public void UnloadSceneAsync(string sceneName, Action<Scene>? onCompleted)
    {
        if (loadedScenes.Remove(sceneName, out var scene))
            StartRoutine(loader.UnloadSceneAsync(scene, onCompleted));
    }

    public void UnloadSceneAsync(Scene scene, Action<Scene>? onCompleted) => UnloadSceneAsync(scene.Name, onCompleted);

    public void UnloadAllScene(string ignoreSceneName)
    {
        foreach (var name in loadedScenes.Keys.Where(name => name != ignoreSceneName).ToList())
        {
            Log.Info($"unload scene by instance :{name}");
            UnloadSceneAsync(name, null);
        }
    }

    internal static string Remap(string id, string platform, string domainName)
    {
        if (!id.StartsWith("http", StringComparison.Ordinal) || id.EndsWith(".json", StringComparison.Ordinal))
            return id;
        var address = domainName + id.Split(platform)[^1];
        Log.Info($"newDomainName: {address}");
        return address;
    }

    void Register(Scene scene, SceneMode mode)
    {
        if (mode == SceneMode.Single)
            loadedScenes.Clear();
        else if (!loadedScenes.TryAdd(scene.Name, scene))
            Scenes.Unload(scene); // Two requests overlapped; the first copy stays.
    }
}
