/*
 * Applies the common energy rule to one mode of the merge puzzle, with the service label choosing
 * both the player's energy controller and the settings. The spawn count is energy divided by
 * price, rounded down: 7 energy at 2 each gives 3, and a price of 0 gives 0.
 */
using Game.Data.Queries.Merge;
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.Merge;

/// <summary>Recovers the energy of one mode of the merge puzzle.</summary>
[PlayerService(PlayerServiceManager.ELabel.MergeGameEnergyService1, PartStart.AtLogin)]
[PlayerService(PlayerServiceManager.ELabel.MergeGameEnergyService2, PartStart.AtLogin)]
public sealed class PlayerMergeGameEnergyService(Player player, PlayerServiceManager.ELabel label)
    : EnergyService<MergePuzzleController, PlayerMergeGameController>(player, ControllerOf(label), SettingsOf(label))
{
    public bool IsFull() => IsEnergyFull();

    public bool CanSpawn() => CanChallenge();

    /// <summary>How many items the energy pays for.</summary>
    public int GetSpawnItemCount() => GetEnergyConsume() == 0 ? 0 : GetEnergy() / GetEnergyConsume();

    static bool IsFirstMode(PlayerServiceManager.ELabel label) => label == PlayerServiceManager.ELabel.MergeGameEnergyService1;

    /// <summary>
    /// Static, because it runs among the base constructor's arguments, before the instance can be
    /// used.
    /// </summary>
    static PlayerControllerManager.ELabel ControllerOf(PlayerServiceManager.ELabel label) => IsFirstMode(label)
        ? PlayerControllerManager.ELabel.PlayerMergeGameController1
        : PlayerControllerManager.ELabel.PlayerMergeGameController2;

    /// <summary>
    /// Must choose the same mode as ControllerOf, or one mode's energy would follow the other's
    /// settings.
    /// </summary>
    static EController SettingsOf(PlayerServiceManager.ELabel label) =>
        IsFirstMode(label) ? EController.MergePuzzleController1 : EController.MergePuzzleController2;
}
