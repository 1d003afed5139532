/*
 * Plays the lobby's commands against a test server that runs on small tables of its own, and
 * checks the answers, the messages pushed after them and the records kept. The test class is built
 * anew for each test, so no player, clock or table change carries over. Tests prepare a player
 * through Play or Edit, ask as a client, and look at the server's side with Read. Ask gives the
 * answer to a command, while what the server sends besides has to be taken in with Receive or
 * Pushes.
 */
using Common.Invitations;

namespace Server.Tests.Lobby;

public sealed class LobbyTests : IDisposable
{
    const int Bench = 801000001;

    /// <summary>
    /// The numbers below lean on these rows. Only slot 2 of the wheel has any weight, so every spin
    /// gives one Shell. The picture needs two benches, the air drops open at 12 and 13 o'clock, and
    /// the chest holds coins twice, 300 and 700.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("event_schedule_def", []),
        ("event_spin_def", [new { id = 7, goods_id = Coupon, count_value = 2 }]),
        ("event_spin_reward", [Slot(1, DIAMOND, probability: 0), Slot(2, Shell, probability: 5)]),
        ("def_deco2img", [new { id = 1, required_group_id = 4 }]),
        ("def_deco2img_required", [new { group_id = 4, goods_id = Bench, count_value = 2 }]),
        ("default_build", []),
        ("def_event_airdrop", [Airdrop(1, startHour: 12), Airdrop(2, startHour: 13)]),
        ("chest_reward", [Reward(1, GOLD, 300), Reward(2, DIAMOND, 5), Reward(3, GOLD, 700)]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_rename_costs_diamonds_and_shows_on_the_card_that_others_open()
    {
        using var client = test.Play(player => player.Give(DIAMOND, 301));
        using var other = test.Play();
        var fish = client.Package.Rows("p5")[0].IntDict["id"];

        // Of 301 diamonds 1 is left, so the rename took 300.
        Assert.Equal(1, client.Ask(client.Command("C", "a13").With("nk", "Pearl")).Obj.Field("p2", "m"));
        Assert.Equal(2, client.Ask(LineUp(client, "d2", fish)).Obj.Field("aba", "tid"));

        // The card is asked for by the other player, so it shows what the server keeps and not an
        // echo to the one who renamed.
        var card = other.Ask(other.Command("C", "a6").With("nd", client.Id)).Obj;
        Assert.Equal("Pearl", card.ProtoDict["aau"].StrDict["nk"]);
        Assert.Equal(client.Id, new InvitationCodeGenerator().UnHash(card.ProtoDict["aau"].StrDict["ivt"]));
        Assert.Equal((0, fish), (card.ProtoDict["d1"].ObjArray.Count, card.Field("d2", "id")));
        other.AssertRefused(Refusal.NotFound, other.Command("C", "a6").With("nd", 99));
        // The fish is the first player's, so for anyone else it does not exist.
        other.AssertRefused(Refusal.NotFound, LineUp(other, "d2", fish));
        client.AssertRefused(Refusal.NotFound, LineUp(client, "d99", fish));
        // One fish cannot stand at two positions of the same team.
        client.AssertRefused(Refusal.BadRequest, LineUp(client, "d1", fish, fish));
        // Only position 1 is named; a line-up that leaves out the rest is refused, not filled up
        // with zeros.
        var partial = client.Command("C", "a4").With("d1", new ProtoObj { IntDict = { ["d1"] = fish } });
        client.AssertRefused(Refusal.BadRequest, partial);
        // Zero means an empty place, and a team of nothing but empty places is accepted.
        Assert.Equal(0, client.Ask(LineUp(client, "d3", 0)).Obj.Field("aba", "d1"));
    }

    [Fact]
    public void The_wheel_is_free_once_and_then_takes_its_price()
    {
        using var client = test.Play(player => player.Give(Coupon, 21));
        var spin = client.Command("C", "a8").With("id", 7);

        var free = client.Ask(spin).Obj;
        // The first spin leaves all 21 coupons in place.
        Assert.Equal((2, 1, 21), (free.IntDict["st"], free.IntDict["p"], free.Field("p2", "cp")));

        // Ten spins at 2 coupons take 20 of the 21. The 11 is the free spin's Shell and ten more.
        var ten = client.Ask(client.Command("C", "a14").With("id", 7)).Obj;
        Assert.Equal((1, 11), (ten.Field("p2", "cp"), ten.Field("p2", "s")));
        // The ten prizes come in a single message, one row for each spin, even though they are all
        // alike.
        Assert.Equal(10, Assert.Single(client.Pushes()).Obj.Rows("rd").Count);
        // The free spin is used up and the 1 coupon left is less than the price of 2.
        client.AssertRefused(Refusal.NotEnough(Coupon), spin);
    }

    [Fact]
    public void A_wheel_turns_while_the_game_shows_it_open_and_with_odds()
    {
        // Wheel 8 has no row in the schedule, but that alone does not shut a wheel: the test
        // before this one spins wheel 7 with an empty schedule. What sets wheel 8 apart is its
        // only slot's probability of 0.
        using var closing = TestServer.With(
            ("starter_goods", []),
            ("default_build", []),
            ("event_schedule_def", [new { id = 7, active = 1, start_date = "2030-05-01 0:00:00", end_date = "2030-05-10 12:00:00" }]),
            ("event_spin_def", [new { id = 7, goods_id = Coupon, count_value = 2 }, new { id = 8, goods_id = Coupon, count_value = 2 }]),
            ("event_spin_reward", [Slot(1, Shell, probability: 1), new { event_id = 8, slot_id = 1, goods_id = Shell, probability = 0 }]));
        using var client = closing.Play();
        var spin = client.Command("C", "a8").With("id", 7);

        // A wheel whose slots weigh nothing shows no odds, and cannot be spun.
        client.AssertRefused(Refusal.Unavailable, client.Command("C", "a8").With("id", 8));

        // The end is met between 900 and 1000 milliseconds from the start of the clock: the same
        // spin passes before it and is refused after it.
        closing.Clock.Advance(TimeSpan.FromMilliseconds(900));
        Assert.Equal(1, client.Ask(spin).Obj.IntDict["st"]);

        closing.Clock.Advance(TimeSpan.FromMilliseconds(100));
        client.AssertRefused(Refusal.Unavailable, spin);
    }

    [Fact]
    public void An_air_drop_gives_one_box_in_its_own_hours()
    {
        using var client = test.Play();
        // The id is the drop's number times a hundred plus the box: 201 is box 1 of the second
        // drop, which opens an hour later, and 103 asks the first drop for a third box that it
        // does not have.
        ProtoCmd Claim(int id) => client.Command("C", "a12").With("id", id);

        client.AssertRefused(Refusal.Unavailable, Claim(201));
        client.AssertRefused(Refusal.BadRequest, Claim(103));
        Assert.True(client.Ask(Claim(101)).Obj.Field("p2", "g") > 0);

        // Two rows of coins come out as one entry of the list.
        var shown = client.Receive();
        // The list of prizes is pushed after the answer to the claim, so it is read separately.
        Assert.Equal("C/a10", shown.Code());
        // The coins add up, 300 + 700 = 1000, and stay at the place of their first row, before the
        // diamonds.
        Assert.Equal([(GOLD, 1000), (DIAMOND, 5)], shown.Obj.ProtoDict["rd"].ObjArray.Select(row => (row.IntDict["gid"], row.IntDict["c"])));
        // Box 2 belongs to the drop whose box 1 was just taken, and a drop gives only one of them.
        client.AssertRefused(Refusal.AlreadyDone, Claim(102));
    }

    [Fact]
    public void A_picture_needs_its_decorations_stored_or_placed()
    {
        using var client = test.Play(player => player.Give(Bench, 1));
        var unlock = client.Command("C", "a18").WithIds([1, 1]);
        client.AssertRefused(Refusal.NotEnough(Bench), unlock);

        // One bench in store is too few; with another one placed, both count towards the two that
        // are needed.
        test.Server.Edit(client.Id, player => player.Place(Bench, 5, 5));
        client.Pushes();

        Assert.Equal(1, client.Ask(unlock).Obj.Field("aci", "d0"));
    }

    [Fact]
    public void A_game_step_is_logged_once()
    {
        using var client = test.Play();
        var step = client.Command("C", "a11").With("id", 1);

        // Repeating a step is no error; the second answer carries the id of the first entry
        // instead of a new one.
        Assert.Equal(client.Ask(step).Obj.Field("abl", "id"), client.Ask(step).Obj.Field("abl", "id"));
        client.AssertRefused(Refusal.NotFound, step.With("id", -4));
    }

    [Fact]
    public void An_ocean_question_waits_until_it_has_been_seen()
    {
        using var client = test.Play();
        (int, int) NextDay()
        {
            // Pushes makes a round trip to the server, so the row is read after the server has
            // dealt with the player on the new day.
            test.Clock.Advance(TimeSpan.FromDays(1));
            client.Pushes();
            return test.Server.Read(client.Id, player => (player.Row("aao")["d1"], player.Row("aao")["d9"]));
        }

        // Two days pass, yet d1 stays at 0 and d9 at 1, since the question has not been seen.
        Assert.Equal([(0, 1), (0, 1)], [NextDay(), NextDay()]);
        client.Ask(client.Command("C", "a7"));
        // Seeing the question clears d9; only then does the next day move d1 on to 1 and set d9
        // again.
        Assert.Equal(0, client.Receive().Obj.Field("aao", "d9"));
        Assert.Equal((1, 1), NextDay());
    }

    [Fact]
    public void A_code_is_redeemed_once_by_each_account()
    {
        using var client = test.Play();
        using var other = test.Play();
        // The code travels in two parts, its first letter and the rest.
        static ProtoCmd Redeem(TestClient who, string rest) => who.Command("C", "a1").With("d0", "T").With("d1", rest);

        client.AssertRefused(Refusal.Bubble(2013), Redeem(client, "IDEPOOLS"));
        Assert.Equal(2000, client.Ask(Redeem(client, "IDEHAVEN")).Obj.Field("p2", "g"));
        Assert.Equal("B/d", client.Receive().Code());
        // The refusal differs from that of an unknown code, 2014 against 2013, and holds for this
        // account only: the other one can still redeem it.
        client.AssertRefused(Refusal.Bubble(2014), Redeem(client, "IDEHAVEN"));
        Assert.Equal("C/a1", other.Ask(Redeem(other, "IDEHAVEN")).Code());
    }

    [Fact]
    public void A_game_master_sets_the_level_and_resets_records()
    {
        using var client = test.Play(player =>
        {
            player.Give(GOLD, 9);
            player.Row(RecordKeys.Achievements)["c"] = 77;
        });
        void Send(string action) =>
            Assert.Equal($"J/{action}", client.Ask(ProtoCmd.Create("J", action, -1).With("ep", 5000)).Code());
        T Read<T>(Func<Player, T> read) => test.Server.Read(client.Id, read);

        // Together these raise the level and clear the achievements, but leave the 9 coins alone.
        Array.ForEach(["g", "b", "c", "e", "f"], Send);
        Assert.Equal((true, 9, null), Read(p => (p.Level > 1, p.Count(GOLD), p.Rows(RecordKeys.Achievements).Find("c", 77))));

        // This one comes last because it starts the player over, coins included, which would spoil
        // the check above.
        Send("a");
        Assert.Equal((1, 0, "Marina 0", 2), Read(p => (p.Level, p.Count(GOLD), p.Nickname, p.Rows(RecordKeys.Fish).Count)));
    }

    [Fact]
    public void A_production_server_has_no_game_master()
    {
        using var production = new TestServer(mode: "prod");
        using var client = production.Play();

        // All seven letters are tried, including d, which the test above does not send.
        foreach (var action in "abcdefg")
            client.AssertRefused(Refusal.Unavailable, client.Command("J", $"{action}"));
    }

    /// <summary>A whole line-up of six, with a fish at the first and fourth positions.</summary>
    static ProtoCmd LineUp(TestClient client, string team, int first, int second = 0)
    {
        var lineUp = new ProtoObj();
        // All six positions are always written, because the server refuses a line-up with gaps.
        for (var position = 1; position <= 6; position++)
            lineUp.IntDict[$"d{position}"] = position switch { 1 => first, 4 => second, _ => 0 };
        return client.Command("C", "a4").With(team, lineUp);
    }

    static object Slot(int slot, int goods, int probability) =>
        new { event_id = 7, slot_id = slot, goods_id = goods, count_value = 1, probability };

    static object Reward(int id, int goods, int count) => new { id, chest_id = 0, goods_id = goods, count_value = count, probability = 100 };

    /// <summary>
    /// The dates span decades, so that the hour alone decides whether a drop is open; each is open
    /// for one hour.
    /// </summary>
    static object Airdrop(int id, int startHour) => new
    {
        id,
        box_1 = 1,
        box_2 = 2,
        day_time_index = id,
        limit_times = 2,
        active = 1,
        start_hours = startHour,
        end_hours = startHour + 1,
        start_date = "2020-01-01 0:00:00",
        end_date = "2099-01-01 0:00:00",
    };
}
