/*
 * Answers from the settings that the inherited Get returns, asking for them anew on each call. The
 * energy getters fulfil IEnergyControllerBase, which MergePuzzleController implements too, so
 * callers can handle both energies alike.
 */
using Game.Data.Racing;

namespace Game.Data.Queries.Racing;

/// <summary>The settings of the racing game and of its energy.</summary>
[Controller(EController.RacingGameController)]
public sealed class RacingGameController : SettingsController<RacingGameObject, RacingGameDef>, IEnergyControllerBase
{
    /// <summary>Whether a player of this level may race.</summary>
    public bool Active(int level) => level >= Get().MinLevel;

    /// <summary>
    /// Passed on unscaled, so the setting must already be in seconds, as the interface asks; the
    /// merge puzzle multiplies its own by 60.
    /// </summary>
    public int GetEnergyRecoveryInterval() => Get().EnergyRecoveryInterval;

    public int GetEnergyRecoverValue() => Get().EnergyRecoveryCount;

    public int GetEnergyIncrease() => Get().EnergyAcquire;

    public int GetEnergyMax() => Get().EnergyMax;

    public int GetEnergyPrice() => Get().EnergyPrice;

    public int GetEnergyPurchaseMax() => Get().EnergyPurchaseMax;

    public int GetEnergyConsume() => Get().EnergyConsumption;

    public int GetCurrencyId() => Get().EnergyCurrencyId;

    public int GetPrice() => GetEnergyPrice();

    public int GetItemCurrency() => Get().ItemCurrency;

    public int GetItemCost() => Get().ItemCost;

    public int GetItemRecoverTimes() => Get().ItemRecoverTimes;

    public int GetMaxGameLevel() => Get().GameLevel;
}
