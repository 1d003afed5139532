using Game.User.Records;

namespace Game.User.Orders;

/// <summary>The orders on the town's order board. Every update replaces them all.</summary>
[RecordKey(RecordKeys.Orders)]
public sealed class PlayerOrderTableRecord : IPlayerData
{
    readonly Dictionary<int, PlayerOrderSlotObjectModel> slots = [];

    public Dictionary<int, PlayerOrderSlotObjectModel> GetDict() => slots;

    /// <summary>The last order on the board cannot be deleted.</summary>
    public bool CanDelete() => slots.Count > 1;

    public void Parse(IEnumerable<ProtoObj> list)
    {
        if (list.FirstOrDefault() is { } board)
            Parse(board);
    }

    /// <summary>Returns the last slot, or null for an empty board.</summary>
    public PlayerOrderSlotObjectModel? Parse(ProtoObj obj)
    {
        slots.Clear();
        for (var index = 0; index < obj.IntArray.Count; index++)
            slots[index] = new PlayerOrderSlotObjectModel(index, obj.IntArray[index]);
        return slots.GetValueOrDefault(slots.Count - 1);
    }

    public T? Parse<T>(ProtoObj obj) where T : class => Parse(obj) as T;

    public void Clear() => slots.Clear();
}

/// <summary>A slot of the order board, counted from 0, and the order it offers.</summary>
public sealed record PlayerOrderSlotObjectModel(int Id, int OrderId);
