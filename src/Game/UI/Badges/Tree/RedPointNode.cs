namespace Game.UI.Badges.Tree;

/// <summary>One place in a badge tree. Any number of badges on screen may stand for it.</summary>
public sealed class RedPointNode(string name)
{
    readonly List<RedPointNode> children = [];

    public event Action<object>? OnUpdate;

    public string Name => name;

    /// <summary>This node's own count, without its descendants'.</summary>
    public int NumCount { get; set; }

    public IReadOnlyList<RedPointNode> Children => children;

    public void AddChild(RedPointNode node) => children.Add(node);

    public bool HasChildren() => children.Count > 0;

    public RedPointNode FindChildByName(string childName) =>
        children.Find(child => child.Name == childName) ?? throw new ArgumentException($"not found by node name:{childName}");

    public int TotalNumCount() => NumCount + children.Sum(child => child.TotalNumCount());

    /// <summary>A badge that fails is logged, and the others still have their turn.</summary>
    public void Update(object dataObject)
    {
        foreach (var badge in Delegate.EnumerateInvocationList(OnUpdate))
            Log.Guard(badge, dataObject);
    }
}
