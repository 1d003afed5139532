using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Tells when the stock of a store is due to be renewed.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerStoreShopController)]
public sealed class PlayerShopStoreController(Player player) : PlayerController(player)
{
    public PlayerShopStoreRecord Record => field ??= Player.Get<PlayerShopStoreRecord>();

    public PlayerShopStoreDef Get(int storeId) => Record.Get(storeId);

    /// <summary>Whether the store's stock has to be asked for.</summary>
    public bool IsDirty(int storeId) => !Record.ContainsKey(storeId) || Get(storeId).UpdateTime <= 0;

    /// <summary>Tells the listener the row id and the seconds left, once a second.</summary>
    public void Register(int storeId, Action<int, int> onTick) => Get(storeId).Trigger.onTick += onTick;

    public void Unregister(int storeId, Action<int, int> onTick) => Get(storeId).Trigger.onTick -= onTick;

    public void UnregisterAll(Action<int, int> onTick)
    {
        foreach (var storeId in Record.Dict.Keys)
            Unregister(storeId, onTick);
    }
}
