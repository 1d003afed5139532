namespace Game.Town.Grid;

/// <summary>Holds the running town's tiles and finds the one under a point.</summary>
public sealed class CustomGridImplement : Component
{
    // The grid's tiles are found once the town has started.
    bool started;

    public required CustomGrid grid { get; init; }

    /// <summary>Logs the tile under every press.</summary>
    public bool debug { get; init; }

    public Action? onCompleted { get; set; }

    public int MaxWidth => grid.Map.Width;

    public int MaxHeight => grid.Map.Height;

    // Everything else in the town starts by asking for tiles.
    protected override int StartOrder => -100;

    /// <summary>Every tile, in the order of their ids; each is laid out as it is reached.</summary>
    public IEnumerable<CustomDynamicTile> Tiles
    {
        get
        {
            for (var id = 0; started && id < grid.Count; id++)
                yield return grid[id];
        }
    }

    public CustomDynamicTile? GetTile(int id) => started && (uint)id < (uint)grid.Count ? grid[id] : null;

    public CustomDynamicTile? GetTile(int row, int col) => GetTile(col + row * MaxWidth);

    public CustomDynamicTile? GetTile(Vector2 world) => GetTile(ConvertWorldSpaceToIndex(world));

    public CustomDynamicTile? GetTileFromScreenSpace(Vector2 screen) => GetTile(ConvertScreenSpaceToIndex(screen));

    public int ConvertScreenSpaceToIndex(Vector2 screen) =>
        Camera.Main is { } view ? ConvertWorldSpaceToIndex(view.ScreenToWorld(screen)) : -1;

    /// <summary>Treats the map as bricks, a tile wide and a row high. Answers -1 where there is no tile.</summary>
    public int ConvertWorldSpaceToIndex(Vector2 world)
    {
        var size = grid.TileWorldSize;
        var col = (int)((world.X - size.X / 4) / size.X);
        var row = (int)((world.Y + size.Y / 2) / (size.Y / 2));
        var id = Math.Abs(col) + Math.Abs(row) * MaxWidth;
        return GetTile(id) is null ? -1 : id;
    }

    protected override void OnStart()
    {
        started = true;
        onCompleted?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (debug && Input.WentDown && GetTileFromScreenSpace(Input.Position) is { } tile)
            Log.Info(tile.ToString());
    }
}
