/*
 * Groups reward rows by the player level that earns them, so one level can give several goods,
 * listed in file order. A lookup by level goes through the grouped table's shared path.
 */
namespace Game.Data.Growth;

/// <summary>One goods given to a player who reaches a level.</summary>
public sealed class LevelUpDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Level { get; } = row.Ref(Def.UserLevelDefObject, "level");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int Persistent { get; } = row.Int("persistent");
}

/// <summary>The level-up rewards, by the level reached.</summary>
[Table(Def.LevelUpDefObject, "level_up_def")]
public sealed class LevelUpDefObject : GroupedTable<LevelUpDef>
{
    protected override LevelUpDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(LevelUpDef reward) => reward.Level;

    public List<LevelUpDef> GetByLevel(int level) => Get(level);

    /// <summary>
    /// Replaces the base table's handling of a missing key, so the error log names the level asked
    /// for.
    /// </summary>
    protected override void OnMissing(int level) => Log.Error($"not found by level:{level}");
}
