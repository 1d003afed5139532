using Common.Formulas;

namespace Game.Data.Shop;

/// <summary>Prices a purchase that gets dearer each time it is repeated.</summary>
public sealed class ShareManager : SingletonAbstract<ShareManager>
{
    /// <summary>The row for a player who has made <paramref name="count"/> such purchases so far.</summary>
    public PurchaseGrowingUpDef GetPurchaseDef(PurchaseGrowingUp.Type type, int count)
    {
        var prices = FileManager.Instance.Get<PurchaseGrowingUp>().GetDict(type);
        return prices[GrowingPrice.PositionFor(count, prices.Count)];
    }
}
