/*
 * Lays out the product list and the details of the selected product, and gives the controller one
 * setter for each part that changes. Build returns the component and hands out two separate nodes,
 * the scrolling list and the details row, for the caller to place. The component sits on the
 * details row and reaches into the list through content. Product buttons go under content and the
 * selected model under productDummy, and each of these anchors is emptied on its own. Presses on
 * the make button leave through OnClick.
 */
namespace Game.Fish.Exhibition.Maker;

/// <summary>The maker's product list and the selected product: its model, name, odds and price.</summary>
public sealed class ExhibitionProductsView : Component
{
    static readonly TextId MakeCaption = new(3840);
    static readonly TextId Odds = new(3841);

    public Action? OnClick;

    public required Node content { get; init; }
    public required Node productDummy { get; init; }
    public required Label txtLocal { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtSubject { get; init; }
    public required Label goodsProductName { get; init; }
    public required Button btnClick { get; init; }
    public required Label txtPrice { get; init; }
    public required Image currencyImage { get; init; }
    public required Label txtProbability { get; init; }

    /// <summary>
    /// The materials and inventory nodes are built by the caller and only placed here: the
    /// inventory under the product's name, the materials above the odds.
    /// </summary>
    public static ExhibitionProductsView Build(Node materials, Node inventory, out Node list, out Node details)
    {
        var content = Ui.Column().Gap(Theme.Gap).Named("Products");
        var dummy = Ui.Stack().Named("Selected").Size(220);
        var stage = Ui.Stack(Ui.Image("ui/plinth").Size(220, 168).At(Anchor.Bottom, 0, 30), dummy).Size(260, 240);
        var name = Ui.Label("", TextStyle.Heading).Named("ProductName");
        var title = Ui.Label("", TextStyle.Title).Named("Subject");
        var local = Ui.Label("", TextStyle.Small).Named("Place");
        var subject = Ui.Label("", TextStyle.Small).Named("About").Width(360);
        var probability = Ui.Label("", TextStyle.Strong).Named("Odds");
        var currency = Ui.Icon(size: 34).Named("Currency");
        var price = Ui.Label("", TextStyle.Strong).Named("Price");
        // The currency icon and the price are part of the button's own row, so SetCurrency and
        // SetPrice change the face of the button.
        var make = Ui.Button(Ui.Row(Ui.Label(MakeCaption, TextStyle.Outlined), currency, price).Gap(6), Tone.Confirm).Named("Make");
        // The buttons' parent is the column inside the scroll, not the scroll node handed out;
        // AddProduct relies on that so that they line up and scroll.
        list = Ui.Scroll(content).Node.Width(130).On(Theme.Well).Pad(8);
        details = Ui.Row(
            Ui.Column(stage, name, inventory).Gap(6),
            Ui.Column(title, local, subject, Ui.Spacer(), materials, Ui.Row(Ui.Label(Odds, TextStyle.Small), probability).Gap(6),
                make).Gap(Theme.Gap).Width(380)).Gap(Theme.WideGap).Grow();
        return details.Add(new ExhibitionProductsView
        {
            content = content,
            productDummy = dummy,
            txtLocal = local,
            txtTitle = title,
            txtSubject = subject,
            goodsProductName = name,
            btnClick = make,
            txtPrice = price,
            currencyImage = currency,
            txtProbability = probability,
        });
    }

    public void AddProduct(Node button) => button.SetParent(content);

    public void AttachProductModel(Node model) => model.SetParent(productDummy);

    /// <summary>
    /// Destroys the selected model and leaves the list alone. AttachProductModel does not do this
    /// itself, so a change of selection has to call it first.
    /// </summary>
    public void DetachProductModel() => RemoveTarget(productDummy);

    /// <summary>
    /// Destroys the product buttons together with the models on them, so no reference to a button
    /// may be used afterwards.
    /// </summary>
    public void DetachProduct() => RemoveTarget(content);

    /// <summary>Destroys everything that an anchor holds.</summary>
    public static void RemoveTarget(Node anchor) => anchor.DestroyChildren();

    public void SetLocal(string text) => txtLocal.Text = text;

    public void SetTitle(string text) => txtTitle.Text = text;

    public void SetSubject(string text) => txtSubject.Text = text;

    public void SetProductName(string text) => goodsProductName.Text = text;

    /// <summary>
    /// The count is written plainly, without a currency sign, since the icon beside it names the
    /// currency: 1500 reads "1500".
    /// </summary>
    public void SetPrice(int count) => txtPrice.Text = $"{count}";

    public void SetCurrency(Sprite sprite) => currencyImage.Sprite = sprite;

    public void SetProbability(string text) => txtProbability.Text = text;

    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke();
}
