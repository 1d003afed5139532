using Game.User.Records;
using Game.User.Tasks;

namespace Game.User.Events;

/// <summary>The tasks of the running events, by task id.</summary>
[RecordKey(RecordKeys.EventTasks)]
public sealed class PlayerEventTaskRecord : TaskRecord<PlayerTaskEventRecord>;

/// <summary>The progress in one event task.</summary>
public sealed class PlayerTaskEventRecord : EventTaskRow;
