using Game.Data.Shop;

namespace Game.Data.Queries.Shop;

/// <summary>Tells where a material can be had.</summary>
[Controller(EController.MaterialHyperlinkController)]
public sealed class MaterialHyperlinkController : DataController<MaterialHyperlinkObject>
{
    const int PlainText = 2;

    public bool ContainsByGoodsId(int goodsId) => Table.ContainsKey(goodsId);

    /// <summary>A new list, in display order.</summary>
    public List<MaterialHyperlinkDef> GetByGoodsId(int goodsId) => [.. Table.Get(goodsId).OrderBy(link => link.Order)];

    public MaterialHyperlinkDef Find(int goodsId) => GetByGoodsId(goodsId)[0];

    public bool HasParamValue(int goodsId) => Table.Get(goodsId).Exists(link => link.ParamValue >= 1);

    /// <summary>Whether the row is a plain hint and not a link to follow.</summary>
    public bool IsText(MaterialHyperlinkDef row) => row.TriggerId == 0 || row.TypeValue == PlainText;
}
