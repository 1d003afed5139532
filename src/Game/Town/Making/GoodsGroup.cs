/*
 * Fills a factory's product cards, sets the heading and passes card clicks on with the goods id.
 * Slots beyond the listed products keep their content, so call Purge before showing a shorter
 * list.
 */
using Game.Data.Catalogue;
using Game.Data.Factories;
using Game.Framework.Repositories;
using Game.User.Inventory;
using Game.User.Town;

namespace Game.Town.Making;

/// <summary>A factory's list of products.</summary>
public sealed class GoodsGroup : Component
{
    public Action<int>? onClick { get; set; }

    public required IReadOnlyList<MakeGoodsSlot> SlotList { get; init; }

    /// <summary>The heading.</summary>
    public required Label txtInfo { get; init; }

    /// <summary>
    /// An empty list blanks the heading; without a building the first product names it, otherwise
    /// the building's own goods do.
    /// </summary>
    public void SetData(IReadOnlyList<GoodsDef> goodsList, PlayerBuildObjectDef? building) => txtInfo.Text =
        goodsList.Count == 0 ? ""
        : building is null ? goodsList[0].StrName
        : FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(building.GoodsId).StrName;

    /// <summary>Fills the slots from the first, as far as they reach. Every product listed gets a goods row.</summary>
    public void UpdateGoodsSlot(IReadOnlyList<int> filter, IEnumerable<FactoryProductDef> products)
    {
        var goods = Player.Instance.Get<PlayerGoodsRecord>();
        var listed = products.Where(product => product.ReleaseFlag && !filter.Contains(product.GoodsId));
        // Zip stops at the shorter side: with six slots and four products, the last two slots are
        // untouched.
        foreach (var (slot, product) in SlotList.Zip(listed))
        {
            // Setting the id activates the card and fills in its product facts; the count and
            // picture are set separately.
            slot.GoodsId = product.GoodsId;
            slot.SetText($"{goods.GetDef(product.GoodsId).CountValue}");
            slot.SetSprite(IconRepository.Instance.GetSprite(product.GoodsId));
        }
    }

    public void Purge()
    {
        foreach (var slot in SlotList)
            slot.Clear();
    }

    public int Count() => SlotList.Count(slot => !slot.Empty());

    protected override void OnStart()
    {
        foreach (var slot in SlotList)
        {
            slot.SetText("");
            // Reads onClick at the time of the click, so the handler may be assigned after the
            // start.
            slot.onClick = goodsId => onClick?.Invoke(goodsId);
        }
    }
}
