/*
 * Passes questions about navigation tasks on to the player's task record, which is fetched on
 * first use and then kept.
 */
using Game.Data.Tasks;
using Game.User.Registries;

namespace Game.User.Guidance;

/// <summary>Tells whether a navigation task is left to show.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerNavigationTaskController)]
public sealed class PlayerNavigationTaskController(Player player) : PlayerController(player)
{
    public PlayerNavigationTaskRecord Record => field ??= Player.Get<PlayerNavigationTaskRecord>();

    public Dictionary<int, PlayerNavigationTaskRecordDef> GetDict() => Record.Dict;

    public bool Empty(int level) => Record.Empty(level);

    /// <summary>
    /// Uses the caller's table for each task's MinLevel, where the other overload fetches it from
    /// FileManager.
    /// </summary>
    public bool Empty(NavigationTaskObject table, int level) => Record.Empty(table, level);
}
