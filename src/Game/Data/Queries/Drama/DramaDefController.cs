/*
 * Reads the story energy settings from the single row that the inherited Get returns: the recovery
 * interval in seconds, the amount recovered, the maximum, the increase and the cost.
 */
using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>The settings of story energy.</summary>
[Controller(EController.DramaDefController)]
public sealed class DramaDefController : SettingsController<DramaDefObject, DramaDef>
{
    public int GetEnergyRecoverSeconds() => Get().EnergyRecoverSeconds;

    public int GetEnergyRecoverValue() => Get().EnergyRecoverValue;

    public int GetEnergyMax() => Get().EnergyMax;

    public int GetEnergyIncrease() => Get().EnergyIncrease;

    public int GetEnergyCost() => Get().EnergyCost;
}
