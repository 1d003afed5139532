/*
 * Reports on the friend message record by its row count alone, so messages count whatever their
 * State.
 */
using Game.User.Registries;

namespace Game.User.Social;

/// <summary>Tells whether friends have left messages.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerFriendMessageController)]
public sealed class PlayerFriendMessageController(Player player) : PlayerController(player)
{
    public PlayerFriendMessageRecord Record => field ??= Player.Get<PlayerFriendMessageRecord>();

    public bool Empty() => Record.Count == 0;
}
