namespace Common.Town.Footprints;

/// <summary>A square of five tiles a side.</summary>
sealed class TileRange5(int mapWidth) : DiamondRange(mapWidth, size: 5);
