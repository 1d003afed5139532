/*
 * Lets callers ask for materials by exchange number. The schedule controller finds the open
 * window, the window names a material group, and the material controller splits that group into
 * special and ordinary items. Init fetches both controllers and must run before the other methods.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The materials that an exchange takes now; none while it is closed.</summary>
[Service(EManager.TradingExchangeService)]
public sealed class TradingExchangeService : IDataManager
{
    public TradingExchangeMatController TradingExchangeMatController { get; private set; } = null!;

    public TradingExchangeScheduleController TradingExchangeScheduleController { get; private set; } = null!;

    public void Init(FileManager fileManager)
    {
        TradingExchangeMatController = fileManager.GetDataController<TradingExchangeMatController>();
        TradingExchangeScheduleController = fileManager.GetDataController<TradingExchangeScheduleController>();
    }

    public int FindMaterialGroupId(int tradingExchangeId) =>
        TradingExchangeScheduleController.FindMaterialGroupId(tradingExchangeId);

    /// <summary>
    /// Tells whether the exchange has a schedule, not whether it is open.
    /// </summary>
    public bool ContainsByTradingExchangeId(int tradingExchangeId) =>
        TradingExchangeScheduleController.ContainsKey(tradingExchangeId);

    /// <summary>
    /// Testing the window itself avoids looking up materials under the group id 0 that
    /// FindMaterialGroupId gives for a closed exchange.
    /// </summary>
    public List<TradingExchangeMatDef> GetSpecialItems(int tradingExchangeId) =>
        TradingExchangeScheduleController.FindAvailableDef(tradingExchangeId) is { } window
            ? TradingExchangeMatController.GetSpecialItems(window.MatGroupId)
            : [];

    public List<TradingExchangeMatDef> GetItems(int tradingExchangeId) =>
        TradingExchangeScheduleController.FindAvailableDef(tradingExchangeId) is { } window
            ? TradingExchangeMatController.GetItems(window.MatGroupId)
            : [];
}
