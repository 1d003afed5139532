namespace Game.Framework.Utilities.Nodes;

/// <summary>Hides and shows a node's children by scale, so that they keep running.</summary>
public static class SceneObjectUtils
{
    public static void HideSceneObjects(Node target, params IReadOnlyCollection<Node> ignore)
    {
        foreach (var child in target.Children.Except(ignore))
            child.Scale = Vector2.Zero;
    }

    public static void ShowSceneObjects(Node target)
    {
        foreach (var child in target.Children)
            child.Scale = Vector2.One;
    }
}
