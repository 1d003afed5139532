using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The open window of each exchange. Screens go on asking after it has closed, and then get 0.</summary>
[Controller(EController.TradingExchangeScheduleController)]
public sealed class TradingExchangeScheduleController : DataController<TradingExchangeScheduleObject>
{
    public bool ContainsKey(int exchangeId) => Table.ContainsGroup(exchangeId);

    public TradingExchangeScheduleDef? FindAvailableDef(int exchangeId) =>
        Table.GetGroup(exchangeId).Find(def => def.Schedule.IsActive());

    public bool IsActive(int exchangeId) => FindAvailableDef(exchangeId) is not null;

    public double GetEndSeconds(int exchangeId) => FindAvailableDef(exchangeId)?.Schedule.GetEndSeconds() ?? 0;

    public int FindMaterialGroupId(int exchangeId) => FindAvailableDef(exchangeId)?.MatGroupId ?? 0;

    public int FindSuperStarGroupId(int exchangeId) => FindAvailableDef(exchangeId)?.HeroGroupId ?? 0;

    public bool AnyActive() => Table.Exists(def => def.Schedule.IsActive());
}
