namespace Game.Data.Tower;

/// <summary>The stars that a tower battle earns.</summary>
[Table(Def.TowerConditionalObject, "compass_conditional")]
public sealed class TowerConditionalObject : KeyedTable<TowerConditionalDef>
{
    protected override TowerConditionalDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TowerConditionalDef def) => def.Id;
}

/// <summary>The stars for a percentage above <c>MinValue</c> and up to <c>MaxValue</c>.</summary>
public sealed class TowerConditionalDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");
    public int Stars { get; } = row.Int("stars");
    public string Desc { get; } = row.Localised("desc_str");
}
