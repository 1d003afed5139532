using Common.Formulas;
using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>Turns the result of a tower battle into stars.</summary>
[Controller(EController.TowerScoreController)]
public sealed class TowerScoreController : DataController<TowerConditionalObject>
{
    /// <summary>The stars for defeating this percentage of the enemies; 0 is a loss.</summary>
    public int GetStars(float percent)
    {
        if (Table.Find(def => ScoreBands.EarnsStars(percent, def.MinValue, def.MaxValue)) is not { } band)
            return 0;

        Log.Info($"TowerConditionalObject::Stars:{band.Stars}");
        return band.Stars;
    }
}
