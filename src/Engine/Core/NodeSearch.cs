
namespace Engine.Core;

/// <summary>Finds nodes and components above and below a node.</summary>
public static class NodeSearch
{
    /// <summary>The node at a path of child names such as "Panel/Title", active or not, or none.</summary>
    public static Node? FindChild(this Node node, string path)
    {
        // Some controllers look their parts up by path every frame, so the path is read in place.
        Node? found = node;
        var rest = path.AsSpan();
        while (found is not null)
        {
            var cut = rest.IndexOf('/');
            found = found.ChildNamed(cut < 0 ? rest : rest[..cut]);
            if (cut < 0)
                break;
            rest = rest[(cut + 1)..];
        }

        return found;
    }

    static Node? ChildNamed(this Node node, ReadOnlySpan<char> name)
    {
        foreach (var child in node.ChildSpan)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    public static Node Child(this Node node, string path) =>
        node.FindChild(path) ?? throw new InvalidOperationException($"{node.Path} has no child {path}.");

    /// <summary>The node and its descendants, parents before their children.</summary>
    /// <remarks>Those still to be visited stand in an array of nodes that it grows itself, as a stack.</remarks>
    public static IEnumerable<Node> SelfAndBelow(this Node node, bool includeInactive = false)
    {
        var pending = new Node[8];
        pending[0] = node;
        var count = 1;
        while (count > 0)
        {
            var next = pending[--count];
            pending[count] = null!;
            yield return next;
            for (var i = next.ChildCount - 1; i >= 0; i--)
            {
                if (!includeInactive && !next.ChildAt(i).Active)
                    continue;
                if (count == pending.Length)
                    Array.Resize(ref pending, count * 2);
                pending[count++] = next.ChildAt(i);
            }
        }
    }

    /// <summary>The first such component on the node or below it.</summary>
    public static T? FindBelow<T>(this Node node, bool includeInactive = false) where T : class
    {
        // Searches walk the tree themselves: some run every few frames over a town of thousands of nodes.
        foreach (var component in node.ComponentSpan)
        {
            if (component is T found)
                return found;
        }

        foreach (var child in node.ChildSpan)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAllBelow<T>(this Node node, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        node.AddAllBelow(includeInactive, found);
        return found;
    }

    /// <summary>Adds such components on the node and below it to a list that the caller keeps, parents first.</summary>
    public static void FindAllBelow<T>(this Node node, List<T> found, bool includeInactive = false) where T : class =>
        node.AddAllBelow(includeInactive, found);

    internal static void AddAllBelow<T>(this Node node, bool includeInactive, List<T> found) where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is T each)
                found.Add(each);
        }

        foreach (var child in node.ChildSpan)
        {
            if (includeInactive || child.Active)
                child.AddAllBelow(includeInactive, found);
        }
    }

    /// <summary>The first node on the node or below it whose tag or name, as asked, is this one.</summary>
    internal static Node? FindLabelled(this Node node, string label, bool byTag, bool includeInactive)
    {
        if ((byTag ? node.Tag : node.Name) == label)
            return node;
        foreach (var child in node.ChildSpan)
        {
            if ((includeInactive || child.Active) && child.FindLabelled(label, byTag, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest such component on the node or above it.</summary>
    public static T? FindAbove<T>(this Node node) where T : class => node.Find<T>() ?? node.Parent?.FindAbove<T>();

    public static T GetOrAdd<T>(this Node node) where T : Component, new() => node.Find<T>() ?? node.Add(new T());
}
