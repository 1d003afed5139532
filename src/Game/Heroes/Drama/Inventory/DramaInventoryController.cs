/*
 * Rebuilds the row of gifts whenever a hero is picked and decides what a click on a gift means.
 * DoUpdate joins the hero's requirements with the goods' names, favour and the player's stock, and
 * keys each slot by the gift's goods id. Refresh later renews the count of one such slot. OnPick
 * reads that count to choose between OnItemPick and OnItemIsNotEnough.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Drama;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.Inventory;

namespace Game.Heroes.Drama.Inventory;

/// <summary>Fills the gift inventory with the gifts of one hero, one slot for each goods.</summary>
public sealed class DramaInventoryController(
    Template entity, int size, Node content, Node inventoryContent, PlayerGoodsController playerGoods,
    DramaHeroRequirementController requirements, DramaGoodsController dramaGoods, GoodsController goods, IconRepository icons)
{
    readonly ObjectCache<DramaInventorySlot> cache = new(entity, size, inventoryContent);
    readonly DisplayContainer<DramaInventorySlot> container = new(content);

    /// <summary>
    /// The arguments are the player's goods row, the hero's goods id and the gift's goods id, in
    /// that order; all are ints, so the compiler does not catch a swap.
    /// </summary>
    public Action<int, int, int>? OnItemPick { get; set; }
    public Action<int>? OnItemIsNotEnough { get; set; }

    public IReadOnlyDictionary<int, DramaInventorySlot> Slots => container.Cache;

    public void DoUpdate(int heroGoodsId)
    {
        // Without this, a gift that two heroes share would be skipped below and keep the previous
        // hero's HeroGoodsId.
        container.Clear(destroy: true);
        foreach (var gift in requirements.GetByHeroGoodsId(heroGoodsId))
        {
            // Requirement rows can repeat a goods id: two rows for one gift give one slot, made
            // from the first.
            if (container.ContainsKey(gift.GoodsId))
                continue;

            var slot = cache.Borrow();
            slot.SetImage(icons.GetSprite(gift.GoodsId));
            slot.SetFavorability(dramaGoods.GetFavorability(gift.GoodsId));
            slot.GoodsId = gift.GoodsId;
            slot.OnClick = OnPick;
            slot.HeroGoodsId = heroGoodsId;
            // Starts as not held; the stock below overwrites this only when the player has a row.
            slot.SetCount(0);
            slot.SetName(goods.Get(gift.GoodsId).StrName);
            (slot.Pk, slot.Count) = (0, 0);
            var held = playerGoods.Get(gift.GoodsId);
            // An Id of 0 means no row. A row with count 0 still sets Pk, but OnPick treats the
            // gift as not held.
            if (held.Id > 0)
            {
                slot.Pk = held.Id;
                slot.Count = held.CountValue;
                slot.SetCount(held.CountValue);
            }

            slot.Node.Name = $"{gift.GoodsId}";
            container.Add(gift.GoodsId, slot);
        }
    }

    public void Refresh(int goodsId)
    {
        // For a gift of the hero shown now. Only the count is renewed; Pk stays as DoUpdate set
        // it.
        var slot = container.Get(goodsId);
        slot.Count = playerGoods.Get(goodsId).CountValue;
        slot.SetCount(slot.Count);
    }

    /// <summary>A gift that is not held is only named in a bubble.</summary>
    public void OnPick(int goodsPk, int heroGoodsId, int goodsId)
    {
        if (container.ContainsKey(goodsId) && container.Get(goodsId).Count != 0)
            OnItemPick?.Invoke(goodsPk, heroGoodsId, goodsId);
        else
            OnItemIsNotEnough?.Invoke(goodsId);
    }
}
