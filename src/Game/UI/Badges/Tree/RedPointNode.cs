namespace Game.UI.Badges.Tree;

/// <summary>One place in a badge tree. Any number of badges on screen may stand for it.</summary>
public sealed class RedPointNode(string name)
{
    // An array that grows by one as the tree is built: a list over the node type, and the queries over it, brought a
    // family of types of their own.
    RedPointNode[] children = [];

    public event Action<object>? OnUpdate;

    public string Name => name;

    /// <summary>This node's own count, without its descendants'.</summary>
    public int NumCount { get; set; }

    public ReadOnlySpan<RedPointNode> Children => children;

    public void AddChild(RedPointNode node)
    {
        Array.Resize(ref children, children.Length + 1);
        children[^1] = node;
    }

    public bool HasChildren() => children.Length > 0;

    public RedPointNode FindChildByName(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
                return child;
        }

        throw new ArgumentException($"not found by node name:{childName}");
    }

    public int TotalNumCount()
    {
        var total = NumCount;
        foreach (var child in children)
            total += child.TotalNumCount();
        return total;
    }

    /// <summary>A badge that fails is logged, and the others still have their turn.</summary>
    public void Update(object dataObject)
    {
        foreach (var badge in Delegate.EnumerateInvocationList(OnUpdate))
            Log.Guard(badge, dataObject);
    }
}
