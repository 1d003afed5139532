using Game.Data.Queries.Exhibitions;
using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights a subject of the workshop while one of its products can be made.</summary>
public sealed class RedPointExhibitionSubjectNode() : RedPointGameNode(ERedPointExhibition.Subject)
{
    public required Func<int> subjectOfSlot { get; init; }

    protected override void DoStart() => RegisterListener(eNode, bank =>
        FileManager.Instance.GetManager<ExhibitionManager>().UpdateBySubjectId((PlayerBank)bank, subjectOfSlot(), SetLit));
}
