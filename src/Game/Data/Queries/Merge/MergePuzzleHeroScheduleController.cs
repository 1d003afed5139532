using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Binds the featured heroes; the merge puzzle asks nothing of them.</summary>
[Controller(EController.MergePuzzleHeroScheduleController)]
public sealed class MergePuzzleHeroScheduleController : DataController<MergePuzzleHeroSchedule>;
