/*
 * Keeps a fixed array of places together with a filter of the goods put in them, and the two have
 * to change in step. UpdateSlotSize picks how many places show and hooks their onPurge, so it has
 * to run before a click can release goods from the filter. DoUpdate then fills the shown places,
 * and Placed reads them back.
 */
using Game.Data.Queries.Catalogue;
using Game.User.Bank;

namespace Game.Fish.Restaurant;

/// <summary>Places goods into a row of ingredient places, each goods at most once.</summary>
public sealed class FloatingRestaurantItemController(
    FloatingRestaurantItem[] items, GoodsController goodsController, PlayerBankCashier playerBankCashier)
{
    readonly HashSet<int> filter = [];

    public IReadOnlyCollection<int> FilterGoodsId() => filter;

    public void Purge()
    {
        foreach (var item in items)
            item.Purge();
        // Emptying an item from here does not raise its onPurge, so without this line the old
        // goods would still be refused by DoUpdate.
        filter.Clear();
    }

    public void SetUnlock(bool unlock)
    {
        foreach (var item in items)
            item.SetUnlock(unlock);
    }

    public void HideAll()
    {
        foreach (var item in items)
            item.Node.Active = false;
    }

    /// <summary>Shows the first <paramref name="n"/> places, each of which gives its goods back when it is emptied.</summary>
    public void UpdateSlotSize(int n)
    {
        // Hiding all the places first lets the row shrink: going from four to three hides the
        // fourth. An n above the array's length just shows them all.
        HideAll();
        foreach (var item in items.Take(n))
        {
            item.Node.Active = true;
            item.onPurge = goodsId => filter.Remove(goodsId);
        }
    }

    public void DoUpdate(int goodsId, int requiredCount)
    {
        Log.Info($"DoUpdate goodsId:{goodsId} requiredCount:{requiredCount}");
        // Goods go to the first shown empty place. Nothing happens when the row is full or already
        // has these goods.
        if (items.FirstOrDefault(item => item.Node.Active && item.IsEmpty()) is not { } free || filter.Contains(goodsId))
            return;
        free.GoodsId = goodsId;
        free.SetGoodsId(goodsId);
        var actual = playerBankCashier.FindByGoodsId(goodsId);
        Log.Info($"actualSize:{actual}");
        free.SetRequiredCount(actual, requiredCount);
        free.SetName(goodsController.Get(goodsId).StrName);
        filter.Add(goodsId);
    }

    public void DoRefresh()
    {
        foreach (var item in items.Where(item => item.Node.Active && !item.IsEmpty()))
        {
            var actual = playerBankCashier.FindByGoodsId(item.GoodsId);
            Log.Info($"actualSize:{actual}");
            item.SetRequiredCount(actual, item.RequiredCount);
        }
    }

    /// <summary>
    /// Looks through hidden places too, unlike Placed.
    /// </summary>
    public FloatingRestaurantItem? FindByGoodsId(int goodsId) => items.FirstOrDefault(item => item.GoodsId == goodsId);

    public FloatingRestaurantItem? Find(int index) => index >= 0 && index < items.Length ? items[index] : null;

    /// <summary>The goods of the shown places, in order; 0 for an empty one.</summary>
    public List<int> Placed() => [.. items.Where(item => item.Node.Active).Select(item => item.GoodsId)];
}
