namespace Game.UI.Scrolling;

/// <summary>Scrolls once to an item of a row whose cells are a known distance apart.</summary>
public sealed class UIHorizontalScrollViewForward : ScrollViewForward
{
    public required float cellSize;

    protected override float OffsetOf(int cells, ScrollArea scroll) => cellSize * cells;
}
