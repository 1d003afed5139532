using Game.Data.Catalogue;

namespace Game.Data.Queries.Catalogue;

/// <summary>Finds the catalogue row of a goods id.</summary>
[Controller(EController.GoodsController)]
public sealed class GoodsController : DataController<GoodsDefObject>
{
    public GoodsDef Get(int goodsId) => Table.GetByGoodsId(goodsId);
}
