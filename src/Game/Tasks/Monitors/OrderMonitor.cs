/*
 * Checks the order slots against the player's goods and reports one flag per Scan. Init must come
 * first, since it fetches the material table that Scan reads.
 */
using Game.Data.TownObjects;
using Game.User.Inventory;
using Game.User.Orders;

namespace Game.Tasks.Monitors;

/// <summary>Says whether the player holds enough of some material of an order on the board.</summary>
public sealed class OrderMonitor : IMonitor
{
    OrderTableMaterialObject orderTableMaterialObject = null!;

    public event Action<MonitorFactory.EType, bool>? OnUpdate;

    public void Init() => orderTableMaterialObject = FileManager.Instance.Get<OrderTableMaterialObject>();

    public void Scan()
    {
        var goods = Player.Instance.Get<PlayerGoodsRecord>();
        var servable = false;
        foreach (var slot in Player.Instance.Get<PlayerOrderTableRecord>().Slots)
        {
            // One sufficient material is enough: an order for two goods counts even if the player
            // has only one of them.
            if (orderTableMaterialObject.AnyUnder(slot.OrderId, material => goods.IsEnough(material.GoodsId, material.GoodsCount)))
            {
                servable = true;
                break;
            }
        }

        OnUpdate?.Invoke(MonitorFactory.EType.Order, servable);
    }
}
