/*
 * Lets the player pick the item for a show. Fill assigns table rows to a fixed set of shields, and
 * Show opens the panel with no item described. Pressing a shield describes its row and passes it
 * to Chosen, but leaves the panel open; closing is up to the close button or a caller of Hide. The
 * rows dictionary links the two steps, so a shield without a row does nothing.
 */
using Game.Data.Shop;
using Game.Framework.Repositories;

namespace Game.Trade.DollShop;

/// <summary>The items a show may have: a shield for each, and a box that describes the one pressed.</summary>
public sealed class DollShopItemPanel : Component
{
    /// <summary>
    /// The number of buttons built, and so the most rows that can be offered; rows beyond it are
    /// not shown.
    /// </summary>
    const int Shields = 4;

    static readonly TextId Title = new(8351);

    public required IReadOnlyList<Shield> shields { get; init; }
    public required Node descBox { get; init; }
    public required Label txtDesc { get; init; }
    public required Label txtDescPrice { get; init; }
    public required Image imgDescCurrency { get; init; }
    public required Button btnClose { get; init; }
    public required Node blocker { get; init; }
    public required Node panel { get; init; }

    /// <summary>Told of the row that the player chooses.</summary>
    public Action<DollShopItemDef>? Chosen { get; set; }

    /// <summary>
    /// Rewritten by each Fill, and looked up at the press, so the click handlers need attaching
    /// only once.
    /// </summary>
    readonly Dictionary<Shield, DollShopItemDef> rows = [];

    /// <summary>One item's button and what it shows.</summary>
    public sealed record Shield(Button Button, Image Picture, Label Name, Image Currency, Label Price);

    public static DollShopItemPanel Build()
    {
        var shields = Enumerable.Range(1, Shields).Select(BuildShield).ToList();
        var desc = Ui.Label("", TextStyle.Body).Named("Text").Grow();
        var price = Ui.Label("", TextStyle.Strong).Named("Price");
        var currency = Ui.Icon(null, 28).Named("Currency");
        var box = Ui.Row(desc, Ui.Row(currency, price).Gap(4)).Gap(12).On(Theme.Well).Pad(14, 10).Named("Desc");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 44).Named("Close").Pin(Anchor.TopRight, -10, -10);
        var panel = Ui.Column(
                Ui.Label(Title, TextStyle.Heading),
                Ui.Row(shields.Select(shield => shield.Button.Node)).Gap(12).Centered(),
                box.Height(86))
            .Gap(12).On(Theme.Bubble).Pad(22, 16).Width(720).At(Anchor.Center).Holding(close.Node).With(new PopIn()).Named("Panel");
        // Lies beneath the panel in the stack and takes the pointer over the area behind it.
        var blocker = Ui.Shade().Named("Blocker").With(new HitArea());
        return Ui.Stack(blocker, panel).Named("Items").Add(new DollShopItemPanel
        {
            shields = shields,
            descBox = box,
            txtDesc = desc,
            txtDescPrice = price,
            imgDescCurrency = currency,
            btnClose = close,
            blocker = blocker,
            panel = panel,
        });
    }

    static Shield BuildShield(int index)
    {
        var (picture, name) = (Ui.Image().Named("Picture").Size(84), Ui.Label("", TextStyle.Small).Named("Name"));
        var (currency, price) = (Ui.Icon(null, 22).Named("Currency"), Ui.Label("", TextStyle.Strong).Named("Price"));
        var face = Ui.Column(picture, name, Ui.Row(currency, price).Gap(4).Centered()).Gap(4).Pad(8, 8);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Item{index}").Size(150, 170);
        return new Shield(button, picture, name, currency, price);
    }

    /// <summary>Fills the shields from the item table, in its order, until either runs out.</summary>
    public void Fill(IEnumerable<DollShopItemDef> items)
    {
        // Without this, a shield left over by a shorter table would keep its earlier row.
        rows.Clear();
        using var next = items.GetEnumerator();
        foreach (var shield in shields)
        {
            // MoveNext runs once for each shield, and its answer is also the button's visibility.
            // With three rows, the fourth shield is hidden and gets no entry in rows; it stays
            // false for any shield after the end.
            shield.Button.Node.Active = next.MoveNext();
            if (!shield.Button.Node.Active)
                continue;
            var item = next.Current;
            rows[shield] = item;
            shield.Picture.Sprite = Sprite.Load($"Items/Item{item.Id}");
            shield.Name.Text = item.NameStr;
            shield.Currency.Sprite = IconRepository.Instance.GetSprite(item.GoodsValue);
            shield.Price.Text = $"{item.CountValue}";
        }
    }

    public void Show()
    {
        Node.Active = true;
        blocker.Get<HitArea>().Enabled = true;
        // A description from the last visit would otherwise stand there before anything is
        // pressed.
        descBox.Active = false;
    }

    public void Hide()
    {
        descBox.Active = false;
        blocker.Get<HitArea>().Enabled = false;
        Node.Active = false;
    }

    protected override void OnStart()
    {
        btnClose.Clicked += Hide;
        // The loop variable is new for each turn, so each handler keeps its own shield.
        foreach (var shield in shields)
            shield.Button.Clicked += () => OnShield(shield);
    }

    /// <summary>Describes the item and chooses it.</summary>
    void OnShield(Shield shield)
    {
        // Covers a press before the first Fill, when no shield has a row yet.
        if (!rows.TryGetValue(shield, out var item))
            return;
        (descBox.Active, txtDesc.Text, txtDescPrice.Text) = (true, item.TxtDesc, $"{item.CountValue}");
        imgDescCurrency.Sprite = IconRepository.Instance.GetSprite(item.GoodsValue);
        // Runs after the description is written, so a handler that hides the panel has the last
        // word.
        Chosen?.Invoke(item);
    }
}
