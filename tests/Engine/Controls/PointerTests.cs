/*
 * Drives queued pointer input through a staged canvas and compares the handler calls, in exact
 * order, with an expected sentence. Box makes a node with a hit area and a Recorder, Stage puts
 * such nodes on a canvas, and the recorders write into the one list that Take joins and empties.
 * Input only takes effect when the stage steps or runs, so each test queues, steps and then takes.
 */
using Engine.Controls;
using Engine.Drawing;
using Engine.Widgets;

namespace Engine.Tests.Controls;

public sealed class PointerTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_kind_of_event_reaches_every_running_handler_of_the_node_under_the_pointer()
    {
        var (source, target) = (Box("Source", -200), Box("Target", 200));
        // Source now carries three recorders. The disabled one must stay out of the text, and the
        // other two answer each event in the order they were added.
        source.Node.With(new Recorder("quiet", heard) { Enabled = false }, new Recorder("second", heard));
        Stage(source.Node, target.Node);
        var (from, to) = (Canvas.ToScreen(source.Node), Canvas.ToScreen(target.Node));

        Input.Queue.Move(from);
        Input.Queue.Press();
        // The pointer rests on Source for .6 seconds, long enough for a hold, and the release on
        // the same widget still counts as a click afterwards.
        stage.Run(.6f);
        Input.Queue.Release();
        stage.Step();
        Assert.Equal(
            "Source enter, second enter, Source press, second press, Source hold, second hold, "
            + "Source release, second release, Source click, second click",
            Take());

        // The pointer is already over Source, so no second enter is heard. Leaving it turns the
        // press into a drag: Source keeps receiving the drag and the release while Target gets
        // only enter and drop, and the drop comes before the drag end. No click follows.
        stage.Drag(from, to);
        Assert.Equal(
            "Source press, second press, Source exit, second exit, Source drag begin, second drag begin, "
            + "Source drag, second drag, Source drag, second drag, Source drag, second drag, Target enter, "
            + "Source drag, second drag, Source release, second release, Target drop, Source drag end, second drag end",
            Take());
    }

    [Fact]
    public void A_press_that_leaves_its_widget_drags_it_in_place_of_a_click_and_the_hit_list_puts_the_topmost_first()
    {
        var (under, over) = (Box("Under", 0), Box("Over", 20));
        Stage(under.Node, over.Node);
        // The boxes are 100 wide and their positions 20 apart, so a point 10 right of Under's
        // position lies in both, while one 40 to its left hits Under alone.
        var point = Canvas.ToScreen(under.Node) + new Vector2(10, 0);

        Assert.Equal(["Over", "Under"], HitTest.All(point).Select(node => node.Name));
        Input.Queue.Move(Canvas.ToScreen(under.Node) - new Vector2(40, 0));
        Input.Queue.Press();
        stage.Step();
        // The move and the release are handled within one step, in queue order, so the drag must
        // begin and end there without a click. The 200 offset is well outside a box 100 high.
        Input.Queue.Move(Canvas.ToScreen(under.Node) + new Vector2(0, 200));
        Input.Queue.Release();
        stage.Step();

        Assert.Equal("Under enter, Under press, Under exit, Under drag begin, Under drag, Under release, Under drag end", Take());
    }

    /// <summary>
    /// Returns the recorder rather than the node; callers reach the node through its Node property.
    /// </summary>
    Recorder Box(string name, float x) =>
        new Node(name).With(new HitArea(), new Recorder(name, heard))
            .Set(node => (node.Box.Width, node.Box.Height, node.LocalPosition) = (100, 100, new Vector3(x, 0, 0)))
            .Get<Recorder>();

    /// <summary>
    /// The step after adding lets the nodes go through a frame before a test asks for screen
    /// positions or sends input.
    /// </summary>
    void Stage(params Node[] nodes) => stage.Add(new Node("Screen").With(new Canvas()).Holding(nodes)).Set(_ => stage.Step());

    /// <summary>
    /// Emptying the list means each assertion sees only what happened since the one before.
    /// </summary>
    string Take()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    sealed class Recorder(string name, List<string> heard)
        : Component, IPressHandler, IClickHandler, IHoldHandler, IHoverHandler, IDragHandler, IDropHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add($"{name} press");

        public void OnRelease(PointerEvent pointer) => heard.Add($"{name} release");

        public void OnClick(PointerEvent pointer) => heard.Add($"{name} click");

        public void OnHold(PointerEvent pointer) => heard.Add($"{name} hold");

        public void OnEnter(PointerEvent pointer) => heard.Add($"{name} enter");

        public void OnExit(PointerEvent pointer) => heard.Add($"{name} exit");

        public void OnDragBegin(PointerEvent pointer) => heard.Add($"{name} drag begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{name} drag");

        public void OnDragEnd(PointerEvent pointer) => heard.Add($"{name} drag end");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{name} drop");
    }
}
