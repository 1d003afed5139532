namespace Game.UI.Badges.Tree;

/// <summary>A badge tree. A node is named after its enum's type and value, such as "ERedPointLobbyTask".</summary>
public sealed class RedPointSystem
{
    public const string RootName = "Root";
    public const string GameTag = nameof(GameTags.RedPointSystemImp);

    public RedPointSystem(IRedPointTreeMap treeMap)
    {
        AddChildren(Root, treeMap.Nodes);
        foreach (var (parent, children) in treeMap.Tree)
            CreateNode(parent, children);
    }

    public RedPointNode Root { get; } = new(RootName);

    /// <summary>Searches below a node, depth first.</summary>
    public static RedPointNode? Find(RedPointNode node, string name)
    {
        foreach (var child in node.Children)
        {
            if ((child.Name == name ? child : Find(child, name)) is { } found)
                return found;
        }

        return null;
    }

    public RedPointNode? Find(string name) => Find(Root, name);

    public RedPointNode? Find(Enum e) => Find(NameOf(e));

    public void CreateNode(Enum parentNode, Type childrenNode) => CreateNode(NameOf(parentNode), childrenNode);

    public void CreateNode(string parentNodeName, Type children) =>
        AddChildren(Find(parentNodeName) ?? throw new ArgumentException($"not found by node name:{parentNodeName}"), children);

    static string NameOf(Enum e) => $"{e.GetType().Name}{e}";

    // By the values' names, in the values' order: the values themselves came in an array of each enum's own type.
    static void AddChildren(RedPointNode parent, Type children)
    {
        foreach (var name in Enum.GetNames(children))
            parent.AddChild(new RedPointNode(children.Name + name));
    }
}
