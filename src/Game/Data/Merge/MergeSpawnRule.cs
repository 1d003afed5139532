namespace Game.Data.Merge;

/// <summary>One product of a merge spawner, and how often it comes round in the spawner's cycle.</summary>
public sealed class MergeSpawnRuleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");

    /// <summary>The spawner's chain and level.</summary>
    public int TableId { get; } = row.Int("table_id");
    public int Level { get; } = row.Int("level");

    /// <summary>The merge level that the spawner opens at.</summary>
    public int PlayerLevel { get; } = row.Int("player_level");
    public int ItemId { get; } = row.Ref(Def.MergePuzzleItem, "item_id");
    public int SpawnCount { get; } = row.Int("spawn_count");
}

/// <summary>What the merge spawners make, in the order they make it.</summary>
[Table(Def.MergeSpawnRule, "merge_spawn_rule")]
public sealed class MergeSpawnRule : KeyedTable<MergeSpawnRuleDef>
{
    protected override MergeSpawnRuleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergeSpawnRuleDef rule) => rule.Id;
}
