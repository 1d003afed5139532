/*
 * Raises a player's level by giving experience on the server, or by claiming a task, and follows
 * the pop-up and the story chapter that this brings on the client. The amounts come from the
 * min_value column of the level table. Levels 4 and 5 have chapters, which open over the pop-up
 * and have to be tapped through before it can be closed.
 */
using Common.Wire;
using Game.Town.Root;

namespace Journeys.Tasks;

public sealed class LevelUpJourneys
{
    const int Experience = 901000001;
    const int Gold = 900000001;
    const int FirstFactory = 100000001;

    [Fact]
    public void A_new_level_lists_its_rewards_which_describe_themselves_and_close_with_the_pop_up()
    {
        using var game = Journey.InTown();
        var gold = game.FromServer(player => player.Count(Gold));

        // The new player gets the whole threshold of level 2; the tests that start at a higher
        // level take off the experience already held.
        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 2)["min_value"]))
            .WaitFor("LevelUp/Reward").Wait(.5f);
        Assert.Equal("You have reached level 2.", game.TextOf("LevelUp/Reached"));
        // The first reward, 200, is the gold that the server's count must have gained at the end.
        Assert.Equal(["200", "3", "2"], game.FindAll("LevelUp/List/Reward").Select(NodeQuery.TextOf));
        game.Picture("level-up");

        game.Hold("LevelUp/List/Reward", 1.2f);
        game.Click("LevelUp/Close").WaitUntilGone("LevelUp");
        Assert.Equal(gold + 200, game.FromServer(player => player.Count(Gold)));
    }

    [Fact]
    public void A_level_with_a_chapter_plays_it_over_the_pop_up_and_a_level_without_one_plays_nothing()
    {
        using var game = Journey.InTown(player => player.Level = 3);
        var completed = 0;
        // Counts finished chapters, so that one which ends twice, or is closed without ending,
        // shows up.
        Game.User.Player.Instance.OnTutorialCompleted += () => completed++;

        // Gives just what is missing to the threshold: with a min_value of 300 and 120 held, that
        // would be 180.
        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 4)["min_value"] - player.Exp))
            .WaitForText("Board0/Name", "Captain Bram").Picture("level-chapter");
        // The limit of 20 taps keeps a chapter that does not end from looping for ever; the wait
        // for Story to go then reports it.
        for (var taps = 0; game.Sees("Story/Tap") && taps < 20; taps++)
            game.Click("Story/Tap").Wait(.1f);
        game.WaitUntilGone("Story").Click("LevelUp/Close").WaitUntilGone("LevelUp");
        Assert.Equal(1, completed);

        // This jumps from level 4 to level 6. Level 5 has a chapter of its own, but the level
        // reached has none, so nothing may play.
        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 6)["min_value"] - player.Exp))
            .WaitFor("LevelUp/Reward").Wait(1);
        Assert.False(game.Sees("Story"));
    }

    [Fact]
    public void A_chapter_that_opens_while_a_building_is_carried_puts_it_back_first()
    {
        using var game = Journey.InTown(player => player.Level = 3);
        // Read before the hold, so that it is the place the factory must return to.
        var (row, col) = (game.Object(FirstFactory).GetRow(), game.Object(FirstFactory).GetCol());
        game.HoldObject(FirstFactory, 1.6f).WaitFor("CheckPanel");

        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 4)["min_value"] - player.Exp))
            .WaitForText("Board0/Name", "Captain Bram");
        // The chapter's first board may show before the edit mode has ended, so the place is
        // compared after that end.
        game.WaitUntil(() => !GameRoom.Instance.IsSnapToGridRunning(), "the edit mode to end");
        Assert.Equal((row, col), (game.Object(FirstFactory).GetRow(), game.Object(FirstFactory).GetCol()));
    }

    [Fact]
    public void A_chapter_left_behind_by_the_next_level_still_closes_at_its_end()
    {
        using var game = Journey.InTown(player => player.Level = 3);
        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 4)["min_value"] - player.Exp))
            .WaitForText("Board0/Name", "Captain Bram");

        // The next level's chapter opens over the first and ends the tutorial's run; the first must still let go.
        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 5)["min_value"] - player.Exp))
            .WaitUntil(() => game.FindAll("Story").Count == 2, "the second chapter to open");
        // Two chapters are open, so up to 60 taps are allowed, against 20 for one.
        for (var taps = 0; game.Sees("Story/Tap") && taps < 60; taps++)
            game.Click("Story/Tap").Wait(.1f);
        game.WaitUntilGone("Story");
    }

    [Fact]
    public void A_level_reached_by_a_claim_plays_its_own_chapter_and_not_again_the_one_before_while_the_bar_runs_up()
    {
        using var game = Journey.InTown(player =>
        {
            // Level 4 and its chapter are behind the player; a claim of 15 experience brings level 5.
            player.Level = 4;
            // Five short of level 5, so the claim's 15 experience passes the threshold by 10.
            player.Profile["ep"] = player.Tables["def_user_level_def"].Get("level_id", 5)["min_value"] - 5;
            // The first task gets its full count and state 1, which makes it ready to be claimed
            // when the game opens.
            var task = player.Rows(RecordKeys.NewbieEventTasks).First(task => task["d2"] == 1);
            (task["c"], task["se"]) = (player.Tables["def_newbie_event_task"].Get(1)["count_value"], 1);
        }, options => options with { EnrolsNewcomers = true });
        game.Click("Hud/Newbie").WaitFor("Newbie/Day1/Task1/Claim");

        var chapters = new List<string>();
        var frames = 0;
        // The check is repeated while the game runs and notes each chapter scene once. The counter
        // stands still until a chapter is loaded, as && stops before it, and then lets 120 further
        // checks pass, so that a wrong second chapter has time to appear.
        game.Click("Newbie/Day1/Task1/Claim").WaitUntil(() =>
        {
            foreach (var scene in Scenes.Loaded.Where(scene => scene.Name.StartsWith("NoviceGuide", StringComparison.Ordinal)))
            {
                if (!chapters.Contains(scene.Name))
                    chapters.Add(scene.Name);
            }
            return chapters.Count > 0 && ++frames > 120;
        }, "the chapter of level 5 and a while after it");
        // Comparing the whole list catches both an extra chapter, such as that of level 4, and the
        // wrong one.
        Assert.Equal(["NoviceGuide5_1"], chapters);
    }
}
