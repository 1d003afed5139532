/*
 * Draws the slots of the store whose offers are taken by watching an advert. The base class calls
 * DoUpdate for each row of the stock; it clones a slot, adds it to the shared container and fills
 * it from the offer and its goods. A click goes to the advert flow instead of a purchase request.
 * Later changes to the row reach the slot through the base class's Refresh.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Shop;
using Game.Events.Adverts;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.Shop;

namespace Game.Trade.Shop.Items;

/// <summary>The advertising store: an offer is taken by watching an advert, which the advert flow sees through.</summary>
public sealed class ShopAdItemController(
    DisplayContainer<Component> displayContainer,
    SceneObjectsRepository repository,
    GoodsController goodsController,
    ShopStoreController storeController,
    IconRepository iconRepository,
    PlayerShopStoreController playerShopStoreController)
    : ShopBaseItemController(displayContainer, repository, goodsController, storeController, iconRepository, playerShopStoreController)
{
    const int OfferText = 800;

    public override void DoUpdate(PlayerShopStoreItemDef def)
    {
        var node = Repository.Clone(ShopConstants.ShopAdSlot).Named($"Slot{def.SlotId}");
        var slot = node.Get<ShopItemAdSlot>();
        var offer = StoreController.Get(def.StoreId, def.StoreItemId);
        var goods = GoodsController.Get(offer.GoodsId);
        DisplayContainer.Add(def.Id, slot);

        // Refresh finds the slot by this id, so it has to be the row's id, not the slot's number.
        slot.Id = def.Id;
        slot.SlotId = def.SlotId;
        slot.SetBackground(Background(offer.BgColor));
        slot.SetItem(IconRepository.GetSprite(offer.GoodsId));
        slot.SetCount($"×{offer.CountValue}");
        slot.SetItemName(goods.StrName);
        // PurchaseCount is what is left, not what was taken, so 0 means sold out.
        slot.SetSoldOut(def.PurchaseCount == 0);
        slot.SetPurchaseCount(PurchaseText(def, offer.PurchaseLimit));
        slot.OnClick = (_, slotId) => AdvertisingMain.DispatchEvent(
            this, AdvertisingMain.EType.AdStore, OfferText, slotId, AdNetworkBridge.ELocal.Store,
            [GoodsController.Get(offer.CostType).StrName, $"{offer.Price}"]);
    }
}
