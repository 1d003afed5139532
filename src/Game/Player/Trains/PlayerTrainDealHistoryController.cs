/*
 * Fetches the single row of delivery totals, which is stored under the constant OnlyKey and not
 * under the player's id.
 */
using Game.User.Registries;

namespace Game.User.Trains;

/// <summary>Hands out the player's delivery totals.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerTrainDealHistoryController)]
public sealed class PlayerTrainDealHistoryController(Player player) : PlayerController(player)
{
    public PlayerTrainDealHistoryRecord Record => field ??= Player.Get<PlayerTrainDealHistoryRecord>();

    public PlayerTrainDealHistoryDef Get() => Record.Get(PlayerTrainDealHistoryRecord.OnlyKey);
}
