using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of aquariums.</summary>
public sealed class BuildingAquariumController(Shelf shelf)
    : WorkplacePage<PlayerBuildingObject, PlayerBuildObjectDef>(shelf, GoodsConverter.CATEGORY_101);
