/*
 * Shows the popup with an air drop's two boxes. Build puts the window together and leaves it
 * hidden, and OnStart passes the buttons on to OnClick as box 1 or 2. The landed drop's controller
 * sets OnClick, calls DoShow when the drop is tapped, and hides the popup itself once a box is
 * chosen.
 */
namespace Game.Events.Airdrop;

/// <summary>The two boxes of an air drop: the first to open at once, the second for an advert or a voucher.</summary>
public sealed class AirdropView : Component
{
    static TextId Title => new(4180);
    static TextId FreeCaption => new(4181);
    static TextId AdvertCaption => new(4182);

    public required Canvas canvas { get; init; }
    public required Button btn1 { get; init; }
    public required Button btn2 { get; init; }
    public required Button btnClose { get; init; }

    /// <summary>Takes the box chosen: 1 or 2.</summary>
    public Action<int>? OnClick { get; set; }

    public static AirdropView Build()
    {
        var free = Ui.Button(FreeCaption, Tone.Confirm).Named("Box1");
        var advert = Ui.Button(Ui.Row(Ui.Icon("ui/play", 30), Ui.Label(AdvertCaption, TextStyle.Outlined)).Gap(6), Tone.Gold)
            .Named("Box2");
        var boxes = Ui.Row(Box("events/airdrop_box1", free), Box("events/airdrop_box2", advert)).Gap(Theme.WideGap).Centered();
        var window = Ui.Window(Title, boxes.Pad(10)).Sized(620);
        var canvas = Ui.Canvas(Depth.Popup, window).Named("Airdrop");
        // Starts hidden; a tap on the landed drop brings it up through DoShow.
        canvas.Enabled = false;
        return canvas.Node.Add(new AirdropView { canvas = canvas, btn1 = free, btn2 = advert, btnClose = window.Close });

        static Node Box(string picture, Button button) =>
            Ui.Column(Ui.Image(picture).Named("Box").Size(150), button.Node.MinSize(220)).Gap(10).Centered();
    }

    public void DoShow()
    {
        canvas.Enabled = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => canvas.Enabled = false;

    protected override void OnStart()
    {
        // OnClick is looked up at each click, so the handler of a drop that lands later takes over
        // without new wiring, and a click with no handler does nothing.
        btn1.Clicked += () => OnClick?.Invoke(1);
        btn2.Clicked += () => OnClick?.Invoke(2);
        btnClose.Clicked += DoHide;
    }
}
