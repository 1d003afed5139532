/*
 * Reads the rank points, area and interaction flag of a building or decoration. Lookups go by
 * goods id through Get, which the goods service also uses to find a decoration's rank.
 */
using Game.Data.Buildings;

namespace Game.Data.Queries.Buildings;

/// <summary>Answers questions about buildings and decorations, by goods id.</summary>
[Controller(EController.BuildObjectController)]
public sealed class BuildObjectController : DataController<BuildObject>
{
    public BuildDef Get(int goodsId) => Table.GetByGoodsId(goodsId);

    public int GetPoint(int goodsId) => Get(goodsId).Point;

    public BuildDef.EArea GetArea(int goodsId) => Get(goodsId).Area;

    public bool Interaction(int goodsId) => Get(goodsId).Interaction;

    public bool ContainsByGoodsId(int goodsId) => Table.ContainsKey(goodsId);
}
