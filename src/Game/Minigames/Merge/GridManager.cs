namespace Game.Minigames.Merge;

/// <summary>
/// The board: which item stands in which cell, and every placement, move, swap and merge on it. The rest of the game
/// follows its events.
/// </summary>
public sealed class GridManager : Component
{
    public static readonly Coord NoneCell = new(-100, -100);

    /// <summary>Below, above, left and right, in the order that a merge opens boxes.</summary>
    static readonly Coord[] Directions = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    public const float CellSide = 62;

    readonly Dictionary<Coord, MergeItem> _occupiedCells = [];
    Node[,] cells = new Node[0, 0];

    public required Node gridContainer { get; init; }
    public required MergeManager mergeManager { get; init; }

    /// <summary>The layers of the screen, into which items fly off the board.</summary>
    public UILayerManager? uiLayerManager { get; init; }

    /// <summary>The distance from one cell's middle to the next, in interface units.</summary>
    public int CellSize => (int)CellSide;

    public int Rows { get; private set; }
    public int Cols { get; private set; }
    public MergeItem? SelectedMergeItem { get; private set; }

    public event Action? OnGridChanged;
    public event Action<Coord, ItemData>? OnUpdatePlacedItemByPosition;
    public event Action<Coord, ItemData>? OnMerged;
    public event Action<MergeItem>? OnSelected;
    public event Action<MergeManager.EState>? OnOperationStateChanged;

    /// <summary>Set by the screen: a cell was emptied.</summary>
    public Action<Coord>? OnClearPlacedItem { get; set; }

    /// <summary>Set by the screen: a box was opened.</summary>
    public Action<Coord>? OnBoxUnlock { get; set; }

    /// <summary>A move onto an empty cell, which the merge rule never sees.</summary>
    public event Action? OnMoved;

    public HintSystem? _hintSystem { get; set; }

    /// <summary>Set by the screen: an item was tapped.</summary>
    public Action<MergeItem>? ItemTapped { get; set; }

