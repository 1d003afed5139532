using Game.UI.Badges.Models;
using Game.UI.Badges.Tree;

namespace Game.UI.Badges.Nodes;

/// <summary>Repeats the count that another badge has stored in the same node.</summary>
public sealed class RedPointServiceNode(ERedPointService eNode) : RedPointGameNode(eNode)
{
    public required IReadOnlyList<ERedPointService> services { get; init; }

    protected override void DoStart()
    {
        foreach (var service in services)
            Counts(service, _ => RedPointNode.NumCount);
    }
}
