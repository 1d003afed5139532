using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Example;

/// <summary>The buttons of the example.</summary>
public enum ERedPointMainNode
{
    Buddy,
    Mail,
}

/// <summary>An example badge that only shows the sum of its children, and so needs no handlers.</summary>
public sealed class RedPointMainNode(ERedPointMainNode eNode) : RedPointAbstractNode
{
    protected override void DoAwake() => SetNodeName(eNode);

    protected override void DoStart() { }

    protected override void DoDispatch(object dataObject) => SetNumCount(0);
}
