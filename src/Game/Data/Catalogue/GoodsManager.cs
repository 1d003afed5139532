/*
 * Gives one entry point for looking up goods ids in the catalogue and in the building table. It
 * stores no rows itself: each call asks FileManager for the table and passes the id on.
 */
using Game.Data.Buildings;

namespace Game.Data.Catalogue;

/// <summary>The catalogue and building rows of goods ids.</summary>
public sealed class GoodsManager : SingletonAbstract<GoodsManager>
{
    static GoodsDefObject Goods => FileManager.Instance.Get<GoodsDefObject>();

    public GoodsDef GetGoodsDefByGoodsId(int goodsId) => Goods.GetByGoodsId(goodsId);

    public bool ContainsByGoodsId(int goodsId) => Goods.ContainsKey(goodsId);

    /// <summary>
    /// An id without a category throws ArgumentNullException instead of giving an empty list.
    /// </summary>
    public List<GoodsDef> GetGoodsListByCategoryId(int categoryId) => Goods.GetGoodsByCategoryId(categoryId);

    public BuildDef GetBuildDef(int goodsId) => FileManager.Instance.Get<BuildObject>().GetByGoodsId(goodsId);
}
