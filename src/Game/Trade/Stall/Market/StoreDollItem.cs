namespace Game.Trade.Stall.Market;

/// <summary>The fish-show entries of the market's second tab, by id, replaced whole by each list.</summary>
public sealed class StoreDollItem
{
    readonly OrderedDictionary<int, StoreDollItemDef> entries = [];

    public IReadOnlyCollection<StoreDollItemDef> Entries => entries.Values;

    /// <summary>An id met twice keeps its first fish and takes the later one's player, aquarium, name and avatar.</summary>
    public void Parse(IEnumerable<ProtoObj> list)
    {
        entries.Clear();
        foreach (var entry in list.Select(StoreDollItemDef.From))
        {
            if (!entries.TryGetValue(entry.Id, out var kept))
                entries.Add(entry.Id, entry);
            else
                (kept.Id, kept.NinId, kept.AquariumId, kept.Nickname, kept.Avatar) =
                    (entry.Id, entry.NinId, entry.AquariumId, entry.Nickname, entry.Avatar);
        }
    }

    public bool Empty() => entries.Count == 0;
}
