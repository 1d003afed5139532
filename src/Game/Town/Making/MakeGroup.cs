/*
 * Shows one factory's production queue as a row of slots with an add button, and sells it further
 * slots. Build makes and wires the parts, SetData picks the building, and UpdateItem redraws, so a
 * new building shows up after both calls. The slot count is read from the player's factory record
 * at each use, not kept here.
 */
using Game.Data.Shop;
using Game.Events.Tracking;
using Game.Fish.Production;
using Game.Net.Session;
using Game.UI.Dialogs;
using Game.User.Production;
using Game.User.Town;

namespace Game.Town.Making;

/// <summary>A factory's queue, with the button that buys it another slot.</summary>
public sealed class MakeGroup : Component
{
    public const int SlotMax = 6;

    const int BuySlotDialog = 5;

    static readonly TextId AddSlot = new(3002);

    int buildingId;

    public required MakeScrollContainer ScrollContainer { get; init; }
    public required Button btnAdd { get; init; }

    public int SlotSize => Player.Instance.Get<PlayerFactoryRecord>().GetDef(buildingId).SlotSize;

    public static MakeGroup Build()
    {
        MakeSlot[] slots = [.. Enumerable.Range(0, SlotMax).Select(MakeSlot.Build)];
        var plus = Ui.Shape(Theme.Plate(Tone.Confirm, 99), Ui.Icon("ui/plus", 30)).Size(54);
        var add = Ui.Pressable(Ui.Column(plus, Ui.Label(AddSlot, TextStyle.Caption with { Size = 18 })).Centered())
            .Named("AddSlot");
        var row = Ui.Grid(SlotMax, [.. slots.Select(slot => slot.Node), add])
            .With(new MakeScrollContainer { MakeSlots = slots }, out var queue);
        var group = Ui.Well(row).Named("Queue").Add(new MakeGroup { ScrollContainer = queue, btnAdd = add });
        // Wired last because the group needs the button at construction, and the handler needs the
        // group.
        add.Clicked = group.OnBuy;
        return group;
    }

    public void SetData(PlayerBuildObjectDef building)
    {
        buildingId = building.Id;
        ScrollContainer.SetDate(building);
    }

    public void UpdateItem()
    {
        // The button fills the cell after the last open slot: with 5 slots open it is the sixth
        // cell, and with 6 it goes.
        btnAdd.Node.Active = SlotSize < SlotMax;
        ScrollContainer.UpdateItem();
    }

    public bool IsFull() => ScrollContainer.IsFull();

    public void OnBuy()
    {
        var (player, core) = (Player.Instance, GameCore.Instance);
        var cost = FileManager.Instance.Get<ConsumptionObject>().Get(ConsumptionObject.EId.Id7);
        // The price grows with the slots already added: with a default of 2 and 4 open, it is the
        // base count plus twice factorySlotPrice. It is worked out before the dialog opens, so the
        // callback reports the price that was asked.
        var price = cost.CountValue + core.factorySlotPrice * (SlotSize - core.factoryDefaultSlotSize);
        player.GetPlayerBank().Cashier.TryPaymentDialog(BuySlotDialog, price, cost.GoodsId, () =>
        {
            FactorySender.SendFactoryBuySlot(player.NinId, buildingId);
            DialogManager.Dialogs.Hide();
            OmbraAnalyticsProvider.Instance.FactoryBuySlot(cost.GoodsId, price, SlotSize);
        });
    }
}
