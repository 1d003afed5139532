/*
 * Drives the task screen through a running game and its server, checking both what the player sees
 * and what the server's rows hold. Each test starts its own journey in town, may prepare the
 * player's level, goods or task rows, and then opens the screen through OpenTasks and picks a tab:
 * Tab0 the roadmap, Tab1 orders, Tab2 the story, Tab3 achievements, Tab4 daily tasks. Counts that
 * a claim will change are read after the preparation and before the claim. A relaunch shows which
 * results the server has kept.
 */
using Common.Wire;

namespace Journeys.Tasks;

public sealed class TaskSceneJourneys
{
    const int Gold = 900000001;
    /// <summary>
    /// Serves both as the key of the daily task's row and as the reward_id of its rows in
    /// daily_task_reward.
    /// </summary>
    const int Greetings = 1;
    const int Collections = 2;
    const int FirstProducts = 1;

    [Fact]
    public void The_roadmap_opens_at_the_players_milestone_and_daily_and_achievement_rewards_are_claimed_once()
    {
        using var game = Journey.InTown(player => player.Level = 5);
        game.OnServer(player =>
        {
            // The counts meet the targets that the slots show: 3 for "Greet 3 friends", and 50 for
            // the achievement's first step.
            Finish(player.Rows(RecordKeys.DailyTasks).Get(Greetings), 3);
            Finish(player.Rows(RecordKeys.Achievements).Get(FirstProducts), 50);
        });
        var gold = game.FromServer(player => player.Count(Gold));
        // Only the reward rows that pay gold are summed, so the check after the claim can demand
        // the exact amount even if the task also gives other goods.
        var pay = game.FromServer(player => player.Tables["daily_task_reward"].Where("reward_id", Greetings)
            .Where(reward => reward["goods_id"] == Gold).Sum(reward => reward["count_value"]));

        OpenTasks(game).WaitFor("Milestone5/Current").Picture("tasks-roadmap");
        // At level 5, milestone 3 lies behind the player and is unlocked, while milestone 8 lies
        // ahead and is still locked.
        Assert.True(game.Sees("Milestone3/Unlock") && game.Sees("Milestone8/Lock"));

        game.Click("Tasks/Tab4").WaitFor("DailyTaskSlot/Claim").Picture("tasks-daily");
        // The clock may be empty when the tab opens, so its text is awaited rather than asserted.
        game.WaitUntil(() => game.TextOf("Tasks/Clock") != "", "the countdown to the daily tasks' reset");
        Assert.Contains("Greet 3 friends", game.TextOf("DailyTaskSlot"));
        // The underline replaces waiting for a fixed time: it shows that the claim has gone
        // through before the gold is read.
        game.Click("DailyTaskSlot/Claim").WaitFor("DailyTaskSlot/Underline");
        Assert.Equal(gold + pay, game.FromServer(player => player.Count(Gold)));

        game.Click("Tasks/Tab3").WaitFor("AchievementSlot/Claim").Picture("tasks-achievements");
        game.Click("AchievementSlot/Claim").WaitUntil(() => !game.Sees("AchievementSlot/Claim"), "the claim to go");
        // Claiming moves the achievement to its next step without resetting its count: the 50 stay
        // and the target becomes 500.
        Assert.Equal("50/500", game.TextOf("AchievementSlot/Percent"));

        OpenTasks(game.Relaunch()).Click("Tasks/Tab4").WaitFor("DailyTaskSlot/Underline");
        // A claimed row has "se" at 2, one above the 1 that Finish gives it.
        Assert.Equal(2, game.FromServer(player => player.Rows(RecordKeys.DailyTasks).Get(Greetings)["se"]));
    }

    [Fact]
    public void A_go_button_closes_the_screen_and_takes_the_camera_to_the_factory()
    {
        using var game = Journey.InTown();
        OpenTasks(game).Click("Tasks/Tab4").WaitFor("DailyTaskSlot/Go");
        // Single throws if no slot or several slots contain the text, so the wording must pick out
        // one task: "Collect 10" would also match a slot reading "Collect 100".
        var collect = game.FindAll("DailyTaskSlot").Single(slot => NodeQuery.TextOf(slot).Contains("Collect 10"));

        // The button is looked up below the chosen slot because several slots can have a child of
        // the same name.
        game.Click(Below(collect, "Go")).WaitUntilGone("TaskScene").Wait(1);
        Assert.True(game.Sees("Hud/Tasks"));

        // A level is reached through the story's tasks: that go button stays on the screen and opens its story tab.
        OpenTasks(game).Click("Tasks/Tab3").WaitFor("AchievementSlot/Go");
        var level = game.FindAll("AchievementSlot").Single(slot => NodeQuery.TextOf(slot).Contains("Reach level 5"));
        game.Click(Below(level, "Go")).WaitFor("Message1/Text");
        Assert.Equal("Marina", game.TextOf("Description/NpcName"));
        game.Click("Tasks/Close").WaitUntilGone("TaskScene");
    }

