/*
 * Places a node's children in cells of one common size. Measure and Arrange share ColumnWidth and
 * MeasureCells, so for the same width both reckon with the same cell height.
 */
namespace Engine.Widgets;

/// <summary>Equal columns across the width, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns) : Component, ILayout
{
    public float Spacing { get; set; }

    /// <summary>Without it, every row is as tall as the tallest child.</summary>
    public float? RowHeight { get; set; }

    public Vector2 Measure(float width)
    {
        var (cell, count) = MeasureCells(ColumnWidth(width));
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        // Each cell brings its own gap, so the last one is taken off; with no children that alone
        // would make the height negative.
        return Vector2.Max(cells * (cell + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    public void Arrange(Rect area)
    {
        var width = ColumnWidth(area.Width);
        var height = MeasureCells(width).Largest.Y;
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Box.TakesRoom)
                continue;
            // Counts only children that take room, so skipped ones leave no hole: in 3 columns,
            // index 4 is row 1, column 1.
            var (row, column) = Math.DivRem(index++, columns);
            child.Box.PlaceIn(
                new Rect(area.X + column * (width + Spacing), area.Top - height - row * (height + Spacing), width, height));
        }
    }

    float ColumnWidth(float width) => (width - Spacing * (columns - 1)) / columns;

    (Vector2 Largest, int Count) MeasureCells(float width)
    {
        var (largest, count) = (Vector2.Zero, 0);
        foreach (var child in Node.ChildSpan)
        {
            if (child.Box.TakesRoom)
                (largest, count) = (Vector2.Max(largest, child.Box.Measure(width)), count + 1);
        }

        return (largest with { Y = RowHeight ?? largest.Y }, count);
    }
}
