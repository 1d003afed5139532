namespace Engine.Widgets;

/// <summary>
/// The content of a vertical <see cref="ScrollArea"/> for a long list: only the cells in view exist, and they are reused as
/// it scrolls.
/// </summary>
public sealed class VirtualGrid(int columns, float rowHeight, Template cell) : Component, ILayout
{
    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spare = new();
    Action<Node, int>? bind;
    (int First, int End) range;

    public float Spacing { get; set; }

    public int Count { get; private set; }

    /// <summary>Whether every item has a cell, as of the last frame.</summary>
    public bool IsAllInView => shown.Count == Count;

    float Pitch => rowHeight + Spacing;

    /// <summary>
    /// Shows so many items; <paramref name="fill"/> is called with a cell and an index whenever one comes into view.
    /// </summary>
    public void Show(int count, Action<Node, int> fill)
    {
        (Count, bind) = (count, fill);
        ShowRange((0, 0));
        Node.InvalidateLayout();
    }

    /// <summary>Lengthens the list, and leaves the cells in view as they are.</summary>
    public void Extend(int count)
    {
        Count = Math.Max(Count, count);
        Node.InvalidateLayout();
    }

    public Vector2 Measure(float width) => new(0, Math.Max(0, (Count + columns - 1) / columns * Pitch - Spacing));

    public void Arrange(Rect area)
    {
        var width = (area.Width - Spacing * (columns - 1)) / columns;
        foreach (var (index, node) in shown)
        {
            var (row, column) = Math.DivRem(index, columns);
            node.Box.PlaceIn(new Rect(area.X + column * (width + Spacing), area.Top - rowHeight - row * Pitch, width, rowHeight));
        }
    }

    protected override void OnLateUpdate()
    {
        if (Node.FindAbove<ScrollArea>() is not { } scroll)
            return;
        Node.RebuildLayout();
        var firstRow = Math.Max(0, (int)((scroll.Offset - Spacing * 2) / Pitch));
        var endRow = (int)((scroll.Offset + scroll.ViewLength) / Pitch) + 1;
        var wanted = (Math.Min(Count, firstRow * columns), Math.Min(Count, endRow * columns));
        if (wanted != range)
            ShowRange(wanted);
    }

    void ShowRange((int First, int End) wanted)
    {
        (var old, range) = (range, wanted);

        // Last first, so that a list shown anew has the same cells in the same places and a click in progress is not lost.
        for (var index = old.End - 1; index >= old.First; index--)
        {
            if ((index >= range.First && index < range.End) || !shown.Remove(index, out var node))
                continue;
            node.Active = false;
            spare.Push(node);
        }

        for (var index = range.First; index < range.End; index++)
        {
            if (shown.ContainsKey(index))
                continue;
            var node = shown[index] = spare.TryPop(out var reused) ? reused : cell.Instantiate(Node);
            node.Active = true;
            bind?.Invoke(node, index);
        }
    }
}
