using Game.User.Registries;

namespace Game.User.Rewards;

/// <summary>Feeds the sign-in badge.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDailySignController)]
public sealed class PlayerDailySignController(Player player) : PlayerController(player)
{
    public PlayerDailyRewardRecord Record => field ??= Player.Get<PlayerDailyRewardRecord>();

    /// <summary>Whether today's sign-in is still open.</summary>
    public bool HasSigIn() => Record.Get(Player.NinId).CanSignIn;
}
