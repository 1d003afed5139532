namespace Common.Town.Footprints;

/// <summary>A square of six tiles a side.</summary>
sealed class TileRange6(int mapWidth) : DiamondRange(mapWidth, size: 6);
