using Game.Data.Queries.Arena;
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.Arenas;

/// <summary>Recovers the arena's energy.</summary>
[PlayerService(PlayerServiceManager.ELabel.NewArenaEnergyService, PartStart.AtLogin)]
public sealed class PlayerNewArenaEnergyService(Player player)
    : EnergyService<NewArenaController, PlayerNewArenaController>(
        player, PlayerControllerManager.ELabel.PlayerNewArenaController, EController.NewArenaController);
