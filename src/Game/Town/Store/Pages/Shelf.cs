using Game.Data.Buildings;
using Game.Data.Store;
using Game.Framework.Repositories;
using Game.Town.Store.Checks;

namespace Game.Town.Store.Pages;

/// <summary>What all pages of the store share.</summary>
/// <param name="Content">The parent of the slots.</param>
/// <param name="BuildObj">What each object is, by goods id.</param>
/// <param name="StoreObj">What the store sells, in slot order.</param>
public sealed record Shelf(
    SceneObjectsRepository Repository,
    Node Content,
    BuildObject BuildObj,
    StoreDefObject StoreObj,
    BuildingBuyCheck BuyCheck,
    BuildingGoodsCounter GoodsCounter,
    StoreProductConstraintController ProductConstraintController);
