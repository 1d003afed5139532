/*
 * Builds the card of one hero offer and offers setters for its pictures, texts and button state.
 * The slot keeps no offer data: a controller fills it through the setters and sets onClick, which
 * the button calls. The same slot can therefore be handed to another offer without being rebuilt.
 */
namespace Game.Trade.Shop.HeroPickUp;

/// <summary>A hero on offer: its banner and name, how many were taken of the limit, and the price.</summary>
public sealed class PickHeroSlot : Component
{
    public required Image currency { get; init; }
    public required Label price { get; init; }
    /// <summary>
    /// Holds the label named Name, in the heading style, not a longer description.
    /// </summary>
    public required Label desc { get; init; }
    public required Image banner { get; init; }
    public required Button btn { get; init; }
    public required Label txtPurchaseCount { get; init; }

    public Action? onClick { get; set; }

    public static PickHeroSlot Build(int index)
    {
        var currency = Ui.Icon(null, 30).Named("Currency");
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var button = Ui.Button(Ui.Row(currency, price).Gap(4), Tone.Confirm).Named("Exchange");
        var banner = Ui.Image().Named("Banner").Size(180);
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var count = Ui.Label("", TextStyle.Caption).Named("Taken");
        var card = Ui.Column(banner, name, count, button.Width(190)).Gap(8).Pad(14).On(Theme.Card(Tone.Sea))
            .Named($"Hero{index}").Width(260);
        var slot = card.Add(new PickHeroSlot
        {
            currency = currency,
            price = price,
            desc = name,
            banner = banner,
            btn = button,
            txtPurchaseCount = count,
        });
        // Attached once per slot, and onClick is looked up at each click. Binding the slot to
        // another offer thus replaces the action instead of adding a second one; with no action
        // set, a click does nothing.
        button.Clicked += () => slot.onClick?.Invoke();
        return slot;
    }

    public void SetCurrency(Sprite? sprite) => currency.Sprite = sprite;

    public void SetPrice(string text) => price.Text = text;

    public void SetDesc(string text) => desc.Text = text;

    public void SetBanner(Sprite? sprite) => banner.Sprite = sprite;

    public void SetPurchaseCount(string text) => txtPurchaseCount.Text = text;

    public void SetEnable(bool value) => btn.Interactable = value;
}
