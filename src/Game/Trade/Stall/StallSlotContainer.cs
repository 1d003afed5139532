namespace Game.Trade.Stall;

/// <summary>The stall's six slots and, while fewer are unlocked, the slot for sale after them.</summary>
public sealed class StallSlotContainer : Component
{
    public required IReadOnlyList<StallSlotView> slots { get; init; }
    public required StallBuySlotView buySlot { get; init; }

    public void Show(int count)
    {
        var shown = Math.Min(Math.Max(count, 0), StallSlotHandler.SlotMax);
        for (var i = 0; i < slots.Count; i++)
            slots[i].Node.Active = i < shown;
        buySlot.Node.Active = count < StallSlotHandler.SlotMax;
    }

    public void Hide()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }
}
