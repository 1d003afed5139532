/*
 * Hands the bank and SetLit to ExhibitionManager, which reports through that callback, so the
 * badge changes only when it is called.
 */
using Game.Data.Queries.Exhibitions;
using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while any exhibition product can be made.</summary>
public sealed class RedPointExhibitionNode(ERedPointExhibition node) : RedPointGameNode(node)
{
    protected override void DoStart() =>
        RegisterListener(eNode, bank => FileManager.Instance.GetManager<ExhibitionManager>().Update((PlayerBank)bank, SetLit));
}
