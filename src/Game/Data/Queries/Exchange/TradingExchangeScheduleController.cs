/*
 * Finds the window of an exchange that is open now and reads the time left and the material and
 * superstar groups from it. Nothing is cached, so each call tests the windows again, and the
 * answer can change between two calls.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The open window of each exchange. Screens go on asking after it has closed, and then get 0.</summary>
[Controller(EController.TradingExchangeScheduleController)]
public sealed class TradingExchangeScheduleController : DataController<TradingExchangeScheduleObject>
{
    /// <summary>
    /// True for an exchange that has windows listed, even if none is open.
    /// </summary>
    public bool ContainsKey(int exchangeId) => Table.ContainsGroup(exchangeId);

    public TradingExchangeScheduleDef? FindAvailableDef(int exchangeId)
    {
        var windows = Table.GetGroup(exchangeId);
        // If several windows are open at once, the first in the group's order is used.
        for (var index = 0; index < windows.Count; index++)
        {
            if (windows[index].Schedule.IsActive())
                return windows[index];
        }

        return null;
    }

    public bool IsActive(int exchangeId) => FindAvailableDef(exchangeId) is not null;

    public double GetEndSeconds(int exchangeId) => FindAvailableDef(exchangeId)?.Schedule.GetEndSeconds() ?? 0;

    public int FindMaterialGroupId(int exchangeId) => FindAvailableDef(exchangeId)?.MatGroupId ?? 0;

    public int FindSuperStarGroupId(int exchangeId) => FindAvailableDef(exchangeId)?.HeroGroupId ?? 0;

    public bool AnyActive()
    {
        for (var index = 0; index < Table.Count; index++)
        {
            if (Table.RowAt(index).Schedule.IsActive())
                return true;
        }

        return false;
    }
}
