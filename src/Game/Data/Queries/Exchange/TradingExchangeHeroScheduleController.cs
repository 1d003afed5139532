/*
 * Lists the superstars of a group and tells whether given goods are among them; the group is
 * checked before it is fetched, so an unknown group simply answers false.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The superstar groups of the exchanges.</summary>
[Controller(EController.TradingExchangeHeroScheduleController)]
public sealed class TradingExchangeHeroScheduleController : DataController<TradingExchangeHeroScheduleObject>
{
    public List<TradingExchangeHeroScheduleDef> GetByGroupId(int groupId) => Table.GetGroup(groupId);

    public bool ContainsByGoodsId(int groupId, int goodsId) =>
        Table.ContainsGroup(groupId) && GetByGroupId(groupId).Exists(def => def.GoodsId == goodsId);
}
