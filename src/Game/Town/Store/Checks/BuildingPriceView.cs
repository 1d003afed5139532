using Game.Framework.Repositories;

namespace Game.Town.Store.Checks;

/// <summary>A number of the buy check, beside the icon of its currency if it has one.</summary>
public sealed class BuildingPriceView : Component
{
    public required Label txtCost { get; init; }
    public Image? imgPrice { get; init; }

    public void Show(int amount, int currencyId)
    {
        Node.Active = true;
        txtCost.Text = amount.ToString();
        imgPrice?.Sprite = IconRepository.Instance.GetSprite(currencyId);
    }
}
