/*
 * Subscribes slots to the countdown triggers of their messages and keeps every delegate it
 * attached, so that DetachAll can remove exactly those. DetachAll has to run before the same
 * messages are followed again.
 */
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>Keeps the message box's slots in step with the countdowns of their messages, and lets go of them.</summary>
public sealed class FriendMessageBoxController
{
    readonly Dictionary<int, (PlayerFriendMessageBoxDef Message, Action<int, int> Tick)> ticks = [];
    readonly Dictionary<int, (PlayerFriendMessageBoxDef Message, Action<int> Done)> completions = [];

    public void Follow(PlayerFriendMessageBoxDef message, FriendAlertSlot slot)
    {
        // Both handlers ignore the trigger's arguments and read UpdateTime from the message.
        Action<int, int> tick = (_, _) => slot.SetTime(message.UpdateTime);
        Action<int> done = _ => slot.SetTime(message.UpdateTime);
        message.Trigger.onTick += tick;
        message.Trigger.onCompleted += done;
        // Stored under the message's id: a second Follow for that id would replace this entry, and
        // DetachAll could no longer reach the first delegate.
        ticks[message.Id] = (message, tick);
        completions[message.Id] = (message, done);
    }

    public void DetachAll()
    {
        foreach (var (message, tick) in ticks.Values)
            message.Trigger.onTick -= tick;
        foreach (var (message, done) in completions.Values)
            message.Trigger.onCompleted -= done;
        ticks.Clear();
        completions.Clear();
    }
}
