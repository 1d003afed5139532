/*
 * Plays the seller's side of the stall: offers are put up, sold, taken off sale or left to expire,
 * and their coins or goods come back to the player. Time passes through relaunches, since sales
 * and expiry are seen on the next opening of the stall. OpenStall brings each test to a loaded
 * stall with the guide out of the way, and Count reads the server's holdings. The last test takes
 * an expired offer back while visiting a friend, where client and server could come to disagree.
 */
using Journeys.Widgets;
using Common.Goods;

namespace Journeys.Trade;

public sealed class StallJourneys
{
    const int Kelp = 700000001;
    const string Sell = "Warehouse/SellPanel/Sell";

    [Fact]
    public void Goods_go_on_sale_with_an_advert_sell_to_a_passer_by_and_are_collected_after_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            // The player already holds 4 kelp, so these 6 make the 10 that the tests count on.
            player.Give(Kelp, 6);
        });
        var (coins, diamonds) = (Count(game, GoodsConverter.GOLD), Count(game, GoodsConverter.DIAMOND));
        OpenStall(game);
        Assert.False(game.Sees("Stall/Slot4"));
        game.Picture("stall-empty");

        // Ten kelp at four coins each, advertised for free.
        game.Click("Stall/Slot1").WaitFor("Warehouse/HouseGoodsSlot").ClickText("Kelp");
        game.WaitForText("Warehouse/SellPanel/Name", "Kelp").WaitForText("Warehouse/SellPanel/Amount/Value", "5");
        game.WaitForText("Warehouse/SellPanel/Price/Value", "10").Click("Warehouse/SellPanel/Amount/Most");
        // All ten kelp for 20 coins come to 2 a piece, the same rate as the 5 for 10 offered at
        // first.
        game.WaitForText("Warehouse/SellPanel/Amount/Value", "10").WaitForText("Warehouse/SellPanel/Price/Value", "20");
        game.Click("Warehouse/SellPanel/Advertise").Picture("stall-sell-panel").Click(Sell);
        game.WaitForText("Stall/Slot1/Price/Cost", "20").WaitFor("Stall/Slot1/Advert").Picture("stall-on-sale");
        CellCounts.AssertInside(game);
        Assert.Equal(0, Count(game, Kelp));

        // The advert's wait is paid away, and a slot is bought.
        game.Click("Stall/Slot2").WaitFor("Warehouse/SellPanel/AdvertWait/ResetWait");
        game.Click("Warehouse/SellPanel/AdvertWait/ResetWait").Click("Dialog/Confirm").WaitFor("Warehouse/SellPanel/FreeAdvert");
        game.Click("Warehouse/Close").WaitUntilGone(Sell);
        game.Click("Stall/BuySlot").Click("Dialog/Confirm").WaitFor("Stall/Slot4");
        // Resetting the wait and buying the slot cost 12 diamonds together.
        Assert.Equal(diamonds - 12, Count(game, GoodsConverter.DIAMOND));

        // A passer-by buys the fair offer while the player is away; tapping it takes the coins.
        game.Relaunch(TimeSpan.FromMinutes(3));
        OpenStall(game).WaitFor("Stall/Slot1/SoldOut").Picture("stall-sold");
        game.Click("Stall/Slot1").WaitFor("Stall/Slot1/Empty");
        // The slot empties on the client, so the server's gold is waited for rather than read at
        // once.
        game.WaitUntil(() => Count(game, GoodsConverter.GOLD) == coins + 20, "the takings");
        // A second relaunch shows that the bought slot and the emptied one were both stored.
        game.Relaunch();
        OpenStall(game).WaitFor("Stall/Slot4");
        Assert.True(game.Sees("Stall/Slot1/Empty"));
    }

    [Fact]
    public void An_offer_is_taken_off_sale_and_one_that_nobody_buys_runs_out_and_comes_back()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            player.Give(Kelp, 6);
        });
        OpenStall(game);

        game.Click("Stall/Slot2").WaitFor("Warehouse/HouseGoodsSlot").ClickText("Kelp").WaitForText("Warehouse/SellPanel/Name", "Kelp");
        game.Click(Sell).WaitFor("Stall/Slot2/Price").Click("Stall/Slot2").WaitFor("GoodsSetting/TakeOff").Picture("stall-on-sale-panel");
        game.Click("GoodsSetting/TakeOff").WaitFor("Stall/Slot2/Empty");
        // All ten are back: the ones that were on sale and the ones that stayed in the warehouse.
        Assert.Equal(10, Count(game, Kelp));

        // At the highest price no passer-by wants it, and after a day it runs out.
        game.Click("Stall/Slot3").WaitFor("Warehouse/HouseGoodsSlot").ClickText("Kelp").WaitForText("Warehouse/SellPanel/Name", "Kelp");
        // The amount is left as the panel offers it. In the test above, the same ten kelp gave 5
        // pieces at 10 coins, so 40 is four times the starting price.
        game.Click("Warehouse/SellPanel/Price/Most").WaitForText("Warehouse/SellPanel/Price/Value", "40").Click(Sell);
        game.WaitForText("Stall/Slot3/Price/Cost", "40");
        // Nine hours away are enough for the unsold offer to be shown as expired.
        game.Relaunch(TimeSpan.FromHours(9));
        OpenStall(game).WaitForText("Stall/Slot3/SoldOut/Buyer", "Expired").Picture("stall-expired");
        game.Click("Stall/Slot3").WaitFor("Stall/Slot3/Empty");
        game.WaitUntil(() => Count(game, Kelp) == 10, "the kelp back");
    }

    /// <summary>Once it has flipped to another friend, the stall's friends switch leads home to the own stall, also in a visited town.</summary>
    [Fact]
    public void An_expired_offer_taken_back_on_the_own_stall_during_a_visit_is_counted_at_home_too()
    {
        const int Coral = 102;
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            player.Give(Kelp, 6);
        });
        OpenStall(game).Click("Stall/Slot1").WaitFor("Warehouse/HouseGoodsSlot").ClickText("Kelp");
        game.WaitForText("Warehouse/SellPanel/Name", "Kelp").Click("Warehouse/SellPanel/Price/Most").Click(Sell);
        game.WaitFor("Stall/Slot1/Price").Click("Stall/Close").WaitUntilGone("Stall/Owner");
        // The offer expires while the player is away and is left untouched, so that it can be
        // taken back from the friend's town.
        game.Relaunch(TimeSpan.FromHours(9));

        game.OpenFriends().Click($"Friends/{Coral}/Visit").WaitForText("Hud/Visit/Nickname", "Coral");
        game.WaitForTown();
        game.Click("Hud/Visit/Stall").WaitForText("Stall/Owner", "Coral").Click("Stall/Friends/Switcher/Next").Click("Stall/Friends/Home");
        // The stall shown is the player's own, although the town around it is still Coral's.
        game.WaitForText("Stall/Slot1/SoldOut/Buyer", "Expired").Click("Stall/Slot1").WaitFor("Stall/Slot1/Empty");
        game.Click("Stall/Close").WaitUntilGone("Stall/Owner").Click("Hud/Visit/Back").WaitForText("Hud/Main/Nickname", Journey.Nickname);
        game.WaitForTown();

        // An empty list of differences means that the client, back home, holds the same goods as
        // the server, including the kelp returned during the visit.
        game.WaitUntil(() => game.Differences().Count == 0, "the client's goods as the server's");
        Assert.Equal(10, Count(game, Kelp));
    }

    /// <summary>
    /// Opens the stall from the menu and returns when its first slot is there. The loading sign
    /// must be gone and the guide, which may or may not appear, closed before any slot is clicked.
    /// </summary>
    static Driver OpenStall(Journey game)
    {
        game.Click("Hud/Menu").Click("HomeMenu/Stall").WaitFor("Stall/Owner").WaitUntilGone("Stall/Loading").Wait(.5f);
        if (game.Sees("Guide/GotIt"))
            game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        return game.WaitFor("Stall/Slot1");
    }

    static int Count(Journey game, int goodsId) => game.FromServer(player => player.Count(goodsId));
}
