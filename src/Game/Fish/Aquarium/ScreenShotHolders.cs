namespace Game.Fish.Aquarium;

/// <summary>
/// The frame of an aquarium picture: a gilt border over the water, with buttons to keep the picture, to leave, to set the
/// picture back and to share it.
/// </summary>
public sealed class ScreenShotHolders : Component
{
    static readonly ShapeStyle Gilt = new(Color.Clear, 22) { Outline = Theme.Gold, OutlineWidth = 12 };
    static readonly ShapeStyle Inner = new(Color.Clear, 16) { Outline = Color.White.WithAlpha(.7f), OutlineWidth = 3 };

    public required Node image { get; init; }
    public required Button btnOk { get; init; }
    public required Button btnNo { get; init; }
    public required Button btnReset { get; init; }
    public required Button btnSharing { get; init; }

    /// <summary>The buttons, kept out of the picture itself.</summary>
    public required Node buttons { get; init; }

    public Node Image => image;
    public Button BtnOk => btnOk;
    public Button BtnNo => btnNo;
    public Button BtnReset => btnReset;
    public Button BtnSharing => btnSharing;

    /// <param name="image">What the picture shows.</param>
    public static ScreenShotHolders Build(Node image, Vector2 size)
    {
        var ok = Ui.RoundButton("ui/check", Tone.Confirm, 60).Named("Ok");
        var no = Ui.RoundButton("ui/close", Tone.Warn, 60).Named("No");
        var reset = Ui.RoundButton("ui/turn", Tone.Sea, 60).Named("Reset");
        var sharing = Ui.RoundButton("ui/friends", Tone.Violet, 60).Named("Sharing");
        var buttons = Ui.Row(no, reset, sharing, ok).Gap(Theme.WideGap).Named("Buttons").At(Anchor.Bottom, 0, 24);
        var border = new Node("Border").On(Gilt);
        var inner = new Node("Inner").On(Inner).Margin(14);
        var frame = Ui.Stack(border, inner, buttons).Size(size.X, size.Y).Named("ScreenShot");
        return frame.Add(new ScreenShotHolders
        {
            image = image,
            btnOk = ok,
            btnNo = no,
            btnReset = reset,
            btnSharing = sharing,
            buttons = buttons,
        });
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>The picture at its own size again, and the frame put away.</summary>
    public void Restart()
    {
        image.Scale = Vector2.One;
        Node.Active = false;
    }

    protected override void OnStart() => Node.Active = false;
}
