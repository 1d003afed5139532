using Common.Goods;
using System.Text.Json.Nodes;
using Server.Players;

namespace Journeys.Minigames;

/// <summary>The merge board, opened from the home menu.</summary>
public sealed class MergeJourneys
{
    const int FirstMode = 1;

    static Server.Storage.Row Game(Player player) => player.Rows(RecordKeys.MergeGames).Find("d0", FirstMode)!;

    static List<int> Orders(Player player) => [.. player.Rows(RecordKeys.MergeTasks).Find("md", FirstMode)!.Data.IntArray];

    [Fact]
    public void A_spawn_a_merge_and_an_order_pay_out_and_the_board_survives_a_relaunch()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        game.Click("Hud/Menu").Click("HomeMenu/Merge").WaitFor("Merge/Cell3_4/Item1000_1").Wait(.5f).Picture("merge", settle: .5f);
        var energy = game.FromServer(player => Game(player)["v"]);

        // Left alone for a while, the board rocks two equal shells that could merge.
        game.Wait(5.6f);
        Assert.NotEqual(0, game.Find("Cell1_0/Item1_1").Get<Game.Minigames.Merge.MergeItem>().MainBody.Rotation);

        // The first spawner makes shells; its neighbours are the other spawners, so the shell lands in the nearest free cell.
        game.Click("Cell3_4/Item1000_1").WaitFor("Cell2_3/Item1_1");
        Assert.Equal(energy - 1, game.FromServer(player => Game(player)["v"]));
        game.WaitFor("Chain/ItemName");

        // Two shells make a small one, which the first order asks for.
        game.Drag("Cell1_0/Item1_1", "Cell2_0").WaitFor("Cell2_0/Item1_2").WaitUntilGone("Cell1_0/Item1_1");
        game.WaitFor("Order0/Submit").Picture("merge-order", settle: .5f);
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        // The handed-in shell leaves its cell and flies over the board to the order, and then it is gone.
        game.Click("Order0/Submit").WaitFor("Effects/Item1_2").WaitUntilGone("Cell2_0/Item1_2");
        game.WaitUntilGone("Effects/Item1_2");
        game.WaitUntil(() => game.FromServer(player => Game(player)["d3"]) > 0, "the order's experience");
        Assert.True(game.FromServer(player => player.Count(GoodsConverter.GOLD)) > coins);
        var orders = game.FromServer(Orders);
        Assert.DoesNotContain(1, orders);
        Assert.Equal(3, orders.Count);
        game.WaitFor("Orders/Order2");

        // The order also filled the board's pass, which opens over the board and closes back onto it.
        game.Click("Merge/Pass").WaitFor("BattlePass/TierBar").WaitForText("BattlePass/Xp", $"{game.FromServer(player => player.Rows(RecordKeys.BattlePasses).Find("d0", 2)!["d1"])}/20")
            .Picture("merge-pass", settle: .5f);
        Assert.True(game.FromServer(player => player.Rows(RecordKeys.BattlePasses).Find("d0", 2)!["d1"]) > 0);
        game.Click("BattlePass/Close").WaitUntilGone("BattlePass/TierBar").WaitFor("Merge/Grid");

        // Leaving sends the board, so the server keeps the spawned shell too.
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
        var saved = JsonNode.Parse(game.FromServer(player => Game(player).Texts["d2"]))!["placedItems"]!.AsArray();
        Assert.Contains(saved, cell => (int)cell!["position"]!["col"]! == 2 && (int)cell["position"]!["row"]! == 3 && (int)cell["tableId"]! == 1);

        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Merge").WaitFor("Merge/Cell2_3/Item1_1");
        Assert.False(game.Sees("Cell2_0/Item1_2"));
        game.WaitForText("EnergyCount", $"{energy - 1}/100");

