/*
 * Loads the tour's energy and advert settings as typed records. RowOf copies the columns once, and
 * KeyOf files the record under its id.
 */
namespace Game.Data.WorldTravel;

/// <summary>The settings of the world tour.</summary>
[Table(Def.WorldTravelMapSettingObject, "def_world_travel_map_setting", wrapsIntegers: true)]
public sealed class WorldTravelMapSettingObject : KeyedTable<WorldTravelMapSettingDef>
{
    protected override WorldTravelMapSettingDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// Settings are rows like any other, so a caller must know the id of the one it wants.
    /// </summary>
    protected override int KeyOf(WorldTravelMapSettingDef def) => def.Id;
}

/// <summary>The tour's energy and how many adverts it allows.</summary>
public sealed class WorldTravelMapSettingDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int AdCount { get; } = row.Int("ad_count");
    public int EnergyAcquire { get; } = row.Int("energy_acquire");
    public int EnergyRecoveryCount { get; } = row.Int("energy_recovery_count");
    public int EnergyConsumption { get; } = row.Int("energy_consumption");
    public int EnergyMax { get; } = row.Int("energy_max");
    /// <summary>
    /// Read as a plain integer with no scaling, so whoever uses it has to apply the unit of time.
    /// </summary>
    public int EnergyRecoveryInterval { get; } = row.Int("energy_recovery_interval");
}
