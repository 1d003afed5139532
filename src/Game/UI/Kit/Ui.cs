namespace Game.UI.Kit;

/// <summary>
/// The widgets that screens are built from, in the game's look. Each answers its component, which stands for its node
/// wherever a node is wanted. Pictures are named by their address, such as "ui/coin".
/// </summary>
public static class Ui
{
    /// <summary>A canvas over the whole screen, at one of the orders in <see cref="Depth"/>.</summary>
    public static Canvas Canvas(int order, params IEnumerable<Node?> children) =>
        new Node("Canvas").Holding(children).Add(new Canvas { SortingOrder = order });

    /// <summary>Widgets that stand in the world, at their usual pixel size.</summary>
    public static Canvas WorldCanvas(int order, params IEnumerable<Node?> children) =>
        new Node("Canvas").Holding(children).Scaled(1 / Screen.PixelsPerUnit)
            .Add(new Canvas(CanvasMode.World) { SortingOrder = order });

    /// <summary>Children on top of each other, each placed by its own anchors.</summary>
    public static Node Stack(params IEnumerable<Node?> children) => new Node("Stack").Holding(children);

    public static Node Row(params IEnumerable<Node?> children) =>
        new Node("Row").With(new LinearLayout(Axis.Horizontal) { Spacing = Theme.Gap }).Holding(children);

    public static Node Column(params IEnumerable<Node?> children) =>
        new Node("Column").With(new LinearLayout(Axis.Vertical) { Spacing = Theme.Gap }).Holding(children);

    public static Node Grid(int columns, params IEnumerable<Node?> children) =>
        new Node("Grid").With(new GridLayout(columns) { Spacing = Theme.Gap }).Holding(children);

    /// <summary>A grid for long lists, to be put in <see cref="Scroll"/>: only the cells in view are built.</summary>
    public static VirtualGrid LongList(int columns, float rowHeight, Template cell) =>
        new Node("List").Add(new VirtualGrid(columns, rowHeight, cell) { Spacing = Theme.Gap });

    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>A shape that lets the pointer through; see also <see cref="Placing.On"/>.</summary>
    public static Shape Shape(ShapeStyle style, params IEnumerable<Node?> children) =>
        new Node("Shape").Holding(children).Add(new Shape(style));

    /// <summary>A sunken area of a panel.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Stack(children).Named("Well").On(Theme.Well).Pad(Theme.Gap);

    /// <summary>Dims what lies behind and stops the pointer.</summary>
    public static Node Shade() => new Node("Shade").On(new ShapeStyle(Theme.Shade, 0));

