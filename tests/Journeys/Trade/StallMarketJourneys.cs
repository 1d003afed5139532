/*
 * Plays the buyer's side: an offer found in the market leads to its seller's stall, where it is
 * paid for and counted against the day's purchases. The seller and price are read from the screen
 * before the click, because the later checks compare against them. A second test follows the links
 * that lead from goods to the market and from gold to the stall.
 */
using Journeys.Widgets;
using Common.Goods;
using Server.Players;

namespace Journeys.Trade;

public sealed class StallMarketJourneys
{
    const int Kelp = 700000001;

    [Fact]
    public void An_offer_of_the_market_leads_to_its_seller_s_stall_where_it_is_bought_until_no_purchases_are_left()
    {
        using var game = Journey.InTown(player => player.Level = 15);
        game.Click("Hud/Menu").Click("HomeMenu/Market").WaitFor("Market/Offer1/Seller").WaitForText("Market/PurchasesLeft", "Purchases left: 20");
        game.Picture("market-offers");
        CellCounts.AssertInside(game);
        var arrows = new[] { "Market/Switcher/Previous", "Market/Switcher/Next" }.Select(arrow => NodeQuery.ScreenArea(game.Find(arrow)));
        var offers = game.Find("Market/Offers").Children.Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        // Without offers or tab feet the overlap check would pass on nothing, so both must be
        // present.
        Assert.NotEmpty(offers);
        var feet = game.FindAll("Market/Tabs/Shape").Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        Assert.NotEmpty(feet);
        Assert.DoesNotContain(arrows.Concat(feet), other => offers.Any(offer => offer.Overlaps(other)));
        var seller = game.TextOf("Market/Offer1/Seller");
        // The price must be shown as a plain number, or the parse fails the test.
        var price = int.Parse(game.TextOf("Market/Offer1/Price"));
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        // The guide is expected at this first visit to a stall, so it is clicked without looking
        // for it first.
        game.Click("Market/Offer1").WaitForText("Stall/Owner", seller).Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Picture("market-seller-stall");
        game.Click("Stall/Slot1").Click("Dialog/Confirm").WaitFor("Stall/Slot1/SoldOut");
        Assert.Equal(coins - price, game.FromServer(player => player.Count(GoodsConverter.GOLD)));

        // Closing the seller's stall returns to the market, which has counted the purchase.
        game.Click("Stall/Close").WaitUntilGone("Stall/Owner").WaitForText("Market/PurchasesLeft", "Purchases left: 19");
        // The changed quota reaches the client with the next reply, a ping's at the latest.
        game.OnServer(player => player.Row(RecordKeys.StallQuota)["d0"] = 0);
        // CanBuy is asked on the client, so the wait ends when the client itself knows that
        // nothing is left.
        game.WaitUntil(() => !Game.User.Player.Instance.GetController<Game.User.Shop.PlayerStoreTransactionController>().CanBuy(), "the quota", seconds: 90);
        game.Click("Market/Offer2").WaitForText("You have no stall purchases left today.");
        // Buying purchases takes the count from 0 to 5.
        game.Click("Market/BuyPurchases").Click("Dialog/Confirm").WaitForText("Market/PurchasesLeft", "Purchases left: 5");

        game.Click("Market/Tabs/Tab1").WaitForText("Market/FreeEntries", "3/3").Picture("market-fish-show");
        game.Click("Market/Close").WaitUntilGone("Market/Tabs");
    }

    [Fact]
    public void The_where_to_get_links_lead_to_the_market_and_to_the_stall()
    {
        using var game = Journey.InTown(player => player.Level = 15);
        // Kelp can be bought from other players, so its link leads to the market.
        Game.UI.Links.HyperlinkGoodsComponent.Open(Kelp);
        game.WaitFor("Links/Sources").Click("SellPortLink/Go").WaitFor("Market/Offer1/Seller").WaitUntilGone("Links");
        game.Click("Market/Close").WaitUntilGone("Market/Tabs");

        // Gold is earned by selling, so its link leads to the stall instead.
        Game.UI.Links.HyperlinkGoodsComponent.Open(GoodsConverter.GOLD);
        game.WaitFor("Links/Sources").Click("PortLink/Go").WaitFor("Stall/Owner").WaitUntilGone("Links");
    }
}
