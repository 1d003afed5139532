namespace Game.Framework.Utilities;

/// <summary>The place of a tile in the town's grid, or a size in tiles.</summary>
public sealed class TileCoordinate(int row, int col)
{
    public TileCoordinate()
        : this(0, 0)
    {
    }

    public int Row { get; set; } = row;
    public int Col { get; set; } = col;
}
