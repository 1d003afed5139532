/*
 * Checks how a greeting sent by the client counts toward a story task. The setup adds a task row
 * taken from condition 2's task id, the client sends the same command three times, and the task,
 * condition and daily rows are then read back from the server.
 */
namespace Server.Tests.Tasks;

public class GreetingTests
{
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    public void A_greeting_counts_only_for_a_read_task_and_its_visitor_and_only_once(int isRead, int stranger, int done)
    {
        using var server = new TestServer();
        var (task, visitor) = (0, 0);
        using var client = server.Play(player =>
        {
            var condition = player.Tables["main_task_condition"].Get("condition", 2);
            (task, visitor) = (condition["task_id"], condition["target_goods_id"]);
            player.Rows(RecordKeys.MainTasks).Add(task, new Row { ["d0"] = task, ["d1"] = isRead }.Having("c", "se"));
        });

        // Three identical greetings must still leave a total of 1 in the (1, 0, 1) case, so
        // repeats add nothing.
        for (var greeting = 0; greeting < 3; greeting++)
        {
            // With stranger at 1 the id no longer matches the condition's target.
            client.Ask(client.Command("C", "k").With("gid", visitor + stranger));
            client.Pushes();
        }

        Assert.Equal(done, Read(player => player.Rows(RecordKeys.MainTasks).Get(task)["se"]));
        Assert.Equal(done, Read(player => player.Rows(RecordKeys.MainTaskConditions).Sum(row => row["d1"])));
        Assert.Equal(0, Read(player => player.Rows(RecordKeys.DailyTasks).Sum(row => row["c"])));

        int Read(Func<Player, int> read) => server.Server.Read(client.Id, read);
    }
}