    [Fact]
    public void A_story_task_is_read_as_a_conversation_met_claimed_and_followed_by_the_next_step()
    {
        const int Kelp = 700000001;
        using var game = Journey.InTown();
        OpenTasks(game).Click("Tasks/Tab2").WaitFor("Message1/Text");
        Assert.Equal("Marina", game.TextOf("Description/NpcName"));

        // An unread task types each line out; the condition follows the last line.
        game.WaitFor("Message2").Picture("tasks-story-unread");
        Assert.Contains("Bring Kelp", game.TextOf("Message2/Condition"));
        Assert.False(game.Sees("MainTaskSlot/Hint"));
        // The conversation has run to its last line by now, and the server's row for story task
        // 101 holds this in "d1".
        Assert.Equal(1, game.FromServer(player => player.Rows(RecordKeys.MainTasks).Get(101)["d1"]));

        game.OnServer(player => player.Give(Kelp, 6)).Wait(.5f);
        OpenTasks(game.Click("Tasks/Close").WaitUntilGone("TaskScene")).Click("Tasks/Tab2");
        game.WaitForText("Description/Progress", "Done! Tap the reward to claim it.").WaitFor("Message2").Picture("tasks-story-done");
        // Read after the gift and before the claim, so the later check for six fewer holds
        // whatever kelp the player began with.
        var kelp = game.FromServer(player => player.Count(Kelp));

        // Tapping the reward does not claim it yet: it adds a fifth message to the conversation,
        // whose board makes the claim.
        game.Click("Description/Reward").WaitFor("Message5").Picture("tasks-story-claim").Click("Message5/ClaimBoard");
        game.WaitFor("Frame1/Caption").Wait(.5f).Picture("tasks-storyboard");
        Assert.Contains("first bundle of kelp", game.TextOf("Frame1"));
        // Each tap brings the next of three frames, and the tap on the third ends the storyboard.
        game.Click("Storyboard").WaitFor("Frame2/Caption").Click("Storyboard").WaitFor("Frame3/Caption").Click("Storyboard");
        // The reward also lifts the player a level, and that window has to be closed before the
        // tabs can be used again.
        game.WaitUntilGone("TaskStory").Click("LevelUp/Close").WaitUntilGone("LevelUp");
        Assert.Equal((2, kelp - 6), game.FromServer(player => (player.Rows(RecordKeys.MainTasks).Get(101)["se"], player.Count(Kelp))));

        // Leaving the story tab and coming back opens it afresh, now on the next step.
        game.Click("Tasks/Tab4").Click("Tasks/Tab2").WaitForText("Description/Progress", "In progress");
        Assert.Contains("The Captain Comes Ashore", game.TextOf("StoryTasks"));
        Assert.DoesNotContain("Kelp for the Reef", game.TextOf("StoryTasks"));

        OpenTasks(game.Relaunch()).Click("Tasks/Tab2").WaitFor("Message1/Text");
        Assert.DoesNotContain("Kelp for the Reef", game.TextOf("StoryTasks"));

        // The log tells the claimed step again, with its own rewards.
        game.Click("Description/Log").Click("TaskLogs/LogNpc").WaitFor("TaskLogs/Divider").Wait(.5f).Picture("tasks-log");
        Assert.Contains("Welcome to Tidehaven!", game.TextOf("TaskLogs/Log"));
        game.Click("TaskLogs/Close").WaitUntilGone("TaskLogs");
    }

