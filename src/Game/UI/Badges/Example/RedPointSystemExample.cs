using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Example;

/// <summary>The smallest use of the badge tree, to copy from. Its badges show fixed numbers.</summary>
public sealed class RedPointSystemExample : RedPointSystemBase
{
    protected override void OnCreate() => InitTree(new RedPointTreeMapExample());
}
