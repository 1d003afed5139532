/*
 * Adds a damage factor to the shared level band, whose table does the lookup by level or
 * experience.
 */
namespace Game.Data.Growth;

/// <summary>A fish level.</summary>
public sealed class FishLevelDef(TableRow row) : LevelBand(row)
{
    public int DpsFactor { get; } = row.Int("dps_factor");

    /// <summary>
    /// The float divisor keeps the fraction: 150 gives 1.5.
    /// </summary>
    public float GetDpsFactoryPercent() => DpsFactor / 100f;
}

/// <summary>The fish levels.</summary>
[Table(Def.FishLevelDefObject, "fish_level_def")]
public sealed class FishLevelDefObject : LevelTable<FishLevelDef>
{
    protected override FishLevelDef RowOf(TableRow row) => new(row);
}
