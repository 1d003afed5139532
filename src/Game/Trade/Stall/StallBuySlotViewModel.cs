using Engine.Binding;
using Game.Data.Shop;
using Game.UI.Dialogs;

namespace Game.Trade.Stall;

/// <summary>The locked slot after the last unlocked one, which the owner may buy.</summary>
public sealed class StallBuySlotViewModel : ViewModel
{
    /// <summary>The key under which the view keeps the stall's controller in the model's container.</summary>
    public const string HandlerKey = "handler";

    const int PaymentDialog = 24;

    public StallBuySlotViewModel() => OnClick = OnSendToServer;

    public Bindable<int> Price { get; } = new(Notify.OnEveryWrite);

    public Action OnClick { get; set; }

    void OnSendToServer()
    {
        if (!Container.TryResolve<StallMain>(HandlerKey, out var stall) || !stall.UserModel.IsMe)
            return;
        var (price, dialogs) = (FileManager.Instance.Get<ConsumptionObject>().Get(ConsumptionObject.EId.Id2), DialogManager.Dialogs);
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(PaymentDialog, price.CountValue, price.GoodsId, () =>
        {
            SelfStallSender.BuySlot(Player.Instance.NinId);
            dialogs.Hide();
        });
    }
}
