/*
 * Plays the aquarium through the client and compares the outcome with the server's fish rows and
 * goods counts. Each test prepares its player in the InTown callback, opens the reef, acts on the
 * tank, and waits until server rows or the client's bank reach the expected state. In a fish row,
 * "se" moves from hungry to working to finished and back to hungry on harvest, while "c" holds the
 * food still needed. Harvest all brings its coins to the client after a bounce, so the tests
 * either wait that out or act during it on purpose.
 */
using Common.Goods;
using Server.Players;
using Harness;
using Server.Storage;

namespace Journeys.Fish;

/// <summary>The aquarium, entered from its building in the town.</summary>
public sealed class AquariumJourneys
{
    const int Reef = 101000001;
    const int Flakes = 702000001;
    const int FishCoin = 900000005;
    const int Clown = 300000001;
    const int Puffer = 301000001;
    const int Angel = 304000001;
    const int Turtle = 306000001;
    /// <summary>
    /// Values of "se" in a fish row. Food turns 3 into 1, finished work is 2, and a harvest turns 2
    /// back into 3.
    /// </summary>
    const int Working = 1;
    const int Hungry = 3;



    [Fact]
    public void Hungry_fish_eat_the_pellets_dropped_on_the_water_and_go_to_work_and_the_stock_and_countdown_survive_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(Flakes, 6);
            player.AddFish(Clown);
            player.AddFish(Puffer);
            player.AddFish(Angel);
            player.AddFish(Turtle);
        });
        // Read back from the server because Give adds to whatever the player already holds, so the
        // stock need not be 6.
        var stock = game.FromServer(player => player.Count(Flakes));

        game.ClickObject(Reef).WaitFor("Aquarium/Tank").WaitFor("Guide/GotIt").Picture("aquarium-guide");
        game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").Wait(2).Picture("aquarium", settle: 1);
        game.Click("Header/Feed");
        var water = NodeQuery.ScreenArea(game.Find("Aquarium/Tank"));
        // Eight drops spread across the tank at one to eight tenths of its width: on a width of
        // 1000 they land 100 to 800 from the left edge.
        for (var drop = 0; drop < 8; drop++)
            game.ClickAt(new Vector2(water.X + water.Width * (drop + 1) / 10, water.Top - 90)).Wait(.1f);
        game.Wait(.6f).Picture("aquarium-feeding", settle: .2f);

        game.WaitUntil(() => AtWork(game).Count >= 2, "fish at work", seconds: 60);
        var left = game.Find("FoodCount").Get<Engine.Widgets.Label>().Text;
        // At least five pellets must be gone: from a stock of 6, at most 1 may be left.
        Assert.True(int.Parse(left) < stock - 4, $"{left} of {stock} left");
        // The label can run ahead of the server, so the test waits for the server's count to match
        // before it leaves.
        game.WaitUntil(() => game.FromServer(player => player.Count(Flakes)).ToString() == left, "the pellets paid");
        game.WaitUntilGone("Tank/Feed").Wait(.5f);
        // Taken only after the feeding display is gone, so that no later pellet changes the list
        // compared after the relaunch.
        var working = AtWork(game);
        game.Click("Aquarium/Close").WaitUntilGone("Aquarium");

        game.Relaunch().EnterAquarium(Reef).WaitForText("FoodCount", left);
        Assert.Equal(working, AtWork(game));
    }

    [Fact]
    public void A_tapped_finished_fish_and_harvest_all_pay_once_and_leave_the_fish_hungry_for_their_rank_also_after_a_relaunch()
    {
        int tapped = 0, angel = 0, puffer = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            // The numbers expected below count only on the fish added next, so those the player
            // starts with get "rid" 0 first. ToList copies the rows, so the loop does not walk the
            // collection it is writing to.
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            tapped = Finished(player.AddFish(Clown)).Key;
            angel = Finished(player.AddFish(Angel)).Key;
            puffer = Finished(player.AddFish(Puffer)).Key;
        });
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        game.EnterAquarium(Reef).WaitFor("Tank/Fish300000001/IconDummy").Wait(1).Picture("aquarium-done");
        // The gold is read only once the server's row is hungry again, since before that the
        // harvest may not have been paid.
        game.Click("Tank/Fish300000001").WaitUntil(() => Row(game, tapped)["se"] == Hungry, "the tapped fish harvested");
        var afterOne = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        // The tapped clown alone brings 44 coins; the other two stay finished until harvest all.
        Assert.Equal(gold + 44, afterOne);
        game.WaitUntil(() => Wallet() == afterOne, "the client's coins");

        game.Click("Aquarium/HarvestAll").Wait(AquariumRoomBounce).Picture("aquarium-harvested");
        game.WaitUntil(() => Row(game, angel)["se"] == Hungry && Row(game, puffer)["se"] == Hungry, "all harvested");
        var afterAll = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        Assert.True(afterAll > afterOne);
        game.WaitUntil(() => Wallet() == afterAll, "the client's coins after the bounce");
        // The harvest sets "c" to the next meal for the fish's rank: two portions for the angel,
        // one for the puffer.
        Assert.Equal((2, 1), (Row(game, angel)["c"], Row(game, puffer)["c"]));

        game.Relaunch();
        // Client and server must both still hold the earlier sum, which shows that loading the
        // finished harvest does not pay it again.
        Assert.Equal(afterAll, Wallet());
        Assert.Equal(afterAll, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.EnterAquarium(Reef);
        Assert.Equal(2, Game.User.Player.Instance.Get<Game.User.Fish.PlayerFishRecord>().GetDef(angel).FeedCount);

        static long Wallet() => Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(GoodsConverter.GOLD);
    }

    [Fact]
    public void A_harvest_of_all_that_reaches_a_level_brings_its_rewards_once_the_fish_have_granted_theirs()
    {
        const int LevelTen = 525, LevelEleven = 715, Diamond = 900000002, Bait = 707000001;
        using var game = Journey.InTown(player =>
        {
            player.Level = 10;
            // 715 - 525 - 1 = 189 experience leaves the player one point short of level eleven, so
            // whatever the harvested fish grant carries them over it.
            player.Give(GoodsConverter.Exp, LevelEleven - LevelTen - 1);
            player.Give(Flakes, 4);
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            Finished(player.AddFish(Clown));
            Finished(player.AddFish(Angel));
        });
        // Taken before the harvest, so the later coin difference contains the fish's pay as well
        // as the level's reward.
        var before = game.FromServer(player => (player.Count(GoodsConverter.GOLD), player.Count(Diamond), player.Count(Bait)));

        game.EnterAquarium(Reef).WaitFor("Tank/Fish300000001/IconDummy").Click("Aquarium/HarvestAll").Wait(AquariumRoomBounce);
        game.WaitUntil(() => game.Differences().Count == 0, "the client's bank to be the server's after the bounce");

        // The harvest has already brought enough experience, yet the level stays at ten until
        // another command arrives.
        Assert.Equal(10, game.FromServer(player => player.Level));

        // A command after the bounce reaches the level, and its rewards travel with it.
        game.Wait(1).Click("Header/Feed");
        var water = NodeQuery.ScreenArea(game.Find("Aquarium/Tank"));
        // One pellet in the middle of the tank is that next command; the flakes given above make
        // it possible.
        game.ClickAt(new Vector2(water.X + water.Width / 2, water.Top - 90));
        game.WaitUntil(() => game.FromServer(player => player.Level) == 11, "the level reached");
        game.WaitUntil(() => game.Differences().Count == 0, "the client's bank to be the server's with the level's rewards");
        var after = game.FromServer(player => (player.Count(GoodsConverter.GOLD), player.Count(Diamond), player.Count(Bait)));
        // Diamonds and bait come only from the level here, so they are compared exactly. Coins
        // also come from the harvest, so 1100 is a lower bound.
        Assert.Equal((before.Item2 + 3, before.Item3 + 2), (after.Item2, after.Item3));
        Assert.True(after.Item1 >= before.Item1 + 1100);

        game.Relaunch();
        Assert.Empty(game.Differences());
        Assert.Equal(11, Game.User.Player.Instance.GetLevel());
    }

    [Fact]
    public void Food_bought_while_harvest_all_bounces_leaves_the_coins_counted_once()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.GOLD, 1000);
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            Finished(player.AddFish(Clown));
            Finished(player.AddFish(Angel));
        });

        game.EnterAquarium(Reef).WaitFor("Tank/Fish300000001/IconDummy").Click("Header/BuyFood").WaitFor("FeedStore/Offer1");
        game.Click("FeedStore/CloseStore").WaitUntil(() => !game.Sees("FeedStore/Offer1"), "the store away");
        // The clicks follow each other without a wait, so the purchase falls into the bounce while
        // the harvested coins are still on their way. Counting them both from the purchase's reply
        // and from the bounce would show up as a difference.
        game.Click("Aquarium/HarvestAll").Click("Header/BuyFood").Click("FeedStore/Offer1").Wait(AquariumRoomBounce);
        game.WaitUntil(() => game.Differences().Count == 0, "the client's bank to be the server's");
    }

    [Fact]
    public void A_second_tap_on_harvest_all_while_the_fish_still_bounce_asks_for_nothing_more()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            Finished(player.AddFish(Angel));
        });

        // The reply comes in frames that take no time, so the fish still bounces when the second tap lands: the
        // first tap's request is answered and the room waits for no reply any more.
        game.EnterAquarium(Reef).WaitFor("Tank/Fish304000001/IconDummy").Click("Aquarium/HarvestAll");
        game.WaitMidRequest(() => !Game.Net.SocketConnector.Instance.AwaitsReply).Click("Aquarium/HarvestAll");
        game.Wait(AquariumRoomBounce).Click("Aquarium/Close").WaitUntilGone("Aquarium");

        // Two taps must leave a single harvest line. The log is read after the bounce is over and
        // the room is closed, so a late second harvest would be counted too.
        Assert.Equal(1, game.Stage.Log.Lines.Count(line => line.StartsWith("AquariumRoom::Harvest ")));
        Assert.DoesNotContain(game.Stage.Log.Lines, line => line.StartsWith("Refused E/o"));
        game.WaitUntil(() => game.Differences().Count == 0, "the client's bank to be the server's after the bounce");
    }

    [Fact]
    public void Leaving_during_the_bounce_of_harvest_all_still_hands_out_what_the_fish_made()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            Finished(player.AddFish(Angel));
        });

        game.EnterAquarium(Reef).WaitFor("Tank/Fish304000001/IconDummy");
        // The room closes after 0.3 of a bounce that is given 3.5, so the coins have to reach the
        // client's bank without the room on screen.
        game.Click("Aquarium/HarvestAll").Wait(.3f).Click("Aquarium/Close").WaitUntilGone("Aquarium");

        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.WaitUntil(() => Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(GoodsConverter.GOLD) == gold, "the coins of the bounce");
    }

    [Fact]
    public void Feed_all_fills_the_hungry_fish_that_the_stock_covers_in_the_rooms_order_and_passes_over_the_rest()
    {
        int clown = 0, puffer = 0, angel = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            (clown, puffer, angel) = (player.AddFish(Clown).Key, player.AddFish(Puffer).Key, player.AddFish(Angel).Key);
            // The stock is emptied and then set to exactly 3, one less than the 1 + 1 + 2 portions
            // the three fish need.
            player.Pay(Flakes, player.Count(Flakes));
            player.Give(Flakes, 3);
        });
        var needs = (Row(game, clown)["c"], Row(game, puffer)["c"], Row(game, angel)["c"]);
        Assert.Equal((1, 1, 2), needs);

        game.EnterAquarium(Reef).Click("Aquarium/FeedAll").WaitForText("Your hungry fish are fed and back at work.");
        // Clown and puffer take one portion each, which leaves 3 - 2 = 1. The angel needs two, so
        // it is passed over rather than partly fed.
        game.WaitUntil(() => Row(game, clown)["se"] == Working && Row(game, puffer)["se"] == Working, "two fish fed")
            .WaitForText("FoodCount", "1").Picture("aquarium-fed-all");
        Assert.Equal((Hungry, 1), (Row(game, angel)["se"], game.FromServer(player => player.Count(Flakes))));

        // The one flake left cannot fill the angel, so a second press only explains itself.
        game.Click("Aquarium/FeedAll").WaitForText("No hungry fish can be filled with the food you have.");
    }

    [Fact]
    public void The_camera_frames_the_water_without_the_interface_and_keeps_a_picture_of_it()
    {
        using var game = Journey.InTown(player => player.Level = 12);

        game.EnterAquarium(Reef).Click("Aquarium/Photo").WaitFor("ScreenShot/Ok").Wait(.5f).Picture("aquarium-photo");
        Assert.False(game.Sees("Aquarium/FeedAll"));
        // Declining must bring the interface back and leave no file, which the single picture
        // counted below confirms as well.
        game.Click("ScreenShot/No").WaitUntilGone("ScreenShot/Ok").WaitFor("Aquarium/FeedAll");

        game.Click("Aquarium/Photo").Click("ScreenShot/Ok").WaitForText("The picture is kept among your pictures.");
        var pictures = Directory.GetFiles(Path.Combine(game.DataFolder, "Pictures"), "aquarium-*.png");
        Assert.Single(pictures);
        // The size limit keeps an empty or nearly empty file from passing as a picture.
        Assert.True(new FileInfo(pictures[0]).Length > 10_000);
        game.WaitFor("Aquarium/FeedAll");
    }

    [Fact]
    public void A_working_fish_shows_its_panel_and_finishes_at_once_for_its_price_which_a_hungry_one_does_not_offer()
    {
        int working = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.ArenaCoin, 50);
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            // The clown works for another 125 seconds: two full minutes and a started third, so
            // the panel asks 3 coins. Once more than five seconds have passed, 120 or fewer remain
            // and the server takes 2, which is why the final check accepts both.
            var row = player.AddFish(Clown);
            (row["se"], row["c"], row.EndsAt, working) = (Working, 0, player.World.Now.AddSeconds(125), row.Key);
            // The puffer stays hungry as added and serves as the fish that must not offer to
            // finish work.
            player.AddFish(Puffer);
        });
        var coins = game.FromServer(player => player.Count(GoodsConverter.ArenaCoin));

        game.EnterAquarium(Reef).Click($"Tank/Fish{Puffer}").WaitFor("FishInfo/Identity/Name").Wait(.3f);
        Assert.False(game.Sees("FishInfo/WorkSoon"));
        game.Click($"Tank/Fish{Clown}").WaitForText("FishInfo/Cost", "3").Picture("aquarium-fish-panel");
        game.Click("FishInfo/WorkSoon").Click("Dialog/Confirm").WaitUntilGone("FishInfo/Identity");
        game.WaitUntil(() => Row(game, working)["se"] == 2, "the work finished");
        // A started minute costs a coin; the server counts the seconds left when it is asked.
        Assert.InRange(coins - game.FromServer(player => player.Count(GoodsConverter.ArenaCoin)), 2, 3);
    }

    [Fact]
    public void Food_bought_in_the_headers_store_joins_the_stock_and_an_offer_beyond_the_wallet_is_refused()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.GOLD, 1000);
            // With no Fish Coin left, the third offer cannot be paid and the store's currency
            // reads "0".
            player.Pay(FishCoin, player.Count(FishCoin));
        });
        var (food, gold) = (game.FromServer(player => player.Count(Flakes)), game.FromServer(player => player.Count(GoodsConverter.GOLD)));

        game.EnterAquarium(Reef).Click("Header/BuyFood").WaitFor("FeedStore/Offer1").Wait(.3f).Picture("aquarium-food-store");
        // The first offer gives 10 flakes for 300 coins, which the 1000 given above cover.
        game.Click("FeedStore/Offer1").WaitForText("FoodCount", $"{food + 10}");
        Assert.Equal((food + 10, gold - 300), (game.FromServer(player => player.Count(Flakes)), game.FromServer(player => player.Count(GoodsConverter.GOLD))));
        Assert.Equal("0", game.TextOf("FeedStore/Currency"));

        game.Click("FeedStore/Offer3").WaitForText("Not enough Fish Coin");
        Assert.Equal(food + 10, game.FromServer(player => player.Count(Flakes)));
        game.Click("FeedStore/CloseStore").WaitUntil(() => !game.Sees("FeedStore/Offer1"), "the store away");
    }

    /// <summary>
    /// Time passed to Wait after harvest all. It has to outlast the bounce, or the checks that
    /// follow would look at a bank still waiting for its coins.
    /// </summary>
    const float AquariumRoomBounce = 3.5f;

    /// <summary>
    /// Changes the given row in place and returns the same one, so a caller can go on to its Key or
    /// ignore the result.
    /// </summary>
    static Row Finished(Row fish)
    {
        (fish["se"], fish["c"]) = (2, 0);
        return fish;
    }

    /// <summary>
    /// Sorted by key, so two lists taken at different times can be compared item by item.
    /// </summary>
    static List<int> AtWork(Journey game) => game.FromServer(player =>
        player.Rows(RecordKeys.Fish).Where(fish => fish["se"] == Working).Select(fish => fish.Key).Order().ToList());

    /// <summary>
    /// Looks the row up on the server at each call, which lets wait conditions see it change.
    /// </summary>
    static Row Row(Journey game, int id) => game.FromServer(player => player.Rows(RecordKeys.Fish).Get(id));
}
