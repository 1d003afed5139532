namespace Game.UI.Currency;

/// <summary>The look of an amount that the player holds: a solid dark pill with an icon on its left end.</summary>
public static class CurrencyPill
{
    /// <param name="button">Sits on the right end.</param>
    public static Node Build(Image icon, Label count, Button? button = null) => Ui.Stack(
            Ui.Shape(Theme.Counter, count.Aligned(Anchor.Right)).Margin(new Insets(14, 4, 0, 4))
                .Pad(new Insets(32, 0, button is null ? 16 : 42, 2)),
            icon.Size(42).At(Anchor.Left),
            button?.At(Anchor.Right, -2))
        .Named("Amount").Size(button is null ? 156 : 182, 42);

    public static Image IconOf(int goodsId) => Ui.Icon($"Goods/9/900/{goodsId}");
}
