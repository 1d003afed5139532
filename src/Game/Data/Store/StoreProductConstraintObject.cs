namespace Game.Data.Store;

/// <summary>How many of a store item a player may own within a band of levels.</summary>
public sealed class StoreProductConstraintDef(TableRow row)
{
    public int Id { get; } = row.Int("id");

    /// <summary>The store row's own id, not its goods id.</summary>
    public int StoreDefId { get; } = row.Int("store_def_id");
    public int LevelMin { get; } = row.Int("level_min");
    public int LevelMax { get; } = row.Int("level_max");
    public int CountValue { get; } = row.Int("count_value");

    public bool Holds(int level) => LevelMin <= level && level < LevelMax;
}

/// <summary>The ownership limits, by store row.</summary>
[Table(Def.StoreProductConstraintObject, "store_product_constraint")]
public sealed class StoreProductConstraintObject : GroupedTable<StoreProductConstraintDef>
{
    protected override StoreProductConstraintDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(StoreProductConstraintDef limit) => limit.StoreDefId;
}
