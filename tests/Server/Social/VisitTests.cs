/*
 * Covers visits to the town of neighbour 102 and the part-time shifts worked there. Requests go
 * out as "O" commands, and the effects are read from replies, pushes and the stored coins. Shifts
 * end by the fake clock, so a test advances it and then pings through Pushes before it looks at
 * the result.
 */
using Server.Lobby;
using Server.Social;

namespace Server.Tests.Social;

public class VisitTests
{
    const int Coral = 102;

    [Fact]
    public void A_visit_shows_the_town_and_nothing_private()
    {
        using var server = new TestServer();
        var client = server.Play();

        var town = client.Ask(client.Command("O", "a").With("id", Coral));

        Assert.Equal((Coral, 3, "Coral"), (town.Obj.IntDict["nd"], town.Obj.IntDict["lv"], town.Obj.StrDict["nk"]));
        // The full list of keys is compared, so a record newly added to the reply fails here until
        // someone decides that visitors may see it.
        Assert.Equal(["aaf", "p1", "p3", "p5", "p6", "pe", "pf", "pk"], town.Obj.ProtoDict.Keys.Order());
        Assert.Equal(["d0", "ep", "lv"], Assert.Single(town.Obj.ProtoDict["pk"].ObjArray).IntDict.Keys.Order());
        client.AssertRefused(Refusal.NotFound, client.Command("O", "a").With("id", 999));
        // A player can't visit their own town, and that is a bad request, unlike the unknown id
        // above.
        client.AssertRefused(Refusal.BadRequest, client.Command("O", "a").With("id", client.Id));
        client.AssertRefused(Refusal.NotFound, client.Command("O", "b").With("id", Coral).With("bid", 1));
    }

    [Fact]
    public void A_shift_is_worked_once_at_a_time_and_paid_once_when_it_is_over()
    {
        using var server = new TestServer();
        var client = server.Play();
        var work = client.Command("O", "s").With("tnd", Coral);
        var before = Coins();

        Assert.Equal(1800, client.Ask(work).Obj.IntDict["t"]);
        Assert.Contains(client.Pushes(), push => push.Is("O", "z"));
        client.AssertRefused(Refusal.Bubble(476), work);
        // Starting a shift pays nothing; the wage comes only when it is over.
        Assert.Equal(before, Coins());

        server.Clock.Advance(PartTimeJobs.Shift);
        // Each call waits for a ping's answer, which gives the server two round trips to settle
        // the shift before the coins are read.
        client.Pushes();
        client.Pushes();
        Assert.Equal(before + PartTimeJobs.Wage.Count, Coins());
        var today = client.Ask(client.Command("C", "a15")).Obj.ProtoDict["aca"].ObjArray[0].IntDict;
        // One shift counts for two activities, each kept under "d" and its enum number.
        Assert.Equal((1, 1), (today[$"d{(int)Activity.PartTimeJob}"], today[$"d{(int)Activity.Visitor}"]));
        Assert.True(client.Ask(work).Is("O", "s"));

        int Coins() => server.Server.Read(client.Id, player => player.Count(GOLD));
    }

    [Fact]
    public void Strangers_and_an_eleventh_worker_are_turned_away()
    {
        using var server = new TestServer();
        var clients = Enumerable.Range(0, PartTimeJobs.MaxWorkers + 1).Select(_ => server.Play()).ToList();
        // Everyone but the first player takes a place, which fills the town exactly and leaves
        // clients[0] as the one too many.
        foreach (var worker in clients[1..])
            worker.Ask(worker.Command("O", "s").With("tnd", Coral));

        var late = clients[0];
        late.AssertRefused(Refusal.Bubble(474), late.Command("O", "s").With("tnd", Coral));
        // Another newcomer is no neighbour, so this is refused with a different bubble from the
        // full town.
        late.AssertRefused(Refusal.Bubble(471), late.Command("O", "s").With("tnd", clients[1].Id));
    }

    [Fact]
    public void A_worker_is_caught_once_and_counts_for_the_day_s_task()
    {
        using var server = new TestServer();
        var client = server.Play();
        // The reply holds the player's own job, while the push read next holds the worker to
        // catch. The two ids must not be mixed up: catching the own job is NotFound.
        var ownJob = client.Ask(client.Command("O", "s").With("tnd", Coral)).Obj.ProtoDict["pa2"].Rows().Single().IntDict["id"];
        var worker = client.Pushes().Single(push => push.Is("O", "z")).Obj.ProtoDict["pa2"].Rows().Single().IntDict["id"];

        var caught = client.Ask(client.Command("O", "1").With("id", worker)).Obj;
        client.Pushes();

        Assert.Equal(worker, caught.IntDict["id"]);
        Assert.Equal(1, caught.ProtoDict["pa2"].Rows().Single().IntDict["se"]);
        Assert.Contains(RecordKeys.DailyTasks, caught.ProtoDict.Keys);
        client.AssertRefused(Refusal.AlreadyDone, client.Command("O", "1").With("id", worker));
        client.AssertRefused(Refusal.NotFound, client.Command("O", "1").With("id", ownJob));
    }
}
