/*
 * Plays the capsule machines from the home menu and checks what the screen shows against the
 * server's counts. OpenGacha prepares the player and ends on the reef pool; a draw brings up the
 * reward window, whose model MachineOf fetches. The tests wait for the state Hit before they tap
 * or skip, and for Done once the machine has broken; fish pages may follow until the exit shows.
 * The prizes are not known beforehand, so the expected gold and pages are worked out from the
 * goods in the model.
 */
using System.Globalization;
using Common.Goods;
using Common.Wire;
using Engine.Figures;
using Game.Framework.SceneLoading;
using Game.Heroes.Gacha;
using Game.User.Fish;
using Server.Players;

namespace Journeys.Heroes;

/// <summary>The capsule machines, opened from the town: the pools and their odds, a single draw tapped open and a ten draw skipped.</summary>
public sealed class GachaJourneys
{
    const int Gold = GoodsConverter.GOLD;
    const int Diamond = GoodsConverter.DIAMOND;

    [Fact]
    public void The_gacha_shows_a_tab_per_pool_with_prices_time_left_and_a_goods_list_with_the_drawn_odds()
    {
        using var game = OpenGacha();

        game.Picture("gacha-pool", settle: 1);
        Assert.True(game.Sees("Gasha/Tabs/Tab0") && game.Sees("Gasha/Tabs/Tab1"), "a tab for each pool");
        Assert.Equal(("300", "3000"), (game.TextOf("reef/Once/Price"), game.TextOf("reef/TenTimes/Price")));
        var time = game.TextOf("reef/Timer/Time");
        Assert.NotEmpty(time);

        // Twice without closing: the rows are not doubled.
        game.Click("reef/Desc").WaitFor("DescView/Content/DescSlot");
        game.Click("reef/Desc").Wait(.5f).Picture("gacha-goods", settle: 1);
        var rows = game.FindAll("DescView/Content/DescSlot").Select(row => row.Get<GashaDescSlotView>()).ToList();
        Assert.Equal(9, rows.Count);
        Assert.Equal("30", rows[0].count.Text);
        // The percent sign is cut off and the invariant culture used, so the parse does not depend
        // on the computer's language.
        var chances = rows.Select(row => float.Parse(row.txtProbability.Text.TrimEnd('%'), CultureInfo.InvariantCulture)).ToList();
        // The range leaves room for rounding in the single figures.
        Assert.InRange(chances.Sum(), 99.9f, 100.1f);

        // The boards give the chance of each rank: here the one SSR fish and the two goods that are not fish.
        Assert.Equal("2%", game.TextOf("Boards/BoardSsr/Percent"));
        Assert.Equal("11%", game.TextOf("Boards/BoardOther/Percent"));
        // The board may be hidden or show a chance, but it must not be on screen with 0%. Its text
        // is read only when it is in sight.
        Assert.False(game.Sees("Boards/BoardSr") && game.TextOf("Boards/BoardSr/Percent") == "0%");

        game.Click("DescView/Close").WaitUntil(() => game.FindAll("DescView/Content/DescSlot").Count == 0, "an empty list");
        game.Click("Gasha/Tabs/Tab1").WaitFor("Gasha/Content/pearl");
        Assert.Equal(("20", "200"), (game.TextOf("pearl/Once/Price"), game.TextOf("pearl/TenTimes/Price")));
        Assert.False(game.Sees("Gasha/Content/reef"));

        game.Click("Gasha/Close").WaitUntilGone("Gasha/Window");
    }

