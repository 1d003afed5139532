using Game.Data.Queries.WorldTravel;
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.WorldTravel;

/// <summary>Recovers the world tour's energy.</summary>
[PlayerService(PlayerServiceManager.ELabel.WorldTravelEnergyService, PartStart.AtLogin)]
public sealed class PlayerWorldTravelEnergyService(Player player)
    : EnergyService<WorldTravelMapSettingController, PlayerWorldTravelController>(
        player, PlayerControllerManager.ELabel.PlayerWorldTravelController, EController.WorldTravelMapSettingController);
