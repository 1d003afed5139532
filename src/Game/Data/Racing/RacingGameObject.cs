/*
 * Holds the racing game's settings as typed rows found by id. Each def reads its columns once,
 * when it is constructed, and its properties have no setters, so a setting stays the same for the
 * life of the def.
 */
namespace Game.Data.Racing;

/// <summary>The settings of the racing game.</summary>
[Table(Def.RacingGameObject, "racing_game_def")]
public sealed class RacingGameObject : KeyedTable<RacingGameDef>
{
    protected override RacingGameDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(RacingGameDef def) => def.Id;
}

/// <summary>The racing game's opening level, energy, item and highest level.</summary>
public sealed class RacingGameDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int MinLevel { get; } = row.Int("min_level");
    public int EnergyMax { get; } = row.Int("energy_max");
    public int EnergyConsumption { get; } = row.Int("energy_consumption");
    public int EnergyPurchaseMax { get; } = row.Int("energy_purchase_max");
    /// <summary>
    /// Read with row.Goods, as ItemCurrency is, because it names a goods item; the price beside it
    /// is a plain number.
    /// </summary>
    public int EnergyCurrencyId { get; } = row.Goods("energy_currency_id");
    public int EnergyPrice { get; } = row.Int("energy_price");
    public int EnergyAcquire { get; } = row.Int("energy_acquire");
    public int EnergyRecoveryInterval { get; } = row.Int("energy_recovery_interval");
    public int EnergyRecoveryCount { get; } = row.Int("energy_recovery_count");
    public int ItemCurrency { get; } = row.Goods("item_currency");
    public int ItemCost { get; } = row.Int("item_cost");
    public int ItemRecoverTimes { get; } = row.Int("item_recover_times");
    /// <summary>
    /// The highest level, read from game_level; the opening level is MinLevel.
    /// </summary>
    public int GameLevel { get; } = row.Int("game_level");
}
