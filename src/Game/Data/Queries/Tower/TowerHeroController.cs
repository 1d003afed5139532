/*
 * Finds a hero's battle row by goods id; ContainsKey tells whether the hero table has that id.
 */
using Game.Battle.Tables;

namespace Game.Data.Queries.Tower;

/// <summary>The battle values of heroes.</summary>
[Controller(EController.TowerHeroController)]
public sealed class TowerHeroController : DataController<CompassHeroObject>
{
    public CompassHeroDef Get(int goodsId) => Table.GetByGoodsId(goodsId);

    public bool ContainsKey(int goodsId) => Table.ContainsKey(goodsId);
}
