/*
 * Works the warehouse window as a player does: browsing by tab, enlarging it, following a
 * description to a source of the goods, picking something to sell and scrolling a very long list.
 * Each test sets up its player in InTown, opens the window from the Hud and waits for a text or a
 * slot count before it checks further, since the window fills over several frames. The number of
 * nodes found under Slot stands for the number of slots that exist at that moment.
 */
using Common.Goods;
using Game.Town.Warehouse;

namespace Journeys.Town;

public class WarehouseTests
{
    const int Kelp = 700000001;
    const int Plank = 701000004;
    const int Rope = 701000005;

    /// <summary>
    /// Built from the handler's own Path, so the tests look where the window places its slots.
    /// FindAll returns all of them, while a click or hold goes to one.
    /// </summary>
    const string Slot = "Warehouse/" + StoreHouseHandler.Path;

    [Fact]
    public void The_warehouse_is_browsed_by_tab_and_enlarged_with_materials_for_good()
    {
        using var game = Journey.InTown(player =>
        {
            player.Pay(Kelp, 4);
            player.Give(new(Plank, 2), new(Rope, 3), new(703000001, 5), new(704000001, 2));
            player.Give(new(705000001, 2), new(710000001, 1), new(711000004, 2));
        });
        // The starter stock is 14 pieces: 4 kelp paid away and 17 pieces given make 27.
        game.Click("Hud/Bag").WaitForText("Warehouse/Capacity", "27/50").Picture("warehouse", settle: 1.5f);
        Assert.Equal(9, game.FindAll(Slot).Count);
        // The needle follows the share in use: 27 / 50 = .54, so 90 + 97.2 = 187.2 and the
        // rotation is about -7.2 degrees.
        Assert.Equal(180 - (90 + 180 * .54f), game.Find("Warehouse/Needle").Rotation, tolerance: .1f);

        game.Click("Warehouse/Tab5").WaitFor("Warehouse/Empty");
        game.Click("Warehouse/Tab2").WaitUntil(() => game.FindAll(Slot).Count == 3);
        game.Hold(Slot, 1.2f).WaitFor("TextBox").Picture("warehouse-description").WaitUntilGone("TextBox");

        game.Click("Warehouse/Upgrade").WaitForText("Dialog/Max", "75").Picture("warehouse-upgrade").Click("Dialog/Confirm");
        // The upgrade uses up 3 pieces, 27 - 3 = 24, and one kind completely, so the tab falls
        // from three slots to two.
        game.WaitForText("Warehouse/Capacity", "24/75").Wait(.5f);
        Assert.Equal(2, game.FindAll(Slot).Count);
        game.Click("Warehouse/Close").WaitUntilGone("Warehouse");
        // After a relaunch the figures can only come from what was stored, not from the window's
        // own state.
        game.Relaunch().Click("Hud/Bag").WaitForText("Warehouse/Capacity", "24/75");
    }

    [Fact]
    public void Where_to_get_it_leads_from_a_description_in_the_warehouse_to_the_places_that_give_it()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Bag").WaitUntil(() => game.FindAll(Slot).Count > 0);
        // The box waits while the pointer makes its way to the button, however slowly.
        game.Click(Slot + "/Info").WaitFor("TextBox").MoveTo(game.Reach("TextBox/Find")).Wait(3).Click("TextBox/Find");

        game.WaitForText("Links/Name", "Kelp").Picture("warehouse-where-to-get");
        // Following the link must close both the list of places and the warehouse beneath it.
        game.Click("FactoryLink/Go").WaitForText("Factory/Title", "Tide Farm").WaitUntilGone("Links").WaitUntilGone("Warehouse");
        game.Picture("warehouse-led-to-the-farm");
    }

    [Fact]
    public void Without_materials_an_upgrade_costs_diamonds_and_the_top_level_has_none()
    {
        using var game = Journey.InTown(player =>
        {
            player.WarehouseLevel = 19;
            // The price is read from the row of level 20 and given on top of what the player owns,
            // so paying it leaves exactly the 50 diamonds checked below.
            player.Give(GoodsConverter.DIAMOND, player.Tables["goods_bank_record"].Get(20)["price"]);
        });
        game.Click("Hud/Bag").Click("Warehouse/Upgrade").WaitFor("Dialog/Materials").Picture("warehouse-upgrade-paid");
        // Two dialogs follow each other with the same button. Waiting for the materials to go
        // keeps the second click from landing on the first dialog.
        game.Click("Dialog/Confirm").WaitUntilGone("Dialog/Materials").Picture("warehouse-payment").Click("Dialog/Confirm");
        game.WaitForText("Warehouse/Capacity", "14/525").WaitForText("Warehouse/Diamond", "50");

        game.Click("Warehouse/Upgrade").WaitForText("reached its limit").Click("Dialog/Confirm").WaitUntilGone("Dialog");
    }

    [Fact]
    public void As_a_picker_it_lists_only_what_can_be_sold_and_reports_the_choice()
    {
        const int Unsellable = 702009999;
        using var game = Journey.InTown(player => player.Give(Unsellable, 1));
        game.Click("Hud/Bag").WaitUntil(() => game.FindAll(Slot).Count == 4);
        // The open window is turned into a picker by setting its fields. It must be hidden and
        // shown again below, because the slots already listed were made without sellMode.
        var picker = Scenes.Find<StoreHouseHandler>()!;
        (int, int, int)? picked = null;
        (picker.sellMode, picker.PositionId, picker.Id) = (true, 2, 7);
        // The callback returns the position and id set above along with the chosen goods, so the
        // expected result is kelp with 2 and 7.
        picker.onUpdate = (goodsId, position, id) => picked = (goodsId, position, id);

        picker.Hide();
        game.WaitUntilGone(Slot);
        picker.Show();
        game.Wait(.5f).Click(game.FindAll(Slot).Single(slot => slot.Get<StoreHouseSlotView>().Model.GoodsId.Value == Kelp));

        // Of the four kinds listed before, the unsellable one is missing.
        Assert.Equal(3, game.FindAll(Slot).Count);
        Assert.Equal((Kelp, 2, 7), picked);
    }

    [Fact]
    public void A_thousand_kinds_of_goods_make_only_the_slots_in_view_and_two_a_frame()
    {
        const int First = 708001000;
        using var game = Journey.InTown(player =>
        {
            // Kind n is given n times, so the count 1000 belongs to the last kind alone and tells
            // later that the far end of the list has been reached.
            for (var kind = 1; kind <= 1000; kind++)
                player.Give(First + kind, kind);
        });
        game.Click("Hud/Bag").WaitFor("Warehouse/Guard");

        var made = game.FindAll(Slot).Count;
        // The guard is up for as long as slots are being made, so the loop steps frame by frame
        // until it goes. It must be gone after 21 steps at the latest.
        for (var frame = 0; game.Sees("Warehouse/Guard"); frame++)
        {
            game.Stage.Step();
            (var before, made) = (made, game.FindAll(Slot).Count);
            Assert.InRange(made - before, 0, StoreHouseHandler.SpawnSize);
            Assert.InRange(frame, 0, 20);
        }

        game.Picture("warehouse-thousand").MoveTo(game.Reach(Slot)).TurnWheel(-1000).WaitForText("Goods/Count", "1000");
        // Even at the far end only a screenful of slots exists, not one for each kind passed on
        // the way.
        Assert.InRange(game.FindAll(Slot).Count, 1, 30);
    }
}
