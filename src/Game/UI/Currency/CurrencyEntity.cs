/*
 * Shows the icon and amount of one goods. CurrencyHandler first assigns CurrencyId, then calls
 * DoStart, and then SetCount on the places that are still active.
 */
using Game.Framework.Repositories;

namespace Game.UI.Currency;

/// <summary>One place of a <see cref="CurrencyHandler"/>.</summary>
public sealed class CurrencyEntity : Component
{
    public required Image currency;
    public required Label txtCount;

    public int CurrencyId { get; set; }

    public static CurrencyEntity Build()
    {
        var icon = Ui.Icon();
        var count = Ui.Label(style: TextStyle.Strong with { Color = Color.White }).Named("Count");
        return CurrencyPill.Build(icon, count).Add(new CurrencyEntity { currency = icon, txtCount = count });
    }

    public void DoStart()
    {
        // A place that was given no id still holds 0 and hides here, which also takes it out of
        // the handler's later refreshes.
        if (CurrencyId < 1)
            DoHide();
        else
            currency.Sprite = IconRepository.Instance.GetSprite(CurrencyId);
    }

    public void DoHide() => Node.Active = false;

    public void SetCount(int value) => txtCount.Text = $"{value}";
}
