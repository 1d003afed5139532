/*
 * Gives the gift boxes of one machine by its gasha id, or the table's whole dictionary of such
 * lists.
 */
using Game.Data.Gasha;

namespace Game.Data.Queries.Gasha;

/// <summary>The gift boxes of the gacha machines.</summary>
[Controller(EController.GashaExchangeController)]
public sealed class GashaExchangeController : DataController<GashaExchangeObject>
{
    public List<GashaExchange> Get(int gashaId) => Table.GetListByGashaId(gashaId);

    public Dictionary<int, List<GashaExchange>> GetDict() => Table.Dict;
}
