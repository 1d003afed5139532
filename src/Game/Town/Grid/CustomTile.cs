using Common.Town;
using Game.Data.Buildings;

namespace Game.Town.Grid;

/// <summary>One tile as the map has it. Its marks are indexed by layer: the ground, then the two floors.</summary>
public record CustomTile(int id, int row, int col, Vector3 center, Vector2 size)
{
    static readonly int[] NoMarks = new int[2 * CustomTileManager.TileSize];
    static readonly int[] NoMapMarks = new int[CustomTileManager.TileSize];

    // The map's marks are those of the tile's kind of ground, which the tiles of that kind share; the marks of what
    // stands on a tile get an array when the first is set, since most tiles never hold anything. An array of all
    // three rows for each tile took some 300 kB in a town.
    readonly int[] map = NoMapMarks;
    int[]? placed;

    /// <summary>The map's own marks, as <see cref="BlockTile"/> values.</summary>
    public ReadOnlySpan<int> properties1 => map;

    /// <summary>The marks of placed objects: 0 none, 1 taken, 2 taken but cheap to walk over.</summary>
    public ReadOnlySpan<int> properties2 => (placed ?? NoMarks).AsSpan(0, CustomTileManager.TileSize);

    /// <summary>The same for floor pieces, which only keep other floor pieces out.</summary>
    public ReadOnlySpan<int> properties3 => (placed ?? NoMarks).AsSpan(CustomTileManager.TileSize);

    /// <summary>The map's marks of the tile, one for each layer, which the tile keeps and never changes.</summary>
    public int[] MapMarks
    {
        init => map = value.Length == CustomTileManager.TileSize
            ? value
            : throw new ArgumentException($"A tile has {CustomTileManager.TileSize} marks of the map.", nameof(value));
    }

    /// <summary>How dear the ground is to walk on, as the map says: 1 and 2 are the roads of the two floors.</summary>
    public int cost { get; init; }

    /// <summary>The bottom corner, where objects and walkers stand. Its z is the depth of the tile's row.</summary>
    public Vector3 position => center with { Y = center.Y - height / 2 };

    public float width => size.X;

    public float height => size.Y;

    public int GetProperty1(int layer) => properties1[layer];

    public bool IsProperty1(int layer, int value) => properties1[layer] == value;

    public bool IsProperty2(int layer, int value) => properties2[layer] == value;

    public bool IsProperty3(int layer, int value) => properties3[layer] == value;

    public bool IsRoad(int layer) => IsProperty1(layer, (int)BlockTile.Road);

    public bool IsInArea(int layer, int value) => IsProperty1(layer, value);

    public void SetBlockProperty(int layer, bool floor, int value)
    {
        if (placed is null && value == 0)
            return;
        placed ??= new int[2 * CustomTileManager.TileSize];
        placed[(floor ? CustomTileManager.TileSize : 0) + layer] = value;
    }

    /// <summary>Whether something on this layer keeps out an object of the given kind.</summary>
    public bool IsHitByLayerId(int layer, bool floor, BuildDef.EArea area) =>
        (floor && properties3[layer] is 1 or 2) || properties2[layer] is 1 or 2
        || Land.Refuses(properties1[layer], layer, (int)area);

    public sealed override string ToString() => $"Tile {id} (row {row}, col {col}) marks {string.Join(',', properties1.ToArray())}";
}
