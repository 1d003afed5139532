/*
 * Answers from an index by rank and star that OnInit builds.
 */
using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The percentage that a superstar adds to a delivery.</summary>
[Controller(EController.TrainDealHeroBonusController)]
public sealed class TrainDealHeroBonusController : DataController<TrainDealHeroBonus>
{
    const int NoBonus = 100;

    Dictionary<(int RankId, int Star), TrainDealHeroBonusDef> bonuses = [];

    /// <summary>
    /// BonusPercent includes the base, so 120 gives 20 and 100 gives 0. A rank and star without a
    /// row throw.
    /// </summary>
    public int GetBonusPercentInt(int rankId, int star) => bonuses[(rankId, star)].BonusPercent - NoBonus;

    protected override void OnInit(FileManager fileManager) => bonuses = Table.ToUnique(def => (def.RankId, def.Star));
}
