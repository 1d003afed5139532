namespace Game.UI.Scrolling;

/// <summary>
/// Shows only those children of its scroll area's content that are near the view. They must be of one size, in a row, a
/// column or a grid.
/// </summary>
public sealed class SliderWindow : Component
{
    public enum FilterMode
    {
        Scale,

        /// <summary>Deactivates, so that the hidden children give up their room.</summary>
        Visible,
    }

    /// <summary>How many children are shown on each side of the first one in view.</summary>
    public required int size;

    public FilterMode filterMode;

    int head;
    int oldHead = -1;

    ScrollArea Scroll => field ??= Node.Get<ScrollArea>();
    Node Content => Scroll.Content;
    Vector2 Cell => Content.Children is [var first, ..] ? first.Box.Size : Vector2.One;

    /// <summary>To be called after every change of the content's children.</summary>
    public void Refresh()
    {
        Node.RebuildLayout();
        oldHead = -1;
        Scroll.Changed -= OnScrolled;
        Scroll.Changed += OnScrolled;
        FilterRange(0, Content.Children.Count, show: false);
        OnScrolled(Scroll.Position);
    }

    /// <summary>From one child to the next, along the list.</summary>
    public float GetSpacing() =>
        Cell[(int)Scroll.Axis] + (Content.Find<GridLayout>()?.Spacing ?? Content.Get<LinearLayout>().Spacing);

    public bool Dirty() => head != oldHead;

    public void Filter(Node child, bool show)
    {
        if (filterMode == FilterMode.Visible)
            child.Active = show;
        else
            child.Scale = show ? Vector2.One : Vector2.Zero;
    }

    void OnScrolled(float position)
    {
        var extent = Content.Box.Size;
        var passed = Scroll.Axis == Axis.Horizontal ? extent.X * position : extent.Y * (1 - position);
        var abreast = Content.Find<GridLayout>() is null ? 1 : (int)(extent.X / Cell.X);
        head = Math.Clamp((int)(passed / GetSpacing()) * abreast, 0, Content.Children.Count);
        if (!Dirty())
            return;

        FilterRange(head - 2 * size, head - size, show: false);
        FilterRange(head + size, head + 2 * size, show: false);
        FilterRange(head - size, head + size, show: true);
        oldHead = head;
    }

    void FilterRange(int first, int end, bool show)
    {
        for (var index = Math.Max(first, 0); index < Math.Min(end, Content.Children.Count); index++)
            Filter(Content.Children[index], show);
    }
}
