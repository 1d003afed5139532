using Game.User.Fish;

namespace Game.UI.FishLists;

/// <summary>The fish that still wait for a slot, and the order of all that were queued, for stepping through them.</summary>
public sealed class Marrowin
{
    readonly List<int> fishMapping = [];
    Queue<PlayerFishRecordDef> sortedRecords = [];

    public void Enqueue(PlayerFishRecordDef fish)
    {
        sortedRecords.Enqueue(fish);
        fishMapping.Add(fish.Id);
    }

    /// <summary>The fish keeps its position.</summary>
    public PlayerFishRecordDef Dequeue() => sortedRecords.Dequeue();

    public bool Empty() => Count() == 0;

    /// <summary>How many fish are waiting.</summary>
    public int Count() => sortedRecords.Count;

    /// <summary>How many positions there are.</summary>
    public int GetSize() => fishMapping.Count;

    public void SetSortedRecord(Queue<PlayerFishRecordDef> records)
    {
        sortedRecords = records;
        fishMapping.Clear();
        fishMapping.AddRange(records.Select(fish => fish.Id));
    }

    /// <summary>The position of a fish, or <see cref="GetSize"/> for one that has none.</summary>
    public int FindIndex(int recordId) => fishMapping.IndexOf(recordId) is var index and >= 0 ? index : GetSize();

    /// <summary>The record id at a position, or at the nearest one there is.</summary>
    public int GetPk(int index) => fishMapping[Math.Clamp(index, 0, GetSize() - 1)];

    public void RemoveByIndex(int recordId) => fishMapping.Remove(recordId);

    public void Clear()
    {
        sortedRecords.Clear();
        fishMapping.Clear();
    }
}
