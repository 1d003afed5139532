using Game.Battle.Tables;

namespace Game.Data.Queries.Species;

/// <summary>Tells how much a hero's rank and star multiply its attack.</summary>
[Controller(EController.CompassHeroStarController)]
public sealed class CompassHeroStarController : DataController<CompassHeroStarObject>
{
    public float GetFactor(int rankId, int star) => Table.GetFactor(rankId, star);
}
