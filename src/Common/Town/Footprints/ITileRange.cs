namespace Common.Town.Footprints;

/// <summary>The shape of a footprint.</summary>
public interface ITileRange
{
    /// <summary>The ids of the tiles covered when the bottom tile is the given one.</summary>
    List<int> GetRange(int row, int col, int mirror);
}
