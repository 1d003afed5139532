/*
 * Turns the shared model into the state of the slots. Update shows the unlocked ones, makes each
 * empty and then lays the offers over them by position. On the way it sets the slots' callbacks,
 * through which a tap comes back here to open the warehouse or the settings panel.
 */
using Game.Data.Shop;
using Game.Town.Warehouse;

namespace Game.Trade.Stall;

/// <summary>Lays the offers of the stall on show into its slots, and opens the panels that a slot leads to.</summary>
public sealed class StallSlotHandler(
    ConsumptionDef slotPrice, StoreHouseHandler warehouse, StallGoodsSettingView goodsSetting, StallSlotContainer container)
{
    /// <summary>
    /// An offer's State is passed to the slot as it arrives, and the slot looks its actions up by
    /// these numbers, so they have to match the server's.
    /// </summary>
    public const int Non = 1;
    public const int OnSell = 2;
    public const int OutSell = 3;
    public const int Expired = 4;

    public const int SlotMax = 6;

    public StallUserModel model { get; set; } = new();

    /// <summary>Closes the panel of an offer on sale.</summary>
    public void Clear() => goodsSetting.Model.Enable.Value = false;

    public void Update()
    {
        // The same clamp as in the container: a SlotSize of 8 gives 6 slots, and -1 gives none.
        var shown = Math.Min(Math.Max(model.SlotSize, 0), SlotMax);
        container.Show(model.SlotSize);
        SetupLockSlot();
        for (var i = 0; i < shown; i++)
            UpdateSlot(container.slots[i], i + 1);
        // Needs the first pass, which gives the slots their positions, and also Me and OnOpenBank,
        // which the overload for an offer leaves alone.
        for (var i = 0; i < shown; i++)
        {
            var view = container.slots[i];
            if (model.ItemModel.FindByPosition(view.Model.Position) is { } item)
                UpdateSlot(view, item);
        }
    }

    /// <summary>Shows the slot of the offer as empty, as after a collection.</summary>
    public void Update(int id)
    {
        if (container.slots.FirstOrDefault(view => view.Model.Id == id) is { } view)
            UpdateSlot(view, view.Model.Position);
    }

    public void SetupLockSlot() => container.buySlot.Model.Price.Value = slotPrice.CountValue;

    public void UpdateSlot(StallSlotView view, int position)
    {
        var slot = view.Model;
        (slot.Me, slot.Position, slot.ExpiredTime, slot.AdTime) = (model.IsMe, position, StallSlotViewModel.EmptyExpiredTime, 0);
        slot.SetState(Non, model.IsMe);
        slot.OnOpenBank = OnOpenBank;
    }

    public void UpdateSlot(StallSlotView view, StallUserItem item)
    {
        var slot = view.Model;
        (slot.Position, slot.Id, slot.OwnerNinId) = (item.Position, item.Id, item.NinId);
        (slot.ExpiredTime, slot.AdTime) = (item.UpdateTime, item.AdTime);
        slot.SetState(item.State, model.IsMe);
        // Runs after the owner, times and state are set, as it reads them all. It takes off a
        // second at once, so 60 becomes 59, and an offer on sale with 0 left turns expired right
        // away.
        slot.OnCountDown();
        // An offer without goods leaves the labels, pictures and settings callback untouched.
        if (item.GoodsId > 0)
            UpdateGoods(view, item);
    }

    public void UpdateGoods(StallSlotView view, StallUserItem item)
    {
        var slot = view.Model;
        slot.SetCostCount(item.Cost);
        slot.SetSoldOutNickname(item.Nickname);
        slot.SetGoodsImage(item.GoodsId);
        slot.SetGoodsCount(item.Count);
        slot.SetSoldOutCost(item.Cost);
        slot.SetOutPlayerAvatar(item.Avatar);
        slot.OnOpenGoodsSetting = () => OnUpdateGoodsSetting(item);
    }

    public void OnOpenBank(int pos, int id)
    {
        (warehouse.PositionId, warehouse.Id) = (pos, id);
        warehouse.Show();
    }

    public void OnUpdateGoodsSetting(StallUserItem item) => goodsSetting.Model.Open(item);
}
