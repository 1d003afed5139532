using Game.User.Events;
using Game.User.Registries;

namespace Game.User.BattlePass;

/// <summary>Lists the tasks of the battle pass.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerBattlePassEventTaskController)]
public sealed class PlayerBattlePassEventTaskController(Player player)
    : EventTaskControllerBase<PlayerBattlePassEventTaskRecord, PlayerBattlePassEventTaskRecordDef>(player);
