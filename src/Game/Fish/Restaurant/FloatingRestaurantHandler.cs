/*
 * Drives the restaurant screen from tab to dish to request. Choosing a tab fills its slots with
 * that store's dishes, and clicking a dish shows its recipe and either the research or the cooking
 * button, depending on the player's log. Research opens the inventory panel, while cooking checks
 * the ingredients and sends a request. DoStart must run first, since it supplies the services that
 * the other methods read; DoRefresh then brings the chosen dish up to date after a reply.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Restaurant;
using Game.Data.Restaurant;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Bank;
using Game.User.Inventory;
using Game.User.Production;

namespace Game.Fish.Restaurant;

/// <summary>The dishes of the chosen tab, the recipe of the chosen dish, and its research or cooking.</summary>
public sealed class FloatingRestaurantHandler : Component
{
    static readonly TextId NotEnough = new(4);

    /// <summary>
    /// Covers only the tab filled last; each refill clears it and starts again.
    /// </summary>
    readonly List<FloatingRestaurantSlotController> controllers = [];

    FloatingRestaurantService service = null!;
    GoodsController goods = null!;
    IconRepository icons = null!;
    PlayerBank bank = null!;
    PlayerFloatingRestaurantLogController log = null!;
    PlayerGoodsController playerGoods = null!;
    FloatingRestaurantItemController pickHeroUpItemController = null!;
    FloatingRestaurantInventoryController inventoryController = null!;

    public required FloatingScrollViewHandler floatingItemContainerHandler { get; init; }
    public required FloatingRestaurantItem[] items { get; init; }
    public required Label txtResourceName { get; init; }
    public required Button btnResearch { get; init; }
    public required Button btnMake { get; init; }
    public required FloatingRestaurantInventory inventory { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public int defaultTab { get; init; }

    /// <summary>
    /// Null until a dish is clicked. Changing the tab does not clear it, so it may belong to a tab
    /// that is no longer shown.
    /// </summary>
    public FloatingRestaurantDef? selectedDef { get; private set; }

    /// <summary>
    /// Meant to run once, as each run adds another handler to both buttons.
    /// </summary>
    public void DoStart(
        FloatingRestaurantService service, GoodsController goods, PlayerBank bank, PlayerFloatingRestaurantLogController log,
        PlayerGoodsController playerGoods, IconRepository icons)
    {
        (this.service, this.goods, this.bank, this.log, this.playerGoods, this.icons) = (service, goods, bank, log, playerGoods, icons);
        pickHeroUpItemController = new(items, goods, bank.Cashier);
        CheckTabs();
        btnResearch.Clicked += OnResearch;
        btnMake.Clicked += OnMakeProduct;
        inventoryController = new(inventory, repository, icons, goods, service, playerGoods);
        // Set before the default tab, so that a selection raised by SetDefaultTab reaches
        // OnSelect.
        floatingItemContainerHandler.onSelected = OnSelect;
        floatingItemContainerHandler.SetDefaultTab(defaultTab);
        Change(false);
        // Change(false) has just shown this button; hiding it leaves both buttons out of sight
        // until a dish is chosen.
        btnResearch.Node.Active = false;
    }

    /// <summary>Hides the tab of every store that has no dish.</summary>
    public void CheckTabs()
    {
        var tabs = floatingItemContainerHandler.Tabs;
        for (var index = 0; index < tabs.Max(); index++)
        {
            // Tabs count from 0 and stores from 1, so tab 0 stands for store 1. A tab that is
            // already hidden is left alone.
            if (tabs.Buttons[index].Node.Active && !service.ContainsByStoreId(index + 1))
                tabs.SetVisible(index, false);
        }
    }

    public void OnSelect(int index) => DoRefresh(service.GetByStoreId(index + 1), index);

    public void DoRefresh(List<FloatingRestaurantDef> dishes, int tabIndex)
    {
        controllers.Clear();
        var container = floatingItemContainerHandler.GetContainer(tabIndex);
        container.HideAll();
        // Stops at the shorter of the two lists: with 9 slots, 12 dishes show the first 9, and 5
        // dishes leave 4 slots hidden.
        for (var index = 0; index < dishes.Count && index < container.Slots.Count; index++)
        {
            var dish = dishes[index];
            var slot = container.Slots[index];
            slot.DoShow();
            var controller = new FloatingRestaurantSlotController(slot, goods.Get(dish.GoodsId), icons, dish, CountOf(dish.GoodsId));
            controller.ChangeState(log.Has(dish.Id));
            controller.onClick = OnClickSlot;
            controllers.Add(controller);
        }
    }

    public void OnClickSlot(FloatingRestaurantDef dish)
    {
        selectedDef = dish;
        // The former recipe is purged first, then the number of places is set to the new recipe's
        // length before its rows are filled in.
        pickHeroUpItemController.Purge();
        var unlock = log.Has(dish.Id);
        pickHeroUpItemController.SetUnlock(unlock);
        var recipe = service.GetByGroupId(dish.RequiredGroupId);
        pickHeroUpItemController.UpdateSlotSize(recipe.Count);
        foreach (var row in recipe)
            pickHeroUpItemController.DoUpdate(row.GoodsId, row.CountValue);
        txtResourceName.Text = goods.Get(dish.GoodsId).StrName;
        Log.Info($"unlock: {unlock}");
        Change(unlock);
    }

    /// <param name="unlock">Whether the dish has been researched: then it can be cooked.</param>
    public void Change(bool unlock)
    {
        btnMake.Node.Active = unlock;
        btnResearch.Node.Active = !unlock;
    }

    public void OnResearch()
    {
        if (selectedDef is { } dish)
            inventoryController.DoShow(dish);
    }

    public void OnMakeProduct()
    {
        if (selectedDef is not { } dish)
            return;
        // Every ingredient must pass before anything is sent. The first that fails is named in a
        // bubble and ends the attempt, so later shortages are not mentioned.
        foreach (var row in service.GetByGroupId(dish.RequiredGroupId))
        {
            if (!bank.Cashier.TryPayment(row.GoodsId, row.CountValue))
            {
                DialogManager.Bubbles.Create(row.GoodsId, NotEnough, goods.Get(row.GoodsId).StrName);
                return;
            }
        }

        Trade.Shop.ShopSender.SendFloatingRestaurantMake(Player.Instance.NinId, dish.Id);
    }

    /// <summary>Redraws the chosen dish after a reply.</summary>
    public void DoRefresh()
    {
        if (selectedDef is not { } dish)
            return;
        // Finds nothing when the chosen dish is on another tab; its slot is then skipped, but the
        // recipe and buttons below are still redrawn.
        if (controllers.Find(controller => controller.Id == dish.Id) is { } shown)
        {
            shown.ChangeState(log.Has(dish.Id));
            shown.DoRefresh(CountOf(dish.GoodsId));
        }

        // Repeats the click to read the log again, so a dish that has just been researched changes
        // from the research button to the cooking one.
        OnClickSlot(dish);
        inventoryController.DoRefresh();
        pickHeroUpItemController.DoRefresh();
        DoRefreshButtonState();
    }

    public void DoRefreshButtonState()
    {
        if (selectedDef is { } dish)
            Change(log.Has(dish.Id));
    }

    /// <summary>A research that has succeeded closes its panel.</summary>
    public void CloseResearch() => inventoryController.DoHide();

    /// <summary>
    /// Goods that the player has no record of count as 0, without asking for the missing record.
    /// </summary>
    int CountOf(int goodsId) => playerGoods.Contains(goodsId) ? playerGoods.Get(goodsId).CountValue : 0;
}
