namespace Engine.Core;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Goes on top of the loaded scenes.</summary>
    Additive,
}

/// <summary>A loaded scene. Its root bears its name and holds what its builder made.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = Node.RootOf(this);
    }

    public string Name { get; }

    public Node Root { get; }

    public bool IsLoaded => !Root.IsDestroyed;
}
