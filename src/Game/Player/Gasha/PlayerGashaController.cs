/*
 * Looks up gacha draws in the player's draw record, where a miss gives null by gacha and type but
 * throws by gacha alone.
 */
using Game.User.Registries;

namespace Game.User.Gasha;

/// <summary>Finds the draws of each gacha.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerGashaController)]
public sealed class PlayerGashaController(Player player) : PlayerController(player)
{
    public PlayerGashaRecord Record => field ??= Player.Get<PlayerGashaRecord>();

    public PlayerGashaRecordDef? Find(int gashaId, int type) => Record.Find(gashaId, type);

    /// <summary>
    /// Ignores the type: when a gacha has several draws, the first one enumerated wins.
    /// </summary>
    public PlayerGashaRecordDef FindByGashaId(int gashaId) =>
        Record.FirstOrDefault(draw => draw.GashaId == gashaId)
        ?? throw new ArgumentOutOfRangeException(nameof(gashaId), "not found");
}