    public static Label Label(string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Strong;
        return new Node("Label").Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Bold = style.Bold,
            Wraps = style.Wraps,
            OutlineWidth = style.Outline,
            OutlineColor = Theme.Ink,
        });
    }

    public static Image Image(string? address = null) =>
        new Node("Image").Add(new Image(address is null ? null : Sprite.Load(address)));

    public static Image Icon(string? address = null, float size = 40) => Image(address).Named("Icon").Size(size);

    /// <summary>A white sign, such as an arrow or an exclamation mark, on a round plate.</summary>
    public static Shape Emblem(string icon, Tone tone, float size = 72) =>
        Shape(Theme.Plate(tone, size), Icon(icon, size * .62f)).Named("Emblem").Size(size);

    /// <summary>A picture that covers all its room.</summary>
    public static Image Backdrop(string address) =>
        new Node("Backdrop").Add(new Image(Sprite.Load(address)) { Fit = ImageFit.Cover, Hittable = true });

    /// <summary>The square ground of a goods or fish icon.</summary>
    public static Shape Slot(Tone tone, params IEnumerable<Node?> children) =>
        Shape(Theme.Card(tone), children).Named("Slot").Size(Theme.SlotSize).Pad(8);

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Node Fact(string caption, Node value) =>
        Row(Label(caption, TextStyle.Caption).Aligned(Anchor.Left).Grow(), value).On(Theme.Well).Pad(16, 0).MinSize(0, 42);

    /// <summary>A red dot with room for a count, to be pinned on a corner.</summary>
    public static Node Dot(Label? count = null) =>
        Shape(new ShapeStyle(Theme.Warn.Darker(.05f), 99) { Outline = Color.White, OutlineWidth = 2.5f }, count)
            .Named("Dot").Pad(7, 0).MinSize(26, 26).Pin(Anchor.TopRight, -6, -6).Node;

    /// <summary>Makes anything a button.</summary>
    public static Button Pressable(Node face) => Control(new Button(), face).Named("Button");

    public static Button Button(string text, Tone tone = Tone.Sea) => Button(Label(text, TextStyle.Outlined), tone);

    /// <summary>
    /// A button around content of your own, such as a row with a price. A row or column stands in the middle of the
    /// button, as a caption alone does, however wide the button is made.
    /// </summary>
    public static Button Button(Node content, Tone tone = Tone.Sea)
    {
        content.Find<LinearLayout>()?.Justify = .5f;
        return Pressable(Shape(Theme.Key(tone), content).Pad(new Insets(20, 3, 20, 9))).Height(Theme.ButtonHeight).MinSize(150);
    }

    public static Button RoundButton(string icon, Tone tone = Tone.Sea, float size = 52) =>
        Pressable(Shape(Theme.Plate(tone, size), Icon(icon, size * .58f))).Size(size);

    /// <summary>A square button with a picture and a caption along its lower edge.</summary>
    public static Button HudButton(string icon, string caption, Tone tone = Tone.Sea) => Pressable(Stack(
        Shape(Theme.Key(tone), Icon(icon, 50).At(Anchor.Top, 0, -7)),
        Label(caption, CaptionStyle).Aligned(Anchor.Bottom)
            .Size(CaptionWidth, CaptionHeight).Pin(Anchor.Bottom, 0, CaptionHeight / 2 - 6))).Size(HudButtonWidth, 76);

    const float HudButtonWidth = 74;

    static readonly TextStyle CaptionStyle = TextStyle.SmallOutlined with { Size = 18, Wraps = true };

    /// <summary>
    /// The button's own width, less the outline on either side: a long caption wraps or shrinks, where a wider one ran onto
    /// its neighbour's button, as four kana or four characters do.
    /// </summary>
    static readonly float CaptionWidth = HudButtonWidth - 2 * CaptionStyle.Outline;

    /// <summary>One line, or two of a smaller size for a long caption, whose one line would shrink past reading.</summary>
    const float CaptionHeight = 32;

    public static Toggle Checkbox(string caption)
    {
        var tick = Icon("ui/tick", 30);
        var face = Row(Shape(Theme.Field, tick).Size(38), Label(caption).Aligned(Anchor.Left).Grow());
        return Control(new Toggle { WhenOn = tick }, face).Named("Checkbox");
    }

    /// <summary>A toggle that looks like a sliding switch.</summary>
    public static Toggle Switch()
    {
        var on = Shape(Theme.Plate(Tone.Confirm, 99), Knob().At(Anchor.Right)).Pad(5);
        var off = Shape(Theme.Plate(Tone.Plain, 99), Knob().At(Anchor.Left)).Pad(5);
        return Control(new Toggle { WhenOn = on, WhenOff = off }, Stack(off, on)).Named("Switch").Size(80, 42);
    }

    public static Toggle Tab(string caption, ToggleGroup group)
    {
        var on = TabFace(caption, chosen: true);
        var off = TabFace(caption, chosen: false);
        return Control(new Toggle { WhenOn = on, WhenOff = off, Group = group }, Stack(off, on)).Named("Tab");
    }

    /// <summary>One of the two looks of a tab. Its foot reaches under the page that <see cref="Tabbed"/> puts below it.</summary>
    public static Node TabFace(string caption, bool chosen) => Stack(
        Shape(chosen ? Theme.Plate(Tone.Gold, 14) : new ShapeStyle(Theme.Inset.Darker(.05f), 14))
            .Float().Margin(new Insets(Bottom: -14)),
        Label(caption, chosen ? TextStyle.Outlined with { Size = 21 } : TextStyle.Caption with { Size = 21 }))
        .Named(chosen ? "On" : "Off").Pad(18, 0).MinSize(124, 44);

    /// <summary>A row of tabs standing on their page.</summary>
    public static Node Tabbed(Node tabs, Node page) => Column(tabs.Gap(6).Pad(4, 0), page.Grow()).Gap(0);

    /// <summary>A bar that shows a share, with an optional text on it.</summary>
    public static Slider Gauge(Tone tone = Tone.Gold, Label? text = null)
    {
        var fill = Shape(Theme.Bar(tone)).Named("Fill").Float();
        return Shape(Theme.Track, fill, text).Named("Gauge").Height(text is null ? 16 : 28).MinSize(80)
            .Node.Add(new Slider { Fill = fill });
    }

    public static Slider Slider()
    {
        var fill = Shape(Theme.Bar(Tone.Sea)).Named("Fill").Float();
        var handle = Knob().Named("Handle").Float();
        var track = Shape(Theme.Track, fill, handle).Height(14);
        return Stack(track).Named("Slider").Height(44).Pad(16, 0).MinSize(160).Add(new Slider { Fill = fill, Handle = handle });
    }

    public static TextInput TextInput(string placeholder = "", int maxLength = 0)
    {
        var text = Label().Named("Text").Float();
        var hint = Label(placeholder, TextStyle.Caption with { Bold = false }).Aligned(Anchor.Left).Named("Placeholder");
        return Shape(Theme.Field, Stack(hint, text).With(new Mask())).Named("Input").Pad(14, 4)
            .Height(Theme.FieldHeight).MinSize(200)
            .Node.Add(new TextInput { Display = text, Placeholder = hint, MaxLength = maxLength });
    }

    public static Dropdown Dropdown(params IReadOnlyList<string> options)
    {
        var caption = Label().Aligned(Anchor.Left).Grow();
        var face = Row(caption, Icon("ui/drop", 22)).With(new Shape(Theme.Field)).Pad(14, 4);
        return Control(new Dropdown { Caption = caption, BuildList = DropdownList, Options = options }, face)
            .Named("Dropdown").Height(Theme.FieldHeight).MinSize(160);
    }

    /// <summary>A sunken area in which a row, column or grid scrolls.</summary>
    public static ScrollArea Scroll(Node content, Axis axis = Axis.Vertical)
    {
        var area = new Node("Scroll").On(Theme.Well).With(new Mask { Radius = Theme.Well.Radius }).Pad(12)
            .Add(new ScrollArea(axis, content));
        var bar = new Node("ScrollBar").With(new ScrollBar { Area = area, Color = Theme.Muted.WithAlpha(.5f), HitPadding = -4 })
            .Float().Margin(3);
        bar.Box.Align = Anchor.BottomRight;
        return area.Holding(axis == Axis.Vertical ? bar.Width(6) : bar.Height(6));
    }

    /// <summary>
    /// A titled panel that pops in over a shade; put it on a <see cref="Canvas"/>. Leave the shade out where the scene
    /// already dims the town.
    /// </summary>
    public static Window Window(string title, Node content, bool shaded = true)
    {
        var heading = Label(title, TextStyle.Title).Named("Title");
        var close = RoundButton("ui/close", Tone.Warn).Named("Close").Pin(Anchor.TopRight, -12, -12);
        var banner = Shape(Theme.Plate(Tone.Sea, 22), heading).Pad(36, 0).Height(60).MinSize(300).MaxWidth(560).Pin(Anchor.Top);
        var panel = Stack(content, banner, close).Named("Panel").On(Theme.Panel).Pad(new Insets(28, 48, 28, 28))
            .MinSize(440).MaxWidth(Theme.LargeWindow.X).At(Anchor.Center, 0, -6).With(new PopIn());
        return new Node("Window", shaded ? Shade() : new Node("Blocker").With(new HitArea()), panel)
            .Add(new Window { Panel = panel, Title = heading, Close = close });
    }

    static T Control<T>(T control, Node face) where T : Control
    {
        new Node(typeof(T).Name, face.Named("Face")).With(control, new ButtonFace(control, face));
        return control;
    }

    public static Shape Knob() =>
        Shape(new ShapeStyle(Color.White, Theme.Inset, 99) { Outline = Theme.Ink, OutlineWidth = 2 }).Size(32);

    static Node DropdownList(Dropdown owner)
    {
        var entries = owner.Options.Select((option, index) =>
        {
            var entry = Pressable(Shape(Theme.Card(index == owner.Value ? Tone.Gold : Tone.Plain), Label(option)).Pad(10, 0));
            entry.Clicked = () => owner.Choose(index);
            return entry.Named($"Option{index}").Height(44).Node;
        });
        var outside = new Node("Outside").Add(new Button { Clicked = owner.Close });

        var field = owner.Node.Box.WorldBounds;
        var height = Math.Min(owner.Options.Count * 50 + 26, 330);
        var bottom = field.Y - height > Theme.Gap ? field.Y - height - 4 : field.Top + 4;
        var list = Stack(Scroll(Column(entries).Gap(6))).On(Theme.Bubble).Pad(4)
            .Size(field.Width, height).At(Anchor.BottomLeft, field.X, bottom);
        return Canvas(Depth.Tip, outside, list).Named("Options");
    }
}
