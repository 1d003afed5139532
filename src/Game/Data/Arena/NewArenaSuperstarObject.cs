/*
 * Turns the rows of def_new_arena_superstar into typed definitions, keyed by row id and grouped by
 * superstar id. Rows that share one superstar_id form one group, so several heroes can belong to
 * the same superstar.
 */
namespace Game.Data.Arena;

/// <summary>The superstars of the arena seasons.</summary>
[Table(Def.NewArenaSuperstarObject, "def_new_arena_superstar")]
public sealed class NewArenaSuperstarObject : KeyedGroupTable<NewArenaSuperstarDef>
{
    protected override NewArenaSuperstarDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaSuperstarDef def) => def.Id;

    protected override int GroupOf(NewArenaSuperstarDef def) => def.SuperstarId;
}

/// <summary>One hero of a superstar group.</summary>
public sealed class NewArenaSuperstarDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int SuperstarId { get; } = row.Int("superstar_id");
    public int GoodsId { get; } = row.Goods("goods_id");
}
