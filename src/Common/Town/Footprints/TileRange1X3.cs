namespace Common.Town.Footprints;

/// <summary>A line of three tiles.</summary>
sealed class TileRange1X3(int mapWidth) : LineRange(mapWidth, length: 3);
