/*
 * Keeps the slots on the board and sees to it that the chosen one cannot be pressed again. Add
 * fills a cloned slot from its model and links its button; a click frees all buttons, reports the
 * slot's Id through onUpdate and locks the clicked one. RemoveAll must come before a rebuild, or
 * the old slots stay beside the new.
 */
using Game.Data.Queries.TownObjects;
using Game.Data.TownObjects;
using Game.Framework.Repositories;
using Game.User.Inventory;
using Game.User.Orders;

namespace Game.Tasks.Orders;

/// <summary>The row of orders on the board; choosing one tells the tab which.</summary>
public sealed class OrderSlotContent : Component
{
    readonly List<OrderTableSlot> slots = [];

    public Action<int>? onUpdate { get; set; }

    public required Node row { get; init; }

    public IReadOnlyList<OrderTableSlot> Slots => slots;

    public void Add(Node copy, PlayerOrderSlotObjectModel model)
    {
        var slot = copy.Get<OrderTableSlot>();
        SetUpSlot(slot, model);
        slots.Add(slot);
        // Assigned rather than added, so the slot has this one click handler.
        slot.button.Clicked = () => OnClick(slot);
    }

    public void RemoveAll()
    {
        foreach (var slot in slots)
            slot.Node.Destroy();
        slots.Clear();
    }

    public void SetDisableButtonById(int position)
    {
        // An Id that no slot carries changes nothing.
        if (slots.Find(slot => slot.Id == position) is { } slot)
            slot.button.Interactable = false;
    }

    public void EnableAllButton()
    {
        foreach (var slot in slots)
            slot.button.Interactable = true;
    }

    void OnClick(OrderTableSlot slot)
    {
        // All are freed first, so that the slot chosen before can be pressed again.
        EnableAllButton();
        onUpdate?.Invoke(slot.Id);
        slot.button.Interactable = false;
    }

    void SetUpSlot(OrderTableSlot slot, PlayerOrderSlotObjectModel model)
    {
        (slot.Id, slot.OrderId) = (model.Id, model.OrderId);
        OrderRewards.Show(model.OrderId, (slot.imageItem1, slot.txtItem1), (slot.imageItem2, slot.txtItem2));
        var order = FileManager.Instance.Get<OrderTableObject>().Get(model.OrderId);
        slot.npcImage.Sprite = IconRepository.Instance.GetSprite(order.GoodsId);
        slot.textureSwitch.SetElement(order.Rank);
        slot.Node.SetParent(row);
        // Worked out once, as the slot is filled; goods gained later show here after the next
        // rebuild.
        slot.imageTip.Active = FileManager.Instance.GetDataController<OrderTableMaterialController>()
            .Completed(Player.Instance.Get<PlayerGoodsRecord>(), model.OrderId);
    }
}
