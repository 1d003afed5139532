namespace Game.Fish.Aquarium.Room;

/// <summary>Cuts an area of the room into square tiles, and keeps the outer columns apart for fish that flee to a side.</summary>
public sealed class ScreenToGrid
{
    public enum EDir
    {
        Right,
        Left,
    }

    // Arrays, made anew with each grid: lists over the tile type brought a family of types of their own.
    TileEntity[] tileEntities = [];
    /// <summary>The outer columns, by the side's number.</summary>
    readonly TileEntity[][] sideTileEntities = [[], []];

    /// <param name="area">The area in the room's units.</param>
    /// <param name="tileSize">A tile's edge.</param>
    public ScreenToGrid(Rect area, float tileSize)
    {
        Area = area;
        TileSize = tileSize;
        Init();
    }

    public Rect Area { get; private set; }

    public float TileSize { get; }

    public int Row { get; private set; }

    public int Col { get; private set; }

    public IReadOnlyList<TileEntity> Tiles => tileEntities;

    public IReadOnlyList<TileEntity> Side(EDir dir) => sideTileEntities[(int)dir];

    public void Init() => Parse();

    /// <summary>Builds the grid again over another area.</summary>
    public void Refresh(Rect area)
    {
        Area = area;
        Parse();
    }

    public void Clear()
    {
        tileEntities = [];
        sideTileEntities[(int)EDir.Right] = [];
        sideTileEntities[(int)EDir.Left] = [];
    }

    /// <summary>A random tile. The last one is never drawn.</summary>
    public TileEntity? GetTileByRandom() => Draw(tileEntities);

    public TileEntity? FindSideTile(bool right) => Draw(sideTileEntities[(int)(right ? EDir.Right : EDir.Left)]);

    public bool Contains(Vector2 position) => Area.Contains(position);

    static TileEntity? Draw(TileEntity[] tiles) => tiles.Length switch
    {
        0 => null,
        1 => tiles[0],
        _ => tiles[Rng.Range(0, tiles.Length - 1)],
    };

    void Parse()
    {
        Clear();
        Col = (int)MathF.Floor(Area.Width / TileSize);
        Row = (int)MathF.Floor(Area.Height / TileSize);
        tileEntities = new TileEntity[Math.Max(Row, 0) * Math.Max(Col, 0)];
        // The left side is two columns wide, the right side one, each only where the grid has such a column of its own.
        var left = sideTileEntities[(int)EDir.Left] = new TileEntity[Math.Max(Row, 0) * Math.Clamp(Col, 0, 2)];
        var right = sideTileEntities[(int)EDir.Right] = new TileEntity[Col >= 3 ? Math.Max(Row, 0) : 0];
        var (placed, onLeft, onRight) = (0, 0, 0);
        for (var i = 0; i < Row; i++)
        {
            for (var j = 0; j < Col; j++)
            {
                var tile = new TileEntity
                {
                    Id = i * Col + j,
                    Row = i,
                    Col = j,
                    Position = new Vector2(Area.X + j * TileSize, Area.Y + i * TileSize),
                    Width = TileSize,
                    Height = TileSize,
                };
                tileEntities[placed++] = tile;
                if (j is 0 or 1)
                    left[onLeft++] = tile;
                else if (j == Col - 1)
                    right[onRight++] = tile;
            }
        }
    }
}
