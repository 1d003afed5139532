using Game.UI.Badges.Tree;
using Game.User.Bank;

namespace Game.UI.Badges.Nodes;

/// <summary>A badge of the game's tree, whose notifications carry the player's bank.</summary>
public abstract class RedPointGameNode<TNode>(TNode node) : RedPointAbstractNode where TNode : struct, Enum
{
    public TNode eNode => node;

    protected static Player Player => Player.Instance;

    protected override void DoAwake() => SetNodeName(eNode);

    protected void Counts(TNode e, Func<PlayerBank, int> count) =>
        RegisterListener(e, bank => SetNumCount(count((PlayerBank)bank)));

    protected void LightsWhen(TNode e, Func<PlayerBank, bool> waits) =>
        RegisterListener(e, bank => SetLit(waits((PlayerBank)bank)));

    /// <summary>Shows the count now, in place of at the next notification.</summary>
    protected void Refresh() => DoDispatch(Player.GetPlayerBank());
}
