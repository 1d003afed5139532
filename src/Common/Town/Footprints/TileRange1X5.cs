namespace Common.Town.Footprints;

/// <summary>A line of five tiles.</summary>
sealed class TileRange1X5(int mapWidth) : LineRange(mapWidth, length: 5);
