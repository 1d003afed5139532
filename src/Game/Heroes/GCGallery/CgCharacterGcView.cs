using Game.Heroes.GCGallery.View;

namespace Game.Heroes.GCGallery;

/// <summary>Pictures found by their names: a hero's story pictures, or the decoration pictures.</summary>
public class CgCharacterGcView : Component
{
    readonly Dictionary<string, CgSlotView> slots = [];

    public required Node content { get; init; }

    public Action? onClick { get; set; }

    public IReadOnlyDictionary<string, CgSlotView> Slots => slots;

    /// <summary>Every named slot below the content, each of which starts with the view's own click.</summary>
    public void DoStart()
    {
        slots.Clear();
        foreach (var slot in content.FindAllBelow<CgSlotView>(includeInactive: true).Where(slot => slot.CgId != ""))
        {
            slots[slot.CgId] = slot;
            slot.onClick = () => onClick?.Invoke();
        }
    }

    public void HideAll()
    {
        foreach (var slot in slots.Values)
            slot.DoHide();
    }

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => Node.Active = false;
}