    [Fact]
    public void A_single_draw_breaks_the_machine_on_the_31st_tap_and_its_goods_survive_a_restart()
    {
        using var game = OpenGacha();
        var goldBefore = game.Server.Read(game.PlayerId, player => player.Count(Gold));

        game.Click("reef/Once").Click("Dialog/Confirm").WaitFor("GashaReward/Machine/Mid");
        var machine = MachineOf(game);
        game.WaitUntil(() => machine.CurrentState == GashaMachineMainViewModel.EState.Hit, "the machine to be ready")
            .Picture("gacha-machine", settle: .2f);
        // Thirty taps use up the health, yet the state stays at Hit; the break takes one more tap.
        for (var tap = 1; tap <= 30; tap++)
            game.Click("GashaReward/Machine").Wait(.05f);
        Assert.Equal((GashaMachineMainViewModel.EState.Hit, 0f), (machine.CurrentState, machine.CurrentHp));

        game.Click("GashaReward/Machine").WaitUntil(() => machine.CurrentState == GashaMachineMainViewModel.EState.Done, "the break");
        // Read from the model once the machine is done; Single also checks that one draw gives one
        // item.
        var drawn = machine.ItemModel.GetItemList().Single();
        // A new or top rank fish brings its page first, other prizes lead to the exit, so either
        // may come.
        game.WaitUntil(() => game.Sees("GashaReward/Exit") || game.Sees("Result/Name"), "the capsule to open")
            .Picture("gacha-capsule", settle: .3f);
        CloseFishPages(game);
        game.Click("GashaReward/Exit").WaitUntilGone("GashaReward").WaitFor("Gasha/Content/reef");

        // A prize in gold makes up for part of the price or more: 1000 before and a prize of 500
        // give 1000 - 300 + 500 = 1200. Any other prize leaves 700.
        Assert.Equal(goldBefore - 300 + (drawn.GoodsId == Gold ? drawn.GoodsCount : 0),
            game.Server.Read(game.PlayerId, player => player.Count(Gold)));
        // At least the drawn amount, as the player may have held some before. The count is kept
        // and compared with the client's bank after the restart.
        var held = game.Server.Read(game.PlayerId, player => player.Count(drawn.GoodsId));
        Assert.True(held >= drawn.GoodsCount, $"{drawn.GoodsId} is held");

        game.Click("Gasha/Close").WaitUntilGone("Gasha/Window");
        game.Relaunch();
        Assert.Equal(held, Game.User.Player.Instance.GetPlayerBank().Cashier.FindByGoodsId(drawn.GoodsId));
        Assert.Equal(goldBefore - 300 + (drawn.GoodsId == Gold ? drawn.GoodsCount : 0),
            Game.User.Player.Instance.GetPlayerBank().Cashier.FindByGoodsId(Gold));
    }

    [Fact]
    public void Without_the_price_the_shortfall_dialog_shows_and_nothing_is_drawn()
    {
        // Leaves 100 gold, short of the 300 that a draw costs.
        using var game = OpenGacha(player => player.Pay(Gold, player.Count(Gold) - 100));

        game.Click("reef/Once").WaitFor("Dialog").Picture("gacha-short", settle: .3f);
        // A Confirm button alone proves nothing, as the shortfall dialog may have one too; it must
        // not come together with the question about the draw.
        Assert.False(game.Sees("Dialog/Confirm") && game.SeesText("Draw 1 from the machine?"));
        game.Wait(.5f);
        Assert.False(game.Sees("GashaReward"));
        Assert.Equal(100, game.Server.Read(game.PlayerId, player => player.Count(Gold)));
    }

    [Fact]
    public void Ten_draws_skipped_open_ten_coloured_capsules_and_give_each_new_or_top_rank_fish_its_page()
    {
        using var game = OpenGacha(player => player.Give(Diamond, 200));
        // Taken before the draw, since the drawn fish could not be told from the old ones
        // afterwards.
        var owned = Game.User.Player.Instance.GetPlayerBank().Get<PlayerFishRecord>().Dict.Values.Select(fish => fish.FishId).ToHashSet();

        game.Click("Gasha/Tabs/Tab1").WaitFor("Gasha/Content/pearl").Click("pearl/TenTimes").Click("Dialog/Confirm")
            .WaitFor("GashaReward/Machine/Mid");
        var machine = MachineOf(game);
        game.WaitUntil(() => machine.CurrentState == GashaMachineMainViewModel.EState.Hit, "the machine to be ready");
        game.Click("GashaReward/Skip").WaitUntil(() => machine.CurrentState == GashaMachineMainViewModel.EState.Done, "the skip");

        var items = machine.ItemModel.GetItemList();
        Assert.Equal(10, items.Count);
        game.WaitUntil(() => Enumerable.Range(0, 10).All(index => game.Sees($"MachineTen/Ball{index}")), "ten capsules");
        var skins = Enumerable.Range(0, 10).Select(index => game.Find($"MachineTen/Ball{index}/Figure").Get<Figure>().Skin).ToList();
        Assert.All(skins, skin => Assert.Contains(skin, (string[])["GachaRed", "GachaGreen", "GachaGold"]));
        Assert.Contains(skins, skin => skin != "GachaRed");

        var expected = new List<int>();
        foreach (var item in items)
        {
            var rank = Game.Data.FileManager.Instance.Get<Game.Data.Species.FishDefObject>().GetById(item.GoodsId).RankId;
            // Rank 3 gets a page each time. For other ranks Add returns true only for a fish not
            // yet in the set, so a new fish drawn twice gives one page and one owned before gives
            // none.
            if (rank == 3 || owned.Add(item.GoodsId))
                expected.Add(item.GoodsId);
        }

        var pages = CloseFishPages(game, "gacha-ten");
        // The order counts as well: pages have to come in the order of the drawn items.
        Assert.Equal(expected, pages);
        game.Click("GashaReward/Exit").WaitUntilGone("GashaReward");
        // The player ends with 50 diamonds. The 200 given pay for the ten draws, so the check
        // counts on 50 held at the start.
        Assert.Equal(0, game.Server.Read(game.PlayerId, player => player.Count(Diamond)) - 50);
    }

