using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>What one loaded unit scores. Only goods listed here can be loaded.</summary>
[Controller(EController.TradingExchangeMatPointsController)]
public sealed class TradingExchangeMatPointsController : DataController<TradingExchangeMatPointsObject>
{
    Dictionary<int, int> points = [];

    public int GetPointByGoodsId(int goodsId) => points[goodsId];

    public bool ContainsByGoodsId(int goodsId) => points.ContainsKey(goodsId);

    protected override void OnInit(FileManager fileManager) =>
        points = Table.Rows.ToUnique(def => def.GoodsId, def => def.Point);
}
