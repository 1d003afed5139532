namespace Game.UI.Layouts;

/// <summary>Rows of a fixed capacity that come as items are added and go as they are taken from the end.</summary>
public sealed class MultiHorizontal : Component
{
    public required Template<CustomHorizontal> horizontalEntity;
    public required Template underlineEntity;
    public required Node content;

    /// <summary>Puts a separator before every row but the first.</summary>
    public bool each;

    readonly List<CustomHorizontal> rows = [];

    /// <summary>A column of equally divided rows, to be put in a scroll area.</summary>
    public static MultiHorizontal Build(int capacity, bool separators = false)
    {
        // Said here rather than at the first item, which would only find out inside a row's template.
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        var column = Ui.Column().Named("Rows");
        return column.Add(new MultiHorizontal
        {
            horizontalEntity = new(() => Ui.Grid(capacity).Named("Row").Add(new CustomHorizontal(capacity))),
            underlineEntity = new(() => Ui.Shape(Theme.Track).Height(4).Named("Separator")),
            content = column,
            each = separators,
        });
    }

    public void Add(Node item)
    {
        if (rows is not [.., var last] || last.Full())
        {
            var separator = each && rows.Count > 0 ? CreateUnderline() : null;
            Create().Parent = separator;
        }

        item.SetParent(rows[^1].Node);
        item.Scale = Vector2.One;
        rows[^1].Increase();
    }

    /// <summary>Destroys the last item.</summary>
    public new void Remove()
    {
        if (rows is not [.., var row])
            return;

        row.Remove();
        if (row.Decrease() > 0)
            return;

        row.Parent?.Destroy();
        row.Node.Destroy();
        rows.Remove(row);
    }

    public void Clear()
    {
        content.DestroyChildren();
        rows.LastOrDefault()?.Clear();
        rows.Clear();
    }

    public int Size() => content.FindAllBelow<CustomHorizontal>().Sum(row => row.Items.Count());

    public bool Empty() => Size() == 0;

    public CustomHorizontal Create()
    {
        rows.Add(horizontalEntity.Instantiate(content));
        return rows[^1];
    }

    public Node CreateUnderline() => underlineEntity.Instantiate(content);
}
