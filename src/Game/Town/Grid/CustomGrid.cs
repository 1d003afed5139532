using Common.Town;

namespace Game.Town.Grid;

/// <summary>The town's map, laid out in the world: rows run down the screen and towards the viewer.</summary>
public sealed class CustomGrid
{
    public const float DepthPerRow = .01f;

    // The tiles of one kind of ground share its marks.
    readonly Dictionary<TownMap.Ground, int[]> marks = new(ReferenceEqualityComparer.Instance);

    // A tile is laid out when it is first asked for: most are never asked for in a town, as the path grid takes what
    // it needs from the map. A tile of its own for each took some 340 kB, and a place for each in an array 34 kB more
    // where a town lays out some three hundred; they wait by id in a dictionary of the kind the game shares.
    readonly Dictionary<int, object> tiles = [];

    public CustomGrid(TownMap map)
    {
        Map = map;
        TileWorldSize = new Vector2(map.TileWidth, map.TileHeight) / Screen.PixelsPerUnit;

        // The pointer finds a row in a band half a tile high; this shift centres each tile in its band.
        Origin = new Vector2(0, -TileWorldSize.Y / 4);
        Count = map.Width * map.Height;
    }

    public TownMap Map { get; }

    /// <summary>The map's top left corner, where the pictures of the ground have their pivot.</summary>
    public Vector2 Origin { get; }

    /// <summary>A tile's width and height in the world.</summary>
    public Vector2 TileWorldSize { get; }

    /// <summary>The number of tiles, whose ids run from 0.</summary>
    public int Count { get; }

    /// <summary>The running town's tile of an id on the map, which placed objects mark.</summary>
    public CustomDynamicTile this[int id]
    {
        get
        {
            if ((uint)id >= (uint)Count)
                throw new IndexOutOfRangeException();
            if (!tiles.TryGetValue(id, out var tile))
                tiles.Add(id, tile = LayOut(id));
            return (CustomDynamicTile)tile;
        }
    }

    public CustomDynamicTile this[TownMap.Place place] => this[place.Col + place.Row * Map.Width];

    public static CustomGrid Load() =>
        new(TownMap.Parse(Assets.ReadText(TownMap.Address) ?? throw new FileNotFoundException($"{TownMap.Address} is missing.")));

    CustomDynamicTile LayOut(int id)
    {
        var (row, col) = Math.DivRem(id, Map.Width);
        var center = Origin + TileWorldSize * new Vector2(col + (row % 2 + 1) / 2f, -(row + 1) / 2f);
        var ground = Map.GroundAt(id)!;
        if (!marks.TryGetValue(ground, out var shared))
        {
            marks[ground] = shared = new int[CustomTileManager.TileSize];
            ground.Marks.CopyTo(shared, 0);
        }

        return new CustomDynamicTile(id, row, col, new Vector3(center, -row * DepthPerRow), TileWorldSize) { cost = ground.Cost, MapMarks = shared };
    }
}
