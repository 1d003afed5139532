namespace Common.Town.Footprints;

/// <summary>A line of two tiles.</summary>
sealed class TileRange1X2(int mapWidth) : LineRange(mapWidth, length: 2);
