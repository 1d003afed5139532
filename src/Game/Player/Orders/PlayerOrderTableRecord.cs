using Game.User.Records;

namespace Game.User.Orders;

/// <summary>The orders on the town's order board. Every update replaces them all.</summary>
[RecordKey(RecordKeys.Orders)]
public sealed class PlayerOrderTableRecord : IPlayerData
{
    // The slots by index. The map by index is made when first asked for: a map over the slot type brought a dozen types
    // more, and the board and its badge only walk the slots in order.
    PlayerOrderSlotObjectModel[] slots = [];
    Dictionary<int, PlayerOrderSlotObjectModel>? map;

    /// <summary>The slots by index, from 0.</summary>
    public ReadOnlySpan<PlayerOrderSlotObjectModel> Slots => slots;

    /// <summary>The slots by index.</summary>
    public Dictionary<int, PlayerOrderSlotObjectModel> GetDict() => map ??= Mapped();

    /// <summary>The slot at an index, if the board has one there.</summary>
    public PlayerOrderSlotObjectModel? SlotAt(int index) => (uint)index < (uint)slots.Length ? slots[index] : null;

    /// <summary>The last order on the board cannot be deleted.</summary>
    public bool CanDelete() => slots.Length > 1;

    public void Parse(IEnumerable<ProtoObj> list)
    {
        if (list.FirstOrDefault() is { } board)
            Parse(board);
    }

    /// <summary>Returns the last slot, or null for an empty board.</summary>
    public PlayerOrderSlotObjectModel? Parse(ProtoObj obj)
    {
        var board = new PlayerOrderSlotObjectModel[obj.IntArray.Count];
        for (var index = 0; index < board.Length; index++)
            board[index] = new PlayerOrderSlotObjectModel(index, obj.IntArray[index]);
        (slots, map) = (board, null);
        return SlotAt(board.Length - 1);
    }

    public T? Parse<T>(ProtoObj obj) where T : class => Parse(obj) as T;

    public void Clear() => (slots, map) = ([], null);

    Dictionary<int, PlayerOrderSlotObjectModel> Mapped()
    {
        Dictionary<int, PlayerOrderSlotObjectModel> bySlot = new(slots.Length);
        foreach (var slot in slots)
            bySlot.Add(slot.Id, slot);
        return bySlot;
    }
}

/// <summary>A slot of the order board, counted from 0, and the order it offers.</summary>
public sealed record PlayerOrderSlotObjectModel(int Id, int OrderId);
