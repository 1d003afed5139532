/*
 * Wraps content and scene operations in iterators that wait for the operation and then call back.
 * Nothing in them runs until a routine steps them; ContentManager starts them and can stop them.
 * Stopping one drops the callbacks it would have made itself, but the scene load's final callback
 * hangs on the operation instead.
 */
using Engine.Content;

namespace Game.Framework.Content;

/// <summary>The content system's operations as routines that report through callbacks.</summary>
public sealed class ContentLoader
{
    /// <summary>From here on a scene only awaits its activation, which is shown as done.</summary>
    const float SceneAsGoodAsLoaded = .9f;

    /// <summary>
    /// Exactly one of the two callbacks is due: onFailed with the reason, or onSize with the bytes.
    /// </summary>
    public IEnumerator<Wait> GetDownloadSize(IReadOnlyCollection<string> labels, Action<long>? onSize, Action<string> onFailed)
    {
        var query = ContentStore.Current.GetDownloadSize(labels);
        Log.Info("GetDownloadSize::Start");
        yield return query;
        if (query.Error is { } error)
            onFailed(error);
        else
            onSize?.Invoke(query.Result);
        Log.Info("GetDownloadSize::End");
    }

    public IEnumerator<Wait> DownloadDependenciesAsync(
        IReadOnlyCollection<string> labels, Action<float>? onProgress, Action? completed, Action<string> onFailed)
    {
        var download = ContentStore.Current.Download(labels);
        while (!download.IsDone)
        {
            // Read once per frame, so the listener and the log line after the wait show the same
            // value.
            var fraction = download.Progress;
            onProgress?.Invoke(fraction);
            yield return Wait.EndOfFrame;
            Log.Info($"DownloadDependenciesAsync::percent:{fraction}");
        }

        if (download.Error is { } error)
        {
            onFailed(error);
            yield break;
        }
        // The loop ends as soon as the download is done, possibly without having reported the full
        // fraction, so 1 is sent here before completion. A failed download gets neither call.
        onProgress?.Invoke(1);
        completed?.Invoke();
    }

    /// <summary>Reports only once the update is made, because the restart that follows ends this routine.</summary>
    public IEnumerator<Wait> UpdateCatalogs(Action<bool>? onResult)
    {
        var check = ContentStore.Current.CheckForCatalogUpdate();
        yield return check;
        // A failed check is only logged; the routine goes on and reports check.Result like any
        // other.
        if (check.Error is { } error)
            Log.Warning($"The content catalogue could not be checked: {error}");
        Log.Info($"catalogsToUpdate size:{(check.Result ? 1 : 0)}");
        if (check.Result)
            ContentStore.Current.UpdateCatalog();
        onResult?.Invoke(check.Result);
    }

    public IEnumerator<Wait> LoadContentCatalogAsync(string catalogUrl, Action<bool>? onResult)
    {
        var load = ContentStore.Current.AddCatalog(catalogUrl);
        Log.Info("LoadContentCatalogAsync wasn't done.");
        yield return load;
        onResult?.Invoke(load.Succeeded);
    }

    public IEnumerator<Wait> LoadAssetAsync<T>(string key, Action<string, T?> completed) where T : class
    {
        var load = Addresses.Load<T>(key);
        yield return load;
        // Also called when the load fails, with a null result, so callers must test for it.
        completed(key, load.Result);
    }

    public IEnumerator<Wait> InstantiateAsync(string key, Action<Node?>? onCreated)
    {
        var load = Addresses.Instantiate(key);
        yield return load;
        onCreated?.Invoke(load.Result);
    }

    /// <param name="ended">Called between the scene's start hooks and its first update, or on failure.</param>
    public IEnumerator<Wait> LoadSceneAsync(
        string sceneName, SceneMode sceneMode, Action<float> onLoadingProgress, Action<Operation<Scene>> ended)
    {
        // Attached to the operation, not called after the loop, so it can still run when this
        // routine has been stopped. ContentManager relies on this to register the scene and then
        // checks whether the routine is running.
        var load = Scenes.Load(sceneName, sceneMode).Then(ended);
        while (!load.IsDone)
        {
            // Progress of 0.5 is passed on as 0.5, while 0.9 or 0.95 is reported as 1.
            onLoadingProgress(load.Progress >= SceneAsGoodAsLoaded ? 1 : load.Progress);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator<Wait> UnloadSceneAsync(Scene scene, Action<Scene>? completed)
    {
        // The callback waits for the unload, so the scene it receives is one whose unloading has
        // ended.
        yield return Scenes.Unload(scene);
        completed?.Invoke(scene);
    }
}
