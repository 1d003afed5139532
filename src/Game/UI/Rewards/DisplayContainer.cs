namespace Game.UI.Rewards;

/// <summary>The views under one node, by id.</summary>
public sealed class DisplayContainer<T>(Node content) where T : Component
{
    public Node Content => content;

    public Dictionary<int, T> Cache { get; } = [];

    public void Add(int id, T view)
    {
        Cache.Add(id, view);
        content.Holding(view.Node.MovedTo(0, 0).Scaled(1));
    }

    public bool ContainsKey(int id) => Cache.ContainsKey(id);

    public T Get(int id) => Cache[id];

    public Dictionary<int, T> GetDict() => Cache;

    /// <summary>Forgets the ids. The views stay where they are unless they are to be destroyed.</summary>
    public void Clear(bool destroy)
    {
        if (destroy)
            content.DestroyChildren();
        Cache.Clear();
    }

    /// <summary>Parks the views under another node while a new set is built.</summary>
    public void Detach(Node pendingContent)
    {
        pendingContent.Holding([.. content.Children.Select(child => child.MovedTo(0, 0))]);
        Cache.Clear();
    }
}
