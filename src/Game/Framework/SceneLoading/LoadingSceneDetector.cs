using Engine.Drawing;

namespace Game.Framework.SceneLoading;

/// <summary>Shows a canvas or a node again when a certain scene unloads.</summary>
public sealed class LoadingSceneDetector : Component
{
    public required EScene targetScene;
    public Canvas? targetCanvas;
    public Node? targetSceneObject;

    /// <summary>Acts on the canvas instead of the node.</summary>
    public bool enableCanvas;

    protected override void OnStart() => LoadingSceneManager.Instance.OnUnload += OnUnload;

    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnUnload -= OnUnload;

    void OnUnload(EScene scene, int id)
    {
        if (scene != targetScene)
            return;

        if (enableCanvas)
            targetCanvas?.Enabled = true;
        else
            targetSceneObject?.Active = true;
    }
}
