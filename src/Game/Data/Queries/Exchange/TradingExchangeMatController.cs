/*
 * Splits a group's materials into special and ordinary ones by their factor, and looks up that
 * factor by goods id through an index built in OnInit.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The special and the ordinary materials of each material group.</summary>
[Controller(EController.TradingExchangeMatController)]
public sealed class TradingExchangeMatController : DataController<TradingExchangeMatObject>
{
    const float OrdinaryFactor = 1;

    Dictionary<int, TradingExchangeMatDef> materials = [];

    /// <summary>Takes a material group, not an exchange.</summary>
    public List<TradingExchangeMatDef> GetMatsByExchangeId(int groupId) => Table.GetGroup(groupId);

    /// <summary>
    /// Special means strictly above 1, and GetItems takes 1 and below, so a factor of 1.2 is listed
    /// here and a factor of 1 there.
    /// </summary>
    public List<TradingExchangeMatDef> GetSpecialItems(int groupId) =>
        GetMatsByExchangeId(groupId).FindAll(def => def.RecommendFactor > OrdinaryFactor);

    public List<TradingExchangeMatDef> GetItems(int groupId) =>
        GetMatsByExchangeId(groupId).FindAll(def => def.RecommendFactor <= OrdinaryFactor);

    /// <summary>
    /// The lookup ignores groups, and goods that are no material get the ordinary factor 1.
    /// </summary>
    public float GetRecommendFactorByGoodsId(int goodsId) =>
        materials.GetValueOrDefault(goodsId)?.RecommendFactor ?? OrdinaryFactor;

    protected override void OnInit(FileManager fileManager) => materials = Table.ToUnique(def => def.GoodsId);
}
