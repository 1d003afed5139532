namespace Common.Town.Footprints;

/// <summary>A single tile.</summary>
sealed class TileRange1(int mapWidth) : DiamondRange(mapWidth, size: 1);
