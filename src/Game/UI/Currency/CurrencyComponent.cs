/*
 * Builds a row of currency displays and keeps them in step with the player's wallet.
 * OnUpdateWallet is the way in for wallet notices as well as for the component's own refreshes,
 * and the argument tells them apart: null sets amounts at once, a notice hands them to
 * CalculatorRevenue. OnResponseUpdate then walks the goods marked dirty, and UpdateCurrency
 * reaches the matching display if it is showing.
 */
using Game.Framework.EventBus;
using Game.User.Inventory;

namespace Game.UI.Currency;

/// <summary>A bar of currencies. It shows the exact amounts whenever it appears and follows the wallet from then on.</summary>
public sealed class CurrencyComponent : Component
{
    public required CurrencyEntityComponent[] entities;

    /// <summary>A bar for the top right corner of a canvas.</summary>
    /// <example><c>CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND)</c></example>
    public static CurrencyComponent Build(params int[] goodsIds)
    {
        var displays = new CurrencyEntityComponent[goodsIds.Length];
        var nodes = new Node[goodsIds.Length];
        for (var i = 0; i < goodsIds.Length; i++)
        {
            // The display type is the distance from GOLD: GOLD itself gives 0 and the next id
            // gives 1. The goods ids must therefore run in the order of EType.
            displays[i] = CurrencyEntityComponent.Build(
                (CurrencyEntityComponent.EType)(goodsIds[i] - GoodsConverter.GOLD), CurrencyDiamond.BuildButton());
            nodes[i] = displays[i].Node;
        }
        return Ui.Row(nodes).Gap(14).Named("Currencies")
            .At(Anchor.TopRight, -Theme.WideGap, -14)
            .Add(new CurrencyComponent { entities = displays });
    }

    public CurrencyEntityComponent? Find(int goodsId)
    {
        foreach (var entity in entities)
        {
            if (entity.GoodsId == goodsId)
                return entity;
        }

        return null;
    }

    /// <summary>Activates the displays of these currencies.</summary>
    public void Show(params int[] goodsIds)
    {
        // Ids without a display in this bar are skipped, and displays not named here stay as they
        // are.
        foreach (var goodsId in goodsIds)
            Find(goodsId)?.Node.Active = true;
        OnUpdateWallet(null);
    }

    /// <summary>
    /// Goods not marked dirty keep the number they show, even when immediate is true. The marks are
    /// only read here, not reset.
    /// </summary>
    public void OnResponseUpdate(PlayerWalletDef wallet, bool immediate)
    {
        foreach (var (goodsId, dirty) in wallet.Dirties)
        {
            if (dirty)
                UpdateCurrency(wallet, goodsId, immediate);
        }
    }

    protected override void OnCreate()
    {
        // Displays start from 0 until a wallet refresh reaches them.
        foreach (var entity in entities)
            entity.SetCount(0);
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.UpdatePlayerWallet, OnUpdateWallet);
    }

    protected override void OnEnable() => OnUpdateWallet(null);

    protected override void OnStart() => OnUpdateWallet(null);

    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher()
            .RemoveEventListener(NotificationEvent.EventType.UpdatePlayerWallet, OnUpdateWallet);

    void OnUpdateWallet(SFEvent? notice)
    {
        // Calls that arrive while the component is not running are ignored; OnEnable and OnStart
        // ask again.
        if (IsRunning)
            OnResponseUpdate(Player.Instance.GetPlayerBank().Wallet, immediate: notice is null);
    }

    void UpdateCurrency(PlayerWalletDef wallet, int goodsId, bool immediate)
    {
        // A display that is missing, disabled or inactive is passed over, which is why Show
        // refreshes after activating displays.
        if (Find(goodsId) is not { Enabled: true, Node.IsActive: true } display)
            return;

        if (immediate)
            display.SetCount(wallet.GetByGoodsId(goodsId));
        else
            display.CalculatorRevenue(wallet.GetByGoodsId(goodsId));
    }
}
