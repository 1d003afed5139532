/*
 * Drives a slider, a drop-down and a scrolling list from code and through queued input, and checks
 * the values they settle on and the changes they report. xUnit makes a new instance, and so a new
 * stage, for each test. Input waits in Input.Queue until a stage step handles it, so the scrolling
 * test steps between the moves of a drag.
 */
using Engine.Controls;
using Engine.Drawing;
using Engine.Widgets;

namespace Engine.Tests.Widgets;

public sealed class ValueWidgetTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Both callbacks write to one list, so the comparison covers order as well as silence. A
    /// repeated value, SetSilently and Choose(9), which is beyond the three options, add nothing.
    /// 12 is reported as the clamped 10, 6.6 as the rounded 7, and lowering Max to 5 pulls 7 down
    /// and reports 5.
    /// </summary>
    [Fact]
    public void A_slider_and_a_drop_down_report_each_real_change_also_one_made_from_code()
    {
        List<string> heard = [];
        var slider = new Slider { Handle = new Node("Handle"), Max = 10, Changed = value => heard.Add($"slider {value}") };
        var dropdown = new Dropdown
        {
            Caption = new Label(),
            BuildList = _ => new Node("List"),
            Options = ["Koi", "Carp", "Eel"],
            Changed = index => heard.Add($"choice {index}"),
        };
        stage.Add(new Node("Panel", new Node("Track", slider.Handle).With(slider), new Node("Pick").With(dropdown.Caption, dropdown)));

        slider.Value = 4;
        slider.Value = 4;
        slider.Value = 12;
        slider.WholeNumbers = true;
        slider.Value = 6.6f;
        slider.Max = 5;
        slider.SetSilently(1);
        dropdown.Value = 2;
        dropdown.Value = 2;
        dropdown.Choose(9);
        // Index 2 does not exist in a list of one, so the choice falls back to 0 and is reported.
        dropdown.Options = ["Koi"];

        Assert.Equal(["slider 4", "slider 10", "slider 7", "slider 5", "choice 2", "choice 0"], heard);
        Assert.Equal((1f, .2f, "Koi"), (slider.Value, slider.Fraction, dropdown.Caption.Text));
    }

    [Fact]
    public void A_list_starts_at_the_top_follows_the_wheel_and_glides_on_after_a_flick()
    {
        var column = new Node("Column").With(new LinearLayout(Axis.Vertical));
        for (var i = 0; i < 10; i++)
            column.Holding(new Node($"Row{i}").With(new HitArea()).Set(node => node.Box.Height = 100));
        var scroll = new ScrollArea(Axis.Vertical, column);
        List<float> positions = [];
        scroll.Changed = positions.Add;
        var bar = new ScrollBar { Area = scroll };
        stage.Add(new Node("Screen").With(new Canvas()).Holding(
            new Node("List").With(scroll).Set(node => (node.Box.Width, node.Box.Height) = (400, 300)),
            new Node("Bar").With(bar).Set(node => (node.Box.Width, node.Box.Height, node.LocalPosition) = (20, 300, new(300, 0, 0)))));
        stage.Step();
        var centre = Canvas.ToScreen(scroll.Node);

        // Ten rows of 100 in a view of 300 leave 700 to scroll. Position runs against Offset: 1 is
        // the top, 0 the end.
        Assert.Equal((1f, 0f, 700f), (scroll.Position, scroll.Offset, scroll.Range));
        Assert.Equal(centre.Y + 100, Canvas.ToScreen(column.Children[0]).Y, .01f);

        Input.Queue.Move(centre);
        Input.Queue.TurnWheel(-1);
        stage.Step();
        Assert.Equal(90, scroll.Offset);
        // Single also shows that the first layout reported no change, as the callback was set
        // before the list joined the stage.
        Assert.Equal(1 - 90 / 700f, positions.Single());

        // A quick flick upwards, let go: the list carries on, slows and stops within the content.
        Input.Queue.Press();
        for (var i = 1; i <= 4; i++)
        {
            Input.Queue.Move(centre + new Vector2(0, 30 * i));
            stage.Step();
        }

        Input.Queue.Release();
        stage.Step();
        var released = scroll.Offset;
        stage.Step(3);
        Assert.True(scroll.Offset > released + 20, $"{scroll.Offset} after {released}");
        stage.Run(3);
        var resting = scroll.Offset;
        stage.Run(1);
        Assert.Equal(resting, scroll.Offset);
        Assert.InRange(resting, released, 700);

        scroll.Position = 0;
        Assert.Equal((700f, 0f), (scroll.Offset, positions[^1]));

        // Dragging the bar's thumb to its top brings back the start of the list.
        var thumb = Canvas.ToScreen(bar.Node) - new Vector2(0, 130);
        // The grab point is 20 above the bar's lower end, where the thumb rests at position 0. The
        // moves add up to 280 and end at the bar's top edge.
        Input.Queue.Move(thumb);
        Input.Queue.Press();
        stage.Step();
        Input.Queue.Move(thumb + new Vector2(0, 140));
        stage.Step();
        Input.Queue.Move(thumb + new Vector2(0, 280));
        stage.Step();
        Input.Queue.Release();
        stage.Step();
        Assert.Equal((1f, 0f), (scroll.Position, scroll.Offset));
    }
}
