/*
 * Draws the friends' messages that are still in state Non and ties each slot to its countdown
 * through the box controller. Each redraw first detaches the old slots, then clears them, so that
 * no countdown calls into a destroyed slot. GetAll sends the ids of unopened messages in one
 * request.
 */
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>The message box beside the pages: the friends' lines, each heard by a tap, or all at once.</summary>
public sealed class FriendMessageHandler : Component
{
    public required FriendAlertHandler alerts;
    public required Button btnGetAll;

    readonly FriendMessageBoxController box = new();

    public void OnUpdateMessage(ProtoCmd cmd, bool updateView)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        // Done even when nothing is drawn afterwards, so a reply on another page leaves the box
        // empty.
        box.DetachAll();
        alerts.Clear();
        if (updateView)
            Draw();
    }

    public void Draw()
    {
        box.DetachAll();
        alerts.Clear();
        foreach (var message in Messages().Dict.Values.Where(message => message.State == PlayerFriendMessageRecord.Non))
        {
            var slot = FriendAlertSlot.Build(message);
            alerts.Add(slot);
            box.Follow(message, slot);
        }
    }

    public void GetAll()
    {
        var messages = Messages();
        // This counts every message held, whatever its state; SocialSender picks out the unopened
        // ones.
        if (messages.Dict.Count > 0)
            SocialSender.SendFriendHeard(Player.Instance.NinId, messages);
    }

    protected override void OnStart() => btnGetAll.Clicked += GetAll;

    protected override void OnDestroy() => box.DetachAll();

    static PlayerFriendMessageRecord Messages() => Player.Instance.Get<PlayerFriendMessageRecord>();
}
