namespace Common.Town.Footprints;

/// <summary>A square of two tiles a side.</summary>
sealed class TileRange2(int mapWidth) : DiamondRange(mapWidth, size: 2);
