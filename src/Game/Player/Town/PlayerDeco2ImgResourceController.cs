using Game.User.Registries;

namespace Game.User.Town;

/// <summary>Tells which decoration pictures are unlocked.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDeco2ImgResourceController)]
public sealed class PlayerDeco2ImgResourceController(Player player) : PlayerController<PlayerDeco2ImgResourceRecord>(player)
{
    public bool Has(int id) => Record.ContainsKey(id);
}
