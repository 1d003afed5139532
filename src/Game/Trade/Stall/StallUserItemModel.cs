namespace Game.Trade.Stall;

/// <summary>The offers of the stall on show, by id. A reply adds or updates offers and never takes one away.</summary>
public sealed class StallUserItemModel
{
    readonly OrderedDictionary<int, StallUserItem> items = [];

    public IReadOnlyCollection<StallUserItem> Items => items.Values;

    /// <summary>Reads "pi": a list of offers, or a single offer when its list is empty.</summary>
    public void Parse(ProtoCmd command)
    {
        if (command.Obj?.ProtoDict.GetValueOrDefault(SelfStallExtension.Offers) is not { } offers)
            return;
        if (offers.ObjArray.Count == 0)
            Take(offers);
        foreach (var offer in offers.ObjArray)
            Take(offer);
    }

    public void Clear() => items.Clear();

    /// <summary>Of the offers at a position, the one that came first.</summary>
    public StallUserItem? FindByPosition(int position) => items.Values.FirstOrDefault(item => item.Position == position);

    void Take(ProtoObj offer)
    {
        var id = offer.IntDict["id"];
        if (items.TryGetValue(id, out var known))
            known.Parse(offer);
        else
            items.Add(id, StallUserItem.From(offer));
    }
}
