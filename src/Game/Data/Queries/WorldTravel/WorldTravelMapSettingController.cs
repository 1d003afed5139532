/*
 * Answers the energy questions of IEnergyControllerBase by passing on fields of the settings row
 * that Get() returns, asked for anew on each call.
 */
using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The settings of the world tour, whose energy has no price.</summary>
[Controller(EController.WorldTravelMapSettingController)]
public sealed class WorldTravelMapSettingController
    : SettingsController<WorldTravelMapSettingObject, WorldTravelMapSettingDef>, IEnergyControllerBase
{
    public int GetEnergyRecoveryInterval() => Get().EnergyRecoveryInterval;

    public int GetEnergyRecoverValue() => Get().EnergyRecoveryCount;

    public int GetEnergyIncrease() => Get().EnergyAcquire;

    public int GetEnergyMax() => Get().EnergyMax;

    /// <summary>
    /// This and the purchase limit are constants, not columns, so no change to the table's data
    /// alters them.
    /// </summary>
    public int GetEnergyPrice() => 0;

    public int GetEnergyPurchaseMax() => 0;

    public int GetEnergyConsume() => Get().EnergyConsumption;

    public int GetAdCount() => Get().AdCount;
}
