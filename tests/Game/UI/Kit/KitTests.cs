/*
 * Drives the interface kit as a player would, through a Driver that clicks, drags and types, and
 * then reads the state of the widgets. Show puts each piece of content on a canvas of its own and
 * steps the stage once, so layout is done before anything is measured or reached by name. Tests
 * that need a widget out of reach change its node directly between two inputs. Keyboard, clipboard
 * and text entry are checked through the Input class and the stage's host.
 */
using Engine.Text;
using Game.UI.Kit;

namespace Game.Tests.UI.Kit;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so no case sees
    /// the canvases or focus of another.
    /// </summary>
    readonly Driver screen = Driver.Blank();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_sampler_answers_the_pointer_and_shows_every_script()
    {
        const string Greeting = "Welcome to <b>Tidehaven</b>! <color=#e0483a>歡迎光臨</color>，欢迎，ようこそ <size=30>★</size>";
        var tabs = new ToggleGroup();
        var (music, terms, volume, language) =
            (Ui.Switch(), Ui.Checkbox("I agree"), Ui.Slider(), Ui.Dropdown("English", "繁體中文", "日本語"));
        var gauge = Ui.Gauge(Tone.Confirm, Ui.Label("12 / 30", TextStyle.SmallOutlined));
        var slots = Enumerable.Range(0, 20).Select(i => Ui.Slot((Tone)(i % 6), Ui.Image("ui/fish")).Node);
        var page = Ui.Tabbed(Ui.Row(Ui.Tab("Adults", tabs), Ui.Tab("Fry", tabs).Named("Fry")), Ui.Scroll(Ui.Grid(5, slots)));
        var side = Ui.Column(
            Ui.Label(Greeting, TextStyle.Body),
            Ui.Fact("Music", music),
            terms,
            volume,
            gauge,
            Ui.TextInput("Your name"),
            language,
            Ui.Spacer(),
            Ui.Row(Ui.Button("Sell", Tone.Warn).Grow(), Ui.Button("Level up", Tone.Confirm).Grow()));
        Show(Ui.Stack(
            Ui.Shape(Theme.Water),
            Ui.Window("Fish Box", Ui.Row(page.Grow(), side.Width(380)).Gap(Theme.WideGap)).Large(),
            Ui.HudButton("ui/mail", "Mail").Holding(Ui.Dot(Ui.Label("3", TextStyle.Small with { Color = Color.White })))
                .At(Anchor.BottomLeft, 24, 24)));
        tabs.Toggles[0].IsOn = true;
        gauge.Value = .4f;

        // The second click on Fry hits a tab that is already chosen and must not switch it off.
        // The slider is clicked in its middle, hence the value near .5 below, and Option2 is the
        // third entry, counted from 0.
        screen.Click("Fry").Click("Fry").Click("Switch").Click("Checkbox").Click("Slider").Click("Dropdown").Click("Option2");
        screen.Fill("Input", "Marina 海").Picture("kit");

        Assert.Equal((tabs.Toggles[1], true, true, 2), (tabs.Selected, music.IsOn, terms.IsOn, language.Value));
        Assert.Equal(.5f, volume.Value, .01f);
        // Tags are stripped first, so only characters that are really drawn need a font.
        Assert.All(RichText.Strip(Greeting), character => Assert.True(Fonts.Covers(character)));
    }

    /// <summary>
    /// Each name picks a branch of the switch in the test below. "grey out" has no case of its own
    /// and lands in default, so a new name without a case would quietly test greying out again.
    /// </summary>
    public static TheoryData<string> WaysToHide =>
        ["deactivate", "scale", "park", "park in z", "canvas", "cover", "group", "grey out"];

    [Theory]
    [MemberData(nameof(WaysToHide))]
    public void A_hidden_or_covered_button_takes_no_click(string way)
    {
        var clicks = 0;
        var button = Show(Ui.Button("Go").At(Anchor.Center));
        button.Clicked = () => clicks++;
        // The point is taken while the button can still be reached, because the driver has to
        // click the same spot once the button is gone. This first click is the one counted at the
        // end.
        var point = screen.Reach("Button");
        screen.ClickAt(point);

        switch (way)
        {
            case "deactivate": button.Node.Active = false; break;
            case "scale": button.Scaled(0); break;
            case "park": button.MovedTo(10000, 10000); break;
            case "park in z": button.MovedTo(0, 0, 1000); break;
            case "canvas": button.Node.FindAbove<Canvas>()!.Enabled = false; break;
            case "cover": Show(Ui.Shade()); break;
            case "group": screen.Stage.Add(new Node("Group", button.Node.Parent).With(new TintGroup { Hittable = false })); break;
            default: button.Interactable = false; break;
        }

        screen.ClickAt(point).ClickAt(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A press that turns into a drag must not count as a click, so the list of clicks may hold
    /// only the 29 clicked on purpose.
    /// </summary>
    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_what_is_clipped_cannot_be_hit()
    {
        List<int> clicked = [];
        var entries = Enumerable.Range(0, 30).Select(i => Ui.Button($"{i}").Named($"Entry{i}")).ToList();
        entries.ForEach(entry => entry.Clicked = () => clicked.Add(entries.IndexOf(entry)));
        var scroll = Show(Ui.Scroll(Ui.Column(entries.Select(entry => entry.Node))).Size(300));

        // Entry 6 lies below the 300 high window of the list, so nothing may be hit at its centre
        // even though the node exists there.
        Assert.Null(HitTest.Top(NodeQuery.ScreenArea(entries[6]).Center));
        var start = screen.Reach("Entry3");
        screen.Drag(start, start + new Vector2(0, 150));
        Assert.InRange(scroll.Offset, 149, 165);

        screen.Click("Entry29");
        Assert.Equal([29], clicked);
        // Position runs from 1 at the top, where Offset is 0, down to 0 at the end.
        scroll.Position = 1;
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void A_long_list_builds_only_the_cells_in_view()
    {
        var list = Ui.LongList(columns: 4, rowHeight: 60, new Template(() => Ui.Label().Named("Cell")));
        var scroll = Show(Ui.Scroll(list).Size(400, 300));
        list.Show(1000, (cell, index) => cell.Get<Label>().Text = $"#{index}");
        screen.WaitForText("Cell", "#0");

        scroll.Position = 0;
        screen.WaitForText("Cell", "#999");
        // A 300 high view holds 5 rows of 60, which is 20 cells in 4 columns. The range allows 4
        // to 7 rows, far from the 250 that 1000 entries would need.
        Assert.InRange(list.Node.Children.Count, 16, 28);
    }

    [Fact]
    public void A_click_survives_a_long_list_being_shown_anew()
    {
        List<int> clicked = [];
        var list = Ui.LongList(columns: 1, rowHeight: 60, new Template(() => Ui.Button("Go")));
        Show(Ui.Scroll(list).Size(400, 300));
        list.Show(4, Bind);

        // The list is shown again between press and release. The cell under the pointer must keep
        // its press through the rebinding, and since Bind assigns Clicked instead of adding to it,
        // the click is heard once.
        screen.PressAt(screen.Reach("Button"));
        list.Show(4, Bind);
        screen.Wait(.1f).Release();

        Assert.Equal([0], clicked);

        void Bind(Node cell, int index) => cell.Get<Button>().Clicked = () => clicked.Add(index);
    }

    [Fact]
    public void A_pointer_that_leaves_the_window_ends_a_hover_but_not_a_press()
    {
        var button = Show(Ui.Button("Go").At(Anchor.BottomLeft));

        // The button is still held when the pointer leaves, so the press has to last until
        // Release. Only the second Leave, with nothing held, is expected to clear the hover.
        screen.PressAt(screen.Reach("Button"));
        Input.Queue.Leave();
        screen.Wait(.1f);
        Assert.True(button.IsPressed);

        screen.Release();
        Input.Queue.Leave();
        screen.Wait(.1f);
        Assert.False(button.IsHovered);
    }

    [Theory]
    [InlineData("canvas")]
    [InlineData("grey out")]
    [InlineData("destroy")]
    public void A_field_that_cannot_be_used_any_more_gives_the_keyboard_back(string way)
    {
        var field = Show(Ui.TextInput().Width(300));
        screen.Click("Input");

        switch (way)
        {
            case "canvas": field.Node.FindAbove<Canvas>()!.Enabled = false; break;
            case "destroy": field.Node.Destroy(); break;
            default: field.Interactable = false; break;
        }

        // The wait gives the field time to notice that it can't be used. After that the typed text
        // must not reach it, and Escape must be reported by Input as an ordinary key press.
        screen.Wait(.1f).Type("unseen").Press(Key.Escape);
        Assert.Equal(("", true, null), (field.Text, Input.WasPressed(Key.Escape), screen.Stage.Host.TextEntry));
    }

    [Fact]
    public void A_long_text_holds_still_under_the_pointer_and_a_paste_has_its_limits()
    {
        var field = Show(Ui.TextInput().Width(300));
        // A million characters go in and 1000 stay, the limit of a field built without maxLength.
        screen.Stage.Host.Clipboard = new string('w', 1_000_000);
        screen.Click("Input").Press(Key.Paste);
        // After the paste the caret stands at the end, so the text is moved left, to a negative X.
        // The next click inside the field must leave that X as it is.
        var slide = field.Display.Node.LocalPosition.X;

        screen.Click("Input");
        Assert.True(slide < 0);
        Assert.Equal(slide, field.Display.Node.LocalPosition.X);

        screen.Stage.Host.Clipboard = "";
        // Pasting over the full selection must leave all 1000 characters in place, and Left then
        // takes the caret to the start, which brings X back to 0.
        screen.Press(Key.SelectAll).Press(Key.Paste).Press(Key.Left);
        Assert.Equal((1000, 0), (field.Text.Length, field.Display.Node.LocalPosition.X));
    }

    [Fact]
    public void A_text_field_edits_filters_composes_and_uses_the_clipboard()
    {
        var field = Show(Ui.TextInput(maxLength: 8).Width(300));
        field.Filter = (_, character) => character != '!';

        // The filter refuses the exclamation mark and the line break is dropped too. That leaves
        // the nine letters of "tidehaven", of which the limit of 8 keeps "tidehave".
        screen.Click("Input").Type("tide!\nhaven");
        Assert.Equal("tidehave", field.Text);
        // Shift and Right twice selects "ti", the cut leaves "dehave", and the paste at the end
        // gives "dehaveti".
        screen.Press(Key.Home).Press(Key.Right, shift: true).Press(Key.Right, shift: true).Press(Key.Cut)
            .Press(Key.End).Press(Key.Paste);
        Assert.Equal("dehaveti", field.Text);

        // The second character takes two UTF-16 units. One Backspace must remove both, or half a
        // character would stay behind the "a".
        screen.Press(Key.SelectAll).Type("a𠮷").Press(Key.Backspace);
        // Text still being composed is drawn in the field but stays out of Text until it is typed
        // for good. The click in the corner then ends the entry, so "ignored" goes nowhere.
        Input.Queue.Compose("うみ");
        screen.WaitForText("Input", "aうみ");
        Assert.Equal("a", field.Text);
        screen.Type("海").ClickAt(Vector2.One).Type("ignored");
        Assert.Equal("a海", field.Text);
        Assert.Null(screen.Stage.Host.TextEntry);
    }

    /// <summary>
    /// Left and right name the items in the source and target cells after A was dropped on B. Swap
    /// exchanges them, but an unlimited source keeps its A while the target takes one as well.
    /// DropOnly leaves the source empty, and DragOnly and Consume leave both cells as they were.
    /// </summary>
    [Theory]
    [InlineData(DropCellKind.Swap, false, "B", "A")]
    [InlineData(DropCellKind.Swap, true, "A", "A")]
    [InlineData(DropCellKind.DropOnly, false, null, "A")]
    [InlineData(DropCellKind.DragOnly, false, "A", "B")]
    [InlineData(DropCellKind.Consume, false, "A", "B")]
    public void A_dropped_item_moves_as_its_cells_allow(DropCellKind targetKind, bool unlimited, string? left, string right)
    {
        var (source, target) = (new DropCell { UnlimitedSource = unlimited }, new DropCell { Kind = targetKind });
        Show(Ui.Row(Cell(source, "A").Named("Source"), Cell(target, "B").Named("Target")).At(Anchor.Center));

        screen.Drag("Source", "Target");

        Assert.Equal((left, right), (source.Item?.Node.Name, target.Item?.Node.Name));

        static Node Cell(DropCell cell, string item) =>
            Ui.Slot(Tone.Plain, new Template(() => Ui.Image("ui/fish").Named(item).With(new DragItem())).Build()).With(cell);
    }

    [Fact]
    public void A_row_shares_its_room_and_a_label_wraps_then_shrinks()
    {
        var (fixedPart, one, two) = (Ui.Stack().Width(100), Ui.Stack().Grow(), Ui.Stack().Grow(2));
        var wrapped = Ui.Label("The quick brown fish swims over the lazy crab", TextStyle.Body);
        var squeezed = Ui.Label("Extraordinarily").Size(100, 30);
        Show(Ui.Column(Ui.Row(fixedPart, one, two).Height(20), wrapped, squeezed).Width(420).At(Anchor.Center));

        // The fixed part takes 100 of the 420 and spacing takes 20. The 300 left are shared 1 to 2
        // by the Grow weights, giving 100 and 200.
        Assert.Equal([100, 100, 200], new[] { fixedPart, one, two }.Select(node => node.Box.Size.X));
        // Between two and three font sizes high means the text broke into two lines.
        Assert.InRange(wrapped.Bounds.Height, 2 * wrapped.FontSize, 3 * wrapped.FontSize);
        // The lower bound matters as well: the word has to shrink until it fits into 100, but no
        // further than needed.
        Assert.InRange(squeezed.Bounds.Width, 85, 100.5f);
    }

    [Fact]
    public void A_name_too_long_even_at_the_smallest_size_ends_in_an_ellipsis()
    {
        const string Name = "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW";
        var (cut, plain) = (Ui.Label(Name).Verbatim().Size(180, 30), Ui.Label(Name).Verbatim().Size(180, 30));
        cut.Ellipsizes = true;
        Show(Ui.Column(cut, plain).At(Anchor.Center));

        // The plain label proves that the name is too long at any size the label may shrink to, so
        // cut can only fit by its ellipsis. PlainText still has to return the whole name.
        Assert.True(plain.Overflows);
        Assert.False(cut.Overflows);
        Assert.InRange(cut.Bounds.Width, 100, 180.5f);
        Assert.Equal(Name, cut.PlainText);
    }

    /// <summary>A caption with a picture keeps to the middle of a button that is wider than it, as a caption alone does.</summary>
    [Fact]
    public void A_buttons_own_row_stands_in_its_middle()
    {
        var caption = Ui.Label("Go", TextStyle.Outlined);
        var row = Ui.Row(caption, Ui.Icon("ui/right", 28)).Gap(6);
        var button = Show(Ui.Button(row, Tone.Confirm).Width(600).At(Anchor.Center));
        var (outer, start, end) = (NodeQuery.ScreenArea(button.Node), NodeQuery.ScreenArea(caption.Node).X,
            NodeQuery.ScreenArea(row.Children[^1]).Right);
        // This compares the free space left of the caption with that right of the icon. A row
        // stretched over the whole button could pass too, which the next check rules out.
        Assert.InRange(start - outer.X - (outer.Right - end), -2, 2);
        Assert.True(start - outer.X > 150, $"the row starts {start - outer.X} from the button's edge");
    }

    /// <summary>
    /// Call it before reaching or measuring anything, as the step is what lays the content out.
    /// Content shown later lies above what was shown earlier, which the "cover" case relies on.
    /// </summary>
    T Show<T>(T content) where T : IHasNode
    {
        screen.Stage.Add(Ui.Canvas(Depth.Screen, content.Node));
        screen.Stage.Step();
        return content;
    }
}
