/*
 * Drags items between cells with a simulated pointer and checks where they end up and what was
 * reported. Cell and Item build nodes whose callbacks write to heard, in the order they are
 * called. Show puts the cells on a canvas and must come before Drag, which turns nodes into screen
 * points, and before Ghost, which looks through the scene of the screen that Show has set.
 */
using Engine.Controls;
using Engine.Drawing;
using Engine.Widgets;

namespace Engine.Tests.Widgets;

public sealed class DragAndDropTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> heard = [];
    Node? screen;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_dropped_item_changes_places_or_moves_in_and_the_screen_hears_where_from_and_where_to()
    {
        var (left, right) = (Cell("Left", -300, item: "Koi"), Cell("Right", 0, item: "Eel"));
        var box = Cell("Box", 300, DropCellKind.DropOnly);
        Show(left, right, box);

        // Both cells hold an item and are of the Swap kind, so Koi and Eel change places, and the
        // swap is reported as a single drop.
        Drag(left.Item!.Node, right.Node);
        Assert.Equal(("Eel", "Koi"), (left.Item?.Node.Name, right.Item?.Node.Name));
        Assert.Null(Ghost());

        Drag(left.Item!.Node, box.Node);
        // A DropOnly cell gives nothing away: this drag moves nothing and adds no line to heard.
        Drag(box.Item!.Node, left.Node);
        Assert.Equal((null, "Eel"), (left.Item?.Node.Name, box.Item?.Node.Name));
        Assert.Equal(["Koi Left>Right", "ended Left True", "Eel Left>Box", "ended Left True"], heard);
    }

    [Fact]
    public void A_palette_gives_a_copy_at_each_drag_and_keeps_its_own()
    {
        var palette = Cell("Palette", -300, DropCellKind.DragOnly);
        palette.UnlimitedSource = true;
        var worm = new Template(() => Item("Worm")).Instantiate(palette.Node);
        var spot = Cell("Spot", 0, DropCellKind.DropOnly);
        Show(palette, spot);

        Drag(worm, spot.Node);
        var first = spot.Item;
        Drag(worm, spot.Node);
        stage.Step();

        Assert.Same(worm.Get<DragItem>(), palette.Item);
        Assert.NotNull(spot.Item);
        Assert.NotSame(first, spot.Item);
        // The second copy takes the place of the first, which may still be a child while it is
        // doomed, so only the others are counted.
        Assert.Single(spot.Node.Children, child => !child.IsDoomed);
        Assert.Equal(["Worm Palette>Spot", "ended Palette True", "Worm Palette>Spot", "ended Palette True"], heard);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("drag only")]
    [InlineData("nowhere")]
    [InlineData("own cell")]
    public void A_drop_that_no_cell_takes_flies_back_to_where_it_came_from(string where)
    {
        var home = Cell("Home", -300, item: "Koi");
        // Two of the cases are set up here: a DragOnly cell takes no drop whatever Accepts says,
        // and a Swap cell refuses through Accepts.
        var away = Cell("Away", 0, where == "drag only" ? DropCellKind.DragOnly : DropCellKind.Swap);
        away.Accepts = _ => where != "refused";
        Show(home, away);
        var start = Canvas.ToScreen(home.Item!.Node);

        // An offset of 30 from the middle stays within the home cell, which is 100 wide.
        Drag(home.Item!.Node, where switch
        {
            "nowhere" => new Vector2(300, 200),
            "own cell" => start + new Vector2(30, 0),
            _ => Canvas.ToScreen(away.Node),
        });
        var picture = Ghost()!.Children[0];
        var released = Vector2.Distance(picture.Position.AsVector2(), start);
        stage.Run(.1f);
        // After .1 seconds the picture must be on its way: over 1 unit nearer than at release, but
        // not yet home. Released 30 away, it has to be between .1 and 29.
        Assert.InRange(Vector2.Distance(picture.Position.AsVector2(), start), .1f, released - 1);
        stage.Run(.3f);

        Assert.Null(Ghost());
        Assert.Equal(("Koi", null), (home.Item?.Node.Name, away.Item?.Node.Name));
        // Only the end of the drag is heard, with Taken false; no cell reports a drop.
        Assert.Equal(["ended Home False"], heard);
    }

    DropCell Cell(string name, float x, DropCellKind kind = DropCellKind.Swap, string? item = null)
    {
        var cell = new DropCell
        {
            Kind = kind,
            Dropped = drop => heard.Add($"{drop.Item.Node.Name} {drop.Source.Node.Name}>{drop.Target.Node.Name}"),
        };
        var node = new Node(name).With(cell)
            .Set(node => (node.Box.Width, node.Box.Height, node.LocalPosition) = (100, 100, new Vector3(x, 0, 0)));
        if (item is not null)
            node.Holding(Item(item));
        return cell;
    }

    Node Item(string name) =>
        new Node(name).With(new Image(), new DragItem
        {
            DragEnded = item => heard.Add($"ended {item.Origin?.Node.Name} {item.Taken}"),
        });

    void Show(params DropCell[] cells)
    {
        screen = stage.Add(new Node("Screen").With(new Canvas()).Holding([.. cells.Select(cell => cell.Node)]));
        // Runs a frame with the cells in the scene before their places on the screen are asked
        // for.
        stage.Step();
    }

    void Drag(Node item, Node target) => Drag(item, Canvas.ToScreen(target));

    void Drag(Node item, Vector2 to) => stage.Drag(Canvas.ToScreen(item), to);

    /// <summary>
    /// The picture being dragged hangs below the scene's root and not in a cell; null means that no
    /// drag or flight back is under way.
    /// </summary>
    Node? Ghost() => screen!.Scene!.Root.FindChild("Dragged");
}
