using Engine.Drawing;

namespace Game.Framework.SceneLoading;

/// <summary>Hides a canvas or a node for as long as a certain scene is loaded.</summary>
public sealed class LoadingSceneSwitch : Component
{
    public required EScene slaveScene;
    public Canvas? targetCanvas;
    public Node? targetSceneObject;

    /// <summary>Acts on the canvas instead of the node.</summary>
    public bool enableCanvas;

    protected override void OnStart()
    {
        LoadingSceneManager.Instance.OnDone += OnDone;
        LoadingSceneManager.Instance.OnUnload += OnUnload;
    }

    protected override void OnDestroy()
    {
        LoadingSceneManager.Existing?.OnDone -= OnDone;
        LoadingSceneManager.Existing?.OnUnload -= OnUnload;
    }

    void OnDone(EScene scene) => Switch(scene, shown: false);

    void OnUnload(EScene scene, int id) => Switch(scene, shown: true);

    void Switch(EScene scene, bool shown)
    {
        if (scene != slaveScene)
            return;

        if (enableCanvas)
            targetCanvas?.Enabled = shown;
        else
            targetSceneObject?.Active = shown;
    }
}
