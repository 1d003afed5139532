namespace Game.Data.Racing;

/// <summary>The boards of the tile-match puzzle, one for each level.</summary>
[Table(Def.RaisedLevel, "raised_level_def")]
public sealed class RaisedLevelObject : KeyedTable<RaisedLevelObjectDef>
{
    protected override RaisedLevelObjectDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(RaisedLevelObjectDef level) => level.Id;
}

/// <summary>
/// One board: the symbols it deals, its background, and its tiles, layer by layer from the bottom. A layer is a list of
/// places "column.row" in half tiles, so a tile that stands one step off covers a quarter of each of four below.
/// </summary>
public sealed class RaisedLevelObjectDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Level { get; } = row.Int("level");
    public string PatternName { get; } = row.Text("pattern_name");
    public string BgName { get; } = row.Text("bg_name");
    public IReadOnlyList<int> Elements { get; } = [.. row.Text("elements").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    public string Tiles { get; } = row.Text("tiles");
}
