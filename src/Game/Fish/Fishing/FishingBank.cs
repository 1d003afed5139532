namespace Game.Fish.Fishing;

/// <summary>The baits placed on the hooks, one at most a slot, and the hook code that sends them out.</summary>
public sealed class FishingBank
{
    /// <summary>The hook code always has seven digits, the highest of them this one.</summary>
    public const int Offset = 1000000;

    readonly SortedDictionary<int, FishingItemRecord> records = [];

    public void Add(FishingItemRecord record) => records[record.SlotId] = record;

    public void Remove(int slotId) => records.Remove(slotId);

    public void Remove(FishingItemRecord record) => records.Remove(record.SlotId);

    public void Clear() => records.Clear();

    public bool Empty() => records.Count == 0;

    public IReadOnlyDictionary<int, FishingItemRecord> GetItemRecord() => records;

    /// <summary>One decimal digit a slot, the bait type of slot 1 in the units.</summary>
    public int ConvertToHook()
    {
        var hook = Offset;
        foreach (var record in records.Values)
            hook += record.Type * (int)Math.Pow(10, record.SlotId - 1);
        Log.Info($"fullHook {hook}");
        return hook;
    }
}
