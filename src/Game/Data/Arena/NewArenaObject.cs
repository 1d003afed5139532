/*
 * Loads the arena energy settings, one NewArenaDef per row, keyed by id. A def reads its columns
 * once, when it is constructed, and has no setters, so its values stay fixed afterwards.
 */
namespace Game.Data.Arena;

/// <summary>The settings of arena energy.</summary>
[Table(Def.NewArenaObject, "def_new_arena")]
public sealed class NewArenaObject : KeyedTable<NewArenaDef>
{
    protected override NewArenaDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaDef def) => def.Id;
}

/// <summary>How arena energy recovers, is bought and is spent.</summary>
public sealed class NewArenaDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// The numbers are taken as read, with no range check in this class.
    /// </summary>
    public int EnergyRecoverSeconds { get; } = row.Int("energy_recover_seconds");
    public int EnergyRecoverValue { get; } = row.Int("energy_recover_value");
    public int EnergyIncrease { get; } = row.Int("energy_increase");
    public int EnergyMax { get; } = row.Int("energy_max");
    public int EnergyCost { get; } = row.Int("energy_cost");
    public int EnergyPurchaseMax { get; } = row.Int("energy_purchase_max");
    public int EnergyConsume { get; } = row.Int("energy_consume");
}
