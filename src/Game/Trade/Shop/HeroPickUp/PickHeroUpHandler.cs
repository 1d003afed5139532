/*
 * Shows the heroes of one store at a time and starts their purchase. DoStart keeps the data
 * sources and has to run before the other methods, which read them. Choosing a tab leads through
 * OnSelect to DoRefresh, which gives each filled slot a new controller. A permitted click comes
 * back through OnBuy to the payment dialog, whose callback sends the request; the DoRefresh
 * without arguments later redraws the counts.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Shop;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.User.Bank;
using Game.User.Gasha;
using Game.UI.Widgets;

namespace Game.Trade.Shop.HeroPickUp;

/// <summary>The tabs of the hero pick-up, one store each, and a slot for each hero of the chosen store.</summary>
public sealed class PickHeroUpHandler : Component
{
    const int PaymentDialog = 81;

    public required IReadOnlyList<PickHeroSlot> slots { get; init; }
    public required UISelectGroup tabs { get; init; }
    public int defaultTab { get; init; }
    public string bannerPrefixName { get; init; } = "Goods/3/Adult";

    readonly List<PickHeroSlotController> _controllers = [];
    PickHeroUpController _pickHeroUpController = null!;
    GoodsController _goodsController = null!;
    IconRepository _iconRepository = null!;
    PlayerBank _bank = null!;
    PlayerPickUpLogController _playerPickUpLogController = null!;
    int _messageId;

    public void DoStart(
        int messageId, PlayerBank bank, IconRepository iconRepository, PickHeroUpController pickHeroUpController,
        GoodsController goodsController, PlayerPickUpLogController playerPickUpLogController)
    {
        (_messageId, _bank, _iconRepository) = (messageId, bank, iconRepository);
        (_pickHeroUpController, _goodsController, _playerPickUpLogController) =
            (pickHeroUpController, goodsController, playerPickUpLogController);
        // Set after the sources are stored, because OnSelect reads them, and before the default
        // tab is chosen.
        tabs.onSelect = OnSelect;
        CheckTabs(pickHeroUpController);
        tabs.SetTag(defaultTab);
    }

    /// <summary>Hides the tab of a store that has no heroes.</summary>
    public void CheckTabs(PickHeroUpController controller)
    {
        // Tab ids start at 0 and store ids at 1, so tab 2 stays when store 3 has heroes. This
        // hides tabs but does not bring one back.
        foreach (var tab in tabs.Buttons.Where(tab => tab.Active && !controller.ContainsByStoreId(tab.Id + 1)))
            tabs.SetVisible(tab.Id, false);
    }

    public void OnSelect(int index) => DoRefresh(_pickHeroUpController.Get(index + 1));

    /// <summary>Binds the first slots to the store's heroes; slots beyond them are hidden.</summary>
    public void DoRefresh(List<PickHeroUpDef> rows)
    {
        // Drops the controllers of the previous store; otherwise a later count refresh would write
        // their counts into slots that now show other heroes.
        _controllers.Clear();
        for (var index = 0; index < slots.Count; index++)
        {
            // With 3 slots and 2 rows, slots 0 and 1 are shown and slot 2 is hidden; rows beyond
            // the last slot are not shown.
            slots[index].Node.Active = index < rows.Count;
            if (index >= rows.Count)
                continue;
            var controller = new PickHeroSlotController(_messageId, bannerPrefixName, slots[index], _iconRepository,
                _goodsController.Get(rows[index].GoodsId), _playerPickUpLogController, rows[index])
            { onBuy = OnBuy };
            _controllers.Add(controller);
        }
    }

    public void DoRefresh()
    {
        foreach (var controller in _controllers)
            controller.Refresh();
    }

    /// <summary>
    /// The price is RequiredSize of the goods CurrencyGoodsId, and the request carries the offer's
    /// id, not the hero's goods id.
    /// </summary>
    void OnBuy(PickHeroUpDef row) => _bank.Cashier.TryPaymentDialog(PaymentDialog, row.RequiredSize, row.CurrencyGoodsId,
        _goodsController.Get(row.CurrencyGoodsId).StrName, () => ShopSender.SendPickHeroUp(Player.Instance.NinId, row.Id));
}
