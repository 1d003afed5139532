using Game.Data.Queries.Skills;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Fish.BuildingCenter;

/// <summary>A pun car's card: at work while its shift runs, counting down the shift.</summary>
public sealed class CenterPunCarFactory(
    BuildingCenterFactoryViewModel card, PlayerFishController fish, FishProductionSkillController skills, PlayerPunCarRecord punCars)
    : CenterWorkplaceFactory<PlayerPunCarObjectDef>(card, fish, skills, punCars);
