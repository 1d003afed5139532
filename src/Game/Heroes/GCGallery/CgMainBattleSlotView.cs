/*
 * Gathers the battle-story slots into a list instead of a dictionary, because the controller pairs
 * them with steps by position.
 */
using Game.Heroes.GCGallery.View;

namespace Game.Heroes.GCGallery;

/// <summary>The battle-story pictures, in the order they stand.</summary>
public sealed class CgMainBattleSlotView : Component
{
    readonly List<CgSlotView> slots = [];

    public required Node content { get; init; }
    /// <summary>
    /// These steps are dropped before the pairing, so later ones move up: with steps 1, 2, 3 and 2
    /// ignored, the second slot gets step 3.
    /// </summary>
    public IReadOnlyList<int> ignoreStoryIds { get; init; } = [];
    public int macChapter { get; init; } = 4;

    public Action? onClick { get; set; }

    public IReadOnlyList<CgSlotView> Slots => slots;

    public void DoStart()
    {
        slots.Clear();
        foreach (var slot in content.FindAllBelow<CgSlotView>(includeInactive: true).Where(slot => slot.CgId != ""))
        {
            slots.Add(slot);
            slot.onClick = () => onClick?.Invoke();
        }
    }

    public void HideAll()
    {
        // Slots left over when there are fewer steps than slots stay hidden by this.
        foreach (var slot in slots)
            slot.DoHide();
    }

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => Node.Active = false;
}
