using Engine.Binding;
using Game.UI.Dialogs;
using Game.User.Shop;

namespace Game.Trade.Stall;

/// <summary>
/// One slot of the stall on show. On the owner's stall a tap opens the warehouse on an empty slot, the offer's settings on
/// goods on sale, and collects a sold or expired offer; a visitor may only buy what is on sale.
/// </summary>
public sealed class StallSlotViewModel : ViewModel
{
    public const int NoOwner = -1;
    public const int EmptyExpiredTime = 999;

    /// <summary>The goods shown on an offer that ran out.</summary>
    public const int ExpiredGoods = 911000002;

    const int PaymentDialog = 95;
    const int NoPurchasesLeft = 220;

    static readonly TextId ExpiredCaption = new(429);

    readonly Dictionary<int, Action<bool>> stateActions;
    readonly Dictionary<int, Action> clickActions;

    public StallSlotViewModel()
    {
        stateActions = new()
        {
            [StallSlotHandler.Non] = _ => (Body.Value, SoldOut.Value, OwnerNinId) = (false, false, NoOwner),
            [StallSlotHandler.OnSell] = _ => (Body.Value, SoldOut.Value) = (true, false),
            [StallSlotHandler.OutSell] = _ => (Body.Value, SoldOut.Value) = (false, true),
            [StallSlotHandler.Expired] = _ =>
            {
                (Body.Value, SoldOut.Value) = (false, true);
                GoodsImage.Value = ExpiredGoods;
                SoldOutNickname.Value = ExpiredCaption;
            },
        };
        clickActions = new()
        {
            [StallSlotHandler.Non] = () => OnOpenBank?.Invoke(Position, Id),
            [StallSlotHandler.OnSell] = () => OnOpenGoodsSetting?.Invoke(),
            [StallSlotHandler.OutSell] = Collect,
            [StallSlotHandler.Expired] = Collect,
        };
    }

    public int Id { get; set; }

    /// <summary>The owner of the offer shown; <see cref="NoOwner"/> once the slot is empty.</summary>
    public int OwnerNinId { get; set; } = NoOwner;

    public int Position { get; set; }

    /// <summary>Seconds until the offer runs out.</summary>
    public int ExpiredTime { get; set; }

    /// <summary>Seconds of advertising left.</summary>
    public int AdTime { get; set; }

    /// <summary>Whether the stall on show is the player's own.</summary>
    public bool Me { get; set; }

    public int State { get; private set; }

    public Bindable<int> GoodsImage { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> GoodsCount { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> CostCount { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> SoldOut { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> Body { get; } = new(Notify.OnEveryWrite);
    public Bindable<string> SoldOutNickname { get; } = new("", Notify.OnEveryWrite);
    public Bindable<int> OutPlayerAvatar { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> SoldOutCost { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> Auction { get; } = new(Notify.OnEveryWrite);

    public Action? OnClick { get; set; }

    public Action<int, int>? OnOpenBank { get; set; }

    public Action? OnOpenGoodsSetting { get; set; }

    public Action? OnCountdownTick { get; set; }

    public Action? OnPlayCoin { get; set; }

    public bool IsEmpty() => OwnerNinId < 1;

    /// <summary>Records the state and shows it; an unknown state is only recorded.</summary>
    public void SetState(int value, bool me)
    {
        State = value;
        if (stateActions.TryGetValue(value, out var action))
            action(me);
    }

    public void SetCostCount(int cost) => CostCount.Value = cost;

    public void SetSoldOutNickname(string? nickname)
    {
        if (!string.IsNullOrEmpty(nickname))
            SoldOutNickname.Value = nickname;
    }

    public void SetGoodsImage(int goodsId) => GoodsImage.Value = goodsId;

    public void SetGoodsCount(int count) => GoodsCount.Value = count;

    public void SetSoldOutCost(int cost) => SoldOutCost.Value = cost;

    public void SetOutPlayerAvatar(int avatar) => OutPlayerAvatar.Value = avatar;

    public void OnClickSlot()
    {
        if (Me)
        {
            if (clickActions.TryGetValue(State, out var action))
                action();
        }
        else if (State == StallSlotHandler.OnSell)
        {
            var quota = Player.Instance.GetController<PlayerStoreTransactionController>();
            if (quota.CanBuy())
                DoVisitorBuy();
            else
            {
                Log.Info($"Can't buy item, because of {quota.GetPurchaseCount()}");
                DialogManager.Bubbles.Create(NoPurchasesLeft);
            }
        }
    }

    /// <summary>
    /// The slot's own estimate of its countdowns, once a second; every redraw brings the server's. Only goods on sale run
    /// out: a sold offer waits for its owner however long it takes.
    /// </summary>
    public void OnCountDown()
    {
        if (OwnerNinId < 1)
            return;

        if (ExpiredTime > 0)
            ExpiredTime--;
        else if (State == StallSlotHandler.OnSell)
            SetState(StallSlotHandler.Expired, Me);

        if (AdTime < 1)
            Auction.Value = false;
        else
        {
            AdTime--;
            Auction.Value = true;
        }
        OnCountdownTick?.Invoke();
    }

    public void DoVisitorBuy()
    {
        var dialogs = DialogManager.Dialogs;
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(PaymentDialog, CostCount.Value, GoodsConverter.GOLD, () =>
        {
            SelfStallSender.SendVisitBuyItem(Player.Instance.NinId, OwnerNinId, Id);
            dialogs.Hide();
        });
    }

    void Collect()
    {
        OnPlayCoin?.Invoke();
        SelfStallSender.Harvest(Player.Instance.NinId, Id);
    }
}
