/*
 * Serves the player's own row from the summary record through the interface that the log
 * controller shares.
 */
using Game.User.Registries;

namespace Game.User.Summary;

/// <summary>Hands out the player's summary counters.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerSummary)]
public sealed class PlayerSummaryController(Player player) : PlayerController(player), ISummarySource
{
    public PlayerSummaryRecord Record => field ??= Player.Get<PlayerSummaryRecord>();

    public bool IsEmpty() => Record.Count == 0;

    /// <summary>
    /// Rows are keyed by player id, hence the lookup by NinId.
    /// </summary>
    public PlayerSummaryRecordDef Get() => Record.Get(Player.NinId);
}
