/*
 * Runs purchases against a small set of tables written out below: paid packs, deal packages, VIP
 * cards and the stores that sell for goods. A paid purchase takes three steps: Newcomer signs a
 * user in to the portal and enters the game, Pay creates and settles a payment there, and Grant
 * hands its id to the game server, which checks it and gives the goods. Store purchases need no
 * payment, so those tests use Play. The expected counts come straight from the table rows, so
 * changing a row means changing the assertions with it.
 */
using static Common.Goods.GoodsConverter;
using System.Text.Json;
using static Common.Wire.ShopExtension;

namespace Server.Tests.Trade;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The product names must match product_id in store_product_def. Payments and grants use these
    /// names, but the package, card and mall tables point to the numeric id of the row.
    /// </summary>
    const string Product = "diamonds.130";
    const int Plank = 701000004;
    const string Bundle = "deal.bundle";
    const string VipBundle = "deal.vip";
    const string OldBundle = "deal.old";

    /// <summary>
    /// The rows are chosen so that each rule can fail alone: package 1 tests the limit, package 2
    /// the VIP experience and package 3 the schedule by account age. Store 1 always has the same
    /// slot to sell, and the last purchase_growing_up row has a count of 0, which marks the end of
    /// the paid refreshes.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("default_build", []),
        ("store_product_def",
        [
            new { id = 2, product_id = Product, ext_name = "Z", action = "c", price = 60, point = 60 },
            new { id = 3, product_id = "vip.card", ext_name = "Z", action = "f", price = 60, point = 60 },
            new { id = 4, product_id = Bundle, ext_name = "Z", action = "b", price = 30, point = 30 },
            new { id = 5, product_id = VipBundle, ext_name = "Z", action = "b", price = 30, point = 30 },
            new { id = 6, product_id = OldBundle, ext_name = "Z", action = "b", price = 30, point = 30 },
        ]),
        ("deal_package_def",
        [
            Package(1, product: 4, limit: 2, vipExp: 0),
            Package(2, product: 5, limit: 1, vipExp: 40),
            Package(3, product: 6, limit: 1, vipExp: 0),
        ]),
        ("deal_package_item_def", [new { id = 1, package_id = 1, goods_id = Plank, count_value = 4, cell = 1 }]),
        ("deal_package_schedule_def", [new { id = 1, package_id = 3, order_id = 1, start_days = 3, end_days = 9 }]),
        ("vip_card", [new { id = 1, product_id = 3, days = 2, goods_id = 0, count_value = 0, reward_id = 1 }]),
        ("vip_card_reward", [new { id = 1, reward_id = 1, goods_id = DIAMOND, count_value = 20, cell = 1 }]),
        ("diamond_mall_def", [new { id = 1, product_id = 2, count_value = 130 }]),
        ("game_event_trigger",
        [
            new { id = 13, trigger_type = 1, package_id = 13, start_date = "2020-01-01 00:00:00", end_date = "2099-12-31 23:59:59" },
        ]),
        ("game_event_reward_def", [new { id = 1, package_id = 13, goods_id = GOLD, count_value = 500, cell = 1 }]),
        ("shop_store_def",
        [
            new { id = 1, store_id = 1, slot_id = 1, min_level = 1, max_level = 99, goods_id = Plank, count_value = 5, cost_type = GOLD, price = 100, probability = 100, purchase_limit = 2 },
            new { id = 2, store_id = 4, slot_id = 1, min_level = 1, max_level = 99, goods_id = Plank, count_value = 1, cost_type = Plank, price = 1, probability = 100, purchase_limit = 1 },
        ]),
        ("shop_store_refresh", [.. Enumerable.Range(1, 7).Select(store => new { id = store, store_id = store, seconds = 3600 })]),
        ("purchase_growing_up",
        [
            new { id = 1, type_id = 4, purchase_count = 0, goods_id = DIAMOND, count_value = 3 },
            new { id = 2, type_id = 4, purchase_count = 1, goods_id = DIAMOND, count_value = 3 },
            new { id = 3, type_id = 4, purchase_count = 2, goods_id = DIAMOND, count_value = 0 },
        ]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_settled_payment_grants_its_pack_once_and_the_first_one_opens_the_first_purchase_gift()
    {
        var (user, client) = Newcomer();
        // A deconstructed variable cannot be declared with using, so this second one disposes the
        // client when the test ends.
        using var _ = client;
        var paid = Pay(user, Product, price: 60, "buy");
        var grant = Grant(client, DiamondBuy, paid, Product);

        var reply = client.Ask(grant).Obj;
        Assert.Equal(Product, reply.StrDict[ProductId]);
        Assert.Equal(1, reply.Field(RecordKeys.EventLog, "se"));
        // The payment gives the 130 diamonds alone. The 500 gold of the first purchase gift is not
        // there yet, since the event has only been opened.
        Assert.Equal((130, 0), Count(client, DIAMOND, GOLD));

        // Asked again, as after a lost reply, it is answered and grants nothing more; the gift waits for its claim.
        Assert.Equal(Product, client.Ask(grant).Obj.StrDict[ProductId]);
        // A new payment has its own id, so the same product is granted again: 130 + 130 = 260.
        client.Ask(Grant(client, DiamondBuy, Pay(user, Product, price: 60, "buy"), Product));
        Assert.Equal((260, 0), Count(client, DIAMOND, GOLD));
        // The second purchase leaves the gift's state at 1, still open and unclaimed.
        Assert.Equal(1, test.Server.Read(client.Id, player => player.Rows(RecordKeys.EventLog).Find("d0", 13)!["se"]));
    }

    [Fact]
    public void A_grant_is_refused_for_a_payment_that_is_unknown_unsettled_underpaid_or_for_another_product()
    {
        var (user, client) = Newcomer();
        using var _ = client;
        var cancelled = Pay(user, Product, price: 60, "cancel");
        var cheap = Pay(user, Product, price: 1, "buy");
        var paid = Pay(user, Product, price: 60, "buy");

        client.AssertRefused(Refusal.NotFound, Grant(client, DiamondBuy, "999999", Product));
        // A cancelled payment gets the same answer as an id that does not exist.
        client.AssertRefused(Refusal.NotFound, Grant(client, DiamondBuy, cancelled, Product));
        // The payment was settled, but for 1 where the table asks 60.
        client.AssertRefused(Refusal.BadRequest, Grant(client, DiamondBuy, cheap, Product));
        client.AssertRefused(Refusal.BadRequest, Grant(client, DiamondBuy, paid, "diamonds.9999"));
        // The card costs 60 too, so the price fits and the refusal must come from the product.
        client.AssertRefused(Refusal.BadRequest, Grant(client, DiamondBuy, paid, "vip.card"));
        Assert.Equal((0, 0), Count(client, DIAMOND, GOLD));
    }

    [Fact]
    public void A_store_sells_a_slot_up_to_its_limit_and_a_paid_refresh_climbs_its_prices_to_the_last()
    {
        using var client = test.Play(player => player.Give(GOLD, 1000));
        // Each sending of this command is a new purchase, unlike a grant, which is tied to its
        // transaction id.
        var buy = client.Command(Code, ItemBuy).With(StoreId, 1).With(SlotId, 1);

        client.Ask(buy);
        Assert.Equal(1, client.Ask(buy).Obj.IntDict[StoreId]);
        // The column c counts down what is left to buy: from the purchase limit of 2 to 0 after
        // two purchases.
        Assert.Equal(0, StoreOne(client)["c"]);
        client.AssertRefused(Refusal.AtLimit, buy);
        Assert.Equal((10, 800), Count(client, Plank, GOLD));

        // The advert store only gives through a watched advert.
        client.AssertRefused(Refusal.BadRequest, client.Command(Code, ItemBuy).With(StoreId, 4).With(SlotId, 1));

        var refresh = client.Command(Code, ItemForeRefresh).With(StoreId, 1);
        client.AssertRefused(Refusal.NotEnough(DIAMOND), refresh);
        test.Server.Edit(client.Id, player => player.Give(DIAMOND, 10));
        client.Pushes();
        client.Ask(refresh);
        // A refresh puts the slot's full limit back, so c returns from 0 to 2.
        Assert.Equal(2, StoreOne(client)["c"]);
        client.Ask(refresh);
        client.AssertRefused(Refusal.Dialog(108), refresh);
        // The two refreshes cost 3 diamonds each, so 10 - 3 - 3 = 4, and the refused third one
        // took nothing.
        Assert.Equal(4, test.Server.Read(client.Id, player => player.Count(DIAMOND)));
    }

    [Fact]
    public void A_store_that_is_not_due_sends_its_stock_again_unchanged_and_one_that_is_due_deals_anew()
    {
        using var client = test.Play();
        var refresh = client.Command(Code, ItemRefresh).With(StoreId, 1);

        var early = client.Ask(refresh).Obj;
        Assert.Equal(1, early.IntDict[StoreId]);
        Assert.Equal(2, early.Field("aav", "c"));
        // The wait is the store's seconds from shop_store_refresh.
        Assert.Equal(3600, early.Field("pp", "t"));

        test.Clock.Advance(TimeSpan.FromHours(1));
        // The old wait has just run out, so a full 3600 again means that a new one was started.
        Assert.Equal(3600, client.Ask(refresh).Obj.Field("pp", "t"));
        // The refresh table has stores 1 to 7, so 8 is the first unknown one.
        client.AssertRefused(Refusal.BadRequest, client.Command(Code, ItemRefresh).With(StoreId, 8));
    }

    [Fact]
    public void A_deal_package_is_granted_up_to_its_limit_and_only_while_it_is_on_sale_for_the_player()
    {
        var (user, client) = Newcomer();
        using var _ = client;
        // The command is kept because its payment is sent twice: refused now for lack of VIP
        // experience and granted later, which shows that a refusal does not use the payment up.
        var vip = Grant(client, DealPackageBuy, Pay(user, VipBundle, price: 30, "buy"), VipBundle);

        client.AssertRefused(Refusal.LevelTooLow, vip);
        client.Ask(Grant(client, DealPackageBuy, Pay(user, Bundle, price: 30, "buy"), Bundle));
        client.Ask(Grant(client, DealPackageBuy, Pay(user, Bundle, price: 30, "buy"), Bundle));
        // The payment itself is good, but package 1 has already been granted twice, its limit.
        client.AssertRefused(Refusal.AtLimit, Grant(client, DealPackageBuy, Pay(user, Bundle, price: 30, "buy"), Bundle));
        Assert.Equal(8, test.Server.Read(client.Id, player => player.Count(Plank)));

        // Two deposits make 60 VIP experience, enough for the VIP package; an account of day 0 is too young for the old one.
        client.Ask(vip);
        // Three granted packages at 30 points each make 90. The refused third bundle was paid for
        // but added no points.
        Assert.Equal((1, 90), test.Server.Read(client.Id, player => (player.Rows("aad").Get(2)["c"], player.Profile["d4"])));
        client.AssertRefused(Refusal.Unavailable, Grant(client, DealPackageBuy, Pay(user, OldBundle, price: 30, "buy"), OldBundle));
    }

    [Fact]
    public void A_vip_card_gives_its_reward_once_a_day_until_it_runs_out()
    {
        var (user, client) = Newcomer();
        using var _ = client;
        var claim = client.Command(Code, VipGet).With("id", 1);

        // Without a card the claim is NotFound, the same answer as after the card has run out.
        client.AssertRefused(Refusal.NotFound, claim);
        client.Ask(Grant(client, VipBuy, Pay(user, "vip.card", price: 60, "buy"), "vip.card"));
        client.Ask(claim);
        client.AssertRefused(Refusal.AlreadyDone, claim);

        test.Clock.Advance(TimeSpan.FromDays(1));
        client.Pushes();
        client.Ask(claim);
        // Two days have now passed since the purchase, which is the whole life of the card.
        test.Clock.Advance(TimeSpan.FromDays(1));
        client.Pushes();
        client.AssertRefused(Refusal.NotFound, claim);
        // Two claims of 20 make 40, so buying the card gave no diamonds itself.
        Assert.Equal(40, test.Server.Read(client.Id, player => player.Count(DIAMOND)));
    }

    /// <summary>
    /// The wide display dates keep every package on show, so that only its limit, VIP experience or
    /// schedule decides the outcome.
    /// </summary>
    static object Package(int id, int product, int limit, int vipExp) => new
    {
        id,
        product_id = product,
        purchase_count = limit,
        vip_exp = vipExp,
        type = 0,
        display_start_date = "2020-01-01 00:00:00",
        display_end_date = "2099-12-31 23:59:59",
    };

    (JsonElement User, TestClient Client) Newcomer()
    {
        // The newcomer is prepared before signing in. The signed-in user is returned along with
        // the client because Pay needs its id and token.
        test.Server.PrepareNewcomer("Marina", null);
        var user = test.SignInToPortal();
        return (user, test.Enter(user));
    }

    /// <summary>
    /// Creates a payment for one piece at the given price, then answers it with the choice, "buy"
    /// or "cancel". The id is returned either way, so that refused payments can be tried in a grant
    /// too.
    /// </summary>
    string Pay(JsonElement user, string product, int price, string choice)
    {
        var (userId, token) = (user.Text("userId"), user.Text("oauthToken"));
        var created = test.PostForJson("/portal/payments", ("userId", userId), ("token", token), ("productId", product),
            ("unitPrice", $"{price}"), ("quantity", "1"));
        var id = created.GetProperty("payments")[0].Text("paymentId");
        test.PostForJson($"/portal/payments/{id}", ("userId", userId), ("token", token), ("choice", choice));
        return id;
    }

    /// <summary>
    /// Single also checks that the player has exactly one row for store 1, and fails if a refresh
    /// adds another.
    /// </summary>
    Row StoreOne(TestClient client) => test.Server.Read(client.Id, player => player.Rows("aav").Single(row => row["sid"] == 1));

    static ProtoCmd Grant(TestClient client, string action, string transaction, string product) =>
        client.Command(Code, action).With(TransactionId, transaction).With(ProductId, product);

    (int, int) Count(TestClient client, int first, int second) =>
        test.Server.Read(client.Id, player => (player.Count(first), player.Count(second)));
}
