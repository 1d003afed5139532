/*
 * Shows the popup for a finished product and hides it again. Build lays out the nodes and hands
 * the component the ones it changes later. A caller fills the popup through Attach, SetProductName
 * and SetGoodsId and opens it with Show; the close button leads to Hide. While the burst is
 * active, OnUpdate keeps it turning.
 */
namespace Game.Fish.Exhibition.Maker;

/// <summary>The celebration of a won product: its model, its name and count, and for a decoration a word on where it went.</summary>
public sealed class ExhibitionMakerResultView : Component
{
    static readonly TextId MadeIt = new(3844);
    static readonly TextId PlaceIt = new(3845);

    public required Node dummy { get; init; }
    public required Label productName { get; init; }
    public required Button btnClose { get; init; }
    public required Node fxLayer { get; init; }
    public required Node hyperlinkBody { get; init; }

    public static ExhibitionMakerResultView Build()
    {
        var fx = Ui.Image("ui/burst").Named("Burst").Size(300).Float().At(Anchor.Center);
        var dummy = Ui.Stack().Named("Won").Size(190);
        var name = Ui.Label("", TextStyle.Title).Named("WonName");
        var link = Ui.Label(PlaceIt, TextStyle.Small).Named("PlaceIt");
        var close = Ui.Button(new TextId(2501), Tone.Confirm).Named("CloseResult");
        var panel = Ui.Column(Ui.Label(MadeIt, TextStyle.Title), Ui.Stack(fx, dummy).Size(320), name, link, close)
            .Gap(Theme.Gap).On(Theme.Panel).Pad(24).Width(460).At(Anchor.Center).Named("ResultPanel");
        var canvas = Ui.Canvas(Depth.Popup + 1, Ui.Shade(), panel);
        return canvas.Node.Named("Result").Add(new ExhibitionMakerResultView
        {
            dummy = dummy,
            productName = name,
            btnClose = close,
            fxLayer = fx,
            hyperlinkBody = link,
        });
    }

    public void Show()
    {
        Node.Active = true;
        fxLayer.Active = true;
    }

    public void Hide()
    {
        Node.Active = false;
        fxLayer.Active = false;
    }

    public void Attach(Node model) => model.SetParent(dummy);

    /// <summary>
    /// Destroys the models under the anchor rather than handing them back. Attach does not clear
    /// the anchor, so without a Detach before the next Attach two models would stand on top of each
    /// other.
    /// </summary>
    public void Detach() => dummy.DestroyChildren();

    public void SetProductName(string text) => productName.Text = text;

    /// <summary>The word on where the product went shows for a decoration only.</summary>
    public void SetGoodsId(int goodsId) => hyperlinkBody.Active = GoodsConverter.IsDeco(goodsId);

    protected override void OnStart()
    {
        // The button is wired before the popup hides itself, so it starts closed and the first
        // Show already has a working close button.
        btnClose.Clicked += Hide;
        Hide();
    }

    protected override void OnUpdate()
    {
        // Scaling by the frame time keeps the speed independent of the frame rate: a frame of 0.05
        // seconds turns the burst by 1.
        if (fxLayer.Active)
            fxLayer.Rotation += 20 * Time.Delta;
    }
}
