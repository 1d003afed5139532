using Game.User.Registries;

namespace Game.User.Merge;

/// <summary>Keeps the open orders of the merge puzzle between replies.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerMergeGameTask)]
public sealed class PlayerMergeGameTaskController(Player player) : PlayerController(player)
{
    public PlayerMergeGameTaskRecord Record => field ??= Player.Get<PlayerMergeGameTaskRecord>();

    public PlayerMergeGameTaskDef GetByGameMode(int gameMode) => Record.Get(gameMode);

    public bool ContainsByGameMode(int gameMode) => Record.ContainsKey(gameMode);

    public List<int> GetOrderIds(int gameMode) => GetByGameMode(gameMode).OrderIds;

    /// <summary>Closes one order and returns those that are left.</summary>
    public List<int> RemoveOrderId(int gameMode, int orderId)
    {
        var orders = GetOrderIds(gameMode);
        orders.Remove(orderId);
        return orders;
    }
}
