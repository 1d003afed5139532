namespace Game.Minigames.Merge;

/// <summary>Decides what a drop of one item on another does: back, swap, or merge into the next level of the chain.</summary>
public sealed class MergeManager : Component
{
    public enum EState
    {
        None = 0,
        Back = 1,
        Merge = 2,
        Swap = 3,
    }

    public required MergeTableManager _mergeTableManager { get; init; }

    public GridManager? _gridManager { get; set; }

    public MergeGameTaskManager? _taskManager { get; set; }

    /// <summary>Makes the node of a new item.</summary>
    public Func<MergeItem> _itemTemplate { get; init; } = MergeItem.Build;

    /// <summary>Told of each merge, by the order list.</summary>
    public Action<EState>? onMergeStateChanged { get; set; }

    /// <param name="a">The dragged item.</param>
    /// <param name="b">The item it was dropped on.</param>
    public EState TryMerge(MergeItem? a, MergeItem? b, Coord from, Coord to)
    {
        if (!ValidateItems(a, b, out var refused))
            return refused;
        return CheckSwapConditions(a!, b!) is EState.Swap ? EState.Swap : PerformMerge(a!, b!, from, to);
    }

    /// <summary>Both items are there, and the one dropped on can take a merge.</summary>
    public static bool ValidateItems(MergeItem? a, MergeItem? b, out EState state)
    {
        state = EState.Back;
        if (a is null || b is null)
        {
            Log.Warning("[MergeManager] the dragged or the target item is missing");
            return false;
        }

        if (b.IsSpawn || b.IsBoxLocked)
        {
            Log.Info("[MergeManager] the target cannot take a merge");
            return false;
        }

        state = EState.None;
        return true;
    }

    /// <summary>Different items change places; an equal item, or any item dropped on a locked one, goes on to the merge.</summary>
    public static EState CheckSwapConditions(MergeItem a, MergeItem b)
    {
        if (b.IsLocked)
        {
            Log.Info("[MergeManager] a locked item never changes places");
            return EState.Merge;
        }

        if (a.IsMatch(b))
            return EState.Merge;
        Log.Info(a.TableId != b.TableId ? "[MergeManager] different chains change places" : "[MergeManager] different levels change places");
        return EState.Swap;
    }

    public EState PerformMerge(MergeItem a, MergeItem b, Coord from, Coord to)
    {
        if (!a.IsMatch(b))
            return EState.Back;
        var (tableId, level) = (b.TableId, b.Level);

        // The top level of a chain is never made, so its two highest levels never merge.
        if (!_mergeTableManager.HasNextLevel(tableId, level + 1))
            return Refused($"[MergeManager] chain {tableId} has nothing above level {level + 1}");
        if (_mergeTableManager.GetItem(tableId, level + 1) is not { } made)
            return Refused($"[MergeManager] chain {tableId} has no level {level + 1}");
        if (!a.CanBeMerged() || !b.CanBeMerged())
            return Refused("[MergeManager] these items cannot merge");

        _gridManager!.FreeCell(from);
        _gridManager.FreeCell(to);
        a.Node.Destroy();
        b.Node.Destroy();
        CreateNewItem(made, to);
        Log.Info($"[MergeManager] made chain {tableId} level {level + 1}");
        _taskManager?.OnStageItemsChanged();
        onMergeStateChanged?.Invoke(EState.Merge);
        return EState.Merge;
    }

    public void CreateNewItem(ItemData data, Coord cell)
    {
        var item = _itemTemplate();
        item.SetData(data, isLocked: false, isBoxLocked: false);
        _gridManager!.AttachItem(cell.y, cell.x, item);
        _gridManager.OccupyCell(cell, item);
        Sparkle(item);
    }

    EState Refused(string why)
    {
        Log.Info(why);
        _taskManager?.OnStageItemsChanged();
        return EState.Back;
    }

    /// <summary>A ring of light that bursts from a freshly merged item.</summary>
    static void Sparkle(MergeItem item)
    {
        var burst = Ui.Shape(new ShapeStyle(new Color(0, 0, 0, 0), 99) { Outline = Theme.Gold, OutlineWidth = 5 }).Named("Burst").Size(MergeItem.Size).Float();
        burst.Node.SetParent(item.Node);
        burst.Node.TweenScale(1.8f, .4f).Ease(Ease.OutQuad);
        burst.Node.TweenAlpha(0, .4f).OnComplete(burst.Node.Destroy);
    }
}
