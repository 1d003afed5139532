namespace Common.Town;

/// <summary>The tiles that an object covers.</summary>
public static class Footprint
{
    /// <summary>Empty for a size that has no shape; such an object cannot be placed.</summary>
    public static List<int> Of(int mapWidth, int row, int col, int rowSize, int colSize, int mirror)
    {
        ITileRange? shape = (rowSize, colSize) switch
        {
            (1, 1) or (2, 2) or (3, 3) or (5, 5) or (6, 6) => new DiamondRange(mapWidth, rowSize),
            (1, 2 or 3 or 5) => new LineRange(mapWidth, colSize),
            (2, 1) => new TileRange2X1(mapWidth),
            _ => null,
        };
        return shape?.GetRange(row, col, mirror) ?? [];
    }
}