    /// <summary>Lays out an empty board of that size.</summary>
    public void DoAwake(int rows, int cols)
    {
        (Rows, Cols) = (rows, cols);
        _occupiedCells.Clear();
        foreach (var child in gridContainer.Children.ToList())
            child.Destroy();
        cells = new Node[cols, rows];
        var tiles = new List<Node>();
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < cols; x++)
            {
                var cell = new Coord(x, y);
                var tile = Ui.Shape(new ShapeStyle((x + y) % 2 == 0 ? Tile : TileAlt, 10)).Named($"Cell{x}_{y}").Size(CellSide - 4);
                tile.Node.With(new DropCell { Kind = DropCellKind.Consume, Dropped = drop => drop.Item.Node.Find<DragDrop>()?.OnDropped(cell) });
                tiles.Add(tile.Node);
                cells[x, y] = tile.Node;
            }
        }

        Ui.Grid(cols, tiles).Gap(4).Named("Board").SetParent(gridContainer);
    }

    static readonly Color Tile = Color.Parse("#d8f1f7");
    static readonly Color TileAlt = Color.Parse("#c4e8f2");

    public bool IsOutOfBound(Coord cell) => cell.x < 0 || cell.y < 0 || cell.x >= Cols || cell.y >= Rows;

    public bool IsCellOccupied(Coord cell) => _occupiedCells.ContainsKey(cell);

    public MergeItem? GetItemAt(Coord cell) => _occupiedCells.GetValueOrDefault(cell);

    public Node? GetObjectAtCell(Coord cell) => GetItemAt(cell)?.Node;

    /// <summary>Where a cell's middle lies from the first cell's; rows go down the screen.</summary>
    public Vector2 GetAnchoredPosition(Coord cell) => new(cell.x * CellSize, -(cell.y * CellSize));

    /// <summary>The cell nearest to a position from the first cell's middle; halves go to the even cell.</summary>
    public Coord GetCoordinate(float x, float y) =>
        new((int)Math.Round(x / CellSize, MidpointRounding.ToEven), (int)Math.Round(-y / CellSize, MidpointRounding.ToEven));

    /// <summary>A point of the screen as a position from the first cell's middle.</summary>
    public Vector2 ScreenToAnchored(Vector2 screen) => cells.Length == 0 ? screen : Canvas.FromScreen(cells[0, 0], screen);

    public Coord ScreenToCoordinate(Vector2 screen) => ScreenToAnchored(screen) is var at ? GetCoordinate(at.X, at.Y) : NoneCell;

    public Node CellNode(Coord cell) => cells[cell.x, cell.y];

    public Coord GetCenterCell() => new(Cols / 2, Rows / 2);

    /// <summary>The occupied cells in reading order, with their items.</summary>
    public IEnumerable<(Coord Cell, MergeItem Item)> Occupied() =>
        _occupiedCells.OrderBy(pair => pair.Key.y).ThenBy(pair => pair.Key.x).Select(pair => (pair.Key, pair.Value));

    public Coord? CellOf(MergeItem item) => _occupiedCells.FirstOrDefault(pair => pair.Value == item) is { Value: not null } found ? found.Key : null;

    /// <summary>Puts a new item in a cell, where it grows in.</summary>
    public void AttachItem(int row, int col, MergeItem item)
    {
        var cell = new Coord(col, row);
        if (IsOutOfBound(cell))
        {
            Log.Warning($"[GridManager] {cell} is off the board");
            return;
        }

        Place(cell, item);
        if (item.itemData is { } data)
            OnUpdatePlacedItemByPosition?.Invoke(cell, data);
        item.PopIn();
        OnGridChanged?.Invoke();
    }

    /// <summary>Puts a new item in a cell, and lets it jump there from another.</summary>
    public void AttachItem(Coord from, Coord to, MergeItem item)
    {
        if (IsOutOfBound(from) || IsOutOfBound(to))
        {
            Log.Warning($"[GridManager] {(IsOutOfBound(from) ? from : to)} is off the board");
            return;
        }

        Place(to, item);
        item.Node.JumpTo(Offset(from, to), Vector3.Zero, .3f);
        if (item.itemData is { } data)
            OnUpdatePlacedItemByPosition?.Invoke(to, data);
        OnGridChanged?.Invoke();
    }

    public void OccupyCell(Coord cell, MergeItem item)
    {
        _occupiedCells[cell] = item;
        OnGridChanged?.Invoke();
    }

    public void FreeCell(Coord cell)
    {
        _occupiedCells.Remove(cell);
        OnClearPlacedItem?.Invoke(cell);
        OnGridChanged?.Invoke();
    }

    /// <summary>Moves an item to an empty cell.</summary>
    public bool MoveItem(Coord from, Coord to)
    {
        if (IsOutOfBound(from) || IsOutOfBound(to) || GetItemAt(from) is not { } item)
        {
            Log.Warning($"[GridManager] cannot move {from} -> {to}");
            return false;
        }

        if (IsCellOccupied(to))
        {
            Log.Info($"[GridManager] {to} is taken");
            return false;
        }

        _occupiedCells.Remove(from);
        Place(to, item);
        Slide(item, from, to);
        OnClearPlacedItem?.Invoke(from);
        OnUpdatePlacedItemByPosition?.Invoke(to, item.itemData!);
        OnGridChanged?.Invoke();
        OnMoved?.Invoke();
        return true;
    }

    /// <summary>Exchanges the items of two occupied cells.</summary>
    public void SwapCell(Coord from, Coord to)
    {
        if (IsOutOfBound(from) || IsOutOfBound(to) || GetItemAt(from) is not { } first || GetItemAt(to) is not { } second)
        {
            Log.Warning($"[GridManager] cannot swap {from} <-> {to}");
            return;
        }

        Place(to, first);
        Place(from, second);
        Slide(first, from, to);
        Slide(second, to, from);
        OnUpdatePlacedItemByPosition?.Invoke(to, first.itemData!);
        OnUpdatePlacedItemByPosition?.Invoke(from, second.itemData!);
        OnGridChanged?.Invoke();
    }

    /// <summary>Offers the item of one cell to the item of another: they merge, swap, or the first goes back.</summary>
    public MergeManager.EState TryMergeItems(Coord from, Coord to, out ItemData? mergedData)
    {
        mergedData = null;
        if (GetItemAt(from) is not { } dragged || GetItemAt(to) is not { } target)
        {
            Log.Warning($"[GridManager] {from} or {to} holds nothing to merge");
            return MergeManager.EState.None;
        }

        var before = target.itemData;
        var state = mergeManager.TryMerge(dragged, target, from, to);
        switch (state)
        {
            case MergeManager.EState.Swap:
                SwapCell(from, to);
                break;
            case MergeManager.EState.Merge when GetItemAt(to)?.itemData is { } made:
                mergedData = before;
                CheckAdjacentCellsForBoxUnlock(to);
                OnClearPlacedItem?.Invoke(from);
                OnUpdatePlacedItemByPosition?.Invoke(to, made);
                OnMerged?.Invoke(to, made);
                break;
        }

        _hintSystem?.ResetHint();
        OnOperationStateChanged?.Invoke(state);
        return state;
    }

    /// <summary>A merge opens the boxes of its four neighbours.</summary>
    public void CheckAdjacentCellsForBoxUnlock(Coord cell)
    {
        foreach (var direction in Directions)
        {
            var neighbour = new Coord(cell.x + direction.x, cell.y + direction.y);
            if (GetItemAt(neighbour) is { IsBoxLocked: true } boxed)
            {
                boxed.UnlockBox();
                OnBoxUnlock?.Invoke(neighbour);
            }
        }
    }

    /// <summary>The first empty cell in reading order, or <see cref="NoneCell"/> on a full board.</summary>
    public Coord FindEmptyCell()
    {
        for (var y = 0; y < Rows; y++)
        {
            for (var x = 0; x < Cols; x++)
            {
                if (!IsCellOccupied(new Coord(x, y)))
                    return new Coord(x, y);
            }
        }

        return NoneCell;
    }

    /// <summary>
    /// The empty cell nearest to a cell, ring by ring; within a ring by column, then by row. The rings reach every cell of
    /// the board, so that a paid spawn finds a place whenever there is one.
    /// </summary>
    public Coord FindEmptyCell(Coord cell)
    {
        for (var d = 1; d <= Rows + Cols; d++)
        {
            for (var dx = -d; dx <= d; dx++)
            {
                for (var dy = -d; dy <= d; dy++)
                {
                    var candidate = new Coord(cell.x + dx, cell.y + dy);
                    if (Math.Abs(dx) + Math.Abs(dy) == d && !IsOutOfBound(candidate) && !IsCellOccupied(candidate))
                        return candidate;
                }
            }
        }

        return NoneCell;
    }

    /// <summary>At most one pair of equal items that could be dropped one on the other.</summary>
    public List<(Coord, Coord)> FindMergeablePairs()
    {
        var items = Occupied().ToList();
        foreach (var (a, first) in items)
        {
            foreach (var (b, second) in items)
            {
                if (a != b && first.CanBeMerged() && second.CanBeMerged() && !(first.IsLocked && second.IsLocked) && first.IsMatch(second))
                    return [(a, b)];
            }
        }

        return [];
    }

    public bool HasItemByTableId(int tableId, int level) =>
        _occupiedCells.Values.Any(item => item.TableId == tableId && item.Level == level);

    public void UpdateSelectedMergeItem(MergeItem? item, bool selected)
    {
        if (item is not null)
        {
            item.SetSelected(selected);
            OnSelected?.Invoke(item);
        }
        else
        {
            SelectedMergeItem?.SetSelected(selected);
        }

        SelectedMergeItem = item;
    }

    /// <summary>Takes an item off the board for good.</summary>
    public void Remove(Coord cell)
    {
        if (GetItemAt(cell) is not { } item)
            return;
        if (SelectedMergeItem == item)
            UpdateSelectedMergeItem(null, false);
        FreeCell(cell);
        item.Node.Destroy();
    }

    void Place(Coord cell, MergeItem item)
    {
        _occupiedCells[cell] = item;
        item.Tapped ??= tapped => ItemTapped?.Invoke(tapped);
        item._dragDrop._gridManager = this;
        item.Node.SetParent(cells[cell.x, cell.y]);
        item.Node.Scale = Vector2.One;
        item.Node.LocalPosition = Vector3.Zero;
    }

    static void Slide(MergeItem item, Coord from, Coord to) => item.Node.MoveTo(Offset(from, to), Vector3.Zero, .2f);

    /// <summary>Where a cell lies as seen from another; rows go down the screen.</summary>
    static Vector3 Offset(Coord from, Coord to) => new((from.x - to.x) * CellSide, (to.y - from.y) * CellSide, 0);
}
