/*
 * Drives a factory's production queue through client commands: ordering, waiting, collecting,
 * speeding up and buying slots. Each test calls Play first, which connects the client and looks up
 * the row key of its Farm. The helpers Order, SpeedUp and Collect build on Command, which adds
 * that key, and Wait moves the server clock so that times can be checked to the second.
 */
using Common.Goods;

namespace Server.Tests.Town;

public sealed class FactoryQueueTests : IDisposable
{
    const int Farm = 100000001;
    const int Kelp = 700000001;
    const int KelpBundle = 700000002;
    const int KelpCrate = 700000003;
    const int Wheat = 700000004;
    const int Driftwood = 701000001;

    readonly TestServer test = new();
    /// <summary>
    /// Null until Play has run, so a test that leaves out Play fails in the helpers and again in
    /// Dispose.
    /// </summary>
    TestClient client = null!;
    int farm;

    public void Dispose()
    {
        client.Dispose();
        test.Dispose();
    }

    [Fact]
    public void Products_are_made_in_turn_and_pay_once()
    {
        Play();
        var gold = Count(GoodsConverter.GOLD);
        var (kelp, wheat) = (Make(Kelp), Make(Wheat));
        // Kelp takes 5 seconds and starts at once. Wheat waits behind it and takes 8, so its time
        // is 5 + 8 = 13.
        Assert.Equal((5, 1, 13, 2), (kelp["t"], kelp["se"], wheat["t"], wheat["se"]));
        Assert.Equal(gold - 9, Count(GoodsConverter.GOLD));
        // Two productions fill the slots a new player has.
        client.AssertRefused(Refusal.AtLimit, Order(Kelp));

        Wait(6);
        // After 6 seconds Kelp is done and Wheat is not. One unfinished id refuses the whole
        // request, and Kelp stays to be collected below.
        client.AssertRefused(Refusal.NotReady, Collect(kelp["id"], wheat["id"]));
        // Naming one production twice is refused, so it cannot pay twice within a request.
        client.AssertRefused(Refusal.NotFound, Collect(kelp["id"], kelp["id"]));
        // 6 + 7 makes the 13 seconds at which Wheat is done.
        Wait(7);
        var reply = client.Ask(Collect(kelp["id"], wheat["id"])).Obj;

        Assert.Equal([6, 6], reply.Rows("p8").Select(row => row.IntDict["c"]));
        Assert.Equal([3, 3], reply.Rows("p7").Select(row => row.IntDict["se"]));
        Assert.Equal(2, reply.Field("pk", "ep"));
        client.Pushes();
        client.AssertRefused(Refusal.NotFound, Collect(kelp["id"]));
    }

    [Fact]
    public void A_speed_up_costs_a_coin_a_minute_and_brings_the_rest_forward()
    {
        Play(player => player.Level = 8);
        var (bundle, crate) = (Make(KelpBundle), Make(KelpCrate));
        var coins = Count(GoodsConverter.ArenaCoin);
        // The crate still waits behind the bundle, and a waiting production cannot be sped up.
        client.AssertRefused(Refusal.NotReady, SpeedUp(crate["id"]));

        var queue = client.Ask(SpeedUp(bundle["id"])).Obj.Rows("p7");
        // The bundle drops to 0 and the crate starts at once, with its full 600 seconds ahead.
        Assert.Equal([(0, 1), (600, 1)], queue.Select(row => (row.IntDict["t"], row.IntDict["se"])));
        // The bundle is finished already, so this request is answered but adds no cost to the 2
        // coins.
        client.Ask(SpeedUp(bundle["id"]));
        Assert.Equal(coins - 2, Count(GoodsConverter.ArenaCoin));

        // A graded product gives the plain goods.
        Assert.Equal(4 + 8, client.Ask(Collect(bundle["id"])).Obj.Field("p8", "c"));
    }

    [Fact]
    public void Slots_get_dearer_up_to_the_sixth()
    {
        Play(player => player.Give(GoodsConverter.DIAMOND, 1000));
        // Select is lazy: the four purchases are made when ToList runs in the assertion below, so
        // the AtLimit check has to come after it.
        var prices = Enumerable.Range(0, 4).Select(_ =>
        {
            var before = Count(GoodsConverter.DIAMOND);
            client.Ask(Command("d"));
            return before - Count(GoodsConverter.DIAMOND);
        });

        // Each slot costs 50 more than the last; with the two at the start, four purchases make
        // six.
        Assert.Equal([6, 56, 106, 156], prices.ToList());
        client.AssertRefused(Refusal.AtLimit, Command("d"));
    }

