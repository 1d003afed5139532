namespace Game.Minigames.Merge;

/// <summary>
/// Turns a board item's drag into a board operation: dropped on an empty cell it moves there, on another item it merges,
/// swaps or comes back, and anywhere off the board it comes back. The item's picture follows the pointer meanwhile.
/// </summary>
public sealed class DragDrop : Component
{
    const float PulseFactor = 1.2f;
    const float PulseSeconds = .5f;

    Coord _startCoordinate;
    int _originalSiblingIndex;
    Tween? _pulsingEffectHandle;
    ItemData? _mergedItemData;

    public required DragItem dragItem { get; init; }
    public required MergeItem item { get; init; }

    /// <summary>The board the item stands on; it tells the item when placing it.</summary>
    public GridManager? _gridManager { get; set; }

    HintSystem? _hintSystem => _gridManager?._hintSystem;

    /// <summary>What the item dropped on was before it merged, when the last drop merged.</summary>
    public ItemData? MergedItemData => _mergedItemData;

    /// <summary>Switches both dragging and the item's drop handling on or off.</summary>
    public bool CanDrag
    {
        get => dragItem.Enabled;
        set => dragItem.Enabled = value;
    }

    protected override void OnCreate()
    {
        dragItem.DragBegan = _ => OnBeginDrag();
        dragItem.DragEnded = ended => OnEndDrag(ended.Taken);
    }

    /// <summary>Stops any hint and makes the item in the cell the selection.</summary>
    public void SelectItem(Coord cell)
    {
        if (_gridManager is null)
            return;
        _hintSystem?.ResetHint();
        UnselectItem();
        _gridManager.UpdateSelectedMergeItem(_gridManager.GetItemAt(cell), true);
    }

    public void UnselectItem() => _gridManager?.UpdateSelectedMergeItem(null, false);

    public void RestoreSiblingIndex() => Node.SiblingIndex = _originalSiblingIndex;

    void OnBeginDrag()
    {
        if (_gridManager?.CellOf(item) is not { } start)
            return;
        _startCoordinate = start;
        SelectItem(start);
        _originalSiblingIndex = Node.SiblingIndex;
        Node.SiblingIndex = Node.Parent?.Children.Count - 1 ?? 0;
        _pulsingEffectHandle.Cancel();
        _pulsingEffectHandle = item.MainBody.CreatePulsingEffect(PulseFactor, PulseSeconds);
    }

    void OnEndDrag(bool taken)
    {
        _pulsingEffectHandle.Cancel();
        _pulsingEffectHandle = null;
        if (!item.Node.IsDestroyed)
            item.MainBody.Scale = Vector2.One;
        RestoreSiblingIndex();
        if (!taken)
            HandleOutOfBound(_startCoordinate);
    }

    /// <summary>A board cell took the drop.</summary>
    public void OnDropped(Coord target)
    {
        if (_gridManager is null || _gridManager.CellOf(item) is not { } start || start == target)
            return;
        _startCoordinate = start;
        if (_gridManager.IsOutOfBound(target))
            HandleOutOfBound(target);
        else if (_gridManager.IsCellOccupied(target))
            HandleOccupiedCell(target);
        else
            HandleFreeCell(target);
    }

    /// <summary>Dropped off the board: the picture flies home and the item keeps its cell.</summary>
    public void HandleOutOfBound(Coord cell)
    {
        if (_gridManager is null || item.Node.IsDestroyed)
            return;
        _gridManager.OccupyCell(_startCoordinate, item);
        Log.Info($"[DragDrop] dropped off the board at {cell}");
    }

    public void HandleOccupiedCell(Coord cell)
    {
        var state = _gridManager!.TryMergeItems(_startCoordinate, cell, out _mergedItemData);
        Log.Info($"[DragDrop] offered to {cell}: {state}");
        switch (state)
        {
            case MergeManager.EState.Back:
                _gridManager.OccupyCell(_startCoordinate, item);
                item.Refuse();
                GameSoundEvent.Play(GameSoundEvent.ESoundId.MoveAbort);
                break;
            case MergeManager.EState.Merge:
                UnselectItem();
                GameSoundEvent.Play(GameSoundEvent.ESoundId.Merged);
                break;
            case MergeManager.EState.Swap:
                GameSoundEvent.Play(GameSoundEvent.ESoundId.MoveSuccess);
                break;
            default:
                item.Refuse();
                GameSoundEvent.Play(GameSoundEvent.ESoundId.MoveAbort);
                break;
        }
    }

    /// <summary>Dropped on an empty cell: the item slides there.</summary>
    public void HandleFreeCell(Coord cell)
    {
        if (_gridManager!.MoveItem(_startCoordinate, cell))
            Log.Info($"[DragDrop] moved to {cell}");
    }

    protected override void OnDestroy() => _pulsingEffectHandle.Cancel();
}
