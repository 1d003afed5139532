/*
 * Lays out one offer as a single button, with the food's icon and count above a row of currency
 * icon and price, and hands its clicks to whoever set onClick. Build creates the icons and labels
 * empty, so the setters must fill them before the offer reads properly.
 */
using Game.Framework.Repositories;

namespace Game.Fish.Aquarium;

/// <summary>One offer of the food store: so much food for so much of a currency.</summary>
public sealed class AquariumStoreItem : Component
{
    public required Image iconPrice { get; init; }
    public required Label txtPrice { get; init; }
    public required Image itemIcon { get; init; }
    public required Label itemCount { get; init; }
    public required Button btnClick { get; init; }

    public Action? onClick { get; set; }

    /// <summary>
    /// The order only names the button's node, so order 2 gives "Offer2"; it is not kept for the
    /// click.
    /// </summary>
    public static AquariumStoreItem Build(int order)
    {
        var (food, currency) = (Ui.Icon(null, 64), Ui.Icon(null, 28));
        var count = Ui.Label("", TextStyle.Strong).Named("Count");
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var face = Ui.Column(food, count, Ui.Row(currency, price).Gap(4)).Gap(4).Centered();
        var button = Ui.Button(face, Tone.Sea).Named($"Offer{order}").Size(150, 150);
        return button.Node.Add(new AquariumStoreItem { iconPrice = currency, txtPrice = price, itemIcon = food, itemCount = count, btnClick = button });
    }

    public void SetPrice(string text) => txtPrice.Text = text;

    public void SetItemCount(string text) => itemCount.Text = text;

    public void SetPriceIcon(int goodsId) => iconPrice.Sprite = IconRepository.Instance.GetSprite(goodsId);

    public void SetItemIcon(int goodsId) => itemIcon.Sprite = IconRepository.Instance.GetSprite(goodsId);

    /// <summary>
    /// Reads onClick at each click, so it may be set or replaced later; while null, a click does
    /// nothing.
    /// </summary>
    protected override void OnStart() => btnClick.Clicked += () => onClick?.Invoke();
}
