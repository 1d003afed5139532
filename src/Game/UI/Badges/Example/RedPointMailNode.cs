using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Example;

/// <summary>The lists of the example's mailbox.</summary>
public enum ERedPointEmail
{
    Read,
    Unread,
}

/// <summary>An example badge on a leaf.</summary>
public sealed class RedPointMailNode(ERedPointEmail eNode) : RedPointAbstractNode
{
    protected override void DoAwake() => SetNodeName(eNode);

    protected override void DoStart()
    {
        RegisterListener(ERedPointEmail.Read, _ => SetNumCount(1));
        RegisterListener(ERedPointEmail.Unread, _ => SetNumCount(0));
    }
}
