/*
 * Holds the battle energy settings as rows keyed by id. The table only carries the numbers:
 * nothing here works out a recovery or applies a limit, so that is left to the code that reads a
 * CompassRuleDef.
 */
namespace Game.Data.Tower;

/// <summary>The settings of hero battle energy.</summary>
[Table(Def.CompassRuleObject, "compass_rule_def")]
public sealed class CompassRuleObject : KeyedTable<CompassRuleDef>
{
    protected override CompassRuleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(CompassRuleDef def) => def.Id;
}

/// <summary>How much battle energy there is and how it recovers.</summary>
public sealed class CompassRuleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Points { get; } = row.Int("points");
    public int AttributeLimit { get; } = row.Int("attribute_limit");
    public int EnergyMax { get; } = row.Int("energy_max");
    public int EnergyIncrease { get; } = row.Int("energy_increase");
    public int EnergyRecovery { get; } = row.Int("energy_recovery");
    /// <summary>
    /// Counted in minutes, while TowerBattleSettingDef gives its interval in milliseconds.
    /// </summary>
    public int EnergyIntervalMinutes { get; } = row.Int("energy_interval_minutes");
}
