namespace Common.Town.Footprints;

/// <summary>A square of three tiles a side.</summary>
sealed class TileRange3(int mapWidth) : DiamondRange(mapWidth, size: 3);
