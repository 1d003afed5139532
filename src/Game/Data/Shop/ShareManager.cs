using Common.Formulas;
using Game.UI.Dialogs;

namespace Game.Data.Shop;

/// <summary>Prices a purchase that gets dearer each time it is repeated.</summary>
public sealed class ShareManager : SingletonAbstract<ShareManager>
{
    const int LimitReachedDialog = 108;

    /// <summary>The row for a player who has made <paramref name="count"/> such purchases so far.</summary>
    public PurchaseGrowingUpDef GetPurchaseDef(PurchaseGrowingUp.Type type, int count)
    {
        var prices = FileManager.Instance.Get<PurchaseGrowingUp>().GetDict(type);
        return prices[GrowingPrice.PositionFor(count, prices.Count)];
    }

    /// <summary>Asks the player to confirm the price of the next such purchase, unless they have made the last one.</summary>
    public void DoPurchaseDialog(PurchaseGrowingUp.Type type, int count, Action? onPurchase, int dialogId)
    {
        var dialogs = DialogManager.Dialogs;
        var next = GetPurchaseDef(type, count);
        if (next.IsUpperLimit(next.CountValue))
        {
            dialogs.Show(LimitReachedDialog, dialogs.Hide);
            return;
        }

        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(dialogId, next.CountValue, next.GoodsId, () =>
        {
            onPurchase?.Invoke();
            dialogs.Hide();
        });
    }
}
