namespace Game.Trade.Stall.Market;

/// <summary>
/// The market's offers by id, in the order they first came. An offer sent again takes the new values, unless the one kept
/// had lost its seller: that one is dropped, so that it never leads to nobody's stall.
/// </summary>
public sealed class StorePromotionItem
{
    readonly OrderedDictionary<int, StorePromotionItemDef> offers = [];

    public IReadOnlyCollection<StorePromotionItemDef> Offers => offers.Values;

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var offer in list.Select(StorePromotionItemDef.From))
        {
            if (!offers.TryGetValue(offer.Id, out var kept))
                offers.Add(offer.Id, offer);
            else if (kept.NinId <= 0)
                offers.Remove(offer.Id);
            else
                kept.CopyFrom(offer);
        }
    }

    public bool Empty() => offers.Count == 0;
}
