namespace Game.Events.Spin.Views;

/// <summary>The currency that pays for spins, and how much of it the player holds.</summary>
public sealed class SpinCurrencyView : Component
{
    public required Image imgCurrency { get; init; }
    public required Label txtPrice { get; init; }

    public static SpinCurrencyView Build()
    {
        var icon = Ui.Icon(size: 40);
        var held = Ui.Label("", TextStyle.Outlined with { Size = 26 }).Named("Held");
        return Ui.Shape(Theme.Pill, Ui.Row(icon, held).Gap(8)).Named("Currency").Pad(18, 4).Height(52)
            .Node.Add(new SpinCurrencyView { imgCurrency = icon, txtPrice = held });
    }
}
