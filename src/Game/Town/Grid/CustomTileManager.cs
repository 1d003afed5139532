using Common.Town;
using Game.Data.Buildings;
using Game.Framework.Pools;
using Game.Town.Paths;

namespace Game.Town.Grid;

/// <summary>The town's tiles: their coordinates, what may be built on them, and the path grid that follows from them.</summary>
public sealed class CustomTileManager(CustomGridImplement implement) : SceneSingleton<CustomTileManager>
{
    /// <summary>The entries of a tile's arrays.</summary>
    public const int TileSize = 4;

    /// <summary>The number of floors.</summary>
    public const int LayerMax = 2;

    const int Capacity = 256;

    CircleObjectPool<Point> Points => field ??= new(pointPoolSize);

    /// <summary>How many coordinate points are handed out in turn before the first is handed out again.</summary>
    public int pointPoolSize { get; init; } = Capacity;

    public CustomGridImplement CustomGridImplement => implement;

    public PathGrid Grid { get; } = new(implement.MaxWidth, implement.MaxHeight);

    /// <summary>The road tiles of each floor, by <see cref="CurrentLayerId"/>.</summary>
    public Dictionary<int, List<int>> RoadDict { get; } = NoRoads();

    static Dictionary<int, List<int>> NoRoads()
    {
        var roads = new Dictionary<int, List<int>>(LayerMax);
        for (var floor = 0; floor < LayerMax; floor++)
            roads.Add(floor, []);
        return roads;
    }

    /// <summary>The floor shown, 0 or 1. Its layer is one more.</summary>
    public int CurrentLayerId { get; set; }

    public int MaxWidth => implement.MaxWidth;

    public int MaxHeight => implement.MaxHeight;

    public static Node Build(CustomGrid grid) =>
        new Node("Grid").With(new CustomGridImplement { grid = grid }, out var tiles).With(new CustomTileManager(tiles));

    public CustomDynamicTile? GetTile(int id) => implement.GetTile(id);

    public CustomDynamicTile? GetTile(int row, int col) => implement.GetTile(row, col);

    public int ConvertToTileId(int row, int col) => col + row * MaxWidth;

    /// <summary>The same id: the offset is not used.</summary>
    public int ConvertToTileId(int row, int col, int offset) => ConvertToTileId(row, col);

    public int ConvertCoordinateToIndex(int row, int col) => ConvertToTileId(row, col);

    /// <summary>x is the column, y the row. The point is borrowed: copy its values at once.</summary>
    public Point ConvertIndexToCoordinate(int index) => Points.Get().Set(index % MaxWidth, index / MaxWidth);

    public int ClampRow(int row) => Math.Clamp(row, 0, MaxHeight);

    public int ClampCol(int col) => Math.Clamp(col, 0, MaxWidth);

    public float GetTileWidth() => implement.grid.TileWorldSize.X;

    public float GetTileHeight() => implement.grid.TileWorldSize.Y;

    /// <summary>The tile with the largest id, which for a footprint is its anchor, on whichever layer.</summary>
    public CustomDynamicTile? GetLastTileFromList(int layerId, List<int> ids)
    {
        CustomDynamicTile? last = null;
        foreach (var id in ids)
        {
            if (GetTile(id) is not { } tile)
                Log.Error($"GetLastTileFromList not found index:{id}");
            else if (last is null || id > last.id)
                last = tile;
        }

        return last;
    }

    public bool IsNotAvailableLand(int tileId, int layer, BuildDef def) =>
        GetTile(tileId) is not { } tile
        || tile.IsHitByLayerId(0, def.Floor, def.Area) || tile.IsHitByLayerId(layer, def.Floor, def.Area);

    public bool IsInArea(int layer, List<int> ids) => implement.grid.Map.IsInArea(layer, ids);

    /// <summary>The layer of an object that is put on these tiles while a floor, 1 or 2, is shown.</summary>
    public int LayerFor(int floor, List<int> ids) => IsInArea(floor, ids) ? floor : Land.Ground;

    /// <summary>An object that reaches out of the hall shows on both floors, and so needs room on both.</summary>
    public bool HasRoom(int floor, List<int> ids, BuildDef def) => ids.Count > 0
        && Land.FloorsOf(LayerFor(floor, ids)).All(layer => !ids.Exists(id => IsNotAvailableLand(id, layer, def)));

    /// <summary>Marks the tiles under an object, or with mark 0 gives them back to the map.</summary>
    public void SetBlockProperty(int layer, bool floor, List<int> ids, BuildDef.EType obstacle, int mark)
    {
        if (obstacle < BuildDef.EType.Obstacle)
            return;

        foreach (var id in ids)
        {
            if (GetTile(id) is not { } tile)
                continue;
            tile.Mark(layer, floor, obstacle, mark);
            tile.ApplyTo(NodeOf(tile));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        implement.onCompleted = ParseGrid;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var roads in RoadDict.Values)
            roads.Clear();
    }

    // The path grid follows from the map: a tile that nothing has marked yet need not be laid out for it.
    void ParseGrid()
    {
        implement.onCompleted = null;
        var map = implement.grid.Map;
        for (var id = 0; id < implement.grid.Count; id++)
        {
            var ground = map.GroundAt(id)!;
            var node = Grid[id];
            CustomDynamicTile.ApplyGround(node, ground.Marks[0], ground.Cost);
            RoadDict.GetValueOrDefault(ground.Cost - 1)?.Add(id);
            if (node.Penalty > 0)
                Grid.AddMovable(node);
        }
    }

    PathNode NodeOf(CustomTile tile) => Grid[tile.id];
}
