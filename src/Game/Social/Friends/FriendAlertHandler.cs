/*
 * Keeps the message list and its empty note in step: Add hides the note and Clear brings it back.
 * Lookups go through Slots, which reads the list's children afresh each time, so no second
 * collection has to be maintained.
 */
namespace Game.Social.Friends;

/// <summary>The list of the message box, with the note that stands in for it while it is empty.</summary>
public sealed class FriendAlertHandler : Component
{
    public required Node list;
    public required Node placeholder;

    /// <summary>
    /// Skips children already marked for destruction, so a lookup after Clear doesn't return a line
    /// that is going away.
    /// </summary>
    public IEnumerable<FriendAlertSlot> Slots =>
        list.Children.Where(child => !child.IsDoomed).Select(child => child.Find<FriendAlertSlot>()).OfType<FriendAlertSlot>();

    public void Add(FriendAlertSlot slot)
    {
        slot.Node.SetParent(list);
        (slot.Node.Scale, slot.Node.LocalPosition) = (Vector2.One, Vector3.Zero);
        placeholder.Active = false;
    }

    public void Clear()
    {
        list.DestroyChildren();
        placeholder.Active = true;
    }

    public FriendAlertSlot? Find(int id) => Slots.FirstOrDefault(slot => slot.Id == id);

    /// <summary>
    /// FriendAlertSlot.Build names the node after the message id, so "7" finds the same line as
    /// Find(7).
    /// </summary>
    public FriendAlertSlot? FindByName(string name) => Slots.FirstOrDefault(slot => slot.Node.Name == name);

    protected override void OnStart() => placeholder.Active = true;
}
