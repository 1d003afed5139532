namespace Common.Town.Footprints;

/// <summary>The tiles that an object covers.</summary>
public static class Footprint
{
    /// <summary>Empty for a size that has no shape; such an object cannot be placed.</summary>
    public static List<int> Of(int mapWidth, int row, int col, int rowSize, int colSize, int mirror)
    {
        ITileRange? shape = (rowSize, colSize) switch
        {
            (1, 1) => new TileRange1(mapWidth),
            (2, 2) => new TileRange2(mapWidth),
            (3, 3) => new TileRange3(mapWidth),
            (5, 5) => new TileRange5(mapWidth),
            (6, 6) => new TileRange6(mapWidth),
            (1, 2) => new TileRange1X2(mapWidth),
            (1, 3) => new TileRange1X3(mapWidth),
            (1, 5) => new TileRange1X5(mapWidth),
            (2, 1) => new TileRange2X1(mapWidth),
            _ => null,
        };
        return shape?.GetRange(row, col, mirror) ?? [];
    }
}
