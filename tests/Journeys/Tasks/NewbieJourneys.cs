/*
 * Plays the newcomers' programme: tasks grouped by day, a score that grows with each claim, and
 * milestones paid from that score. The set-up writes the programme's and the tasks' rows on the
 * server before the client opens, and the EnrolsNewcomers option has to be on for those rows to
 * exist. The other tests cover a programme that is over and the texts in two more languages.
 */
using Common.Goods;
using Game.Framework.Localisation;
using Common.Wire;
using Server;
using Server.Tasks;

namespace Journeys.Tasks;

public sealed class NewbieJourneys
{
    const string Scene = "Newbie";

    [Fact]
    public void A_newcomer_claims_tasks_of_the_days_reached_and_a_milestone_and_later_days_stay_closed()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 5;
            var programme = player.Rows(RecordKeys.NewbieEvents).Single();
            // A start 30 hours ago puts the player in day 2: 24 hours have passed, but not the 48
            // that day 3 needs.
            programme.Texts["d1"] = Calendar.Format(player.World.Now.AddHours(-30));
            // Tasks 1, 2 and 4 get their full count and state 1, ready to claim. Task 3 is left
            // alone, which is why the third task of day 1 offers no claim at the end.
            foreach (var task in player.Rows(RecordKeys.NewbieEventTasks).Where(task => task["d2"] is 1 or 2 or 4))
                (task["c"], task["se"]) = (player.Tables["def_newbie_event_task"].Get(task["d2"])["count_value"], 1);
        }, options => options with { EnrolsNewcomers = true });

        game.Click("Hud/Newbie").WaitFor($"{Scene}/Day1/Task1/Claim");
        Assert.NotEqual("", game.TextOf($"{Scene}/Countdown"));
        // Tabs count from 0, so Tab1 is day 2, already open, and Tab2 is day 3, still locked.
        Assert.True(game.Sees($"{Scene}/Days/Tab2/Lock") && !game.Sees($"{Scene}/Days/Tab1/Lock"));
        Assert.Equal("0", game.TextOf($"{Scene}/Progress/Score"));
        game.Wait(1.2f).Picture("newbie-day-1");

        // Day 3 has not come: its tab takes no pointer, and day 1 stays shown.
        game.Click($"{Scene}/Days/Tab2").Wait(.3f);
        Assert.True(game.Sees($"{Scene}/Day1/Task1") && !game.Sees($"{Scene}/Day3/Task1"));

        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        // A claim here is worth 20 points: the two of day 1 bring 40, and the one of day 2 makes
        // it 60.
        game.Click($"{Scene}/Day1/Task1/Claim").WaitForText($"{Scene}/Progress/Score", "20");
        game.Click($"{Scene}/Day1/Task2/Claim").WaitForText($"{Scene}/Progress/Score", "40");
        Assert.True(gold < game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.WaitFor($"{Scene}/Day1/Task1/Done").WaitFor($"{Scene}/Day1/Task2/Done");
        // At 40 points the second milestone's button is there but takes no clicks.
        Assert.False(game.Find($"{Scene}/Tier2/Claim").Get<Button>().Interactable);

        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));
        // The count of diamonds is read just before, so the 20 gained can come from this milestone
        // alone and not from the task claims.
        game.Click($"{Scene}/Tier1/Claim").WaitFor($"{Scene}/Tier1/Done");
        Assert.Equal(diamonds + 20, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));

        game.Click($"{Scene}/Days/Tab1").WaitFor($"{Scene}/Day2/Task1/Claim").Picture("newbie-day-2");
        game.Click($"{Scene}/Day2/Task1/Claim").WaitForText($"{Scene}/Progress/Score", "60");

        // The relaunched client starts afresh, so the score and the Done marks it shows must come
        // from what the server stored.
        game.Relaunch().Click("Hud/Newbie").WaitFor($"{Scene}/Tier1/Done");
        Assert.Equal("60", game.TextOf($"{Scene}/Progress/Score"));
        Assert.True(game.Sees($"{Scene}/Day1/Task1/Done") && !game.Sees($"{Scene}/Day1/Task3/Claim"));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Days");
    }

    [Fact]
    public void The_entry_is_gone_once_the_programme_is_over()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 5;
            // Setting d3 to 1 is the one change to the programme's row, and it is enough to count
            // as over.
            player.Rows(RecordKeys.NewbieEvents).Single()["d3"] = 1;
        }, options => options with { EnrolsNewcomers = true });
        // Waiting for the bag makes sure the HUD is up; otherwise the entry could be missing just
        // because nothing is drawn yet.
        game.WaitFor("Hud/Bag");
        Assert.False(game.Sees("Hud/Newbie"));
    }

    [Theory]
    [InlineData(LangEntity.LanguageType.Jp)]
    [InlineData(LangEntity.LanguageType.Tw)]
    public void The_newcomer_week_and_the_festival_hold_their_texts_in_another_language(LangEntity.LanguageType language)
    {
        using var game = Journey.InTown(player => player.Level = 12, options => options with { EnrolsNewcomers = true });
        // The language is stored after the town has opened, so the relaunch is needed for the
        // texts to be built in it.
        LocalizationUtils.Store(language);
        game.Relaunch();

        game.Click("Hud/Newbie").WaitFor($"{Scene}/Day1/Task1").Picture($"newbie-{language}", settle: .5f);
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Days");
        game.Click("Hud/Events").WaitFor("Poster3/Open").Click("EventMenu/Festival").WaitFor("FestivalTasks/Tasks/EventTaskSlot");
        game.Picture($"festival-{language}", settle: .5f);
    }
}
