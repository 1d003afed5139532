namespace Engine.Core;

/// <summary>
/// A node's rectangle under a canvas. By default it fills its parent. Along an axis with a fixed size it takes that size;
/// along one whose two anchors meet it takes the size of its content.
/// </summary>
public sealed class Box
{
    readonly Node node;
    Vector2 size;
    Vector2 measured;
    float measuredFor = float.NaN;

    internal Box(Node node) => this.node = node;

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    // What few boxes set, in an object of its own that the first of them makes: 48 bytes of each of some seven hundred
    // boxes in a town, where fewer than one in five sets any of them.
    Spacing? spacing;

    Spacing Spaced => spacing ??= new();

    public Vector2 MinSize
    {
        get => spacing?.MinSize ?? default;
        set
        {
            if (!MinSize.Equals(value))
                Change(ref Spaced.MinSize, value);
        }
    }

    public float MaxWidth
    {
        get => spacing?.MaxWidth ?? float.PositiveInfinity;
        set
        {
            if (!MaxWidth.Equals(value))
                Change(ref Spaced.MaxWidth, value);
        }
    }

    /// <summary>The bottom left of the part of the parent that this box stands in, from 0 to 1.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point of this box, from 0 to 1, that meets the same point of its anchor area.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = new(.5f);

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The point of this box, from 0 to 1, that is the node's position and that it scales and turns around.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(.5f);

    public Insets Margin
    {
        get => spacing?.Margin ?? default;
        set
        {
            if (!Margin.Equals(value))
                Change(ref Spaced.Margin, value);
        }
    }

    public Insets Padding
    {
        get => spacing?.Padding ?? default;
        set
        {
            if (!Padding.Equals(value))
                Change(ref Spaced.Padding, value);
        }
    }

    /// <summary>This box's share of the room left over in a row or column.</summary>
    public float Grow
    {
        get => spacing?.Grow ?? 0;
        set
        {
            if (!Grow.Equals(value))
                Change(ref Spaced.Grow, value);
        }
    }

    /// <summary>Stands by its anchors on the parent's whole rectangle and takes no room, like a badge on a corner.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>The size after layout; setting it fixes both axes.</summary>
    public Vector2 Size
    {
        get => new(Width ?? size.X, Height ?? size.Y);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>In the node's own space.</summary>
    public Rect Bounds => new(-Size * Pivot, Size);

    public Rect WorldBounds
    {
        get
        {
            node.RebuildLayout();
            return Bounds.Transformed(node.WorldMatrix);
        }
    }

    internal bool IsDirty { get; private set; } = true;

    /// <summary>Whether a row, column or grid makes room for this box.</summary>
    internal bool TakesRoom => node.Active && !Floats;

    /// <summary>The room that this box wants, margin included, when at most this width is on offer.</summary>
    public Vector2 Measure(float width)
    {
        if (width == measuredFor)
            return measured;
        var wanted = Size;
        if (Width is null || Height is null)
        {
            var content = MeasureContent((Width ?? Math.Min(width - Margin.Size.X, MaxWidth)) - Padding.Size.X);
            content = Vector2.Max(content + Padding.Size, MinSize);
            wanted = new Vector2(Width ?? Math.Min(content.X, MaxWidth), Height ?? content.Y);
        }

        measuredFor = width;
        return measured = wanted + Margin.Size;
    }

    /// <summary>Stands this box by its anchors in an area of its parent, and lays out what it holds.</summary>
    public void PlaceIn(Rect area)
    {
        var slot = new Rect(area.Min + area.Size * AnchorMin, area.Size * (AnchorMax - AnchorMin));
        var hugsX = AnchorMin.X == AnchorMax.X;
        var hugsY = AnchorMin.Y == AnchorMax.Y;
        var offered = Floats && hugsX ? float.PositiveInfinity : area.Width;
        var width = hugsX || Width is not null ? Measure(offered).X : Math.Min(slot.Width, MaxWidth + Margin.Size.X);
        var height = hugsY || Height is not null ? Measure(hugsX ? offered : width).Y : slot.Height;
        var outer = new Vector2(width, height);
        Place(new Rect(slot.Min + (slot.Size - outer) * Align + Offset, outer).Inset(Margin));
    }

    /// <summary>Gives this box an exact rectangle of its parent, and lays out what it holds.</summary>
    public void Place(Rect rect)
    {
        node.LayoutOrigin = rect.Min + rect.Size * Pivot;
        if (!IsDirty && size == rect.Size)
            return;
        size = rect.Size;
        IsDirty = false;

        var layout = node.Find<ILayout>();
        var inner = Bounds.Inset(Padding);
        layout?.Arrange(inner);
        foreach (var each in node.ChildSpan)
        {
            if (each is { Active: true, Box: var child } && (child.Floats || layout is null))
                child.PlaceIn(child.Floats ? Bounds : inner);
        }
    }

    internal void MarkDirty()
    {
        IsDirty = true;
        measuredFor = float.NaN;
    }

    Vector2 MeasureContent(float width)
    {
        if (node.Find<ILayout>() is { } layout)
            return layout.Measure(width);
        var content = node.Find<IMeasurable>()?.Measure(width) ?? Vector2.Zero;
        foreach (var each in node.ChildSpan)
        {
            if (each.Box is { TakesRoom: true } child)
                content = Vector2.Max(content, child.Measure(width));
        }

        return content;
    }

    // Compared by the setting's own equality: the class library's comparers over each kind of setting were a family of
    // types over each.
    void Change<T>(ref T setting, T value) where T : struct, IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        node.InvalidateLayout();
    }

    sealed class Spacing
    {
        public Vector2 MinSize;
        public float MaxWidth = float.PositiveInfinity;
        public Insets Margin;
        public Insets Padding;
        public float Grow;
    }

    void Change(ref float? setting, float? value)
    {
        if (setting.HasValue == value.HasValue && setting.GetValueOrDefault().Equals(value.GetValueOrDefault()))
            return;
        setting = value;
        node.InvalidateLayout();
    }
}
