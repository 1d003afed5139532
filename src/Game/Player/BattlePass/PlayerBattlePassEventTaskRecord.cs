using Game.User.Events;
using Game.User.Records;
using Game.User.Tasks;

namespace Game.User.BattlePass;

/// <summary>The tasks of the battle pass, by task id.</summary>
[RecordKey(RecordKeys.BattlePassTasks)]
public sealed class PlayerBattlePassEventTaskRecord : TaskRecord<PlayerBattlePassEventTaskRecordDef>;

/// <summary>The progress in one pass task.</summary>
public sealed class PlayerBattlePassEventTaskRecordDef : EventTaskRow;
