/*
 * Keeps a fixed row of material slots and reuses them for each product. UpdateSlot hides them all
 * and then fills one for each material row, with the amount held beside the amount needed.
 */
using Game.Framework.Repositories;
using Game.User.Bank;
using Game.User.Inventory;

namespace Game.Fish.Exhibition.Maker;

/// <summary>The material slots of the maker: as many as the most materials a product shows.</summary>
public sealed class ExhibitionMakerMaterialController : Component
{
    public required List<ExhibitionMakerMaterialSlot> slots { get; init; }

    /// <summary>
    /// Null until SetPlayerBank is called; until then each slot shows 0 held.
    /// </summary>
    PlayerGoodsService? goodsService;

    public static ExhibitionMakerMaterialController Build(int count)
    {
        var slots = Enumerable.Range(0, count).Select(ExhibitionMakerMaterialSlot.Build).ToList();
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.Gap).Named("Materials")
            .Add(new ExhibitionMakerMaterialController { slots = slots });
    }

    public void SetPlayerBank(PlayerBank bank, PlayerGoodsService goods) => goodsService = goods;

    public void Hide()
    {
        foreach (var slot in slots)
            slot.SetActive(false);
    }

    /// <summary>Shows the first materials, one a slot; rows beyond the slots are not shown.</summary>
    public void UpdateSlot(IReadOnlyList<ExhibitionMaterialDef> materials)
    {
        // Clears what a product with more materials left behind: going from 3 materials to 2, the
        // third slot stays hidden.
        Hide();
        // Bounded by the shorter list: 4 slots and 5 rows stop after index 3, and an empty list
        // leaves the row blank.
        for (var index = 0; index < Math.Min(slots.Count, materials.Count); index++)
        {
            var (slot, material) = (slots[index], materials[index]);
            slot.SetActive(true);
            slot.SetIcon(IconRepository.Instance.GetSprite(material.GoodsId));
            slot.Id = material.Id;
            slot.ProductId = material.ProductId;
            slot.GoodsId = material.GoodsId;
            slot.SetCount(goodsService?.GetCountByGoodsId(material.GoodsId) ?? 0, material.GoodsCount);
        }
    }
}
