using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Finds the offers of each store.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerStoreShopItemController)]
public sealed class PlayerShopStoreItemController(Player player) : PlayerController(player)
{
    public PlayerShopStoreItemRecord Record => field ??= Player.Get<PlayerShopStoreItemRecord>();

    public Dictionary<int, PlayerShopStoreItemDef> GetItems(int storeId) => Record.Dict.GetValueOrDefault(storeId) ?? [];

    /// <summary>Makes room for a renewed stock, which may have fewer slots.</summary>
    public void RemoveByStoreId(int storeId) => Record.Dict.Remove(storeId);
}
