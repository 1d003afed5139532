using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>What it takes to open a story card: favour, a star or goods.</summary>
[Controller(EController.DramaStoryboardConditionalController)]
public sealed class DramaStoryboardConditionalController : DataController<DramaStoryboardConditionalObject>
{
    public const int Favorable = 1;
    public const int Star = 2;

    public List<DramaStoryboardConditionalDef> GetByConditionalId(int conditionalId) => Table.GetGroup(conditionalId);

    /// <summary>The favour that the group asks for; 0 when it asks for none.</summary>
    public int FindGoodFavorable(int conditionalId) =>
        GetByConditionalId(conditionalId).Find(def => IsGoodFavorable(def.GoodsId))?.CountValue ?? 0;

    public bool IsGoodFavorable(int goodsId) => goodsId == Favorable;

    public bool IsStar(int goodsId) => goodsId == Star;
}
