namespace Common.Town;

/// <summary>A footprint one tile wide that runs up to the left, or up to the right when mirrored.</summary>
sealed class LineRange(int mapWidth, int length) : ITileRange
{
    public List<int> GetRange(int row, int col, int mirror)
    {
        var direction = mirror >= 1 ? 1 : -1;
        return [.. Enumerable.Range(0, length).Select(TileAt)];

        int TileAt(int step) => col + direction * ConvertColToNewCol(row, step, mirror) + (row - step) * mapWidth;
    }

    /// <summary>A diagonal changes column at every second step; the stagger decides whether at the first.</summary>
    static int ConvertColToNewCol(int row, int step, int mirror) => (step + (row % 2 == 1 == mirror >= 1 ? 1 : 0)) / 2;
}
