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
        var servable = Player.Instance.Get<PlayerOrderTableRecord>().GetDict().Values
            .Any(slot => orderTableMaterialObject.Get(slot.OrderId).Any(material => goods.IsEnough(material.GoodsId, material.GoodsCount)));
        OnUpdate?.Invoke(MonitorFactory.EType.Order, servable);
    }
}
