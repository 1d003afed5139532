using Game.Data.Queries.Racing;
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.Minigames;

/// <summary>The common energy rule for racing. It has no label: <see cref="PlayerRacingGameService"/> runs instead.</summary>
public sealed class PlayerRacingGameEnergyService(Player player)
    : EnergyService<RacingGameController, PlayerRacingGameController>(
        player, PlayerControllerManager.ELabel.PlayerRacingGameController, EController.RacingGameController);
