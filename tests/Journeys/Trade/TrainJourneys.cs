/*
 * Plays the train station through its buttons and compares what the screen shows with the rows the
 * server holds. The journeys enter the station through Open, which also clears the guide, and read
 * server state through Count, Slot and FromServer. The first covers loading, calling back, rewards
 * and throwing an order away, the second refreshing goods and refusals, and the third the hero who
 * rides a train. Relaunches in the first and third show that the result was stored and not just
 * drawn.
 */
using Journeys.Widgets;
using Common.Goods;
using Game.Data;
using Game.Data.Catalogue;
using Server.Players;
using Server.Storage;
using SkiaSharp;
using Window = Game.UI.Kit.Window;

namespace Journeys.Trade;

public sealed class TrainJourneys
{
    const string First = "Station/Train1";

    [Fact]
    public void A_train_is_loaded_slot_by_slot_leaves_is_called_back_and_its_delivery_opens_a_daily_reward()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            // The order's goods are not known beforehand, so 40 of each possible material are
            // given to let the three loads go through.
            foreach (var material in player.Tables["train_deal_material_def"])
                player.Give(material["goods_id"], 40);
        });
        // Taken before any action, because the price of calling the train back is checked as a
        // difference from this count.
        var diamonds = Count(game, GoodsConverter.DIAMOND);
        Open(game).Picture("train-station");
        CellCounts.AssertInside(game);

        // Cargo and slot numbers run together: slot 2 lies in Cargo2, so its path is
        // Station/Train1/Cargo2/Slot2. Waiting for Full before the next turn makes sure the load
        // was accepted and its board no longer matters.
        for (var slot = 1; slot <= 3; slot++)
        {
            game.Click($"{First}/Cargo{slot}/Slot{slot}").WaitFor("Loading/Board/Load");
            if (slot == 1)
                game.Picture("train-load-board");
            game.Click("Loading/Board/Load").WaitFor($"{First}/Cargo{slot}/Full");
        }

        // The super stars, opened while the last "Loaded!" still shows, lie over it.
        game.Click("Station/SuperStars").WaitFor("SuperStars/Star1/Rank").Picture("train-super-stars-at-once");
        AssertUnderWindow(game, "SuperStars/Star1", "Loaded!");
        game.Click("SuperStars/Close").WaitUntilGone("SuperStars/Star1/Rank");
        game.WaitFor($"{First}/Running/Countdown").Picture("train-running");
        // The third load sends the train off, and Single also proves that the server keeps exactly
        // one deal row with d1 equal to 1.
        Assert.True(game.FromServer(player => player.Rows(RecordKeys.TrainDeals).Single(train => train["d1"] == 1)["v"]) > 0);

        // Called back for diamonds, it delivers at once and asks for new goods.
        game.Click($"{First}/GoBack").Click("Dialog/Confirm").WaitFor($"{First}/Waiting/ThrowAway");
        Assert.Equal(diamonds - 5, Count(game, GoodsConverter.DIAMOND));
        game.WaitUntil(() => game.TextOf("Station/Score") != "Period score: 0", "the period's score");
        // Counted after the delivery, so that the 200 checked below come from the milestone alone
        // and not from the train's own goods.
        var coins = Count(game, GoodsConverter.GOLD);
        game.Click("Station/Milestones/Reward1").WaitFor("Station/Milestones/Reward1/Collected");
        Assert.Equal(coins + 200, Count(game, GoodsConverter.GOLD));

        // The super stars of the week, then an order thrown away leaves the train waiting for the next.
        game.Click("Station/SuperStars").WaitFor("SuperStars/Star1/Rank").Picture("train-super-stars").Click("SuperStars/Close");
        game.Click("Station/Leaderboard").WaitFor("Rankings/OwnRank").Click("Rankings/Close").WaitUntilGone("Rankings/OwnRank");
        game.Click("Station/Train2/ThrowAway").Click("Dialog/Confirm").WaitFor("Station/Train2/Resting");
        // The score text is kept and awaited after the relaunch, which shows that the period's
        // score survives along with the resting train.
        var score = game.TextOf("Station/Score");
        game.Relaunch();
        game.Click("Hud/Menu").Click("HomeMenu/Trains").WaitForText("Station/Score", score);
        Assert.True(game.Sees("Station/Train2/Resting"));
    }

    /// <summary>Where a message lies in the panel of the window that holds a node, the panel is drawn over it.</summary>
    static void AssertUnderWindow(Journey game, string inWindow, string text)
    {
        // Takes a point 12 units in from the left edge of each matching bubble, at mid height, and
        // keeps those that fall inside the panel. The list must not be empty, or the colour check
        // below would pass without having looked at anything.
        var panel = NodeQuery.ScreenArea(game.Find(inWindow).FindAbove<Window>()!.Panel);
        var grounds = game.FindAll("Bubble").Where(bubble => NodeQuery.TextOf(bubble) == text)
            .Select(bubble => NodeQuery.ScreenArea(bubble)).Select(area => new Vector2(area.X + 12, area.Center.Y))
            .Where(panel.Contains).ToList();
        Assert.NotEmpty(grounds);
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        foreach (var point in grounds)
        {
            // Screen areas count y upwards and the bitmap counts rows downwards, so in a frame 720
            // high a point at y 200 is read from row 520. A light panel passes, as 200 + 180 + 140
            // = 520 is over 500, while a dark bubble of 100 + 100 + 100 = 300 fails.
            var colour = frame.GetPixel((int)point.X, frame.Height - (int)point.Y);
            Assert.True(colour.Red + colour.Green + colour.Blue > 500, $"\"{text}\" shows over the window at {point}: {colour}.");
        }
    }

    [Fact]
    public void A_slot_asks_for_other_goods_for_coins_and_a_train_above_the_player_s_level_stays_locked()
    {
        // Level 13 is below the 15 that the third train asks for, and no goods are given, which
        // the refusal at the end relies on.
        using var game = Journey.InTown(player => player.Level = 13);
        Open(game);
        // A copy is taken because the row itself may change when the goods are refreshed, and then
        // there would be nothing to compare with.
        var before = game.FromServer(player => Slot(player, 1).Data.Clone());
        var coins = Count(game, GoodsConverter.GOLD);
        game.Click($"{First}/Cargo1/Refresh").Click("Dialog/Confirm");
        // Waiting for the server's count to fall by exactly 50 makes sure the refresh has been
        // handled before the slot is read again.
        game.WaitUntil(() => Count(game, GoodsConverter.GOLD) == coins - 50, "the price of other goods");
        Assert.NotEqual(before.IntDict["gid"], game.FromServer(player => Slot(player, 1)["gid"]));
        game.WaitForText("Station/Train3/LockLevel", "Opens at level 15");
        Assert.True(game.Sees("Station/Train3/Locked"));

        // Without the goods, the load board refuses.
        var wanted = game.FromServer(player => Slot(player, 2)["gid"]);
        var name = FileManager.Instance.Get<GoodsDefObject>().Dict[wanted].StrName;
        game.Click($"{First}/Cargo2/Slot2").Click("Loading/Board/Load").WaitForText($"Not enough {name}");
    }

    [Fact]
    public void A_hero_chosen_in_the_hero_panel_rides_a_train_and_is_taken_by_no_other_train()
    {
        using var game = Journey.InTown(player => player.Level = 15);
        // The panel names a fish by its kind, 300000001, but the deal's d2 stores the key of the
        // player's own row, so the key is looked up here.
        var kelpHero = game.FromServer(player => player.Rows(RecordKeys.Fish).First(fish => fish["fid"] == 300000001).Key);
        Open(game).Click($"{First}/HeroSetting").WaitFor("HeroSetting/Fish/300000001");
        game.Click("HeroSetting/Fish/300000001").WaitUntil(() => game.TextOf("HeroSetting/SkillDesc") != "", "the hero's bonus")
            .Picture("train-hero-setting");
        game.Click("HeroSetting/Ok").WaitFor($"{First}/Hero/Fish/Purge").Wait(.5f).Picture("train-hero");
        Assert.Equal(kelpHero, game.FromServer(player => player.Rows(RecordKeys.TrainDeals).Single(train => train["d1"] == 1)["d2"]));

        // On the next train the same fish carries the mark and takes no tap.
        game.Click("Station/Train2/HeroSetting").WaitFor("HeroSetting/Fish/300000001/InBattle");
        game.Click("HeroSetting/Fish/300000001").Click("HeroSetting/Ok").Wait(.5f);
        // The taps on the second train have had half a second to reach the server, and a d2 of 0
        // shows that no hero was set.
        Assert.Equal(0, game.FromServer(player => player.Rows(RecordKeys.TrainDeals).Single(train => train["d1"] == 2)["d2"]));
        game.Click("HeroSetting/Close").WaitUntilGone("HeroSetting/Ok");

        game.Relaunch();
        Open(game).WaitFor($"{First}/Hero/Fish/Purge");
    }

    /// <summary>
    /// Clicks through the menu to the station and closes the guide if it shows. It needs the town's
    /// HUD on the screen, so call it after a start or a relaunch.
    /// </summary>
    static Driver Open(Journey game)
    {
        game.Click("Hud/Menu").Click("HomeMenu/Trains").WaitFor($"{First}/Cargo1/Slot1").Wait(.5f);
        if (game.Sees("Guide/GotIt"))
            game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        return game;
    }

    /// <summary>
    /// Finds a slot of the first train only, as d0 is fixed at 1; Single throws unless exactly one
    /// row matches.
    /// </summary>
    static Row Slot(Player player, int slot) =>
        player.Rows(RecordKeys.TrainMaterials).Single(row => row["d0"] == 1 && row["st"] == slot);

    /// <summary>
    /// Reads the server's count and not the HUD's, so a result does not depend on when the screen
    /// is redrawn.
    /// </summary>
    static int Count(Journey game, int goodsId) => game.FromServer(player => player.Count(goodsId));
}
