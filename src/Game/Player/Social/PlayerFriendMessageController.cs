using Game.User.Registries;

namespace Game.User.Social;

/// <summary>Tells whether friends have left messages.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerFriendMessageController)]
public sealed class PlayerFriendMessageController(Player player) : PlayerController<PlayerFriendMessageRecord>(player)
{
    public bool Empty() => Record.Count == 0;
}
