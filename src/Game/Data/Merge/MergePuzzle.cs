namespace Game.Data.Merge;

/// <summary>The energy of one game mode, and the price of buying more.</summary>
public sealed class MergePuzzleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GameMode { get; } = row.Int("game_mode");
    public int EnergyMax { get; } = row.Int("energy_max");
    public int EnergyConsumption { get; } = row.Int("energy_consumption");
    public int EnergyAcquire { get; } = row.Int("energy_acquire");

    /// <summary>In minutes.</summary>
    public int EnergyRecoveryInterval { get; } = row.Int("energy_recovery_interval");
    public int EnergyRecoveryCount { get; } = row.Int("energy_recovery_count");
    public int Days { get; } = row.Int("days");
    public int RequiredGoodsId { get; } = row.Goods("required_goods_id");
    public int RequiredCountValue { get; } = row.Int("required_count_value");
}

/// <summary>The settings of the merge puzzle's game modes.</summary>
[Table(Def.MergePuzzle, "def_merge_puzzle")]
public sealed class MergePuzzle : KeyedTable<MergePuzzleDef>
{
    protected override MergePuzzleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzleDef mode) => mode.Id;
}
