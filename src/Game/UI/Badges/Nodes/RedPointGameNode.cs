using Game.UI.Badges.Tree;
using Game.User.Bank;

namespace Game.UI.Badges.Nodes;

/// <summary>A badge of the game's tree, whose notifications carry the player's bank.</summary>
/// <remarks>
/// It holds its node's value as an enum of any kind: generic over the kind, each kind brought its own class and a class
/// for each of its handlers.
/// </remarks>
public abstract class RedPointGameNode(Enum node) : RedPointAbstractNode
{
    public Enum eNode => node;

    protected static Player Player => Player.Instance;

    protected override void DoAwake() => SetNodeName(eNode);

    protected void Counts(Enum e, Func<PlayerBank, int> count) =>
        RegisterListener(e, bank => SetNumCount(count((PlayerBank)bank)));

    protected void LightsWhen(Enum e, Func<PlayerBank, bool> waits) =>
        RegisterListener(e, bank => SetLit(waits((PlayerBank)bank)));

    /// <summary>Shows the count now, in place of at the next notification.</summary>
    protected void Refresh() => DoDispatch(Player.GetPlayerBank());
}
