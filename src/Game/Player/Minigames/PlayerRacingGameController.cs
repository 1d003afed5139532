/*
 * Adds the two puzzle item counts to the common energy controller, reading both from the player's
 * racing row through Get.
 */
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.Minigames;

/// <summary>Reads the player's racing energy and puzzle items.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerRacingGameController)]
public sealed class PlayerRacingGameController(Player player)
    : PlayerEnergyController<PlayerRacingGameRecord, PlayerRacingGameDef>(player)
{
    /// <summary>
    /// Parse fills this count from d2.
    /// </summary>
    public int GetItemUndoTimes() => Get().ItemUndoTimes;

    public int GetItemShuffleTimes() => Get().ItemShuffleTimes;
}
