namespace Engine.Widgets;

/// <summary>
/// A row from the left or a column from the top. Children take the size they want, growing ones share what is left, and
/// those without a fixed size give way when there is too little. Across the axis they stand by their anchors.
/// </summary>
public sealed class LinearLayout(Axis axis) : Component, ILayout
{
    // The children that take room, and the length each is given, the first count of them.
    Box[] boxes = [];
    float[] lengths = [];
    int count;

    public Axis Axis => axis;

    public float Spacing { get; set; }

    /// <summary>Where spare room leaves the children: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; }

    float Gaps => Spacing * Math.Max(0, count - 1);

    public Vector2 Measure(float width)
    {
        Share(width, axis == Axis.Horizontal ? width : float.PositiveInfinity, grow: false);
        var (along, across) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var (box, length) = (boxes[i], lengths[i]);
            along += length;
            across = Math.Max(across, axis == Axis.Horizontal ? box.Measure(length).Y : box.Measure(width).X);
        }

        return axis == Axis.Horizontal ? new Vector2(along + Gaps, across) : new Vector2(across, along + Gaps);
    }

    public void Arrange(Rect area)
    {
        var cursor = Share(area.Width, area.Size[(int)axis], grow: true) * Justify;
        for (var i = 0; i < count; i++)
        {
            var (box, length) = (boxes[i], lengths[i]);
            box.PlaceIn(axis == Axis.Horizontal
                ? area with { X = area.X + cursor, Width = length }
                : area with { Y = area.Top - cursor - length, Height = length });
            cursor += length + Spacing;
        }
    }

    /// <summary>Gives each child its length and answers the room that is still spare.</summary>
    float Share(float width, float room, bool grow)
    {
        var children = Node.ChildSpan;
        if (boxes.Length < children.Length)
            (boxes, lengths) = (new Box[children.Length], new float[children.Length]);
        else
            Array.Clear(boxes, 0, count);
        count = 0;
        var (used, shares, flexible) = (0f, 0f, 0f);
        foreach (var child in children)
        {
            if (child.Box is not { TakesRoom: true } box)
                continue;
            var length = grow && box.Grow > 0 ? 0 : box.Measure(width)[(int)axis];
            (boxes[count], lengths[count]) = (box, length);
            count++;
            used += length;
            shares += box.Grow;
            flexible += CanGiveWay(box) ? length : 0;
        }

        var spare = room - used - Gaps;
        var growers = 0f;
        for (var i = 0; i < count; i++)
            growers += boxes[i].Grow > 0 ? lengths[i] : 0;

        // Growing children give way first, since they would be the ones to get less room in the end.
        var fromGrowers = spare < 0 && growers > 0 ? Math.Min(1, -spare / growers) : 0;
        var fromOthers = spare + growers < 0 && flexible > 0 ? Math.Min(1, -(spare + growers) / flexible) : 0;
        for (var i = 0; i < count; i++)
        {
            var box = boxes[i];
            if (box.Grow > 0)
                lengths[i] = grow ? Math.Max(0, spare) * box.Grow / shares : lengths[i] * (1 - fromGrowers);
            else if (CanGiveWay(box))
                lengths[i] *= 1 - fromOthers;
        }

        return shares > 0 ? 0 : Math.Max(0, spare);
    }

    bool CanGiveWay(Box box) => box.Grow == 0 && (axis == Axis.Horizontal ? box.Width : box.Height) is null;
}
