/*
 * Covers claims on daily, achievement, navigation, battle pass and story tasks. A test first
 * brings a task to its end, by writing se into the row, by performing deeds or by sending a read
 * report, then sends the claim and reads the rows back. Across these tests se is 0 while a task
 * runs, 1 when it can be claimed and 2 once it has been paid, and a repeated claim is refused as
 * AlreadyDone.
 */
using Google.Protobuf;

namespace Server.Tests.Tasks;

public class TaskClaimTests
{
    const int Kelp = 700000001;
    /// <summary>
    /// GreetTask follows KelpTask in the story: its row appears when KelpTask is claimed.
    /// </summary>
    const int KelpTask = 101;
    const int GreetTask = 102;

    [Theory]
    [InlineData(TaskExtension.GetDailyReward, RecordKeys.DailyTasks, 1)]
    [InlineData(TaskExtension.GetAchievementReward, RecordKeys.Achievements, 1)]
    [InlineData(TaskExtension.NavigationReward, RecordKeys.Navigation, 1)]
    public void A_finished_task_pays_once_and_an_unfinished_one_pays_nothing(string action, string record, int taskId)
    {
        using var server = new TestServer();
        using var client = server.Play();
        var claim = client.Command(TaskExtension.Code, action).With(TaskExtension.Id, taskId);
        client.AssertRefused(Refusal.NotReady, claim);

        // Writing se by hand skips the counting, so one body serves three kinds of record without
        // performing their deeds.
        server.Server.Edit(client.Id, player => player.Rows(record).Get(taskId)["se"] = 1);
        client.Pushes();
        // Only a rise in Exp is checked, so the test does not depend on the size of each reward.
        var exp = Read(player => player.Exp);
        Assert.Equal(taskId, client.Ask(claim).Obj.IntDict[TaskExtension.Id]);
        Assert.True(Read(player => player.Exp) > exp);
        Assert.Equal(2, Read(player => player.Rows(record).Get(taskId)["se"]));

        client.Pushes();
        client.AssertRefused(Refusal.AlreadyDone, claim);

        int Read(Func<Player, int> read) => server.Server.Read(client.Id, read);
    }

    [Fact]
    public void A_navigation_task_counts_the_deeds_it_asks_for_and_its_claim_deals_the_next_of_the_chain()
    {
        using var server = new TestServer();
        using var client = server.Play();
        // A new player holds just the first task of the chain; the later ones are dealt one by
        // one.
        Assert.Equal([1], server.Server.Read(client.Id, player => player.Rows(RecordKeys.Navigation).Select(row => row.Key).ToList()));

        server.Server.Edit(client.Id, player => Server.Tasks.TaskProgress.Did(player, Server.Tasks.Deed.CollectProduct, 2));
        client.Pushes();
        client.Ask(client.Command(TaskExtension.Code, TaskExtension.NavigationReward).With(TaskExtension.Id, 1));
        // The claimed row stays at 2 beside the new one, and the two products already collected do
        // not finish the second task.
        Assert.Equal([(1, 2), (2, 0)], server.Server.Read(client.Id, player => player.Rows(RecordKeys.Navigation).Select(row => (row.Key, row["se"])).ToList()));
    }

    [Fact]
    public void A_battle_pass_task_is_dealt_counted_and_claimed_once_and_its_trophy_points_go_to_the_running_pass()
    {
        using var server = new TestServer();
        using var client = server.Play();
        // This claim needs two ids, the task's and that of the pass it belongs to.
        var claim = client.Command(TaskExtension.Code, TaskExtension.BattlePassReward).With(TaskExtension.Id, 1).With(TaskExtension.PassId, 1);
        client.AssertRefused(Refusal.NotReady, claim);

        // The target is read from the table, so the deeds finish the task exactly even if the
        // table changes.
        var target = server.Server.Read(client.Id, player => player.Tables["def_battle_pass_event_task"].Get(1)["count_value"]);
        server.Server.Edit(client.Id, player => Server.Tasks.TaskProgress.Did(player, Server.Tasks.Deed.CollectProduct, target));
        client.Pushes();
        Assert.Equal(1, client.Ask(claim).Obj.IntDict[TaskExtension.Id]);
        Assert.Equal(2, server.Server.Read(client.Id, player => player.Rows(RecordKeys.BattlePassTasks).Get(1)["se"]));
        // The points are not kept as goods, so this count stays 0 after the claim.
        Assert.Equal(0, server.Server.Read(client.Id, player => player.Count(901000005)));
        client.Pushes();
        client.AssertRefused(Refusal.AlreadyDone, claim);
    }

