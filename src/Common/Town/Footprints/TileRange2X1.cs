namespace Common.Town.Footprints;

/// <summary>A footprint of two tiles that takes no notice of the stagger.</summary>
sealed class TileRange2X1(int mapWidth) : TileRangeBase
{
    protected override List<int> Cover(int row, int col, int mirror)
    {
        var anchor = col + row * mapWidth;
        return mirror == 1 ? [anchor - mapWidth + 1, anchor] : [anchor, anchor - mapWidth];
    }
}
