/*
 * Checks how code hunts deal and redeem their codes, using client connections and a clock the
 * tests move. Three reward rows describe two hunts with a gap between them: hunt 1 is running at
 * the start, two days on it is over, and two more days bring hunt 2. Hunt reads the code from a
 * login or redeem payload, and Redeem sends it back.
 */
namespace Server.Tests.Events;

public sealed class CodeHuntTests : IDisposable
{
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("default_build", []),
        ("code_hunt",
        [
            Reward(1, hunt: 1, GOLD, 3000, "2030-05-01 00:00:00", "2030-05-11 23:59:59"),
            Reward(2, hunt: 1, DIAMOND, 60, "2030-05-01 00:00:00", "2030-05-11 23:59:59"),
            Reward(3, hunt: 2, DIAMOND, 80, "2030-05-13 00:00:00", "2030-05-20 23:59:59"),
        ]));

    public void Dispose() => test.Dispose();

    static object Reward(int id, int hunt, int goods, int count, string start, string end) =>
        new { id, hunt_id = hunt, goods_id = goods, count_value = count, start_date = start, end_date = end };

    /// <summary>
    /// The code travels in two parts: T2345ABCD goes out as "T" in d0 and "2345ABCD" in d1.
    /// </summary>
    static ProtoCmd Redeem(TestClient client, string code) =>
        client.Command("C", "a1").With("d0", code[..1]).With("d1", code[1..]);

    static (int Running, string Code) Hunt(ProtoObj payload)
    {
        var row = Assert.Single(payload.Rows(RecordKeys.RedemptionCodes));
        // v is the row's one number: 1 while the code can be redeemed, 0 once it is paid or its
        // hunt has ended.
        Assert.Equal(["v"], row.IntDict.Keys);
        return (row.IntDict["v"], row.StrDict["rdc"]);
    }

    [Fact]
    public void Each_player_is_dealt_a_code_of_their_own_that_pays_the_hunt_once_and_then_shows_whole()
    {
        using var client = test.Play();
        using var other = test.Play();
        var (running, code) = Hunt(client.Package);
        Assert.Equal(1, running);
        Assert.Matches("^T[A-HJ-NP-Z2-9]{8}$", code);
        Assert.NotEqual(code, Hunt(other.Package).Code);

        // The code as the poster shows it, and someone else's, are just unknown codes.
        client.AssertRefused(Refusal.Bubble(2013), Redeem(client, code[..5] + "*" + code[6..8] + "*"));
        other.AssertRefused(Refusal.Bubble(2013), Redeem(other, code));

        var paid = client.Ask(Redeem(client, code)).Obj;
        Assert.Equal((0, code), Hunt(paid));
        Assert.Equal(3000, paid.Field("p2", "g"));
        Assert.Equal("B/d", client.Receive().Code());
        client.AssertRefused(Refusal.Bubble(2014), Redeem(client, code));

        // A new login after the relaunch must still find the hunt paid, with the gold granted
        // once.
        test.Relaunch();
        Assert.Equal((0, code), Hunt(LogInAgain(client)));
        Assert.Equal(3000, test.Server.Read(client.Id, player => player.Count(GOLD)));
    }

    /// <summary>
    /// Closes its connection on return, so the result serves for looking at the package and not for
    /// sending more commands.
    /// </summary>
    ProtoObj LogInAgain(TestClient client)
    {
        using var again = test.Connect(client.Account);
        again.LogIn();
        return again.Package;
    }

    [Fact]
    public void A_hunt_that_ends_shows_its_code_whole_and_the_next_hunt_deals_a_new_one()
    {
        using var client = test.Play();
        var (_, first) = Hunt(client.Package);

        test.Clock.Advance(TimeSpan.FromDays(2));
        client.Pushes();
        client.AssertRefused(Refusal.Bubble(2013), Redeem(client, first));
        Assert.Equal((0, first), Hunt(LogInAgain(client)));

        test.Clock.Advance(TimeSpan.FromDays(2));
        var (running, second) = Hunt(LogInAgain(client));
        Assert.Equal(1, running);
        Assert.NotEqual(first, second);
        // Redeeming needs a connection that stays open, which LogInAgain does not leave.
        using var last = test.Connect(client.Account);
        last.LogIn();
        Assert.Equal(80, last.Ask(Redeem(last, second)).Obj.Field("p2", "m"));
    }
}
