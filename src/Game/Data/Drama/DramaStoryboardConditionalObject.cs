namespace Game.Data.Drama;

/// <summary>What it takes to open story cards.</summary>
[Table(Def.DramaStoryboardConditionalObject, "def_drama_storyboard_conditional")]
public sealed class DramaStoryboardConditionalObject : KeyedGroupTable<DramaStoryboardConditionalDef>
{
    protected override DramaStoryboardConditionalDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaStoryboardConditionalDef def) => def.Id;

    protected override int GroupOf(DramaStoryboardConditionalDef def) => def.ConditionalId;
}

/// <summary>One condition of a card; goods id 1 stands for favour and 2 for the hero's star.</summary>
public sealed class DramaStoryboardConditionalDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ConditionalId { get; } = row.Int("conditional_id");
    public int GoodsId { get; } = row.Int("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
