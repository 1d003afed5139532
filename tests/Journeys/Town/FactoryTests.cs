/*
 * Plays the factory panel from the first order to the collected goods, along with speeding up,
 * buying slots, missing materials, chests and panels that change while open. The tests prepare the
 * player's rows on the server, act through clicks and drags, and compare what the panel shows with
 * the client's records and the server's. Finished goods wait under a tip above the building, and
 * have to be collected before a click on the building opens its panel again.
 */
using Common.Goods;
using Common.Wire;
using Game.User.Inventory;
using Game.Town.Teleport;
using Server.Storage;
using Player = Game.User.Player;

namespace Journeys.Town;

public class FactoryTests
{
    const int Farm = 100000001;
    const int FeedMill = 100000002;
    const int ChestWorkshop = 100010001;
    const int Kelp = 700000001;
    const int Wheat = 700000004;
    const int Rope = 701000005;

    const string Tip = "CollectionTip/Collect";
    const string Ready = "Ready! Collect it in town";

    [Fact]
    public void Products_are_ordered_by_click_and_by_drag_and_collected_once()
    {
        using var game = Journey.InTown();
        game.ClickObject(Farm).WaitForText("Product0/Held", "4").Picture("factory");

        // The first order comes by click and starts at once; the second is dragged onto the next
        // slot and waits, since the queue works on one product at a time.
        game.Click("Product0").WaitFor("Slot0/SpeedUp").Drag("Product1", "Queue/Slot1").WaitForText("Slot1/State", "Waiting");
        game.WaitForText("Factory/Coin", "1,491").WaitForText("Slot0/Time", "00:00:02").Picture("factory-queue");
        game.WaitForText("Slot0/State", Ready).WaitFor("Slot1/SpeedUp").Picture("factory-ready");
        game.WaitForText("Slot1/State", Ready);

        game.Click("Factory/Close").WaitForText(Tip, "2").Picture("collection-tip").Click(Tip);
        // Read straight after the click: the client books the goods before their icons have flown.
        // Kelp goes from 4 to 6, so one order yields 2.
        Assert.Equal((6, 6), (Held(Kelp), Held(Wheat)));
        game.WaitUntilGone(Tip).Picture("collection-flight");
        // Each of the two orders sends 2 icons for its goods and 1 for its experience, 6 in all.
        Assert.Equal(2 + 1 + 2 + 1, game.FindAll("FlyingIcon").Count);

        // The extra wait after the server has booked the experience gives a late answer time to
        // arrive, which would show up as goods or experience counted twice.
        game.WaitUntil(() => game.FromServer(player => player.Exp) == 2).Wait(3);
        Assert.Equal((6, 6, 2), (Held(Kelp), Held(Wheat), Player.Instance.GetPlayerInfo().Exp));
        Assert.False(game.Sees(Tip));
        game.ClickObject(Farm).WaitForText("Product0/Held", "6").WaitForText("Slot0/State", "Free");
    }

    [Fact]
    public void The_queue_goes_on_while_the_game_is_closed_and_can_be_sped_up()
    {
        using var game = Journey.InTown(player => player.Level = 8);
        game.ClickObject(Farm).Click("Product4").WaitFor("Slot0/SpeedUp").Click("Product6").WaitForText("Slot1/State", "Waiting");

        // While the tip stands, a click on the farm collects and does not open the panel, which is
        // why the farm is clicked again below.
        game.Relaunch(away: TimeSpan.FromMinutes(5)).WaitForText(Tip, "8").ClickObject(Farm).WaitUntilGone(Tip);
        // The 8 collected are added to the 4 Kelp held at the start, which makes 12.
        game.ClickObject(Farm).WaitForText("Product0/Held", "12").WaitForText("Slot0/Cost", "7").Picture("factory-level-8");
        game.Click("Slot0/SpeedUp").WaitForText("Spend Hourglass to finish right now?").Picture("factory-speed-up")
            .Click("Dialog/Confirm");
        // Hurrying cost 7 of the 30 coins, so 23 are left.
        game.WaitForText("Slot0/State", Ready).WaitForText("Factory/Arena", "23");
    }

    [Fact]
    public void The_price_of_hurrying_a_product_goes_when_the_product_is_ready()
    {
        using var game = Journey.InTown();
        // The dialog is left open on purpose, so that the product finishes by itself while the
        // question still stands.
        game.ClickObject(Farm).Click("Product0").Click("Slot0/SpeedUp").WaitForText("finish right now");

        game.WaitForText("Slot0/State", Ready).WaitUntilGone("Dialog/Confirm");
        // All 30 coins are still there: the dialog closed without charging.
        Assert.Equal(30, game.FromServer(player => player.Count(GoodsConverter.ArenaCoin)));
    }

