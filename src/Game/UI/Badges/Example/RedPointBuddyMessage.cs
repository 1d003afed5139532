using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Example;

/// <summary>The lists on the example's message tab.</summary>
public enum ERedPointBuddyMessage
{
    Read,
    Unread,
}

/// <summary>An example badge on the third level.</summary>
public sealed class RedPointBuddyMessage(ERedPointBuddyMessage eNode) : RedPointAbstractNode
{
    protected override void DoAwake() => SetNodeName(eNode);

    protected override void DoStart()
    {
        RegisterListener(ERedPointBuddyMessage.Read, _ => SetNumCount(2));
        RegisterListener(ERedPointBuddyMessage.Unread, _ => SetNumCount(2));
    }
}
