namespace Game.UI.Badges.Tree;

/// <summary>Holds a badge tree in a scene, on the node tagged <see cref="RedPointSystem.GameTag"/>.</summary>
public abstract class RedPointSystemBase : Component
{
    RedPointSystem? redPointSystem;

    RedPointSystem Built => redPointSystem ?? throw new InvalidOperationException("The badge tree has not been built yet.");

    public void InitTree(IRedPointTreeMap treeMap) => redPointSystem = new RedPointSystem(treeMap);

    public RedPointNode GetRoot() => Built.Root;

    public void CreateNode(Enum parentNode, Type childrenNode) => Built.CreateNode(parentNode, childrenNode);

    public RedPointNode? Find(Enum e) => Built.Find(e);

    /// <summary>Has every badge count again, children first, so that a parent sums fresh numbers.</summary>
    public void Notify(object dataObject) => UpdatePriority(GetRoot(), dataObject);

    static void UpdatePriority(RedPointNode node, object dataObject)
    {
        foreach (var child in node.Children)
        {
            UpdatePriority(child, dataObject);
            child.Update(dataObject);
        }
    }
}
