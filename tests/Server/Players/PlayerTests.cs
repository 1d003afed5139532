/*
 * Checks how a player's state is kept, changed and sent: the login package, the counting of goods,
 * levels, chests, timers, removed rows and the change of day. The tests share one set of small
 * definition tables, so every expected sum can be worked out from the numbers in this class. Edit
 * changes a player on the server, Pushes shows what the client was told about it, and Read shows
 * what was kept. Many tests compare the last two.
 */
namespace Server.Tests.Players;

public sealed class PlayerTests : IDisposable
{
    const int Plank = 701000004;
    const int Guppy = 300000001;
    const int Bench = 801000001;
    const int Chest = 910000001;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory case, so every one gets a fresh
    /// server and Dispose stops it. The empty starter goods make purses begin at zero, which is why
    /// the tests below can expect whole amounts such as 120 gold instead of differences.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("def_user_level_def", [Band(1, 0), Band(2, 10), Band(3, 30), Band(4, 60)]),
        ("level_up_def", [LevelReward(2, GOLD, 100), LevelReward(2, 100000003, 1), LevelReward(3, GOLD, 20)]),
        ("daily_task", [DailyTask(1, from: 1, below: 3), DailyTask(2, from: 3, below: 99)]),
        ("achievement_task", []),
        ("def_new_arena", [new { id = 1, energy_max = 10, energy_recover_seconds = 60, energy_recover_value = 2 }]),
        ("chest_def", [new { id = 5, chest_id = Chest }]),
        ("chest_reward", [ChestReward(Shell, 100), ChestReward(Coupon, 0)]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_login_package_has_every_row_the_client_needs_and_nothing_empty_or_private()
    {
        using var client = test.Play(player =>
        {
            // A name that begins with an underscore is private to the server. The last assertion
            // looks for a quote followed by an underscore in the package's text, which would
            // reveal such a name.
            player.Row("_notes")["kept"] = 1;
            player.AddFish(300000001);
        });
        var package = client.Package.ProtoDict;

        var required = "pk p2 aao aas abx ach abt acl aan aau abm pg pq abz abk p1 p3 p5 p6 pf aax aaz aay aby".Split(' ');
        // Except leaves the required names that the package lacks, so a failure lists them.
        // Further records are allowed.
        Assert.Empty(required.Except(package.Keys));
        Assert.Equal(8, package["p2"].IntDict.Count);
        Assert.Equal([1, 2], package["acl"].ObjArray.Select(game => game.IntDict["d0"]));
        Assert.Equal(0, client.Package.Field("aan", "d1"));

        // The client reads these as one object, and an object without a list as one row of any other record.
        string[] single = ["pk", "p2", "pm", "ggi"];
        Assert.All(package.Keys, key => Assert.Equal(single.Contains(key), package[key].ObjArray.Count == 0));
        Assert.True(package["pk"].StrDict.ContainsKey("d5") && package["pk"].StrDict.ContainsKey("d6"));
        Assert.Contains("acf", package.Keys);
        // Protobuf messages compare by value, so this finds a record that was sent with nothing in
        // it.
        Assert.All(package.Values, record => Assert.NotEqual(new ProtoObj(), record));
        Assert.DoesNotContain("\"_", package.ToString());
    }

    [Theory]
    [InlineData(DIAMOND, "p2", "m")]
    [InlineData(Plank, "p8", "c")]
    [InlineData(917000001, "p8", "c")]
    [InlineData(Guppy, "p4", "c")]
    [InlineData(Bench, "aab", "c")]
    public void Goods_are_counted_in_their_own_record_and_only_that_is_sent(int goodsId, string record, string field)
    {
        using var client = test.Play(player => player.Give(goodsId, 5));

        test.Server.Edit(client.Id, player => player.Pay(goodsId, 2));
        // Three are left, so either amount of 2 could be paid alone but the two together need 4.
        // The count is still 3 at the end, so a payment that fails takes nothing.
        Assert.Throws<Refusal>(() => test.Server.Edit(client.Id, player => player.Pay(new(goodsId, 2), new Amount(goodsId, 2))));
        // A negative price would add goods, so it is refused.
        Assert.Throws<Refusal>(() => test.Server.Edit(client.Id, player => player.Pay(goodsId, -1)));

        // There were three edits but one push: the two that were refused sent nothing.
        var update = Assert.Single(client.Pushes()).Obj;
        Assert.Equal([record], update.ProtoDict.Keys);
        Assert.Equal((3, 3), (update.Field(record, field), test.Server.Read(client.Id, player => player.Count(goodsId))));
    }

    [Fact]
    public void Passing_two_levels_grants_both_rewards_and_celebrates_once()
    {
        using var client = test.Play();

        // 30 experience passes the band at 10 and just reaches the one at 30, so the player goes
        // from level 1 to 3. The gold is 100 for level 2 plus 20 for level 3.
        var reply = client.Ask(client.Command("J", "d").With("gid", Exp).With("c", 30)).Obj;

        Assert.Equal((3, 120), (reply.Field("pk", "lv"), reply.Field("p2", "g")));
        // Level 3 is outside the first task's range and inside the second's, so the level-up also
        // swaps the daily task.
        Assert.Equal(2, reply.Field("pc", "d0"));
        var push = Assert.Single(client.Pushes());
        Assert.Equal(("C/e", 3, client.Id), (push.Code(), push.Obj.Field("pk", "lv"), push.NinId));
    }

    [Fact]
    public void A_chest_opens_when_it_is_granted()
    {
        using var client = test.Play();

        test.Server.Edit(client.Id, player => player.Give(Chest, 2));

        var pushes = client.Pushes();
        // The purse is sent first and the chest's contents second. Two chests of 3 shells each
        // make 6, the coupon with probability 0 is not drawn, and the id is the 5 from chest_def,
        // not the goods id.
        Assert.Equal(["C/r", "C/a5"], pushes.Select(Reading.Code));
        Assert.Equal((6, 6, 5), (pushes[0].Obj.Field("p2", "s"), pushes[1].Obj.Field("d0", "c"), pushes[1].Obj.IntDict["id"]));
    }

    [Fact]
    public void Timers_and_energy_run_while_the_server_is_off()
    {
        test.Server.PrepareNewcomer("Marina", player =>
        {
            player.Rows("p7").Add(new Row { EndsAt = player.World.Now.AddSeconds(200) });
            player.Rows("p7").Add(new Row { EndsAt = player.World.Now.AddSeconds(20) });
            Energy.Arena(player.Tables).Spend(player.Row(RecordKeys.Arena), 9, player.World.Now);
        });
        // The timers have 200 - 130.5 = 69.5 seconds left, sent as 70, and 20 - 130.5, sent as 0
        // and not as a negative number. The arena had 10 - 9 = 1 energy; two full minutes add 2
        // each and make 5, and the 49.5 seconds to the next gain are sent as 50.
        test.Clock.Advance(TimeSpan.FromSeconds(130.5));
        test.Relaunch();

        using var client = test.Enter(test.SignInToPortal());

        Assert.Equal([70, 0], client.Package.Rows("p7").Select(row => row.IntDict["t"]));
        Assert.Equal((5, 50), (client.Package.Field("abx", "v"), client.Package.Field("abx", "t")));
    }

    [Fact]
    public void A_removed_row_is_sent_a_last_time_only_if_it_says_farewell()
    {
        using var client = test.Play();

        test.Server.Edit(client.Id, player =>
        {
            var fish = player.Rows(RecordKeys.Fish);
            // The -1 is the farewell. Just the first row is marked, and it is the one row that the
            // client hears of, though all are removed in the same edit.
            fish.First()["nd"] = -1;
            // ToList copies the rows first, because the record changes while they are being
            // removed.
            fish.ToList().ForEach(fish.Remove);
        });

        Assert.Equal(-1, Assert.Single(client.Pushes()).Obj.Field("p5", "nd"));
        Assert.Equal(0, test.Server.Read(client.Id, player => player.Rows(RecordKeys.Fish).Count));
    }

    [Fact]
    public void Midnight_replaces_the_tasks_renews_the_allowances_and_rolls_the_summary_over()
    {
        using var client = test.Play(player =>
        {
            player.Rows(RecordKeys.DailyTasks).Get(1)["c"] = 4;
            player.Row(RecordKeys.Settings)["d4"] = 0;
            Server.Lobby.Summary.Tally(player, Server.Lobby.Activity.Harvest, 3);
        });
        // The day turns exactly twelve hours after the test clock's start. One second earlier
        // nothing is sent and the harvest still counts as today's.
        test.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Empty(client.Pushes());
        Assert.Equal(3, client.Ask(client.Command("C", "a15")).Obj.Field("aca", "d6"));

        test.Clock.Advance(TimeSpan.FromSeconds(1));
        // The sign-in calendar, if it is open, redraws from a push of its own, and so do the world tour's shields.
        var reset = Assert.Single(client.Pushes(), push => push.Extension is not ("N" or "B7"));

        // The task's count of 4 is back to 0, and 86400 seconds is the full day until the next
        // reset.
        Assert.Equal(("C/t", 0, 86400), (reset.Code(), reset.Obj.Field("pc", "c"), reset.Obj.Field("pc", "t")));
        Assert.Equal((1, 1, 11), (reset.Obj.Field("aao", "d4"), reset.Obj.Field("pk", "d3"), reset.Obj.Field("pg", "d1")));
        var summary = client.Ask(client.Command("C", "a15")).Obj;
        // Today's 3 has moved from "aca" to "acb", and today starts again at 0.
        Assert.Equal((0, 3), (summary.Field("aca", "d6"), summary.Field("acb", "d6")));
    }

    /// <summary>
    /// The upper level is exclusive: with a range from 1 to below 3, a player at level 3 already
    /// has the next task.
    /// </summary>
    static object DailyTask(int id, int from, int below) => new { id, trigger = 0, min_level = from, max_level = below };

    static object Band(int level, int exp) => new { level_id = level, min_value = exp };

    static object LevelReward(int level, int goods, int count) => new { level, goods_id = goods, count_value = count, cell = 0 };

    static object ChestReward(int goods, int probability) =>
        new { chest_id = Chest, goods_id = goods, count_value = 3, probability };
}
