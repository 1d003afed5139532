/*
 * Shows the sale price of one stored copy and passes clicks on to its owner. BuildingBuyCheck sets
 * OnSell and decides when the button is visible.
 */
using Game.Framework.Repositories;

namespace Game.Town.Store.Checks;

/// <summary>The button that sells a stored decoration, with what one copy fetches.</summary>
public sealed class BuildingProductSell : Component
{
    public required Label txtPrice { get; init; }
    public required Image currency { get; init; }
    public required Button btnSell { get; init; }

    public Action? OnSell { get; set; }

    public void Show(int price, int currencyId)
    {
        Node.Active = true;
        txtPrice.Text = price.ToString();
        currency.Sprite = IconRepository.Instance.GetSprite(currencyId);
    }

    /// <summary>
    /// OnSell is read at each click, so it may be set after this runs.
    /// </summary>
    protected override void OnCreate() => btnSell.Clicked = () => OnSell?.Invoke();
}
