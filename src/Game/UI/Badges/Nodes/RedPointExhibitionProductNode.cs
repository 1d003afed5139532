using Game.Data.Queries.Exhibitions;
using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights a slot of the workshop while its product can be made.</summary>
public sealed class RedPointExhibitionProductNode() : RedPointGameNode(ERedPointExhibition.Product)
{
    /// <summary>The product that the slot holds now, if any.</summary>
    public required Func<int?> productOfSlot { get; init; }

    protected override void DoStart() => RegisterListener(eNode, bank =>
    {
        if (productOfSlot() is { } productId)
            FileManager.Instance.GetManager<ExhibitionManager>().UpdateByProductId((PlayerBank)bank, productId, SetLit);
    });
}
