namespace Common.Town.Footprints;

/// <summary>A shape that remembers the tiles it last covered, for the log.</summary>
abstract class TileRangeBase : ITileRange
{
    List<int> last = [];

    public List<int> GetRange(int row, int col, int mirror) => last = Cover(row, col, mirror);

    public override string ToString() => string.Concat(last.Select(id => $"{id},"));

    protected abstract List<int> Cover(int row, int col, int mirror);
}
