/*
 * Collects the main-task slots in DoStart and hides them; until then Slots is empty, so the
 * controller must start the view before dealing out pictures.
 */
namespace Game.Heroes.GCGallery;

/// <summary>The pictures of the main-task chapters.</summary>
public sealed class CgMainTaskGcView : Component
{
    List<CgMainTaskGcSlot> slots = [];

    public required Node content { get; init; }

    public IReadOnlyList<CgMainTaskGcSlot> Slots => slots;

    public void DoStart()
    {
        slots = content.FindAllBelow<CgMainTaskGcSlot>(includeInactive: true);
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
