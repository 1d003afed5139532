using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Binds the hero bonuses; the merge puzzle asks nothing of them.</summary>
[Controller(EController.MergePuzzleHeroBonusController)]
public sealed class MergePuzzleHeroBonusController : DataController<MergePuzzleHeroBonus>;
