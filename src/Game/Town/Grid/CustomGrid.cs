using Common.Town;

namespace Game.Town.Grid;

/// <summary>The town's map, laid out in the world: rows run down the screen and towards the viewer.</summary>
public sealed class CustomGrid
{
    public const float DepthPerRow = .01f;

    public CustomGrid(TownMap map)
    {
        Map = map;
        var size = new Vector2(map.TileWidth, map.TileHeight) / Screen.PixelsPerUnit;

        // The pointer finds a row in a band half a tile high; this shift centres each tile in its band.
        Origin = new Vector2(0, -size.Y / 4);
        // The tiles of one kind of ground share its marks.
        var marks = new Dictionary<TownMap.Ground, int[]>(ReferenceEqualityComparer.Instance);
        tiles = [.. Enumerable.Range(0, map.Width * map.Height).Select(id => LayOut(id, size, marks))];
    }

    public TownMap Map { get; }

    /// <summary>The map's top left corner, where the pictures of the ground have their pivot.</summary>
    public Vector2 Origin { get; }

    /// <summary>The running town's tiles, which placed objects mark.</summary>
    public CustomDynamicTile[] tiles { get; }

    public CustomDynamicTile this[TownMap.Place place] => tiles[place.Col + place.Row * Map.Width];

    public static CustomGrid Load() =>
        new(TownMap.Parse(Assets.ReadText(TownMap.Address) ?? throw new FileNotFoundException($"{TownMap.Address} is missing.")));

    CustomDynamicTile LayOut(int id, Vector2 size, Dictionary<TownMap.Ground, int[]> marks)
    {
        var (row, col) = Math.DivRem(id, Map.Width);
        var center = Origin + size * new Vector2(col + (row % 2 + 1) / 2f, -(row + 1) / 2f);
        var ground = Map.GroundAt(id)!;
        if (!marks.TryGetValue(ground, out var shared))
        {
            marks[ground] = shared = new int[CustomTileManager.TileSize];
            ground.Marks.CopyTo(shared, 0);
        }

        return new CustomDynamicTile(id, row, col, new Vector3(center, -row * DepthPerRow), size) { cost = ground.Cost, MapMarks = shared };
    }
}
