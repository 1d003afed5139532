using Game.User.Registries;

namespace Game.User.Social;

/// <summary>Lists the player's friends.</summary>
[PlayerController(PlayerControllerManager.ELabel.FriendsController)]
public sealed class PlayerFriendsController(Player player) : PlayerController(player)
{
    public PlayerFriendsRecord Record => field ??= Player.Get<PlayerFriendsRecord>();

    public List<PlayerFriendDef> GetList() => [.. Record.Dict.Values.Where(friend => !Player.IsMe(friend.TargetNinId))];

    public bool IsFriend(int ninId) => Record.IsFriend(ninId);

    /// <summary>The player ids of the friends whose pick is still open.</summary>
    public List<int> GetUnPickAll() =>
        [.. GetList().Where(friend => friend.NinId >= 0 && friend.CanPick).Select(friend => friend.TargetNinId)];
}
