/*
 * Walks the board's slots and stops at the first order whose listed materials the player's goods
 * cover, so an empty board gives false.
 */
using Game.Data.TownObjects;
using Game.User.Inventory;
using Game.User.Records;
using Game.User.Registries;

namespace Game.User.Orders;

/// <summary>Tells the order board's badge whether any order can be delivered.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerOrderTableController)]
public sealed class PlayerOrderTableController(Player player)
    : PlayerController(player), IPlayerDataDirty
{
    public PlayerOrderTableRecord Record => field ??= Player.Get<PlayerOrderTableRecord>();

    public bool IsDirty()
    {
        var goods = Player.Get<PlayerGoodsRecord>();
        var materials = FileManager.Instance.Get<OrderTableMaterialObject>();
        foreach (var slot in Record.Slots)
        {
            // Each order is tested alone against the full stock: with 5 of a good, two orders
            // needing 4 each would both pass.
            if (materials.AllUnder(slot.OrderId, material => goods.IsEnough(material.GoodsId, material.GoodsCount)))
                return true;
        }

        return false;
    }
}
