using Game.User.Registries;

namespace Game.User.Events;

/// <summary>Lists the tasks of the running events.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerEventTaskController)]
public sealed class PlayerEventTaskController(Player player)
    : EventTaskControllerBase<PlayerEventTaskRecord, PlayerTaskEventRecord>(player);
