/*
 * Tells whether a picture is unlocked by looking for a row under the picture's id, which differs
 * from the row's own Id.
 */
using Game.User.Registries;

namespace Game.User.Town;

/// <summary>Tells which decoration pictures are unlocked.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDeco2ImgResourceController)]
public sealed class PlayerDeco2ImgResourceController(Player player) : PlayerController(player)
{
    public PlayerDeco2ImgResourceRecord Record => field ??= Player.Get<PlayerDeco2ImgResourceRecord>();

    public bool Has(int id) => Record.ContainsKey(id);
}
