namespace Common.Town.Footprints;

/// <summary>A square footprint: from the bottom tile up to the widest row, then from the top tile back down.</summary>
abstract class DiamondRange(int mapWidth, int size) : TileRangeBase
{
    protected override List<int> Cover(int row, int col, int mirror)
    {
        var tiles = new List<int>(size * size);
        for (var width = 1; width <= size; width++)
            AddRow(width - 1, width);
        for (var width = 1; width < size; width++)
            AddRow(2 * size - 1 - width, width);

        // Callers pick tiles by their place in the list, and this one shape starts its lower rows at the side.
        if (size == 3)
            (tiles[1], tiles[2], tiles[3], tiles[4]) = (tiles[2], tiles[1], tiles[4], tiles[3]);
        return tiles;

        void AddRow(int rowsUp, int width)
        {
            var middle = col + (row - rowsUp) * mapWidth;
            tiles.Add(middle);

            var firstSide = width == 4 ? 1 : -1;
            for (var step = 1; step <= (width - 1) / 2; step++)
                tiles.AddRange(middle + firstSide * step, middle - firstSide * step);
            if (width % 2 == 0)
                tiles.Add(middle + width / 2 * TownMap.ConvertRowToColOffset(row));
        }
    }
}
