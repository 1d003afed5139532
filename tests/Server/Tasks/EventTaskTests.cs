/*
 * Checks event tasks with small tables of its own: one event that is running on the server's clock
 * and one that is over, each with a task. The test logs in, finishes the running event's task and
 * claims its reward.
 */
using Server.Tasks;

namespace Server.Tests.Tasks;

public sealed class EventTaskTests : IDisposable
{
    /// <summary>
    /// The clock starts in May 2030, inside this event's dates; the other event ended with 2029.
    /// </summary>
    const int Running = 3;
    const int Over = 9;

    /// <summary>
    /// The test framework builds a new instance for each test, so each gets its own server, which
    /// Dispose stops.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("default_build", []),
        ("event_new_schedule_def",
        [
            new { id = 1, event_def_id = Running, start_date = "2030-01-01 00:00:00", end_date = "2030-12-31 23:59:59" },
            new { id = 2, event_def_id = Over, start_date = "2029-01-01 00:00:00", end_date = "2029-12-31 23:59:59" },
        ]),
        ("event_task", [Task(1, Running, products: 12), Task(2, Over, products: 1)]),
        ("event_task_reward", [new { id = 1, reward_id = 1, goods_id = GOLD, count_value = 400, cell = 0 }]));

    public void Dispose() => test.Dispose();

    static object Task(int id, int eventId, int products) =>
        new { id, trigger = (int)Deed.CollectProduct, count_value = products, event_id = eventId, goods_id = 0, reward_id = 1 };

    [Fact]
    public void Only_a_running_events_tasks_are_held_and_a_finished_one_pays_once()
    {
        // A task dealt while its event ran goes once the event is over.
        using var client = test.Play(player => player.Rows(RecordKeys.EventTasks).GetOrAdd(2)["d0"] = 2);
        // Login has dealt task 1 and dropped task 2, which the set-up had planted.
        Assert.Equal([1], client.Package.Rows(RecordKeys.EventTasks).Select(task => task.IntDict["d0"]));
        var claim = client.Command(TaskExtension.Code, TaskExtension.EventTaskReward).With(TaskExtension.Id, 1);
        client.AssertRefused(Refusal.NotReady, claim);

        // Twelve is exactly the task's count_value, so the claim refused above now succeeds.
        test.Server.Edit(client.Id, player => player.Did(Deed.CollectProduct, 12));
        // Clears the pushes of that progress, so that Ask reads the claim's own reply.
        client.Pushes();
        var gold = test.Server.Read(client.Id, player => player.Count(GOLD));
        Assert.Equal(1, client.Ask(claim).Obj.IntDict[TaskExtension.Id]);
        Assert.Equal(gold + 400, test.Server.Read(client.Id, player => player.Count(GOLD)));
        client.AssertRefused(Refusal.AlreadyDone, claim);
    }
}
