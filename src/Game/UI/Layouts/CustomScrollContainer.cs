namespace Game.UI.Layouts;

/// <summary>Keeps the items that it has put under a content node, in order to destroy them again.</summary>
public class CustomScrollContainer<T> : Component where T : IHasNode
{
    public required Node content;

    readonly HashSet<Node> items = [];

    public void Add(T item)
    {
        item.Node.SetParent(content);
        items.Add(item.Node);
    }

    public void Remove(T item)
    {
        item.Node.Destroy();
        items.Remove(item.Node);
    }

    public void Clear()
    {
        foreach (var item in items)
            item.Destroy();
        items.Clear();
    }
}