        // The pass keeps what the order gave it.
        game.Click("Merge/Pass").WaitForText("BattlePass/Xp", $"{game.FromServer(player => player.Rows(RecordKeys.BattlePasses).Find("d0", 2)!["d1"])}/20");
        game.Click("BattlePass/Close").WaitUntilGone("BattlePass/TierBar");
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
    }

    [Fact]
    public void The_second_board_opens_from_the_hub_buys_energy_and_comes_back_from_the_server_without_the_device_copy()
    {
        const int SecondMode = 2;
        using var game = Journey.InTown(player => player.Level = 20);
        game.OnServer(player => player.Give(Common.Goods.GoodsConverter.DIAMOND, 100));
        Server.Storage.Row Second(Player player) => player.Rows(RecordKeys.MergeGames).Find("d0", SecondMode)!;

        // The reef merge tab of the hub opens the second board, with its own items and energy.
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games").Click("Games/Tab3");
        game.WaitFor("Merge/Cell0_0/Item2_1").WaitFor("Merge/Cell1_0/Item2_1").WaitForText("EnergyCount", "60/60");
        Assert.False(game.Sees("Merge/Cell1_0/Item1_1"));

        // Two fish make a bigger one; its level is made for the first time, so it earns a badge.
        game.Drag("Cell0_0/Item2_1", "Cell1_0").WaitFor("Cell1_0/Item2_2");
        game.WaitUntil(() => game.FromServer(player => player.Rows(RecordKeys.MergeBadges).Any(badge => badge["md"] == SecondMode && badge["d0"] == 2 && badge["d1"] == 2)), "the badge");

        // Energy is bought with diamonds, after the price is confirmed.
        var diamonds = game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND));
        game.Click("Merge/BuyEnergy").Click("Dialog/Confirm").WaitForText("EnergyCount", "120/60");
        Assert.Equal(diamonds - 8, game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND)));
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
        var saved = JsonNode.Parse(game.FromServer(player => Second(player).Texts["d2"]))!["placedItems"]!.AsArray();
        Assert.Contains(saved, cell => (int)cell!["position"]!["col"]! == 1 && (int)cell["position"]!["row"]! == 0 && (int)cell["level"]! == 2);

        // On a device that has lost its copy, the board, the energy and the badge come from the server.
        game.Relaunch();
        Engine.Services.Preferences.DeleteKey(global::Game.Minigames.Merge.MergeGameLocalSaveManager.GetKey(SecondMode));
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games").Click("Games/Tab3").WaitFor("Merge/Cell1_0/Item2_2");
        Assert.False(game.Sees("Merge/Cell0_0/Item2_1"));
        game.WaitForText("EnergyCount", "120/60").Click("Cell1_0/Item2_2").WaitFor("Chain/Chain1").Picture("merge-second-board", settle: .5f);
        Assert.False(game.Sees("Chain/Chain1/Unmade"));
        Assert.True(game.Sees("Chain/Chain2/Unmade"));
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
    }

    [Fact]
    public void The_reef_board_has_its_own_button_in_the_home_menu_and_is_the_board_that_the_hub_shows()
    {
        using var game = Journey.InTown(player => player.Level = 20);

        game.Click("Hud/Menu").WaitFor("HomeMenu/ReefMerge").Picture("home-menu-reef", settle: .5f);
        game.Click("HomeMenu/ReefMerge").WaitFor("Merge/Cell0_0/Item2_1").WaitForText("EnergyCount", "60/60");
        Assert.False(game.Sees("MiniGames/Games"));
        game.Drag("Cell0_0/Item2_1", "Cell1_0").WaitFor("Cell1_0/Item2_2").Picture("merge-reef-from-town", settle: .5f);

        // The back key leaves at once and sends nothing; the device keeps the board. The close button sends it.
        game.Press(Key.Escape).WaitUntilGone("Merge/Grid").WaitFor("HomeMenu/ReefMerge");
        game.Click("HomeMenu/ReefMerge").WaitFor("Merge/Cell1_0/Item2_2");
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid").WaitFor("HomeMenu/ReefMerge");
        var saved = JsonNode.Parse(game.FromServer(player => player.Rows(RecordKeys.MergeGames).Find("d0", 2)!.Texts["d2"]))!["placedItems"]!.AsArray();
        Assert.Contains(saved, cell => (int)cell!["position"]!["col"]! == 1 && (int)cell["position"]!["row"]! == 0 && (int)cell["level"]! == 2);

        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games").Click("Games/Tab3");
        game.WaitFor("Merge/Cell1_0/Item2_2");
        Assert.False(game.Sees("Merge/Cell0_0/Item2_1"));

        // Closed by its own button, the board leaves the hub, whose tab opens it again.
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid").Picture("hub-after-board");
        game.Click("Games/Tab3").WaitFor("Merge/Cell1_0/Item2_2");
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid").Click("MiniGames/Close").WaitUntilGone("MiniGames/Games");

        game.Click("HomeMenu/ReefMerge").WaitFor("Merge/Cell1_0/Item2_2");
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
    }

    [Fact]
    public void A_merge_opens_the_box_beside_it_and_an_equal_item_frees_a_locked_one_for_good()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        game.Click("Hud/Menu").Click("HomeMenu/Merge").WaitFor("Merge/Cell0_7/Item1_2").WaitFor("Merge/Cell6_8/Item2_2");
        static Game.Minigames.Merge.MergeItem Item(Journey game, string path) => game.Find(path).Get<Game.Minigames.Merge.MergeItem>();
        Assert.True(Item(game, "Cell0_7/Item1_2").IsBoxLocked);
        Assert.True(Item(game, "Cell6_8/Item2_2").IsLocked);

        // A shell moves above the box, and the other is merged onto it: the box below opens, the one beside it stays shut.
        game.Drag("Cell1_0/Item1_1", "Cell0_6").WaitFor("Cell0_6/Item1_1");
        game.Drag("Cell2_0/Item1_1", "Cell0_6").WaitFor("Cell0_6/Item1_2");
        game.WaitUntil(() => !Item(game, "Cell0_7/Item1_2").IsBoxLocked, "the box to open");
        Assert.True(Item(game, "Cell1_7/Item1_2").IsBoxLocked);

        // Two fish make a bigger one, which merges with the locked fish of its kind into a free one.
        game.Drag("Cell4_1/Item2_1", "Cell5_1").WaitFor("Cell5_1/Item2_2");
        game.Drag("Cell5_1/Item2_2", "Cell6_8").WaitFor("Cell6_8/Item2_3").Picture("merge-unlocked", settle: .5f);
        Assert.False(Item(game, "Cell6_8/Item2_3").IsLocked);

        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Merge").WaitFor("Merge/Cell6_8/Item2_3");
        Assert.False(Item(game, "Cell0_7/Item1_2").IsBoxLocked);
        Assert.True(Item(game, "Cell1_7/Item1_2").IsBoxLocked);
        Assert.False(Item(game, "Cell6_8/Item2_3").IsLocked);
        game.Click("Merge/Close").WaitUntilGone("Merge/Grid");
    }
}
