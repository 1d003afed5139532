using Game.Data.Shop;
using Game.User.Shop;

namespace Game.Trade.Shop.Items;

/// <summary>The bar under a store: the time to its next free stock, and a refresh at once for a growing price.</summary>
public sealed class ShopItemCoolDown : Component
{
    const int RefreshDialog = 64;

    public required Label coolDownTimer { get; init; }
    public required Button btnClick { get; init; }

    public int StoreId { get; set; }

    PlayerShopStoreController _playerShopStoreController = null!;

    public static ShopItemCoolDown Build()
    {
        var timer = Ui.Label("", TextStyle.Heading).Named("Timer");
        var refresh = Ui.Button(Ui.Row(Ui.Icon("ui/turn", 30), Ui.Label(new TextId(5219), TextStyle.Outlined)).Gap(6), Tone.Gold)
            .Named("Refresh");
        return Ui.Row(Ui.Icon("ui/clock", 34), Ui.Label(new TextId(5220), TextStyle.Caption), timer, Ui.Spacer(), refresh)
            .Gap(Theme.Gap).Named("CoolDown").Height(64)
            .Add(new ShopItemCoolDown { coolDownTimer = timer, btnClick = refresh });
    }

    /// <summary>Whole days are left out: a store renews within one.</summary>
    public void SetCoolDownTimer(int seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        coolDownTimer.Text = string.Format("{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    public void SetButtonEnable(bool value) => btnClick.Interactable = value;

    protected override void OnStart()
    {
        _playerShopStoreController = Player.Instance.GetController<PlayerShopStoreController>();
        btnClick.Clicked += DoPurchaseFlow;
    }

    void DoPurchaseFlow()
    {
        // A store that was never stocked has no count to price the refresh by.
        if (!_playerShopStoreController.Record.ContainsKey(StoreId))
            return;
        var times = _playerShopStoreController.Get(StoreId).Times;
        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type4, times, () =>
            ShopSender.SendItemForceRefresh(Player.Instance.NinId, StoreId), RefreshDialog);
    }
}
