using Game.User.Registries;

namespace Game.User.Minigames;

/// <summary>Tells whether a mini-game can be played or is cooling down.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerMiniGameController)]
public sealed class PlayerMiniGameController(Player player) : PlayerController(player)
{
    public PlayerMiniGameRecord Record => field ??= Player.Get<PlayerMiniGameRecord>();

    public PlayerMiniGameDef GetById(int id) => Record.Get(id);

    public bool IsCoolDownActive(int id) => !CanChallenge(id);

    public bool CanChallenge(int id) => GetById(id).Times > 0;
}
