namespace Game.UI.Scrolling;

/// <summary>Scrolls the list that it is on or in to an item, the first time it is asked and never again.</summary>
public abstract class ScrollViewForward : Component
{
    const int FarthestCell = 999;

    public float duration = .1f;

    /// <summary>How many cells stay in view before the item.</summary>
    public int cellOffset;

    bool active = true;

    public void MoveTo(int index)
    {
        if (!active)
            return;

        active = false;
        Node.RebuildLayout();
        var scroll = Node.FindAbove<ScrollArea>() ?? throw new InvalidOperationException($"{Node.Path} is in no scroll area.");
        var target = OffsetOf(Math.Clamp(index - cellOffset, 0, FarthestCell), scroll);
        Node.TweenValue(() => scroll.Offset, offset => scroll.Offset = offset, target, duration);
    }

    protected abstract float OffsetOf(int cells, ScrollArea scroll);
}
