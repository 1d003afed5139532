/*
 * Reads the shell balance from the player's wallet once, in OnStart, and writes it to the label of
 * a pill; a later change of the balance does not reach it.
 */
namespace Game.UI.Currency;

/// <summary>Shows the shells that the player held when it started.</summary>
public sealed class ShellCurrencyComponent : Component
{
    public required Label shell;

    public static ShellCurrencyComponent Build()
    {
        var count = Ui.Label(style: TextStyle.Outlined).Named("Count");
        return CurrencyPill.Build(CurrencyPill.IconOf(GoodsConverter.Shell), count)
            .Add(new ShellCurrencyComponent { shell = count });
    }

    protected override void OnStart() =>
        shell.Text = $"{Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.Shell)}";
}
