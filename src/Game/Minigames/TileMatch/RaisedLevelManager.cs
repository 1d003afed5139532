using Game.Data.Racing;

namespace Game.Minigames.TileMatch;

/// <summary>The boards of the puzzle's levels, and the template that each lays out.</summary>
public sealed class RaisedLevelManager(RaisedLevelAsset asset)
{
    IReadOnlyList<RaisedLevelObjectDef> levels => asset.levels;

    public RaisedLevelObjectDef FindByLevel(int level) => levels.FirstOrDefault(each => each.Level == level)
        ?? throw new ArgumentOutOfRangeException(nameof(level), $"not found by level:{level}");

    public List<int> GetElementByLevel(int level) => [.. FindByLevel(level).Elements];

    /// <summary>
    /// Lays out a board: one grid for each layer, from the bottom, each with its tiles in the order written. The
    /// template stands at the size of its tiles.
    /// </summary>
    public static Node Template(RaisedLevelObjectDef level)
    {
        var layers = level.Tiles.Split('|');
        var places = layers.Select(layer => layer.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(place => place.Split('.')).Select(pair => (Col: int.Parse(pair[0]), Row: int.Parse(pair[1]))).ToList()).ToList();
        var all = places.SelectMany(layer => layer).ToList();
        var (left, top) = all.Count == 0 ? (0, 0) : (all.Min(place => place.Col), all.Min(place => place.Row));
        var (right, bottom) = all.Count == 0 ? (0, 0) : (all.Max(place => place.Col), all.Max(place => place.Row));

        var root = Ui.Stack().Named(level.PatternName)
            .Size((right - left + 2) * RaisedTile.Width / 2, (bottom - top + 2) * RaisedTile.Height / 2);
        for (var layer = 0; layer < places.Count; layer++)
        {
            var grid = Ui.Stack().Named($"Layer{layer}").Float();
            var index = 0;
            foreach (var (col, row) in places[layer])
                RaisedTile.Build(layer, ++index, col - left, row - top).Node.SetParent(grid);
            grid.Add(new RaisedFishGrid { LayerId = layer, Width = right - left, Height = bottom - top });
            grid.SetParent(root);
        }

        return root.Add(new RaisedGridEntity { levelId = level.Level, desc = level.PatternName });
    }
}

/// <summary>The root of a laid-out board.</summary>
public sealed class RaisedGridEntity : Component
{
    public int baseLayer { get; init; }
    public int levelId { get; init; }
    public bool enable { get; init; }
    public string desc { get; init; } = "";
    public int CurrentIndex { get; set; }
}

/// <summary>The tile-match levels, as the design tables hold them.</summary>
public sealed class RaisedLevelAsset(IEnumerable<RaisedLevelObjectDef> levels)
{
    public IReadOnlyList<RaisedLevelObjectDef> levels { get; } = [.. levels];

    public static RaisedLevelAsset FromTables() => new(FileManager.Instance.Get<RaisedLevelObject>().Rows);
}
