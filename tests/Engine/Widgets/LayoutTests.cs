/*
 * Checks where layouts put their children on the screen; layouts run within a frame, so each test
 * adds its tree under a Canvas and steps the stage before it reads positions.
 */
using Engine.Drawing;
using Engine.Widgets;

namespace Engine.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_grid_fills_equal_columns_row_by_row_from_the_top_left()
    {
        var grid = Sized(new Node("Grid").With(new GridLayout(3) { Spacing = 10 }), 320, 200)
            .Holding(Enumerable.Range(0, 5).Select(i => Sized(new Node($"Cell{i}"), 0, 40)));
        stage.Add(new Node("Screen").With(new Canvas()).Holding(grid.MovedTo(0, -100)));
        stage.Step();

        Assert.All(grid.Children, child => Assert.Equal(new Vector2(100, 40), child.Box.Size));
        // Columns are (320 - 2 x 10) / 3 = 100 wide. The grid's top left corner is at (507, 375),
        // so the first cell centres on (557, 355) and the others lie 110 across or 50 down.
        Assert.Equal(
            [(557f, 355f), (667f, 355f), (777f, 355f), (557f, 305f), (667f, 305f)],
            grid.Children.Select(child => (Canvas.ToScreen(child).X, Canvas.ToScreen(child).Y)));
    }

    [Fact]
    public void A_rebuild_places_a_new_child_at_once_in_place_of_at_the_end_of_the_frame()
    {
        var column = Sized(new Node("Column").With(new LinearLayout(Axis.Vertical)), 200, 400);
        stage.Add(new Node("Screen").With(new Canvas()).Holding(column.Holding(Sized(new Node("First"), 200, 100))));
        stage.Step();

        var second = Sized(new Node("Second"), 200, 100);
        second.SetParent(column);
        Assert.NotEqual(425, Canvas.ToScreen(second).Y);

        second.RebuildLayout();
        // The column's top is at 575 and First fills 100, so Second centres on 575 - 100 - 50 =
        // 425.
        Assert.Equal(425, Canvas.ToScreen(second).Y);
    }

    /// <summary>
    /// A width of 0 becomes null, which leaves the width to the layout.
    /// </summary>
    static Node Sized(Node node, float width, float height) =>
        node.Set(each => (each.Box.Width, each.Box.Height) = (width > 0 ? width : null, height));
}