    [Fact]
    public void An_order_needs_its_factory_its_level_its_materials_and_room()
    {
        Play(player => player.Give(Wheat, 40));
        client.AssertRefused(Refusal.Unavailable, Order(Driftwood));
        client.AssertRefused(Refusal.LevelTooLow, Order(KelpBundle));
        client.AssertRefused(Refusal.WarehouseFull, Order(Wheat));

        // Of what is scarce, a full warehouse still takes a few.
        Make(Kelp);
        // One slot is still free and Kelp was accepted just before, so the missing gold is the
        // only reason left for a refusal.
        test.Server.Edit(client.Id, player => player.Pay(GoodsConverter.GOLD, player.Count(GoodsConverter.GOLD)));
        client.Pushes();
        client.AssertRefused(Refusal.NotEnough(GoodsConverter.GOLD), Order(Kelp));
    }

    [Fact]
    public void A_resident_raises_the_yield_of_what_it_is_good_at()
    {
        // Puts the new fish straight into the building's row, without the command that assigns
        // staff.
        Play(player => player.Rows(RecordKeys.Buildings).Find("gid", Farm)!["d1"] = player.AddFish(300000001).Key);
        var (kelp, wheat) = (Make(Kelp), Make(Wheat));
        Wait(13);

        client.Ask(Collect(kelp["id"], wheat["id"]));
        // Both goods start at 4 and yield 2. The resident adds one more to Kelp alone, and that
        // one is reported in a push of its own.
        Assert.Equal((4 + 3, 4 + 2), (Count(Kelp), Count(Wheat)));
        var extra = Assert.Single(client.Pushes(), push => push.Is("C", "a3")).Obj.IntDict;
        Assert.Equal((Kelp, 1), (extra["gid"], extra["c"]));
    }

    [Fact]
    public void What_else_a_collection_changes_travels_apart_from_the_reply()
    {
        Play();
        var kelp = Make(Kelp);
        Wait(5);

        client.Ask(Collect(kelp["id"]));

        Assert.Contains(client.Pushes(), push => push.Is("C", "r") && push.Obj.ProtoDict.ContainsKey(RecordKeys.DailyTasks));
    }

    [Fact]
    public void A_production_is_collected_only_from_its_own_factory_and_only_a_chest_opens_as_one()
    {
        Play();
        var (kelp, before) = (Make(Kelp)["id"], Count(Kelp));
        // The mill belongs to the same player, so its refusal is about the wrong factory, whereas
        // the thief's is about another player's production.
        var mill = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Buildings).Find("gid", Farm + 1)!.Key);
        using var thief = test.Play();
        Wait(5);

        thief.AssertRefused(Refusal.NotFound, thief.Command("F", "g").With("bid", farm).WithIds([kelp]));
        client.AssertRefused(Refusal.NotFound, client.Command("F", "g").With("bid", mill).WithIds([kelp]));
        client.AssertRefused(Refusal.NotFound, Command("l").WithIds([kelp]));

        Assert.Equal(before, Count(Kelp));
    }

    void Play(Action<Player>? setUp = null)
    {
        client = test.Play(setUp);
        // Commands name the building by its row key, not by the goods id Farm.
        farm = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Buildings).Find("gid", Farm)!.Key);
    }

    void Wait(int seconds) => test.Clock.Advance(TimeSpan.FromSeconds(seconds));

    int Count(int goodsId) => test.Server.Read(client.Id, player => player.Count(goodsId));

    /// <summary>
    /// Sends the order and expects it to succeed; to test a refusal, pass Order itself to
    /// AssertRefused.
    /// </summary>
    IDictionary<string, int> Make(int goodsId) => client.Ask(Order(goodsId)).Obj.ProtoDict["p7"].IntDict;

    ProtoCmd Command(string action) => client.Command("F", action).With("bid", farm);

    ProtoCmd Order(int goodsId) => Command("b").With("m", goodsId);

    ProtoCmd SpeedUp(int id) => Command("c").With("id", id);

    ProtoCmd Collect(params int[] ids) => Command("g").WithIds(ids);
}
