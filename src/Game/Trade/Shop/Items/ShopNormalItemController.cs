/*
 * Shows one row of an item store as a slot and turns a click on it into a purchase. DoUpdate joins
 * three sources: the player's row gives the slot ids and the purchases left, the store's offer
 * gives price, currency and look, and the goods entry gives the name. Nothing is bought here
 * directly: the click opens a payment dialog, and the request goes out through ShopSender from
 * that dialog's callback.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Shop;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.UI.Rewards;
using Game.User.Shop;

namespace Game.Trade.Shop.Items;

/// <summary>A store whose offers are paid for in a currency of the game.</summary>
public sealed class ShopNormalItemController(
    DisplayContainer<Component> displayContainer,
    SceneObjectsRepository repository,
    GoodsController goodsController,
    ShopStoreController storeController,
    IconRepository iconRepository,
    PlayerShopStoreController playerShopStoreController)
    : ShopBaseItemController(displayContainer, repository, goodsController, storeController, iconRepository, playerShopStoreController)
{
    const int PaymentDialog = 81;

    public override void DoUpdate(PlayerShopStoreItemDef def)
    {
        var node = Repository.Clone(ShopConstants.ShopItemSlot).Named($"Slot{def.SlotId}");
        var slot = node.Get<ShopItemSlot>();
        var offer = StoreController.Get(def.StoreId, def.StoreItemId);
        var goods = GoodsController.Get(offer.GoodsId);
        DisplayContainer.Add(def.Id, slot);

        slot.Id = def.Id;
        slot.SlotId = def.SlotId;
        slot.SetBackground(Background(offer.BgColor));
        slot.SetItemImg(IconRepository.GetSprite(offer.GoodsId));
        slot.SetCount($"×{offer.CountValue}");
        slot.SetName(goods.StrName);
        // Only a count of exactly zero marks the slot as sold out, so PurchaseCount counts down to
        // what is left.
        slot.SetSoldOut(def.PurchaseCount == 0);
        slot.SetPrice($"{offer.Price}");
        slot.SetTip(offer.Tip == 1);
        slot.SetPurchaseCount(PurchaseText(def, offer.PurchaseLimit));
        slot.SetCurrency(IconRepository.GetSprite(offer.CostType));
        // The callback runs later than DoUpdate, so it works with the captured row and offer; the
        // slot number comes from the click.
        slot.OnClick = (_, slotId) => Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(
            PaymentDialog, offer.Price, offer.CostType, () =>
            {
                ShopSender.SendItemBuy(Player.Instance.NinId, def.StoreId, slotId);
                DialogManager.Dialogs.Hide();
            });
    }
}
