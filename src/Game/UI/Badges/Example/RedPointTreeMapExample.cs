using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Example;

/// <summary>A tree of three levels: friends with their messages, and mail.</summary>
public sealed class RedPointTreeMapExample : IRedPointTreeMap
{
    public Type Nodes => typeof(ERedPointMainNode);

    public OrderedDictionary<Enum, Type> Tree { get; } = new()
    {
        [ERedPointMainNode.Buddy] = typeof(ERedPointBuddy),
        [ERedPointBuddy.Message] = typeof(ERedPointBuddyMessage),
        [ERedPointMainNode.Mail] = typeof(ERedPointEmail),
    };
}
