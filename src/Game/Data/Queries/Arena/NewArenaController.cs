/*
 * Answers questions about arena energy through the shared energy interface. Each method reads one
 * field of the settings row that Get returns and keeps no copy.
 */
using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>The settings of arena energy.</summary>
[Controller(EController.NewArenaController)]
public sealed class NewArenaController : SettingsController<NewArenaObject, NewArenaDef>, IEnergyControllerBase
{
    public int GetEnergyRecoveryInterval() => Get().EnergyRecoverSeconds;

    public int GetEnergyRecoverValue() => Get().EnergyRecoverValue;

    public int GetEnergyIncrease() => Get().EnergyIncrease;

    public int GetEnergyMax() => Get().EnergyMax;

    /// <summary>
    /// The price is the EnergyCost column; EnergyConsume is a separate setting.
    /// </summary>
    public int GetEnergyPrice() => Get().EnergyCost;

    public int GetEnergyPurchaseMax() => Get().EnergyPurchaseMax;

    public int GetEnergyConsume() => Get().EnergyConsume;
}
