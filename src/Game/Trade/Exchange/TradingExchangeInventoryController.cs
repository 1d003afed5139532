/*
 * Fills the material list of one exchange and keeps its counts current. Init creates a slot per
 * material row, special ones first, and Update later rewrites the count of a single slot. A tap is
 * passed on through onOpenLoadingBoard, which the owner sets after Init.
 */
using Game.Data.Exchange;
using Game.Data.Queries.Exchange;
using Game.Framework.Repositories;
using Game.User.Inventory;

namespace Game.Trade.Exchange;

/// <summary>Lists the exchange's materials with the player's counts; a tap opens the loading board for one.</summary>
public sealed class TradingExchangeInventoryController(
    int exchangeId, TradingExchangeInventoryView view, TradingExchangeService service, PlayerGoodsRecord goods, IconRepository icons)
{
    /// <summary>
    /// Slots by goods id, so that Update finds one without searching the view.
    /// </summary>
    readonly Dictionary<int, TradingGoodsSlot> slots = [];

    public Action<int, int>? onOpenLoadingBoard { get; set; }

    public void Init()
    {
        foreach (var row in service.GetSpecialItems(exchangeId))
            Add(Create(view.Copy(TradingExchangeInventoryView.specialSlot), row));

        var ordinary = service.GetItems(exchangeId).Select(row => Create(view.Copy(TradingExchangeInventoryView.slot), row)).ToList();
        // Relies on Create having set each slot's count. The sort is stable, so equal counts keep
        // the table's order, and it happens only here: a later Update changes a number but moves
        // no slot.
        if (view.sorted)
            ordinary = [.. ordinary.OrderByDescending(slot => slot.Count)];
        foreach (var slot in ordinary)
            Add(slot);
    }

    public TradingGoodsSlot Create(TradingGoodsSlot slot, TradingExchangeMatDef row)
    {
        slot.Node.Name = $"Material{row.GoodsId}";
        slot.icon.Sprite = icons.GetSprite(row.GoodsId);
        slot.SetGoodsId(row.GoodsId);
        slot.SetCount(Owned(row.GoodsId));
        slot.onClick = () => OnClick(row.Id, row.GoodsId);
        return slot;
    }

    public void OnClick(int id, int goodsId)
    {
        Log.Info($"Id:{id} OnClick{goodsId}");
        onOpenLoadingBoard?.Invoke(id, goodsId);
    }

    /// <summary>
    /// A goods id that this exchange does not list is ignored.
    /// </summary>
    public void Update(int goodsId)
    {
        if (slots.TryGetValue(goodsId, out var slot))
            slot.SetCount(Owned(goodsId));
    }

    public void SetEnable(bool enabled)
    {
        foreach (var slot in slots.Values)
        {
            if (enabled)
                slot.Enable();
            else
                slot.Disable();
        }
    }

    void Add(TradingGoodsSlot slot)
    {
        view.Add(slot);
        slots[slot.GoodsId] = slot;
    }

    /// <summary>
    /// A material without a record counts as 0.
    /// </summary>
    int Owned(int goodsId) => goods.Dict.GetValueOrDefault(goodsId)?.CountValue ?? 0;
}
