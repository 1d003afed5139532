namespace Game.Arena.Older;

/// <summary>Holds a team's fish slots by their ids.</summary>
public sealed class ArenaTeamUpContainer : Component
{
    Dictionary<int, ArenaSlot> slots = null!;

    protected override void OnCreate() => slots = [];

    /// <summary>Takes a slot under its id, which must be new.</summary>
    public void Add(ArenaSlot slot)
    {
        slots.Add(slot.Id, slot);
        slot.Node.SetParent(Node);
    }

    public void RemoveAll()
    {
        Node.DestroyChildren();
        slots.Clear();
    }

    public ArenaSlot GetSlotById(int id) => slots[id];
}
