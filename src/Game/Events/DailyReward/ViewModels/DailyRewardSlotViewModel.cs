using Engine.Binding;
using Game.Data.Shop;
using Game.UI.Dialogs;

namespace Game.Events.DailyReward.ViewModels;

/// <summary>One day of the calendar: its look, its reward, and what a press on it asks for.</summary>
public sealed class DailyRewardSlotViewModel : ViewModel
{
    /// <summary>The looks of a day, each also the name of the slot's clip.</summary>
    public enum EState
    {
        DayNone,
        Day,
        DayBtn,
        DaySp,
        DaySpBtn,
        DayClaimed,
        DayOut,
    }

    /// <summary>The day of the month.</summary>
    public int Id { get; set; }

    public int GoodsId { get; private set; }

    /// <summary>A day gone by that was not taken, which may be made up.</summary>
    public bool Expired { get; set; }

    public Bindable<string> Day { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Count { get; } = new("", Notify.OnEveryWrite);
    public Bindable<bool> SpriteOutline { get; } = new(false, Notify.OnEveryWrite);

    public Action<Color>? OnUpdateColor { get; set; }
    public Action<int>? OnUpdateGoodsId { get; set; }
    public Action<EState>? OnUpdateState { get; set; }
    public Action<bool>? OnDraw { get; set; }
    public Action<bool>? OnInteractive { get; set; }
    public Action<bool>? OnVisible { get; set; }
    public Action<bool>? OnVisibleComplement { get; set; }
    public Action? OnConfirm { get; private set; }

    public void SetVisible(bool visible) => OnVisible?.Invoke(visible);

    public void SetState(EState state) => OnUpdateState?.Invoke(state);

    public void SetCount(int count) => Count.Value = $"{count}";

    public void SetGoodsId(int goodsId)
    {
        GoodsId = goodsId;
        OnUpdateGoodsId?.Invoke(goodsId);
    }

    public void SetDay(int day) => Day.Value = $"{day}";

    public void SetSpriteOutline(bool outline) => SpriteOutline.Value = outline;

    public void SetInteractive(bool interactive) => OnInteractive?.Invoke(interactive);

    public void SetVisibleComplement(bool visible) => OnVisibleComplement?.Invoke(visible);

    public void SetColor(Color color) => OnUpdateColor?.Invoke(color);

    /// <summary>Shows the taken marker; a taken day takes no press.</summary>
    public void SetDraw(bool taken)
    {
        OnDraw?.Invoke(taken);
        if (taken)
            OnInteractive?.Invoke(false);
    }

    /// <summary>Offers to make the day up for the price of the calendar's make-up.</summary>
    public void DoComplement()
    {
        var price = FileManager.Instance.Get<ConsumptionObject>().Get(ConsumptionObject.EId.Id5);
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog((int)DialogManager.DialogId.Id_24, price.CountValue, price.GoodsId, () =>
        {
            SinginRewardSender.SendComplement(Player.Instance.NinId, Id);
            DialogManager.Dialogs.Hide();
        });
    }

    protected override void OnInitialize() => OnConfirm = () =>
    {
        if (Expired)
            DoComplement();
        else
            SinginRewardSender.SendDailySingin(Player.Instance.NinId);
    };
}
