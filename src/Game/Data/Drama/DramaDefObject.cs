/*
 * Reads the settings of story energy, keyed by id: the recovery interval in seconds, the amount
 * recovered, the maximum, the increase and the cost. The rows only carry these numbers; nothing
 * here applies them or checks their range.
 */
namespace Game.Data.Drama;

/// <summary>The settings of story energy.</summary>
[Table(Def.DramaDefObject, "def_drama")]
public sealed class DramaDefObject : KeyedTable<DramaDef>
{
    protected override DramaDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaDef def) => def.Id;
}

/// <summary>How story energy recovers and what it costs.</summary>
public sealed class DramaDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int EnergyRecoverSeconds { get; } = row.Int("energy_recover_seconds");
    public int EnergyRecoverValue { get; } = row.Int("energy_recover_value");
    public int EnergyMax { get; } = row.Int("energy_max");
    public int EnergyIncrease { get; } = row.Int("energy_increase");
    public int EnergyCost { get; } = row.Int("energy_cost");
}
