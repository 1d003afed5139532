using Game.User.Records;

namespace Game.User.Registries;

/// <summary>Answers one feature's questions about the player's records.</summary>
public abstract class PlayerController(Player player) : PlayerPart(player);

/// <summary>A controller with one main record.</summary>
public abstract class PlayerController<TRecord>(Player player) : PlayerController(player) where TRecord : class, IPlayerData
{
    public TRecord Record => field ??= Player.Get<TRecord>();
}
