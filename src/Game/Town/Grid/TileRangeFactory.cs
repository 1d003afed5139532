/*
 * Passes the current map's width to Footprint.Of, since a tile's id is col + row * width.
 */
using Common.Town.Footprints;

namespace Game.Town.Grid;

/// <summary>Footprints on the loaded town's map.</summary>
public static class TileRangeFactory
{
    public static List<int> Create(int row, int col, int rowSize, int colSize, int mirror) =>
        Footprint.Of(CustomTileManager.Instance.MaxWidth, row, col, rowSize, colSize, mirror);
}