    /// <summary>
    /// Kind 7 yields no ball even with goods, kind 1 without goods yields none either, and kind 1
    /// with three goods yields a single ball.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 3, 1)]
    public void A_reply_the_machine_cannot_show_in_full_still_reaches_the_exit(int kind, int goods, int balls)
    {
        using var game = OpenGacha();

        var reply = ProtoCmd.Create(GashaExtension.Code, GashaExtension.TurnOnce, game.PlayerId);
        reply.Obj.IntDict["p"] = kind;
        var amounts = Enumerable.Repeat(new Amount(Gold, 5, Cell: false), goods);
        reply.Obj.ProtoDict["d0"] = Amount.ToWire(amounts);
        // The player has asked for no draw here; the reward window has to open from the pushed
        // reply alone.
        game.Server.Push(game.PlayerId, reply);

        game.WaitFor("GashaReward/Machine/Mid");
        var machine = MachineOf(game);
        // Without a ball the exit may come without the machine getting ready, so either one ends
        // the wait.
        game.WaitUntil(() => machine.CurrentState == GashaMachineMainViewModel.EState.Hit || game.Sees("GashaReward/Exit"), "the machine");
        if (balls > 0)
            game.Click("GashaReward/Skip");
        game.WaitFor("GashaReward/Exit");
        Assert.Equal(balls, machine.BallCount);
        game.Click("GashaReward/Exit").WaitUntilGone("GashaReward").WaitFor("Gasha/Content/reef");
    }

    static Journey OpenGacha(Action<Player>? setUp = null)
    {
        var game = Journey.InTown(player =>
        {
            player.Level = 5;
            setUp?.Invoke(player);
        });
        game.Click("Hud/Menu").Wait(.5f).Click("HomeMenu/Gasha").WaitFor("Gasha/Content/reef");
        return game;
    }

    /// <summary>
    /// Needs the reward window on screen, so it is called after a wait for the machine.
    /// </summary>
    static GashaMachineMainViewModel MachineOf(Journey game) => game.Find("GashaReward").Get<GashaRewardMainView>().Model;

    /// <summary>Taps away every fish page as it comes, and names their fish in order.</summary>
    static List<int> CloseFishPages(Journey game, string? picture = null)
    {
        // Stays empty when the exit shows without any page. Each round waits for a page or the
        // exit, and the exit ends the loop.
        var pages = new List<int>();
        while (true)
        {
            game.WaitUntil(() => game.Sees("GashaReward/Exit") || game.Sees("Result/Name"), "a fish page or the exit", 20);
            if (game.Sees("GashaReward/Exit"))
                return pages;
            var figure = game.Find("Result/Stand").Children.Single();
            // The figure on the page bears the fish's goods id as its name, so a name that is not
            // a number would throw here.
            pages.Add(int.Parse(figure.Name, CultureInfo.InvariantCulture));
            if (picture is not null && pages.Count == 1)
                game.Picture(picture + "-page", settle: .5f);
            game.Wait(1).Click("Result/Hint");
            // Waits for this very figure to go, or the next round could find the same page and
            // list its fish twice.
            game.WaitUntil(() => figure.IsDestroyed || game.Sees("GashaReward/Exit"), "the page to close");
        }
    }
}
