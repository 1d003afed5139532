/*
 * Holds the state of the sell panel and carries out its two actions, selling and paying to end the
 * advertising wait. The owner of the panel fills in the goods, limits and starting values through
 * the Set methods, and the view writes the player's choices back into GoodsAmount, GoodsPrice and
 * UseAdState, which the sale then reads. Set the goods id before the amount, since a changed
 * amount looks up the price bounds by that id.
 */
using Engine.Binding;
using Game.Data.Catalogue;
using Game.Data.Shop;
using Game.UI.Dialogs;

namespace Game.Trade.Stall;

/// <summary>The sell panel beside the warehouse: the goods picked, their amount and price, and whether to advertise.</summary>
public sealed class StallBankControllerViewModel : ViewModel
{
    /// <summary>The goods of a panel that has nothing picked.</summary>
    public const int EmptyGoods = 911000001;

    const int PaymentDialog = 95;
    static readonly TextId CannotSell = new(726);

    readonly GoodsDefObject goods = FileManager.Instance.Get<GoodsDefObject>();

    public StallBankControllerViewModel()
    {
        OnRestPayAd = BuyAdCooldown;
        OnSale = DoSell;
        CoolDownPrice.Value = FileManager.Instance.Get<ConsumptionObject>().Get(ConsumptionObject.EId.Id4).CountValue;
    }

    public Bindable<int> AmountValue { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> PriceValue { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> GoodsId { get; } = new(EmptyGoods, Notify.OnEveryWrite);
    public Bindable<int> AdCoolDownTimer { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> CoolDownPrice { get; } = new(Notify.OnEveryWrite);
    public Bindable<string> GoodsName { get; } = new("", Notify.OnEveryWrite);
    public Bindable<bool> UseAdEntity { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> FreeAdEntity { get; } = new(Notify.OnEveryWrite);

    public bool IsMe { get; set; }

    /// <summary>Whether the advertise switch is on.</summary>
    public bool UseAdState { get; set; }

    /// <summary>
    /// What the stepper holds now, written by the view; AmountValue only sends values towards the
    /// stepper.
    /// </summary>
    public int GoodsAmount { get; set; }

    public int GoodsPrice { get; set; }

    public int PositionId { get; set; }

    public int Id { get; set; }

    public Action? OnRestPayAd { get; set; }

    public Action<int, int>? OnGoodsLimit { get; set; }

    public Action<int, int>? OnGodsPrice { get; set; }

    public Action? OnSale { get; set; }

    public Action? OnResetAdEntity { get; set; }

    /// <summary>
    /// Clears the pick but leaves IsMe, PositionId and Id alone. The goods id is emptied before the
    /// amount because writing the amount leads the view to call ResetPrice, which should no longer
    /// find the previous goods.
    /// </summary>
    public void Reset()
    {
        OnResetAdEntity?.Invoke();
        UseAdState = false;
        FreeAdEntity.Value = UseAdEntity.Value = false;
        GoodsName.Value = "";
        GoodsId.Value = EmptyGoods;
        AmountValue.Value = 0;
        PriceValue.Value = 0;
    }

    /// <summary>Offers advertising when its wait is over, and otherwise shows the wait.</summary>
    public void UpdateState(int seconds)
    {
        // 0 seconds or less means advertising is free; 1 second still counts as waiting. The
        // values are compared first because these bindables notify on every write, even when
        // nothing changes.
        var free = seconds < 1;
        if (FreeAdEntity.Value != free)
            FreeAdEntity.Value = free;
        if (UseAdEntity.Value == free)
            UseAdEntity.Value = !free;
    }

    public void SetCoolDownTimer(int seconds) => AdCoolDownTimer.Value = seconds;

    public void SetGoodsName(string text) => GoodsName.Value = text;

    public void SetGoodsId(int id) => GoodsId.Value = id;

    public void SetDefaultValue(int amount, int price) => (AmountValue.Value, PriceValue.Value) = (amount, price);

    public void SetCoolDownPrice(int value) => CoolDownPrice.Value = value;

    public void SetGoodsAmount(int min, int max) => OnGoodsLimit?.Invoke(min, max);

    public void SetGoodsPrice(int min, int max) => OnGodsPrice?.Invoke(min, max);

    /// <summary>A change of the amount moves the price's bounds with it.</summary>
    public void ResetPrice()
    {
        // The row's bounds are per piece: with PriceMin 3 and PriceMax 9, an amount of 4 allows 12
        // to 36. Goods without a row keep the bounds they had.
        if (GoodsId.Value >= 1 && goods.Dict.GetValueOrDefault(GoodsId.Value) is { } row)
            OnGodsPrice?.Invoke(GoodsAmount * row.PriceMin, GoodsAmount * row.PriceMax);
    }

    public void BuyAdCooldown()
    {
        var dialogs = DialogManager.Dialogs;
        // The request is sent from the callback given to the cashier, not by the click itself.
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(PaymentDialog, CoolDownPrice.Value, GoodsConverter.DIAMOND, () =>
        {
            SelfStallSender.SendResetAdCooldown(Player.Instance.NinId, Id);
            dialogs.Hide();
        });
    }

    public void DoSell()
    {
        if (CanSell())
            SendOnSale();
        else
            DialogManager.Bubbles.Create(CannotSell, GoodsName.Value);
    }

    /// <summary>
    /// One positive bound is enough: 0 and 5 can be sold, 0 and 0 cannot, nor can goods missing
    /// from the table.
    /// </summary>
    public bool CanSell() => goods.Dict.GetValueOrDefault(GoodsId.Value) is { } row && (row.PriceMin >= 1 || row.PriceMax > 0);

    public void SendOnSale()
    {
        // On another player's stall, or with nothing picked, this sends nothing and shows no
        // message.
        if (IsMe && GoodsId.Value != EmptyGoods)
            SelfStallSender.SaleGoodsItem(Player.Instance.NinId, GoodsId.Value, GoodsAmount, GoodsPrice, PositionId, UseAdState);
    }
}
