namespace Game.UI.Scrolling;

/// <summary>Scrolls once to an item of a list whose cells are all as large as its first.</summary>
public sealed class UIScrollViewForward : ScrollViewForward
{
    public float paddingOffset = Theme.Gap;

    protected override float OffsetOf(int cells, ScrollArea scroll)
    {
        var cell = scroll.Content.Children is [var first, ..] ? first.Box.Size[(int)scroll.Axis] : 0;
        return (cell + paddingOffset) * cells - 2 * paddingOffset;
    }
}
