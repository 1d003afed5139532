/*
 * Does for the logged counters what the summary controller does for the current ones, so callers
 * can take either as an ISummarySource.
 */
using Game.User.Registries;

namespace Game.User.Summary;

/// <summary>Hands out the player's logged summary counters.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerSummaryLog)]
public sealed class PlayerSummaryLogController(Player player) : PlayerController(player), ISummarySource
{
    public PlayerSummaryLogRecord Record => field ??= Player.Get<PlayerSummaryLogRecord>();

    public bool IsEmpty() => Record.Count == 0;

    public PlayerSummaryRecordDef Get() => Record.Get(Player.NinId);
}
