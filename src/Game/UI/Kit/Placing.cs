namespace Game.UI.Kit;

/// <summary>
/// The chained calls that size and place a widget. Left alone, a widget fills the room it is given. They set the node
/// directly: a lambda here made a class of its own for every kind of widget it was called on.
/// </summary>
public static class Placing
{
    public static T Size<T>(this T item, float width, float height) where T : IHasNode => item.Width(width).Height(height);

    public static T Size<T>(this T item, float side) where T : IHasNode => item.Size(side, side);

    public static T Width<T>(this T item, float width) where T : IHasNode
    {
        item.Node.Box.Width = width;
        return item;
    }

    public static T Height<T>(this T item, float height) where T : IHasNode
    {
        item.Node.Box.Height = height;
        return item;
    }

    public static T MinSize<T>(this T item, float width, float height = 0) where T : IHasNode
    {
        item.Node.Box.MinSize = new Vector2(width, height);
        return item;
    }

    public static T MaxWidth<T>(this T item, float width) where T : IHasNode
    {
        item.Node.Box.MaxWidth = width;
        return item;
    }

    /// <summary>Drops a fixed size, so that the widget fills its room again.</summary>
    public static T Unsized<T>(this T item) where T : IHasNode
    {
        var box = item.Node.Box;
        (box.Width, box.Height) = (null, null);
        return item;
    }

    /// <summary>Takes a share of the spare room in a row or column.</summary>
    public static T Grow<T>(this T item, float share = 1) where T : IHasNode
    {
        item.Node.Box.Grow = share;
        return item;
    }

    /// <summary>Stands at its own size inside an <see cref="Anchor"/> of its room, shifted right and up.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0, float y = 0) where T : IHasNode
    {
        var box = item.Node.Box;
        box.AnchorMin = box.AnchorMax = box.Align = anchor;
        box.Offset = new Vector2(x, y);
        return item;
    }

    /// <summary>Sits with its middle on an <see cref="Anchor"/> of its parent and takes no room, like a badge.</summary>
    public static T Pin<T>(this T item, Vector2 anchor, float x = 0, float y = 0) where T : IHasNode
    {
        item.At(anchor, x, y).Float().Node.Box.Align = Anchor.Center;
        return item;
    }

    /// <summary>Runs the whole width at its own height, along the top, the middle or the bottom.</summary>
    public static T Along<T>(this T item, Vector2 edge, float y = 0) where T : IHasNode
    {
        var box = item.At(edge, 0, y).Node.Box;
        (box.AnchorMin, box.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return item;
    }

    /// <summary>Takes no room and ignores its parent's padding and layout.</summary>
    public static T Float<T>(this T item) where T : IHasNode
    {
        item.Node.Box.Floats = true;
        return item;
    }

    public static T Pad<T>(this T item, Insets padding) where T : IHasNode
    {
        item.Node.Box.Padding = padding;
        return item;
    }

    public static T Pad<T>(this T item, float horizontal, float vertical) where T : IHasNode =>
        item.Pad(Insets.Symmetric(horizontal, vertical));

    public static T Margin<T>(this T item, Insets margin) where T : IHasNode
    {
        item.Node.Box.Margin = margin;
        return item;
    }

    /// <summary>The distance between the children of a row, column or grid.</summary>
    public static Node Gap(this Node node, float gap)
    {
        node.Find<LinearLayout>()?.Spacing = gap;
        node.Find<GridLayout>()?.Spacing = gap;
        return node;
    }

    /// <summary>Gathers the children of a row or column in its middle.</summary>
    public static Node Centered(this Node node)
    {
        node.Get<LinearLayout>().Justify = .5f;
        return node;
    }

    /// <summary>Draws a shape behind what the node holds. It stops the pointer.</summary>
    public static Node On(this Node node, ShapeStyle style) => node.With(new Shape(style) { Hittable = true });

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    /// <summary>For text that a player wrote: tags in it are shown, not obeyed.</summary>
    public static Label Verbatim(this Label label)
    {
        label.ReadsTags = false;
        return label;
    }
}
