/*
 * Carries the steps that a store controller needs whatever its slots look like. Open asks the
 * server for a new stock when the store is due, Update hands a row to the subclass's DoUpdate to
 * create its slot, and Refresh changes a slot that is already shown. Clear destroys the slots
 * before a new drawing. Subclasses supply DoUpdate and use PurchaseText and Background to fill
 * their slots.
 */
using Game.Data.Queries.Catalogue;
using System.Text;
using Game.Data.Queries.Shop;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.Shop;

namespace Game.Trade.Shop.Items;

/// <summary>What the two kinds of store share: asking for a due stock, and the purchases left on a bought slot.</summary>
public abstract class ShopBaseItemController(
    DisplayContainer<Component> displayContainer,
    SceneObjectsRepository repository,
    GoodsController goodsController,
    ShopStoreController storeController,
    IconRepository iconRepository,
    PlayerShopStoreController playerShopStoreController) : IShopItemController
{
    /// <summary>
    /// Shared by the calls of PurchaseText, which empties it first so that no earlier text is left
    /// in front.
    /// </summary>
    protected readonly StringBuilder _purchaseStringBuilder = new();

    public DisplayContainer<Component> DisplayContainer => displayContainer;
    public SceneObjectsRepository Repository => repository;
    public GoodsController GoodsController => goodsController;
    public ShopStoreController StoreController => storeController;
    public IconRepository IconRepository => iconRepository;
    public PlayerShopStoreController PlayerShopStoreController => playerShopStoreController;

    public bool Open(int storeId)
    {
        // A store that is not due sends nothing, and the caller can draw the rows it already has.
        if (!PlayerShopStoreController.IsDirty(storeId))
            return false;
        ShopSender.SendItemRefresh(Player.Instance.NinId, storeId);
        return true;
    }

    public void Update(PlayerShopStoreItemDef def) => DoUpdate(def);

    public void Refresh(PlayerShopStoreItemDef def)
    {
        // Goes through the shown nodes and stops at the first slot with the row's id; when none
        // matches, nothing changes.
        foreach (var child in DisplayContainer.Content.Children)
        {
            if (child.Find<IShopItemSoldOut>() is not { } slot || slot.Id != def.Id)
                continue;
            slot.SetSoldOut(def.PurchaseCount == 0);
            slot.SetPurchaseCount(PurchaseText(def, StoreController.Get(def.StoreId, def.StoreItemId).PurchaseLimit));
            return;
        }
    }

    public void Clear() => DisplayContainer.Clear(destroy: true);

    /// <summary>
    /// Must add a slot that implements IShopItemSoldOut and carries the row's id, or Refresh will
    /// not find it.
    /// </summary>
    public abstract void DoUpdate(PlayerShopStoreItemDef def);

    /// <summary>The purchases left out of the slot's limit, such as "2/5".</summary>
    protected string PurchaseText(PlayerShopStoreItemDef def, int limit) =>
        _purchaseStringBuilder.Clear().Append(def.PurchaseCount).Append('/').Append(limit).ToString();

    /// <summary>The picture of one of the two backgrounds: 1 is the bright one.</summary>
    protected Sprite? Background(int bgColor) =>
        Repository.Clone(bgColor == 1 ? ShopConstants.BgShopItemR : ShopConstants.BgShopItemW, instance: false).Get<Image>().Sprite;
}
