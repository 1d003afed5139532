/*
 * Checks the newcomer programme: deeds done on the player raise its task rows, claims go through
 * client commands, and the programme row keeps the points and the next milestone. Both tests
 * relaunch the server with EnrolsNewcomers set before they call Play, and then move the server
 * clock to reach later days.
 */
using Server.Tasks;

namespace Server.Tests.Tasks;

public class NewbieTaskTests
{
    const int ProductsTask = 1;
    const int BuildTask = 2;
    const int TakingsTaskOfDay2 = 4;
    const int ProductsTaskOfDay2 = 5;

    [Fact]
    public void A_newcomer_counts_and_claims_only_the_days_reached_and_the_points_open_the_milestones_in_turn()
    {
        using var server = new TestServer();
        server.Relaunch(options => options with { EnrolsNewcomers = true });
        using var client = server.Play();
        var programmeId = Read(player => player.Rows(RecordKeys.NewbieEvents).Single().Key);
        Assert.Equal(21, Read(player => player.Rows(RecordKeys.NewbieEventTasks).Count));

        server.Server.Edit(client.Id, player => player.Did(Deed.CollectProduct, 3));
        Assert.Equal((1, 3), Task(ProductsTask));
        // The day 2 task for the same deed stays untouched, since deeds done before its day do not
        // count toward it.
        Assert.Equal((0, 0), Task(ProductsTaskOfDay2));

        // The command carries the programme row's key and no milestone number, so the same one is
        // asked three times: refused without points, paid after two tasks, and refused again for
        // the milestone after that.
        var milestone = client.Command(TaskExtension.Code, TaskExtension.NewbieEventTaskReward).With(TaskExtension.Id, programmeId);
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, milestone);
        client.AssertRefused(Refusal.NotReady, Claim(BuildTask));

        var gold = Read(player => player.Count(900000001));
        var reply = client.Ask(Claim(ProductsTask)).Obj.IntDict;
        Assert.Equal((ProductsTask, 1), (reply[TaskExtension.Id], reply[TaskExtension.DefinitionId]));
        Assert.True(Read(player => player.Count(900000001)) > gold);
        client.Pushes();
        client.AssertRefused(Refusal.AlreadyDone, Claim(ProductsTask));

        // A later day's task is closed even when it shows as finished.
        server.Server.Edit(client.Id, player => player.Rows(RecordKeys.NewbieEventTasks).Get(TakingsTaskOfDay2)["se"] = 1);
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, Claim(TakingsTaskOfDay2));

        server.Server.Edit(client.Id, player => player.Did(Deed.Build));
        client.Pushes();
        client.Ask(Claim(BuildTask));
        Assert.Equal(2 * NewbieTasks.PointsPerTask, Read(player => player.Rows(RecordKeys.NewbieEvents).Single()["c"]));
        var diamonds = Read(player => player.Count(900000002));
        Assert.Equal(1, client.Ask(milestone).Obj.IntDict[TaskExtension.DefinitionId]);
        Assert.Equal(diamonds + 20, Read(player => player.Count(900000002)));
        client.Pushes();
        // The paid milestone moves d0 on to 2, and the points of two tasks are too few for that
        // one.
        Assert.Equal(2, Read(player => player.Rows(RecordKeys.NewbieEvents).Single()["d0"]));
        client.AssertRefused(Refusal.NotReady, milestone);

        // The next day opens day 2's tasks.
        server.Clock.Advance(TimeSpan.FromHours(30));
        server.Server.Edit(client.Id, player => player.Did(Deed.CollectProduct, 8));
        // The count is 8 and not 11, so the three products of day 1 were not kept for this task.
        Assert.Equal((1, 8), Task(ProductsTaskOfDay2));
        client.Pushes();
        // Its se was set by hand while the day was closed, so the day alone had held this claim
        // back.
        client.Ask(Claim(TakingsTaskOfDay2));

        (int, int) Task(int id) => server.Server.Read(client.Id, player => player.Rows(RecordKeys.NewbieEventTasks).Get(id) is var row ? (row["se"], row["c"]) : default);
        ProtoCmd Claim(int id) => client.Command(TaskExtension.Code, TaskExtension.NewbieEventTaskCompleted).With(TaskExtension.Id, id);
        int Read(Func<Player, int> read) => server.Server.Read(client.Id, read);
    }

    [Fact]
    public void A_programme_past_its_days_is_marked_over_at_the_next_login()
    {
        using var server = new TestServer();
        server.Relaunch(options => options with { EnrolsNewcomers = true });
        var account = new Credentials("", "");
        int id;
        // Account and id are taken out before the client is disposed, because the second
        // connection logs in as the same player.
        using (var client = server.Play())
            (account, id) = (client.Account, client.Id);
        server.Clock.Advance(TimeSpan.FromDays(8));
        using var again = server.Connect(account);
        again.LogIn();
        Assert.Equal(1, server.Server.Read(id, player => player.Rows(RecordKeys.NewbieEvents).Single()["d3"]));
    }
}