    [Fact]
    public void An_order_is_handed_in_for_its_rewards_and_another_deleted_which_starts_a_cool_down_that_outlasts_a_relaunch()
    {
        using var game = Journey.InTown();
        game.OnServer(player =>
        {
            // The row under the player's own id lists the current orders. Giving exactly the
            // materials of the first one makes it ready, whichever order it is.
            var first = player.Rows(RecordKeys.Orders).Get(player.Id).Data.IntArray[0];
            foreach (var material in player.Tables["order_table_material_def"].Where("order_id", first))
                player.Give(material["goods_id"], material["goods_count"]);
        });
        var gold = game.FromServer(player => player.Count(Gold));

        OpenTasks(game).Click("Tasks/Tab1").WaitFor("OrderDesc/Ready").Picture("tasks-orders");
        game.Click("OrderDesc/HandIn").WaitFor("FlyingIcon").Wait(2).Click("LevelUp/Close").WaitUntilGone("LevelUp");
        // Only a rise is checked, since the level reached on the way can bring coins beyond the
        // order's own.
        Assert.True(game.FromServer(player => player.Count(Gold)) > gold);

        game.Click("OrderDesc/Delete").Click("Dialog/Confirm").WaitForText("OrderDesc/Cooldown", "00:05:00").Wait(2);
        // Two seconds of the driver's waiting take the countdown from 00:05:00 to exactly
        // 00:04:58, and the refusal below names the same time.
        Assert.Equal("00:04:58", game.TextOf("OrderDesc/Cooldown"));
        game.Click("OrderDesc/Delete").WaitForText("You can delete another order in 00:04:58.");

        OpenTasks(game.Relaunch()).Click("Tasks/Tab1").WaitFor("OrderTableSlot");
        // The relaunch takes time of its own, so only the minute is compared: anything from
        // 00:04:59 down to 00:04:00 passes.
        Assert.StartsWith("00:04:", game.TextOf("OrderDesc/Cooldown"));
    }

    /// <summary>Opens the screen and lets the tab of its enter reply open, which a click must not race.</summary>
    [Fact]
    public void A_fish_tells_its_chapter_with_a_picture_that_a_tap_enlarges()
    {
        using var game = Journey.InTown(player => player.Level = 4);
        OpenTasks(game).Click("Tasks/Tab2").WaitFor("MainTaskSlot");
        var ember = game.FindAll("MainTaskSlot").Single(slot => NodeQuery.TextOf(slot).Contains("Ember's Big Dream"));
        game.Click(ember).WaitFor("Message6/Picture").Wait(.5f).Picture("tasks-story-picture");
        Assert.Equal("Ember Clown", game.TextOf("Description/NpcName"));

        game.Click("Message6/Picture").WaitFor("Tasks/PicturePopup").Picture("tasks-story-picture-enlarged");
        // The tap lands on the middle of the screen, and the conversation must still be there once
        // the picture has closed.
        game.ClickAt(Screen.Size / 2).WaitUntilGone("Tasks/PicturePopup");
        game.WaitFor("Message2").Click("Tasks/Close").WaitUntilGone("TaskScene");
    }

    /// <summary>Every picture also fails on a text that does not fit its box.</summary>
    [Theory]
    [InlineData(Game.Framework.Localisation.LangEntity.LanguageType.Tw)]
    [InlineData(Game.Framework.Localisation.LangEntity.LanguageType.Cn)]
    [InlineData(Game.Framework.Localisation.LangEntity.LanguageType.Jp)]
    public void The_task_screen_holds_its_texts_in_another_language(Game.Framework.Localisation.LangEntity.LanguageType language)
    {
        using var game = Journey.InTown(player => player.Level = 5);
        // The language is stored first and the game then relaunched, so that it starts up in that
        // language.
        Game.Framework.Localisation.LocalizationUtils.Store(language);
        game.Relaunch();

        OpenTasks(game).WaitFor("Milestone5/Current").Picture($"tasks-roadmap-{language}");
        game.Click("Tasks/Tab1").WaitFor("OrderTableSlot").Wait(.5f).Picture($"tasks-orders-{language}");
        game.Click("Tasks/Tab2").WaitFor("Message2").Wait(.5f).Picture($"tasks-story-{language}");
        game.Click("Description/Log").WaitFor("TaskLogs/LogNpc").Picture($"tasks-log-{language}");
        game.Click("TaskLogs/Close").WaitUntilGone("TaskLogs");
        game.Click("Tasks/Tab3").WaitFor("AchievementSlot").Wait(.5f).Picture($"tasks-achievements-{language}");
        game.Click("Tasks/Tab4").WaitFor("DailyTaskSlot").Wait(.5f).Picture($"tasks-daily-{language}");
    }

    /// <summary>
    /// Without the pause, the tab opened by the reply could replace the one that a test has just
    /// clicked.
    /// </summary>
    static Driver OpenTasks(Driver game) => game.Click("Hud/Tasks").WaitFor("Tasks/Tab0").Wait(.5f);

    /// <summary>
    /// Takes the first match, starting with the node itself, and throws if there is none.
    /// </summary>
    static Node Below(Node node, string name) => node.SelfAndBelow().First(each => each.Name == name);

    /// <summary>
    /// Sets the state by hand, so the caller must pass a count that reaches the task's target:
    /// Finish(row, 3) leaves "c" at 3 and "se" at 1, which makes the claim button appear.
    /// </summary>
    static void Finish(Server.Storage.Row row, int count) => (row["c"], row["se"]) = (count, 1);
}
