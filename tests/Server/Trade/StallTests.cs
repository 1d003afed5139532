/*
 * Lists kelp on players' stalls, sells it to visitors and in the market, and collects the coins or
 * the unsold goods. List builds the listing command, and an offer's id is its owner's id times ten
 * plus the slot. The state of an offer, d2, is seen here as 2 while it is on sale, 3 once it is
 * bought and 4 when it was left too long; Harvest then clears the slot. Purchases draw on the
 * buyer's quota row, which some tests set to 0 directly.
 */
using static Common.Goods.GoodsConverter;
using static Common.Wire.SelfStallExtension;

namespace Server.Tests.Trade;

public sealed class StallTests : IDisposable
{
    const int Kelp = 700000001;

    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_listing_is_refused_outside_the_price_bounds_the_amount_held_an_unlocked_slot_or_on_a_taken_one()
    {
        using var client = test.Play(player => player.Give(Kelp, 12));

        // Kelp sells at 2 to 8 coins each, at most 10 at a time.
        client.AssertRefused(Refusal.BadRequest, List(client, count: 5, cost: 9, position: 1));
        // The cost is for the whole lot: five pieces may cost 10 to 40, so 9 and 41 fall just
        // outside.
        client.AssertRefused(Refusal.BadRequest, List(client, count: 5, cost: 41, position: 1));
        // Twelve are held and 40 is a fair price for eleven, so only the limit of 10 is broken.
        client.AssertRefused(Refusal.BadRequest, List(client, count: 11, cost: 40, position: 1));
        // Three slots are open, as the c of 3 below confirms, so position 4 is locked.
        client.AssertRefused(Refusal.BadRequest, List(client, count: 5, cost: 10, position: 4));
        client.Ask(List(client, count: 10, cost: 20, position: 1));
        client.AssertRefused(Refusal.AlreadyDone, List(client, count: 1, cost: 2, position: 1));
        // Listing takes the goods at once: 12 - 10 leaves 2, too few for three.
        client.AssertRefused(Refusal.NotEnough(Kelp), List(client, count: 3, cost: 6, position: 2));
        Assert.Equal(2, test.Server.Read(client.Id, player => player.Count(Kelp)));

        var stall = client.Ask(client.Command(Code, Enter)).Obj;
        Assert.Equal(3, stall.IntDict["c"]);
        var offer = Assert.Single(stall.Rows(Offers));
        Assert.Equal((Kelp, 10, 20, 1, 2), (offer.IntDict["gid"], offer.IntDict["c"], offer.IntDict["d0"], offer.IntDict["d1"], offer.IntDict["d2"]));
    }

    [Fact]
    public void A_visitor_buys_an_offer_once_from_the_quota_and_its_owner_collects_the_coins()
    {
        using var seller = test.Play(player => player.Give(Kelp, 10));
        using var buyer = test.Play(player => player.Give(GOLD, 100));
        using var late = test.Play(player => player.Give(GOLD, 100));
        seller.Ask(List(seller, count: 10, cost: 80, position: 2));
        // The owner's id times ten plus position 2.
        var id = seller.Id * 10 + 2;

        var bought = buyer.Ask(buyer.Command(Code, VisitBuyItem).With("nd", seller.Id).With("id", id));
        Assert.Equal((VisitBuyItem, 3), (bought.Action, bought.Obj.Rows(Offers)[0].IntDict["d2"]));
        // The buyer pays 100 - 80 = 20, and one purchase leaves 19 in the quota.
        Assert.Equal((10, 20, 19), test.Server.Read(buyer.Id, player =>
            (player.Count(Kelp), player.Count(GOLD), player.Row(RecordKeys.StallQuota)["d0"])));

        // The one who comes second is told that it has gone, and pays nothing.
        var gone = late.Ask(late.Command(Code, VisitBuyItem).With("nd", seller.Id).With("id", id));
        // A sold offer is answered with another action and a message number, not refused, so this
        // goes through Ask.
        Assert.Equal((AlreadyOnSell, 96), (gone.Action, gone.Obj.IntDict["ms"]));
        Assert.Equal(100, test.Server.Read(late.Id, player => player.Count(GOLD)));

        seller.Pushes();
        Assert.Equal(id, seller.Ask(seller.Command(Code, Harvest).With("id", id)).Obj.IntDict["id"]);
        Assert.Equal(80, test.Server.Read(seller.Id, player => player.Count(GOLD)));
        seller.AssertRefused(Refusal.NotReady, seller.Command(Code, Harvest).With("id", id));

        // The buyer still has 100 gold and the harvest has freed slot 2, so the new offer gets the
        // same id and only the empty quota can stop the purchase.
        test.Server.Edit(late.Id, player => player.Row(RecordKeys.StallQuota)["d0"] = 0);
        test.Server.Edit(seller.Id, player => player.Give(Kelp, 1));
        seller.Pushes();
        seller.Ask(List(seller, count: 1, cost: 2, position: 2));
        late.Pushes();
        late.AssertRefused(Refusal.Bubble(220), late.Command(Code, VisitBuyItem).With("nd", seller.Id).With("id", id));
    }

