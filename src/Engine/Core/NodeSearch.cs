namespace Engine.Core;

/// <summary>Finds nodes and components above and below a node.</summary>
public static class NodeSearch
{
    /// <summary>The node at a path of child names such as "Panel/Title", active or not, or none.</summary>
    public static Node? FindChild(this Node node, string path)
    {
        Node? found = node;
        foreach (var name in path.Split('/'))
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        return found;
    }

    public static Node Child(this Node node, string path) =>
        node.FindChild(path) ?? throw new InvalidOperationException($"{node.Path} has no child {path}.");

    /// <summary>The node and its descendants, parents before their children.</summary>
    public static IEnumerable<Node> SelfAndBelow(this Node node, bool includeInactive = false)
    {
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Children[i].Active)
                    pending.Push(next.Children[i]);
            }
        }
    }

    /// <summary>The first such component on the node or below it.</summary>
    public static T? FindBelow<T>(this Node node, bool includeInactive = false) where T : class =>
        node.SelfAndBelow(includeInactive).SelectMany(each => each.Components).OfType<T>().FirstOrDefault();

    public static List<T> FindAllBelow<T>(this Node node, bool includeInactive = false) where T : class =>
        [.. node.SelfAndBelow(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    /// <summary>The nearest such component on the node or above it.</summary>
    public static T? FindAbove<T>(this Node node) where T : class => node.Find<T>() ?? node.Parent?.FindAbove<T>();

    public static T GetOrAdd<T>(this Node node) where T : Component, new() => node.Find<T>() ?? node.Add(new T());
}
