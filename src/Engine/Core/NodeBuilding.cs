namespace Engine.Core;

/// <summary>The chained calls that builders set nodes up with.</summary>
public static class NodeBuilding
{
    /// <remarks>An array, as <see cref="Node(string, Node?[])"/> takes its children, so that builders pass no buffer types.</remarks>
    public static T With<T>(this T item, params Component[] components) where T : IHasNode
    {
        foreach (var component in components)
            item.Node.Add(component);
        return item;
    }

    /// <summary>Adds a component and names it for later wiring: <c>.With(new Gate(), out var gate)</c>.</summary>
    public static T With<T, TAdded>(this T item, TAdded component, out TAdded added) where T : IHasNode where TAdded : Component
    {
        added = item.Node.Add(component);
        return item;
    }

    /// <summary>Appends children; none is skipped, which suits optional parts.</summary>
    public static T Holding<T>(this T item, params IEnumerable<Node?> children) where T : IHasNode
    {
        foreach (var child in children)
            child?.SetParent(item.Node);
        return item;
    }

    // These set the node directly: a lambda here made a class of its own for every kind of item it was called on.

    public static T Named<T>(this T item, string name) where T : IHasNode
    {
        item.Node.Name = name;
        return item;
    }

    public static T Tagged<T>(this T item, string tag) where T : IHasNode
    {
        item.Node.Tag = tag;
        return item;
    }

    public static T OnLayer<T>(this T item, string layer) where T : IHasNode
    {
        item.Node.Layer = LayerMask.Of(layer);
        return item;
    }

    public static T Inactive<T>(this T item) where T : IHasNode
    {
        item.Node.Active = false;
        return item;
    }

    public static T MovedTo<T>(this T item, float x, float y, float z = 0) where T : IHasNode
    {
        item.Node.LocalPosition = new Vector3(x, y, z);
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : IHasNode
    {
        item.Node.Scale = new Vector2(scale);
        return item;
    }

    public static T Set<T>(this T item, Action<Node> change) where T : IHasNode
    {
        change(item.Node);
        return item;
    }
}
