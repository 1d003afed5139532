using Game.User.Records;

namespace Game.User.Summary;

/// <summary>A second set of summary counters, kept apart from the first.</summary>
[RecordKey(RecordKeys.SummaryBefore)]
public sealed class PlayerSummaryLogRecord : PlayerSummaryRecord;
