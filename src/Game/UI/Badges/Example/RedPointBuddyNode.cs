using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Example;

/// <summary>The tabs of the example's friends window.</summary>
public enum ERedPointBuddy
{
    Message,
    Buddies,
}

/// <summary>An example badge in the middle of the tree: "Message" has children, whose sum holds over its own number.</summary>
public sealed class RedPointBuddyNode(ERedPointBuddy eNode) : RedPointAbstractNode
{
    protected override void DoAwake() => SetNodeName(eNode);

    protected override void DoStart()
    {
        RegisterListener(ERedPointBuddy.Message, _ => SetNumCount(2));
        RegisterListener(ERedPointBuddy.Buddies, _ => SetNumCount(2));
    }
}
