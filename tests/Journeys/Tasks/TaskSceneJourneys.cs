using Common.Wire;

namespace Journeys.Tasks;

public sealed class TaskSceneJourneys
{
    const int Gold = 900000001;
    const int Greetings = 1;
    const int Collections = 2;
    const int FirstProducts = 1;

    [Fact]
    public void The_roadmap_opens_at_the_players_milestone_and_daily_and_achievement_rewards_are_claimed_once()
    {
        using var game = Journey.InTown(player => player.Level = 5);
        game.OnServer(player =>
        {
            Finish(player.Rows(RecordKeys.DailyTasks).Get(Greetings), 3);
            Finish(player.Rows(RecordKeys.Achievements).Get(FirstProducts), 50);
        });
        var gold = game.FromServer(player => player.Count(Gold));
        var pay = game.FromServer(player => player.Tables["daily_task_reward"].Where("reward_id", Greetings)
            .Where(reward => reward["goods_id"] == Gold).Sum(reward => reward["count_value"]));

        game.Click("Hud/Tasks").WaitFor("Milestone5/Current").Wait(.5f).Picture("tasks-roadmap");
        Assert.True(game.Sees("Milestone3/Unlock") && game.Sees("Milestone8/Lock"));

        game.Click("Tasks/Tab4").WaitFor("DailyTaskSlot/Claim").Picture("tasks-daily");
        Assert.Contains("Greet 3 friends", game.TextOf("DailyTaskSlot"));
        game.Click("DailyTaskSlot/Claim").WaitFor("DailyTaskSlot/Underline");
        Assert.Equal(gold + pay, game.FromServer(player => player.Count(Gold)));

        game.Click("Tasks/Tab3").WaitFor("AchievementSlot/Claim").Picture("tasks-achievements");
        game.Click("AchievementSlot/Claim").WaitUntil(() => !game.Sees("AchievementSlot/Claim"), "the claim to go");
        Assert.Equal("50/500", game.TextOf("AchievementSlot/Percent"));

        game.Relaunch().Click("Hud/Tasks").Click("Tasks/Tab4").WaitFor("DailyTaskSlot/Underline");
        Assert.Equal(2, game.FromServer(player => player.Rows(RecordKeys.DailyTasks).Get(Greetings)["se"]));
    }

    [Fact]
    public void A_go_button_closes_the_screen_and_takes_the_camera_to_the_factory()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Tasks").Click("Tasks/Tab4").WaitFor("DailyTaskSlot/Go");
        var collect = game.FindAll("DailyTaskSlot").Single(slot => NodeQuery.TextOf(slot).Contains("Collect 10"));

        game.Click(Below(collect, "Go")).WaitUntilGone("TaskScene").Wait(1);
        Assert.True(game.Sees("Hud/Tasks"));
    }

    static Node Below(Node node, string name) => node.SelfAndBelow().First(each => each.Name == name);

    static void Finish(Server.Storage.Row row, int count) => (row["c"], row["se"]) = (count, 1);
}