    [Fact]
    public void A_full_queue_offers_slots_until_it_has_six()
    {
        using var game = Journey.InTown(player =>
        {
            player.Give(GoodsConverter.DIAMOND, 300);
            // The factory's row is found by the key of its building's row, and "c" is its number
            // of slots. With 4, the next slot bought is Slot4, counted from zero.
            player.Rows(RecordKeys.Factories).Get(player.Rows(RecordKeys.Buildings).Find("gid", Farm)!.Key)["c"] = 4;
        });
        // The two slots bought in this test cost 106 and 156, 262 together, which the 300 diamonds
        // given cover.
        game.ClickObject(Farm).Click("Queue/AddSlot").WaitForText("Dialog/Cost", "106").Click("Dialog/Confirm");
        game.WaitForText("Slot4/State", "Free");
        // Each order has to appear in its slot before the next click, so that all five slots are
        // known to be full afterwards.
        for (var slot = 0; slot < 5; slot++)
            game.Click("Product1").WaitFor($"Slot{slot}/Icon");

        // With no slot free, the click on a product turns into an offer to buy one. The product
        // itself is not ordered, so the new slot comes up free and needs a click of its own.
        game.Click("Product1").WaitForText("Spend Diamond on one more production slot?").WaitForText("Dialog/Cost", "156")
            .Picture("factory-buy-slot").Click("Dialog/Confirm").WaitForText("Slot5/State", "Free");
        game.Click("Product1").WaitFor("Slot5/Icon");
        game.Click("Product1").WaitForText("Every slot is in use").Picture("factory-full");
        Assert.False(game.Sees("Queue/AddSlot"));
        // One row stands for each order, so the seventh click has left nothing behind on the
        // server.
        Assert.Equal(6, game.FromServer(player => player.Rows("p7").Count));
    }

    [Fact]
    public void Holding_a_product_lists_its_materials_and_what_cannot_be_made_says_why()
    {
        // Takes away the 4 Kelp a new player starts with, so the material count reads 0/2.
        using var game = Journey.InTown(player => player.Pay(Kelp, 4));
        game.ClickObject(FeedMill).Hold("Product0", 1.2f).WaitForText("MaterialBox/Timer", "10s");
        game.WaitForText("MaterialBox/Count", "0/2").Picture("factory-materials");
        Assert.False(game.Sees("Bubble"));

        game.WaitUntilGone("MaterialBox").Click("Product0").WaitForText("Not enough Kelp");
        // The drag is tried as well as the click, because a locked product must be refused on both
        // ways into the queue.
        game.Click("Product1").WaitForText("Unlocks at level 6").Drag("Product1", "Queue/Slot0").Wait(1);
        Assert.Equal(0, game.FromServer(player => player.Rows("p7").Count));
        game.Click("Factory/Close").WaitUntilGone("Factory");
    }

    [Fact]
    public void Chests_are_opened_one_at_a_time()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 3;
            player.Give(Rope, 2);
            // Turns the feed mill's row into a chest workshop in place, so the building keeps its
            // spot and its key.
            player.Rows(RecordKeys.Buildings).Find("gid", FeedMill)!["gid"] = ChestWorkshop;
        });
        game.ClickObject(ChestWorkshop).WaitForText("ChosenChest/Name", "Wooden Chest");
        game.Click("Product2").WaitForText("ChosenChest/Name", "Golden Chest");
        game.Click("Product0").WaitFor("Slot0/Icon").Click("Product0").WaitFor("Slot1/Icon").Picture("chest-workshop");
        // Taken after both chests are ordered and before either is opened, so the difference at
        // the end is only what the first chest held.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        game.Relaunch(away: TimeSpan.FromMinutes(1)).Click(Tip).WaitFor("Chest/Opening");
        // The opening goes through several steps, so it is clicked onward, with a wait before each
        // look, until the haul appears.
        while (!game.Wait(1).Sees("Haul"))
            game.Click("Chest/Advance");
        // The tip comes back because the second chest is still waiting: one collection opens one
        // chest.
        game.Picture("chest-opened").Click("Haul/Exit").WaitFor(Tip).Wait(2);
        Assert.Equal(gold + 120, Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.GOLD));
    }

    [Fact]
    public void Entering_a_factory_while_the_chest_workshop_opens_leaves_each_scene_its_own_kind()
    {
        using var game = Journey.InTown(player =>
            player.Rows(RecordKeys.Buildings).Find("gid", FeedMill)!["gid"] = ChestWorkshop);
        game.ClickObject(ChestWorkshop).WaitForText("ChosenChest/Name", "Wooden Chest");

        // Asks for the farm while the workshop's panel is still up, so two factory scenes overlap.
        // Each must keep to its own goods: Kelp in the one, the wooden chest in the other.
        CoordinateTeleport.Instance.GoTo(Farm);

        game.WaitForText("Product0/Name", "Kelp").Wait(1);
        Assert.Equal("Wooden Chest", game.Find("ChosenChest/Name").Find<Label>()!.Text);
    }

    [Fact]
    public void The_server_can_turn_the_open_panel_to_another_factory()
    {
        using var game = Journey.InTown();
        game.ClickObject(Farm).WaitForText("Product0/Name", "Kelp");

        // Nothing is clicked here: the push names the mill by "bid" and carries its row in "p6".
        // The panel must leave the farm for it, and the third slot shows that the changed "c" has
        // arrived too.
        game.OnServer(player =>
        {
            var mill = player.Rows(RecordKeys.Factories).Get(player.Rows(RecordKeys.Buildings).Find("gid", FeedMill)!.Key);
            mill["c"] = 3;
            player.Push(ProtoCmd.Create("F", "a", player.Id).With("bid", mill.Key).With("p6", mill.ToWire(player.World.Now)));
        });

        game.WaitForText("Product0/Held", "6").WaitForText("Slot2/State", "Free");
    }

    /// <summary>
    /// Reads the client's own record; what the server holds is asked for separately through
    /// FromServer.
    /// </summary>
    static int Held(int goodsId) => Player.Instance.Get<PlayerGoodsRecord>().CountOf(goodsId);
}
