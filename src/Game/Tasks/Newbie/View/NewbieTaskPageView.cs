/*
 * Holds a day's slots and orders them by status. Its controller first hides all slots, then
 * activates and fills those it needs, and calls Sort last, since Sort relies on each slot's
 * Status. NewbieHandler shows and hides the page as a whole.
 */
using Game.User.Tasks;

namespace Game.Tasks.Newbie.View;

/// <summary>The tasks of one programme day, claimable first, then those in progress, then the claimed ones.</summary>
public sealed class NewbieTaskPageView : Component
{
    /// <summary>
    /// The three lists are kept between sorts and only cleared, which saves new ones each time.
    /// </summary>
    readonly List<NewbieTaskSlot> inProgress = [];
    readonly List<NewbieTaskSlot> claimable = [];
    readonly List<NewbieTaskSlot> claimed = [];

    public required Node content { get; init; }

    public required Node rect { get; init; }

    public required int day { get; init; }

    public required IReadOnlyList<NewbieTaskSlot> slots { get; init; }

    public int Day => day;

    public IReadOnlyList<NewbieTaskSlot> Slots => slots;

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        // Brings the scrolled column back to its starting position each time the page is shown.
        rect.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => Node.Active = false;

    public void HideAllSlot()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }

    public void Sort()
    {
        inProgress.Clear();
        claimable.Clear();
        claimed.Clear();
        foreach (var slot in slots)
        {
            // A status other than None or Done counts as claimable.
            var list = slot.Status switch
            {
                TaskStates.None => inProgress,
                TaskStates.Done => claimed,
                _ => claimable,
            };
            list.Add(slot);
        }

        // All slots are detached first, so that attaching them again sets their order. In
        // progress, claimable, claimed, in progress becomes 2, 1, 4, 3; equals keep the order of
        // slots.
        foreach (var slot in slots)
            slot.Node.SetParent(null);
        foreach (var slot in claimable.Concat(inProgress).Concat(claimed))
            slot.Node.SetParent(content);
    }
}
