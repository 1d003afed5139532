/*
 * Checks the replies the client makes up for its own requests instead of waiting for the game
 * server. A test usually seeds the player's bank with OwnTown, hands a request to the connector
 * through Simulate, and then reads the collected replies and the bank. The class registers itself
 * as an extension so that those replies end up in one list. The bank hangs on the shared
 * Player.Instance, which the app field logs in before the constructor body runs, and Dispose ends
 * the app after each test.
 */
using Game.Net.Dispatch;
using Game.User;
using Game.User.Production;

namespace Game.Tests.Net;

public sealed class SimulatorTests : IDisposable, IExtension
{
    const int Kelp = 700000001;
    const int Gold = 900000001;
    const int FishExp = 901000002;
    const int Fish = 300000001;
    const int Farm = 1000;

    /// <summary>
    /// Both production goods yield Kelp, so collecting the two adds up in one bank entry. The skill
    /// rows ask for star 2, so a one-star fish earns plain counts. A skill_value works as a
    /// percentage: 150 turns 2 into 3 and 8 into 12.
    /// </summary>
    readonly LinkApp app = new LinkApp(TestTables.Real()
        .With("factory_product_def",
            new { goods_id = Kelp, res_goods_id = Kelp, count_max = 2, timer = 30 },
            new { goods_id = 700000002, res_goods_id = Kelp, count_max = 8, timer = 30 })
        .With("fish_production_skill",
            new { id = 1, goods_id = Fish, star = 2, skill_id = 1, skill_param = Kelp, skill_value = 150 })
        .With("fish_skill",
            new { id = 1, goods_id = Fish, star = 2, skill_id = 1, skill_param = Gold, skill_value = 150 },
            new { id = 2, goods_id = Fish, star = 2, skill_id = 1, skill_param = Gold, skill_value = 200 })
        .With("fish_completed_reward",
            new { id = 1, reward_id = Fish, goods_id = Gold, count_value = 40 },
            new { id = 2, reward_id = Fish, goods_id = FishExp, count_value = 10 })).LogIn();

    readonly List<ProtoCmd> replies = [];

    public SimulatorTests() => ExtensionManager.Instance.Register(this, replies.Add);

    static int KelpHeld => Player.Instance.GetPlayerBank().FindByGoodsId(Kelp);

    /// <summary>
    /// Resident 0 leaves the farm empty and gives the plain 2 and 8. Resident 5 is the fish pushed
    /// by OwnTown, whose Kelp skill raises them to 3 and 12.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 8)]
    [InlineData(5, 3, 12)]
    public void Collecting_credits_at_once_and_answers_for_each_production(int resident, int first, int second)
    {
        OwnTown(fishStar: 2, resident);

        Simulate(Collect("g", 2, 1));

        Assert.Equal(first + second, KelpHeld);
        // The request names production 2 before production 1, and the replies keep that order,
        // each with its own count.
        Assert.Equal(
            [(700000002, second), (Kelp, first)], replies.Select(reply => (reply.Obj.IntDict["m"], reply.Obj.IntDict["c"])));
        var last = replies[^1].Obj;
        // The reply's gid is the building's id, not the 100000001 that the request carried, while
        // p comes back unchanged. Below, p8 holds the total after both credits, not the last
        // amount.
        Assert.Equal((Farm, Farm, 9), (last.IntDict["bid"], last.IntDict["gid"], last.IntDict["p"]));
        Assert.Equal(first + second, last.ProtoDict["p8"].IntDict["c"]);
        Assert.Equal(PlayerFactoryProduction.Delete, last.ProtoDict["p7"].IntDict["se"]);
        Assert.Equal(1, last.ProtoDict["pk"].IntDict["ep"]);
    }

    [Fact]
    public void A_chest_is_taken_off_the_line_but_its_contents_are_left_to_the_server()
    {
        OwnTown();

        Simulate(Collect("l", 1));

        var reply = Assert.Single(replies).Obj;
        Assert.Equal((0, 0), (KelpHeld, reply.IntDict["c"]));
        // No p8 part may appear here, because the bank has not changed and there is no new total
        // to report.
        Assert.Equal(["p7", "pk"], reply.ProtoDict.Keys);
    }

    [Fact]
    public void A_collection_that_could_not_be_sent_grants_nothing()
    {
        OwnTown();
        // With the link down the send fails, and the local credit has to depend on that send.
        // Otherwise the player would hold goods the server never heard of.
        app.Connector.Disconnect();

        app.Connector.SendMessageQueueToSimulator(Collect("g", 1), process: true, send: true);

        Assert.Equal((0, false), (KelpHeld, app.Mask));
    }

