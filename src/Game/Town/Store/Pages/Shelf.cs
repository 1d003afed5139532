using Game.Framework.Repositories;
using Game.Town.Store.Checks;

namespace Game.Town.Store.Pages;

/// <summary>What all pages of the store share.</summary>
/// <param name="Content">The parent of the slots.</param>
public sealed record Shelf(
    SceneObjectsRepository Repository,
    Node Content,
    BuildingBuyCheck BuyCheck,
    BuildingGoodsCounter GoodsCounter,
    StoreProductConstraintController ProductConstraintController);
