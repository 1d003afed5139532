/*
 * Holds a fixed number of dish slots in a grid of three columns, which can be hidden slot by slot
 * or switched on and off as a whole.
 */
namespace Game.Fish.Restaurant;

/// <summary>The dish slots of one tab.</summary>
public sealed class FloatingItemContainer : Component
{
    public required FloatingRestaurantSlot[] slots { get; init; }

    public IReadOnlyList<FloatingRestaurantSlot> Slots => slots;

    public static FloatingItemContainer Build(int tab, int count)
    {
        var slots = Enumerable.Range(0, count).Select(FloatingRestaurantSlot.Build).ToArray();
        return Ui.Grid(3, slots.Select(slot => slot.Node)).Gap(Theme.WideGap).Named($"Dishes{tab}")
            .Add(new FloatingItemContainer { slots = slots });
    }

    /// <summary>
    /// Run before a refill, so that slots beyond the new dishes stay hidden.
    /// </summary>
    public void HideAll()
    {
        foreach (var slot in slots)
            slot.DoHide();
    }

    public void SetActive(bool active) => Node.Active = active;
}