    // Each skill that applies grants the reward once more, each from the listed count.
    [Theory]
    [InlineData(1, "40", 40)]
    [InlineData(2, "60 80", 140)]
    public void A_fish_harvest_lists_every_reward_with_its_skill_applied(int star, string golds, int gold)
    {
        OwnTown(star);

        Simulate(ProtoCmd.Create("E", "d", LinkApp.NinId).With("id", 5));

        var parts = Assert.Single(replies).Obj.ProtoDict;
        Assert.Equal(["p5", "rd", "pk", "p2"], parts.Keys);
        var rewards = parts["rd"].ObjArray.Select(row => (row.IntDict["gid"], row.IntDict["c"])).ToList();
        // Both skills start from the listed 40: 150 percent gives 60 and 200 percent gives 80, so
        // p2 rises by 140. Applying the second to the result of the first would give 120 instead.
        Assert.Equal(golds, string.Join(' ', rewards.Where(reward => reward.Item1 == Gold).Select(reward => reward.Item2)));
        // No skill row names FishExp, so it stays at 10 and takes the fish from ep=0 to 10.
        Assert.Equal((FishExp, 10), rewards[^1]);
        Assert.Equal((gold, 10), (parts["p2"].IntDict["g"], parts["p5"].ObjArray[0].IntDict["ep"]));
    }

    [Fact]
    public void Entering_an_aquarium_is_answered_locally_and_keeps_the_mask_up()
    {
        OwnTown();

        app.Connector.SendMessageQueueToSimulator(
            ProtoCmd.Create("E", "a", LinkApp.NinId).With("bid", 1001), process: true, send: false);
        app.Stage.Step(3);

        Assert.Equal([ProtoCmd.Create("E", "a", LinkApp.NinId).With("rid", 70).With("gid", 101000001)], replies);
        // Heard holds nothing but A/b, so E/a did not go out even after three steps.
        Assert.Equal((true, "A/b"), (app.Mask, app.Server.Heard));
    }

    [Fact]
    public void Small_requests_are_answered_from_what_the_client_holds()
    {
        var friends = ProtoCmd.Create("O", "e", LinkApp.NinId);

        Simulate(ProtoCmd.Create("F", "a", LinkApp.NinId).With("bid", Farm));
        Simulate(ProtoCmd.Create("G", "h", LinkApp.NinId).With("id", 5));
        Simulate(ProtoCmd.Create("G", "a", LinkApp.NinId));
        Simulate(friends);

        // Four requests give three replies, since G/a gets none. The last reply equals the O/e
        // request by value.
        Assert.Equal(3, replies.Count);
        Assert.Equal(Player.Instance.Get<PlayerFactoryRecord>().Dict[Farm].ConvertToProtoObj(), replies[0].Obj.ProtoDict["p6"]);
        Assert.Equal((5, friends), (replies[1].Obj.IntDict["id"], replies[2]));
    }

    bool IExtension.CanExecute(string extension) => extension is "E" or "F" or "G" or "O";

    public void Dispose() => app.Dispose();

    void IExtension.OnReceiveMessage(ProtoCmd cmd) => replies.Add(cmd);

    static ProtoCmd Collect(string action, params int[] productions) =>
        ProtoCmd.Create("F", action, LinkApp.NinId).WithIds(productions).With("bid", Farm).With("gid", 100000001).With("p", 9);

    /// <summary>
    /// The rows refer to each other by id: room 70 ties the fish to aquarium 1001, and both
    /// productions name the farm. A resident has to be 5 to match the fish row.
    /// </summary>
    static void OwnTown(int fishStar = 1, int resident = 0) => Player.Instance.GetPlayerBank().Update(Payloads.Reply(
        LinkApp.NinId,
        ("p1", Payloads.Rows(
            $"id={Farm} gid=100000001 r=1 c=1 lid=0 se=0 t=0 d0=0 d1={resident} d2=0",
            "id=1001 gid=101000001 r=9 c=9 lid=0 se=0 t=0 d0=0 d1=0 d2=0")),
        ("p3", Payloads.Row("id=70 bid=1001 lv=1 c=0")),
        ("p5", Payloads.Row($"id=5 nd={LinkApp.NinId} fid={Fish} rid=70 lv=1 ep=0 se=2 a={fishStar} t=0 c=0 d9=0")),
        ("p7", Payloads.Rows($"id=1 bid={Farm} m={Kelp} se=1 t=0", $"id=2 bid={Farm} m=700000002 se=1 t=0"))));

    void Simulate(ProtoCmd request)
    {
        app.Connector.SendToSimulator(request);
        app.Stage.Step();
    }
}
