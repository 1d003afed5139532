/*
 * Drives one research attempt at a time. DoShow remembers the dish and sizes the row of places to
 * its recipe, clicks on the ingredient list fill that row through the item controller, and
 * OnResearch checks the guess locally before anything goes to the server. The remembered dish is
 * the state that ties these steps together: DoHide clears it, and OnResearch does nothing without
 * it. The constructor hooks the panel's callbacks, fills the list and leaves the panel hidden
 * until DoShow.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Restaurant;
using Game.Data.Restaurant;
using Game.Framework.Repositories;
using Game.Trade.Shop;
using Game.UI.Dialogs;
using Game.User.Inventory;

namespace Game.Fish.Restaurant;

/// <summary>Runs the research panel: places the ingredients that the player picks and sends the guess when it holds the recipe.</summary>
public sealed class FloatingRestaurantInventoryController
{
    readonly FloatingRestaurantInventory panel;
    readonly SceneObjectsRepository repository;
    readonly IconRepository icons;
    readonly GoodsController goods;
    readonly FloatingRestaurantService restaurant;
    readonly PlayerGoodsController playerGoods;
    readonly FloatingRestaurantItemController itemController;

    FloatingRestaurantDef? floatingRestaurantDef;

    public FloatingRestaurantInventoryController(
        FloatingRestaurantInventory panel, SceneObjectsRepository repository, IconRepository icons, GoodsController goods,
        FloatingRestaurantService restaurant, PlayerGoodsController playerGoods)
    {
        (this.panel, this.repository, this.icons, this.goods, this.restaurant, this.playerGoods) =
            (panel, repository, icons, goods, restaurant, playerGoods);
        itemController = new(panel.items, goods, Player.Instance.GetPlayerBank().Cashier);
        panel.selectGroup.onSelect = OnUpdatePage;
        panel.onClose = DoHide;
        panel.onResearch = OnResearch;
        DoRefresh();
        panel.canvas.Enabled = false;
    }

    public void DoShow(FloatingRestaurantDef dish)
    {
        floatingRestaurantDef = dish;
        panel.canvas.Enabled = true;
        panel.Node.LocalPosition = Vector3.Zero;
        // Emptying comes first so that goods left from an earlier dish cannot count towards this
        // one.
        itemController.Purge();
        itemController.SetUnlock(true);
        // One place for each entry of the dish's recipe: three entries show three places, and all
        // of them have to be filled before a guess is sent.
        itemController.UpdateSlotSize(restaurant.GetByGroupId(dish.RequiredGroupId).Count);
        UpdateProductSlot(dish);
    }

    public void DoHide()
    {
        itemController.Purge();
        floatingRestaurantDef = null;
        panel.canvas.Enabled = false;
    }

    /// <summary>Lists every ingredient that any recipe has, and what the player holds of each.</summary>
    public void DoRefresh()
    {
        // The list is rebuilt from nothing, since a button's count is set only here. An ingredient
        // that the player lacks stays listed, with Id -1, count 0 and a button that cannot be
        // pressed.
        panel.multiHorizontal.Clear();
        foreach (var goodsId in restaurant.FloatingRestaurantRequiredController.All)
        {
            var held = playerGoods.Contains(goodsId) ? playerGoods.Get(goodsId) : null;
            var material = repository.Clone(panel.slotPath).Named($"Material{goodsId}").Get<FloatingRestaurantMaterial>();
            panel.multiHorizontal.Add(material.Node);
            material.Id = held?.Id ?? -1;
            var count = held?.CountValue ?? 0;
            material.txtCount.Text = $"{count}";
            material.btnClick.Interactable = count > 0;
            material.icon.Sprite = icons.GetSprite(goodsId);
            // Each pass has its own goodsId, so each button keeps its own goods. The 1 is the
            // amount shown as needed: with five held the place reads 5/1.
            material.onClick = () => itemController.DoUpdate(goodsId, 1);
        }
    }

    /// <summary>Every page shows the same ingredients.</summary>
    public void OnUpdatePage(int index) => DoRefresh();

    public void UpdateProductSlot(FloatingRestaurantDef dish)
    {
        var slot = panel.rewardSlot;
        slot.SetImage(icons.GetSprite(dish.GoodsId));
        slot.SetCount("1");
        slot.SetName(goods.Get(dish.GoodsId).StrName);
        slot.SetVisibleCellTip(false);
        slot.GoodsId = dish.GoodsId;
    }

    public void OnResearch()
    {
        if (floatingRestaurantDef is not { } dish)
            return;
        var placed = itemController.Placed();
        // An empty place yields 0, so a row such as 12, 0, 18 stops here.
        if (placed.Any(goodsId => goodsId < 1))
        {
            DialogManager.Bubbles.Create(panel.messageIdPleasePutMaterial);
            return;
        }
        // A wrong guess costs no request, and the places keep their goods so that the player can
        // swap one and try again.
        if (!restaurant.IsResearchSuccess(dish.RequiredGroupId, placed))
        {
            DialogManager.Bubbles.Create(panel.messageIdResearchFailed);
            return;
        }

        Log.Info($"_floatingRestaurantDef.Id:{dish.Id}");
        Log.Info($"materials:{string.Join(",", placed)}");
        ShopSender.SendFloatingRestaurantResearchMenu(Player.Instance.NinId, dish.Id, [.. placed]);
    }
}
