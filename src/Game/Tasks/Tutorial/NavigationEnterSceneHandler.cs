namespace Game.Tasks.Tutorial;

/// <summary>Opens a scene over the town, and is done once it has loaded.</summary>
public sealed class NavigationEnterSceneHandler(EScene scene, Action? callback, bool sceneModeCallback) : NavigationHandlerBase
{
    public override void Execute()
    {
        var loader = LoadingSceneManager.Instance;

        // The loader ignores a request for the scene on top, which would leave the step waiting for good.
        if (scene == EScene.None || loader.GetCurrentScene() == scene || !Scenes.Exists(scene.ToString()))
        {
            callback?.Invoke();
            Done();
            return;
        }

        loader.OnDone += OnLoaded;
        callback?.Invoke();
        if (!sceneModeCallback)
            loader.ChangeSceneAndLock(scene, SceneMode.Additive, callback);
    }

    void OnLoaded(EScene loaded)
    {
        if (loaded != scene)
            return;
        LoadingSceneManager.Instance.OnDone -= OnLoaded;
        Done();
    }
}
