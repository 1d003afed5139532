namespace Game.Town.Grid;

/// <summary>Holds the running town's tiles and finds the one under a point.</summary>
public sealed class CustomGridImplement : Component
{
    // The grid's own, whose ids are their places in it, once the town has started.
    CustomDynamicTile[] tiles = [];

    public required CustomGrid grid { get; init; }

    /// <summary>Logs the tile under every press.</summary>
    public bool debug { get; init; }

    public Action? onCompleted { get; set; }

    public int MaxWidth => grid.Map.Width;

    public int MaxHeight => grid.Map.Height;

    // Everything else in the town starts by asking for tiles.
    protected override int StartOrder => -100;

    public IReadOnlyList<CustomDynamicTile> Tiles => tiles;

    public CustomDynamicTile? GetTile(int id) => (uint)id < (uint)tiles.Length ? tiles[id] : null;

    public CustomDynamicTile? GetTile(int row, int col) => GetTile(col + row * MaxWidth);

    public CustomDynamicTile? GetTile(Vector2 world) => GetTile(ConvertWorldSpaceToIndex(world));

    public CustomDynamicTile? GetTileFromScreenSpace(Vector2 screen) => GetTile(ConvertScreenSpaceToIndex(screen));

    public int ConvertScreenSpaceToIndex(Vector2 screen) =>
        Camera.Main is { } view ? ConvertWorldSpaceToIndex(view.ScreenToWorld(screen)) : -1;

    /// <summary>Treats the map as bricks, a tile wide and a row high. Answers -1 where there is no tile.</summary>
    public int ConvertWorldSpaceToIndex(Vector2 world)
    {
        var size = grid.tiles[0].size;
        var col = (int)((world.X - size.X / 4) / size.X);
        var row = (int)((world.Y + size.Y / 2) / (size.Y / 2));
        var id = Math.Abs(col) + Math.Abs(row) * MaxWidth;
        return GetTile(id) is null ? -1 : id;
    }

    protected override void OnStart()
    {
        tiles = grid.tiles;
        onCompleted?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (debug && Input.WentDown && GetTileFromScreenSpace(Input.Position) is { } tile)
            Log.Info(tile.ToString());
    }
}
