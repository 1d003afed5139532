using Game.Data.Queries.Skills;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>The card of a placed building that is no factory: it follows the building's own countdown.</summary>
public sealed class CenterBuildingFactory(
    BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills, PlayerBuildingObject buildings)
    : CenterWorkplaceFactory<PlayerBuildObjectDef>(card, fish, skills, buildings);