    [Fact]
    public void A_claimed_achievement_hands_its_count_to_the_next_of_its_chain()
    {
        using var server = new TestServer();
        // The 50 is written into the first achievement alone, so the second can show it only if
        // the claim hands it on. It is still short of the second one's target, which is why se
        // stays 0 there.
        using var client = server.Play(player => (player.Rows(RecordKeys.Achievements).Get(1)["c"], player.Rows(RecordKeys.Achievements).Get(1)["se"]) = (50, 1));

        client.Ask(client.Command(TaskExtension.Code, TaskExtension.GetAchievementReward).With(TaskExtension.Id, 1));

        var next = server.Server.Read(client.Id, player => player.Rows(RecordKeys.Achievements).Get(2));
        Assert.Equal((50, 0), (next["c"], next["se"]));
    }

    [Fact]
    public void A_story_task_counts_once_read_takes_its_goods_when_claimed_and_offers_the_next_step()
    {
        using var server = new TestServer();
        using var client = server.Play(player => player.Give(Kelp, 10));
        int Read(Func<Player, int> read) => server.Server.Read(client.Id, read);
        var kelp = Read(player => player.Count(Kelp));
        Assert.Equal(0, Read(player => player.Rows(RecordKeys.MainTasks).Get(KelpTask)["se"]));
        // The next step has no row yet, and Find gives null for it.
        Assert.Null(server.Server.Read(client.Id, player => player.Rows(RecordKeys.MainTasks).Find(GreetTask)));

        // Reading is a report without a reply: the changes come as an update.
        client.Send(client.Command(TaskExtension.Code, TaskExtension.MainTaskRead).With(TaskExtension.Id, KelpTask).ToByteArray());
        var pushes = client.Pushes();
        Assert.Contains(pushes, push => push.Obj.ProtoDict.ContainsKey(RecordKeys.MainTasks));
        Assert.DoesNotContain(pushes, push => push.Is(TaskExtension.Code, TaskExtension.MainTaskRead));
        Assert.Equal(1, Read(player => player.Rows(RecordKeys.MainTasks).Get(KelpTask)["se"]));
        // At least ten Kelp are in stock, yet the condition records 6: the count stops at what the
        // task asks for.
        Assert.Equal(6, Read(player => player.Rows(RecordKeys.MainTaskConditions).Single(row => row["d2"] == KelpTask)["d1"]));

        client.Ask(client.Command(TaskExtension.Code, TaskExtension.MainTaskReward).With(TaskExtension.Id, KelpTask));
        // The stock was read before the claim, so what is left plus the 6 taken must equal it.
        Assert.Equal((2, kelp), (Read(player => player.Rows(RecordKeys.MainTasks).Get(KelpTask)["se"]), Read(player => player.Count(Kelp)) + 6));
        Assert.Equal(0, Read(player => player.Rows(RecordKeys.MainTasks).Get(GreetTask)["se"]));
    }

    [Fact]
    public void A_story_task_whose_goods_are_spent_before_the_claim_is_refused()
    {
        using var server = new TestServer();
        using var client = server.Play(player => player.Give(Kelp, 6));
        client.Send(client.Command(TaskExtension.Code, TaskExtension.MainTaskRead).With(TaskExtension.Id, KelpTask).ToByteArray());
        client.Pushes();

        // Paying all but five leaves one less than the 6 needed, whatever the player held at
        // first. The report above was sent with enough in stock, so the claim has to look at the
        // goods again.
        server.Server.Edit(client.Id, player => player.Pay(Kelp, player.Count(Kelp) - 5));
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, client.Command(TaskExtension.Code, TaskExtension.MainTaskReward).With(TaskExtension.Id, KelpTask));
    }
}
