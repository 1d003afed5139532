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
        tiles = [.. Enumerable.Range(0, map.Width * map.Height).Select(id => LayOut(id, size))];
    }

    public TownMap Map { get; }

    /// <summary>The map's top left corner, where the pictures of the ground have their pivot.</summary>
    public Vector2 Origin { get; }

    /// <summary>The running town's tiles, which placed objects mark.</summary>
    public CustomDynamicTile[] tiles { get; }

    public CustomDynamicTile this[TownMap.Place place] => tiles[place.Col + place.Row * Map.Width];

    public static CustomGrid Load() =>
        new(TownMap.Parse(Assets.ReadText(TownMap.Address) ?? throw new FileNotFoundException($"{TownMap.Address} is missing.")));

    CustomDynamicTile LayOut(int id, Vector2 size)
    {
        var (row, col) = Math.DivRem(id, Map.Width);
        var center = Origin + size * new Vector2(col + (row % 2 + 1) / 2f, -(row + 1) / 2f);
        var ground = Map.GroundAt(id)!;
        var tile = new CustomDynamicTile(id, row, col, new Vector3(center, -row * DepthPerRow), size) { cost = ground.Cost };
        ground.Marks.CopyTo(tile.properties1);
        return tile;
    }
}
