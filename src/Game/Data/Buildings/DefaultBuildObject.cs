namespace Game.Data.Buildings;

/// <summary>An object of the default town and its tile.</summary>
public sealed class DefaultBuildDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Ref(Def.BuildObject, "goods_id");
    public int Row { get; } = row.Int("row");
    public int Col { get; } = row.Int("col");
    public int Mirror { get; } = row.Int("mirror");

    /// <summary>1 a decoration, 2 a building, 3 a cart.</summary>
    public int Type { get; } = row.Int("type");
    public int LayerId { get; } = row.Int("layer_id");
    public int Persistent { get; } = row.Int("persistent");

    /// <summary>No column fills this: the player model copies it from the building's own row.</summary>
    public BuildDef.EType Obstacle { get; set; }
}

/// <summary>What stands in a town before the player has placed anything.</summary>
[Table(Def.DefaultBuild, "default_build")]
public sealed class DefaultBuildObject : KeyedTable<DefaultBuildDef>
{
    protected override DefaultBuildDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DefaultBuildDef placed) => placed.Id;

    protected override bool AcceptsBlankFile => true;

    public Dictionary<int, DefaultBuildDef> Get() => Dict;

    protected override bool Keeps(DefaultBuildDef placed) => placed.Persistent <= 0;
}
