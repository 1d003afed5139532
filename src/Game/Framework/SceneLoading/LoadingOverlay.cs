namespace Game.Framework.SceneLoading;

/// <summary>Builds the scene loader with its overlay.</summary>
public static class LoadingOverlay
{
    public static Node Build()
    {
        var root = new Node("Root").With(new LoadingCurtain { bgs = [new Node()] }, out var curtain);
        return new Node("Loading", root).With(new LoadingSceneManager { rootWidget = root, curtain = curtain });
    }
}
