/*
 * Gathers reward items by package. A GameEventTrigger names its package in PackageId, and GetItems
 * gives the items that share that number.
 */
namespace Game.Data.Events;

/// <summary>The reward packages of logged events.</summary>
[Table(Def.GameEventRewardObject, "game_event_reward_def")]
public sealed class GameEventRewardObject : GroupedTable<GameEventRewardDef>
{
    protected override GameEventRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(GameEventRewardDef def) => def.PackageId;

    public List<GameEventRewardDef> GetItems(int packageId) => Get(packageId);
}

/// <summary>One item of a reward package.</summary>
public sealed class GameEventRewardDef(TableRow row)
{
    /// <summary>
    /// Not used as a key here, since the table defines a group but no key; items are reached
    /// through their package.
    /// </summary>
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int PackageId { get; } = row.Int("package_id");
}
