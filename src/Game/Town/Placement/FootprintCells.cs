using Common.Town;
using Game.Data.Buildings;
using Game.Town.Grid;

namespace Game.Town.Placement;

/// <summary>
/// Lays the tiles of a carried object's footprint on the ground, green where they are free and red where something is in
/// the way, and the free tiles around it paler, so that the player sees where the object would fit.
/// </summary>
public sealed class FootprintCells : Component
{
    /// <summary>How many tiles around the footprint show whether they are free.</summary>
    public const int Reach = 2;

    static readonly Color Free = Theme.Confirm with { A = .8f };
    static readonly Color Taken = Theme.Warn with { A = .85f };
    static readonly Color Around = Color.White with { A = .55f };

    readonly List<SpriteView> cells = [];
    // The tiles on show, one for each of the first cells; a cell's colour tells whether its tile is free.
    readonly List<int> shown = [];

    /// <summary>The cells on show, and whether each one is free. The footprint's come first.</summary>
    public IReadOnlyList<(int Tile, bool Free)> Shown
    {
        get
        {
            var all = new (int Tile, bool Free)[shown.Count];
            for (var i = 0; i < all.Length; i++)
                all[i] = (shown[i], cells[i].Color != Taken);
            return all;
        }
    }

    public static FootprintCells Build() => new Node("FootprintCells").Add(new FootprintCells());

    public void Show(List<int> footprint, BuildDef def, int floor)
    {
        shown.Clear();
        var tiles = CustomTileManager.Instance;
        var onFloors = Land.FloorsOf(tiles.LayerFor(floor, footprint));
        var placed = footprint.Select(id => tiles.GetTile(id)).OfType<CustomDynamicTile>().ToList();
        foreach (var tile in placed)
            Put(tile, onFloors.All(layer => !tiles.IsNotAvailableLand(tile.id, layer, def)) ? Free : Taken);

        foreach (var tile in Surroundings(tiles, placed, footprint))
        {
            var floors = Land.FloorsOf(tiles.LayerFor(floor, [tile.id]));
            if (floors.All(layer => !tiles.IsNotAvailableLand(tile.id, layer, def)))
                Put(tile, Around);
        }

        HideFrom(shown.Count);
    }

    public void Hide()
    {
        shown.Clear();
        HideFrom(0);
    }

    void HideFrom(int first)
    {
        for (var rest = first; rest < cells.Count; rest++)
            cells[rest].Node.Active = false;
    }

    // Tiles are diamonds: along each of their two edges a step changes one of these coordinates by one.
    static (float U, float V) Diagonals(CustomTile tile) =>
        (tile.center.X / tile.width + tile.center.Y / tile.height, tile.center.X / tile.width - tile.center.Y / tile.height);

    static IEnumerable<CustomDynamicTile> Surroundings(CustomTileManager tiles, List<CustomDynamicTile> placed, List<int> footprint)
    {
        if (placed.Count == 0)
            yield break;

        var spots = placed.Select(Diagonals).ToList();
        var (top, bottom) = (placed.Min(tile => tile.row) - 2 * Reach - 1, placed.Max(tile => tile.row) + 2 * Reach + 1);
        var (left, right) = (placed.Min(tile => tile.col) - Reach - 1, placed.Max(tile => tile.col) + Reach + 1);
        for (var row = top; row <= bottom; row++)
        {
            for (var col = left; col <= right; col++)
            {
                if (col < 0 || col >= tiles.MaxWidth || tiles.GetTile(row, col) is not { } tile || footprint.Contains(tile.id))
                    continue;
                var (u, v) = Diagonals(tile);
                if (spots.Exists(spot => MathF.Max(MathF.Abs(spot.U - u), MathF.Abs(spot.V - v)) <= Reach + .01f))
                    yield return tile;
            }
        }
    }

    void Put(CustomDynamicTile tile, Color color)
    {
        if (shown.Count == cells.Count)
        {
            var node = new Node("Cell");
            node.SetParent(Node);
            cells.Add(node.Add(new SpriteView("town/footprints/cell")));
        }

        var cell = cells[shown.Count];
        shown.Add(tile.id);
        cell.Node.Active = true;
        cell.Node.Position = tile.position with { Z = 0 };
        cell.Color = color;
    }
}
