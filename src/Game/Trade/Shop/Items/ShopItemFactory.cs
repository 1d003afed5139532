/*
 * Gives each store number the controller that draws its slots. Init has to run before Get, as it
 * fills the dictionary that Get reads. The controllers share one display container, so a page has
 * to clear it before it draws another store.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Shop;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.Shop;

namespace Game.Trade.Shop.Items;

/// <summary>The controller of each of the seven stores. The advertising store is the one that is not paid in currency.</summary>
public sealed class ShopItemFactory
{
    public const int GuildStore = 1;
    public const int FriendStore = 2;
    public const int SupplyStationStore = 3;
    public const int AdStore = 4;
    public const int Store1 = 5;
    public const int Store2 = 6;
    public const int Store3 = 7;

    readonly Dictionary<int, IShopItemController> _dict = [];

    public void Init(
        DisplayContainer<Component> displayContainer,
        SceneObjectsRepository repository,
        GoodsController goodsController,
        ShopStoreController storeController,
        IconRepository iconRepository,
        PlayerShopStoreController playerShopStoreController)
    {
        // AdStore, number 4, is left out here because it gets a controller of its own kind below.
        foreach (var storeId in (int[])[GuildStore, FriendStore, SupplyStationStore, Store1, Store2, Store3])
        {
            _dict[storeId] = new ShopNormalItemController(
                displayContainer, repository, goodsController, storeController, iconRepository, playerShopStoreController);
        }

        _dict[AdStore] = new ShopAdItemController(
            displayContainer, repository, goodsController, storeController, iconRepository, playerShopStoreController);
    }

    /// <summary>
    /// An unknown number, such as 8, or a call before Init throws here instead of handing back
    /// null.
    /// </summary>
    public IShopItemController Get(int storeId) =>
        _dict.TryGetValue(storeId, out var controller) ? controller : throw new ArgumentException($"No store {storeId}");
}
