/*
 * Keeps the board's tiles by layer and index, so that a tile can be found again when it is taken
 * back. Collect fills a grid from its child nodes, and RaisedGridController files the grid under
 * its LayerId, which must therefore be final before Add. Beside these stand the click timer and
 * the shuffling: RaisedShuffle uses RaisedUtils to redistribute the symbols of the remaining
 * tiles.
 */
namespace Game.Minigames.TileMatch;

/// <summary>One layer of a board's tiles.</summary>
public sealed class RaisedFishGrid : Component
{
    readonly Dictionary<int, RaisedTile> byIndex = [];

    public int LayerId { get; set; }
    public int Width { get; init; }
    public int Height { get; init; }
    public List<RaisedTile> Tiles { get; } = [];

    public int Size() => Tiles.Count;

    public RaisedTile GetByIndex(int index) => byIndex[index];

    /// <summary>Collects the layer's tiles in child order and indexes them.</summary>
    public void Collect()
    {
        Tiles.Clear();
        byIndex.Clear();
        foreach (var tile in Node.Children.Select(child => child.Find<RaisedTile>()).OfType<RaisedTile>())
        {
            Tiles.Add(tile);
            // With a duplicate Index the later tile wins here, while Tiles keeps both.
            byIndex[tile.Index] = tile;
        }
    }
}

/// <summary>The layers of the board by their id.</summary>
public sealed class RaisedGridController
{
    readonly Dictionary<int, RaisedFishGrid> grids = [];

    public IEnumerable<RaisedFishGrid> Grids => grids.Values;

    public void Add(RaisedFishGrid grid)
    {
        if (!grids.TryAdd(grid.LayerId, grid))
            throw new InvalidOperationException("Two layers share a layerId; check the grids");
    }

    public void Clear() => grids.Clear();

    /// <summary>Puts a tile back on the board, free.</summary>
    public RaisedTile? Resume(int layerId, int index)
    {
        if (!grids.TryGetValue(layerId, out var grid))
            return null;
        // An unknown layer gives null, but an unknown index throws in GetByIndex.
        var tile = grid.GetByIndex(index);
        tile.SetFree(true);
        return tile;
    }
}

/// <summary>Lets a click through at most once per interval.</summary>
public sealed class RaisedCooldown(float seconds)
{
    float elapsed;

    public bool Active { get; private set; } = true;

    public void Use() => Active = false;

    public void DoUpdate(float deltaTime)
    {
        if (Active)
            return;
        elapsed += deltaTime;
        // Time past the interval is dropped. At .2 s with updates of .06 s, the fourth brings
        // elapsed to .24, and the next wait starts from 0 again.
        if (elapsed >= seconds)
            (elapsed, Active) = (0, true);
    }
}

/// <summary>Moves the symbols among the tiles still on the board; places and covers stay.</summary>
public sealed class RaisedShuffle(IEnumerable<RaisedFishGrid> grids)
{
    public readonly record struct RaisedTempData(int GoodsId, Sprite? Sp);

    public void Shuffle()
    {
        var tiles = grids.SelectMany(grid => grid.Tiles).Where(tile => tile.IsShow).ToList();
        // Copied to a list before any SetSymbol, or symbols already overwritten would be dealt
        // again. Symbol and sprite travel as a pair, and the number of each symbol stays the same.
        var pairs = tiles.Select(tile => new RaisedTempData(tile.GoodsId, tile.enableGo.Sprite)).ToList();
        RaisedUtils.Shuffle(pairs);
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].SetSymbol(pairs[i].GoodsId, pairs[i].Sp);
    }
}

public static class RaisedUtils
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            // Picks among the places not yet settled, i included, so an item may stay. With [A, B,
            // C], j = 2 at i = 0 gives [C, B, A]; after that only B and A can still swap.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void Shuffle<T>(Queue<T> queue)
    {
        var items = queue.ToArray();
        for (var i = 0; i < items.Length; i++)
        {
            var j = Rng.Range(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }

        queue.Clear();
        foreach (var item in items)
            queue.Enqueue(item);
    }
}
