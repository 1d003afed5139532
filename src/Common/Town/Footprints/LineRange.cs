namespace Common.Town.Footprints;

/// <summary>A footprint one tile wide that runs up to the left, or up to the right when mirrored.</summary>
abstract class LineRange(int mapWidth, int length) : TileRangeBase
{
    // A diagonal changes column at every second step. Whether at the first depends on the row: odd ("single") or even.
    static ReadOnlySpan<int> SingleCol => [0, 0, 1, 1, 2];
    static ReadOnlySpan<int> DoubleCol => [0, 1, 1, 2, 2];
    static ReadOnlySpan<int> SingleColMirror => DoubleCol;
    static ReadOnlySpan<int> DoubleColMirror => SingleCol;

    protected override List<int> Cover(int row, int col, int mirror)
    {
        var direction = mirror >= 1 ? 1 : -1;
        return [.. Enumerable.Range(0, length).Select(TileAt)];

        int TileAt(int step) => col + direction * ConvertColToNewCol(row, step, mirror) + (row - step) * mapWidth;
    }

    static int ConvertColToNewCol(int row, int step, int mirror) => (IsOdd: row % 2 == 1, IsMirrored: mirror >= 1) switch
    {
        (true, false) => SingleCol[step],
        (false, false) => DoubleCol[step],
        (true, true) => SingleColMirror[step],
        (false, true) => DoubleColMirror[step],
    };
}
