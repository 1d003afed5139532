namespace Engine.Core;

/// <summary>The chained calls that builders set nodes up with.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T item, params ReadOnlySpan<Component> components) where T : IHasNode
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

    public static T Named<T>(this T item, string name) where T : IHasNode => item.Set(node => node.Name = name);

    public static T Tagged<T>(this T item, string tag) where T : IHasNode => item.Set(node => node.Tag = tag);

    public static T OnLayer<T>(this T item, string layer) where T : IHasNode =>
        item.Set(node => node.Layer = LayerMask.Of(layer));

    public static T Inactive<T>(this T item) where T : IHasNode => item.Set(node => node.Active = false);

    public static T MovedTo<T>(this T item, float x, float y, float z = 0) where T : IHasNode =>
        item.Set(node => node.LocalPosition = new Vector3(x, y, z));

    public static T Scaled<T>(this T item, float scale) where T : IHasNode => item.Set(node => node.Scale = new Vector2(scale));

    public static T Set<T>(this T item, Action<Node> change) where T : IHasNode
    {
        change(item.Node);
        return item;
    }
}
