/*
 * Gives deeds to a player on a server with its own small task tables and checks the progress lines
 * pushed to the client. A daily task with target 3 and a chain of two achievements with targets 4
 * and 5 share one trigger.
 */
using Server.Tasks;

namespace Server.Tests.Tasks;

public class TaskProgressTests
{
    [Fact]
    public void Deeds_advance_the_running_tasks_up_to_their_targets()
    {
        using var test = TestServer.With(
            ("daily_task", [new { id = 1, trigger = 5, count_value = 3, min_level = 1, max_level = 99 }]),
            ("achievement_task", [Achievement(id: 1, next: 2, target: 4), Achievement(id: 2, next: 0, target: 5)]));
        using var client = test.Play();
        IEnumerable<string> Marquee(Deed deed, int times)
        {
            test.Server.Edit(client.Id, player => player.Did(deed, times));
            return client.Pushes().Where(push => push.Is("C", "h"))
                .Select(push => push.Obj.IntDict)
                .Select(line => $"{line["p"]}.{line["id"]} {line["d0"]}/{line["d1"]}");
        }

        Assert.Empty(Marquee(Deed.Build, 1));
        Assert.Equal(["1.1 2/3"], Marquee(Deed.Feed, 2));
        // Nine more after 2 would make 11, but each count stops at its target. The achievement
        // gave no line at 2 of 4; it shows once finished.
        Assert.Equal(["1.1 3/3", "3.1 4/4"], Marquee(Deed.Feed, 9));
        Assert.Empty(Marquee(Deed.Feed, 1));
        Assert.Equal(1, test.Server.Read(client.Id, player => player.Rows(RecordKeys.Achievements).Single()["se"]));
    }

    static object Achievement(int id, int next, int target) => new { id, link_id = next, trigger = 5, condition_2 = target };
}