    [Fact]
    public void An_advert_starts_a_wait_that_diamonds_end_and_an_offer_left_too_long_comes_back_when_collected()
    {
        using var client = test.Play(player =>
        {
            player.Give(Kelp, 10);
            player.Give(DIAMOND, 2);
        });
        Assert.Equal(1800, client.Ask(List(client, count: 5, cost: 40, position: 1, advert: true)).Obj.IntDict["t"]);
        // Slot 2 is free and the price is fair, so it is the advert's wait of 1800 seconds that
        // refuses this.
        client.AssertRefused(Refusal.NotReady, List(client, count: 5, cost: 40, position: 2, advert: true));
        Assert.Equal(0, client.Ask(client.Command(Code, ResetCoolDown).With("id", 0)).Obj.IntDict["t"]);
        // With no wait left there is nothing to end.
        client.AssertRefused(Refusal.AlreadyDone, client.Command(Code, ResetCoolDown).With("id", 0));
        client.Ask(List(client, count: 5, cost: 40, position: 2, advert: true));

        // An unfair price finds no passer-by, so after a day the goods come back.
        test.Clock.Advance(TimeSpan.FromHours(9));
        var stall = client.Ask(client.Command(Code, Enter)).Obj;
        // Nine hours are enough for both offers to reach state 4.
        Assert.All(stall.Rows(Offers), offer => Assert.Equal(4, offer.IntDict["d2"]));
        client.Ask(client.Command(Code, Harvest).With("id", client.Id * 10 + 1));
        // Only slot 1 was collected, so 5 of the 10 come back and the rest stay in slot 2.
        Assert.Equal(5, test.Server.Read(client.Id, player => player.Count(Kelp)));
    }

    [Fact]
    public void The_market_lists_the_others_offers_and_sells_more_purchases_only_once_none_are_left()
    {
        using var seller = test.Play(player => player.Give(Kelp, 10));
        using var client = test.Play(player => player.Give(DIAMOND, 10));
        seller.Ask(List(seller, count: 10, cost: 20, position: 3));
        client.Ask(List(client, count: 1, cost: 2, position: 1));

        var offers = client.Ask(client.Command(StoreTransactionExtension.Code, StoreTransactionExtension.GetShopItem)).Obj
            .Rows(StoreTransactionExtension.Offers);
        var offer = Assert.Single(offers, row => row.IntDict["nd"] == seller.Id);
        Assert.Equal((seller.Id * 10 + 3, Kelp, 20, 10), (offer.IntDict["id"], offer.IntDict["gid"], offer.IntDict["v"], offer.IntDict["c"]));
        // A player's own offers are left out of the market list.
        Assert.DoesNotContain(offers, row => row.IntDict["nd"] == client.Id);

        var refill = client.Command(StoreTransactionExtension.Code, StoreTransactionExtension.PurchaseItemCount);
        client.AssertRefused(Refusal.AlreadyDone, refill);
        test.Server.Edit(client.Id, player => player.Row(RecordKeys.StallQuota)["d0"] = 0);
        client.Pushes();
        client.Ask(refill);
        // The refill costs 3 of the 10 diamonds, gives 5 purchases and is counted in d1.
        Assert.Equal((5, 1, 7), test.Server.Read(client.Id, player =>
            (player.Row(RecordKeys.StallQuota)["d0"], player.Row(RecordKeys.StallQuota)["d1"], player.Count(DIAMOND))));
    }

    /// <summary>
    /// The cost covers the whole lot, not one piece.
    /// </summary>
    static ProtoCmd List(TestClient client, int count, int cost, int position, bool advert = false) =>
        client.Command(Code, Sale).With("gid", Kelp).With("c", count).With("d0", cost).With("d1", position).With("d2", advert ? 1 : 0);
}
