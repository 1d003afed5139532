/*
 * Covers what the chapter map offers around a show: refusals, purchases, quick shows, the team
 * editor, chests and stories. Each test puts the player at a point of the adventure with FieldTeam
 * and Reach, then opens the map with OpenMap, all from ShowJourneys. Progress is checked on the
 * screen or in the server's rows, and mostly again after a relaunch. The map's guide shows once
 * per player, so OpenMap is told not to expect it after a relaunch.
 */
using Common.Goods;
using Common.Wire;
using static Journeys.Battle.ShowJourneys;

namespace Journeys.Battle;

public sealed class MapJourneys
{
    [Fact]
    public void The_map_says_why_it_refuses_and_sells_energy_and_challenges_that_survive_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            // No kinds are named, so the team stays empty and the first attempt to enter is
            // refused.
            FieldTeam(player, level: 1, stars: 1);
            player.Give(GoodsConverter.DIAMOND, 100);
            // Level 2 now has three stars while level 3 is open but not won, which gives one level
            // that allows quick shows and one that refuses them.
            Reach(player, chapter: 1, level: 3, stars: 3);
        });
        OpenMap(game);

        // No fish in the team yet.
        game.Click("Level3/Pick").Click("Info/Enter").WaitForText("Put at least one fish in your team first.");

        // Quick shows want three stars and enough challenges; one quick show of a three-star level plays its round.
        game.Click("Information/LevelInfo/Close").Click("Level2/Pick").WaitForText("Info/Challenges", "5/5");
        // Lowers the challenges left on level 2 from 5 to 4 behind the client's back: five quick
        // shows are then too many, while a single one goes through and leaves "3/5".
        game.OnServer(player => player.Rows(RecordKeys.CompassLevels).First(row => row["cpid"] == 1 && row["lvid"] == 2)["d1"] = 4);
        game.Click("Information/LevelInfo/Close").Click("Level3/Pick").Click("Info/SmashOnce").WaitForText("Win three stars on this stage to run quick shows.");
        game.Click("Information/LevelInfo/Close").Click("Level2/Pick").Click("Info/SmashFive").WaitForText("Not enough challenges left.");
        game.Click("Info/SmashOnce").WaitFor("Smash/Rounds/Round1").Click("Smash/Done").WaitUntilGone("Smash/Done");
        Assert.Equal("3/5", game.TextOf("Info/Challenges"));

        // Challenges are bought back to full, and energy when too little is left.
        game.Click("Info/AddChallenges").Click("Dialog/Confirm").WaitForText("Info/Challenges", "5/5");
        // Sets the energy to 2, below the 5 that the level costs. The relaunch makes the client
        // read the new value.
        game.OnServer(player => player.Row(RecordKeys.Chapters)["v"] = 2).Relaunch();
        OpenMap(game, guideOnce: false);
        game.Click("Level2/Pick").WaitForText("Info/Energy", "2/5").Click("Info/Enter").WaitForText("Not enough energy for this stage.");
        // The purchase adds 15 to the 2 left, so the panel reads "17/5".
        game.Click("Info/BuyEnergy").Click("Dialog/Confirm").WaitForText("Info/Energy", "17/5");

        game.Relaunch();
        OpenMap(game, guideOnce: false);
        game.Click("Level2/Pick").WaitForText("Info/Energy", "17/5");
        Assert.Equal("5/5", game.TextOf("Info/Challenges"));
    }

    [Fact]
    public void The_team_is_set_up_on_the_level_information_and_kept_after_a_relaunch()
    {
        using var game = Journey.InTown(player => FieldTeam(player, level: 1, stars: 1));
        // The player owns a fish although the team is empty, and its key names the node to click
        // in the editor.
        var fish = game.FromServer(player => player.Rows(RecordKeys.Fish).First().Key);
        OpenMap(game);
        game.Click("Level1/Pick").WaitForText("Information/LevelInfo/Column/TeamUp/Power", "0");
        game.Click("TeamUp/Edit").WaitFor("TeamUp/Done").Wait(.5f).Picture("team-editor");
        // While the team is edited the panel's close button is hidden; it comes back once the
        // editor is done.
        Assert.False(game.Sees("Information/LevelInfo/Close"));
        game.Click($"TeamUp/Fish{fish}").Click("TeamUp/Done").WaitFor("Information/LevelInfo/Close");
        Assert.NotEqual("0", game.TextOf("TeamUp/Power"));
        // The first fish picked goes into the first position, which the server stores as d1.
        Assert.Equal(fish, game.FromServer(player => player.Rows(RecordKeys.Teams).Get(1)["d1"]));

        game.Relaunch();
        OpenMap(game, guideOnce: false);
        // Entering with an empty team is refused, so reaching the stage shows that the saved team
        // was loaded.
        game.Click("Level1/Pick").Click("Info/Enter").WaitFor("Show/Stage/Hero1");
    }

    [Fact]
    public void Five_quick_shows_add_a_round_a_second_and_the_panel_closes_only_at_the_end()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 1, stars: 1, 300000001);
            Reach(player, chapter: 1, level: 2, stars: 3);
        });
        OpenMap(game);
        game.Click("Level1/Pick").Click("Info/SmashFive").WaitFor("Smash/Rounds/Round1");
        // Round1 is up but Round3 is not yet, so the rounds are seen to arrive one after another.
        Assert.False(game.Sees("Smash/Rounds/Round3"));
        game.Click("Smash/Done");
        // The click on Done came while rounds were still being added, and must leave the panel
        // open.
        Assert.True(game.Sees("Smash/Done"));
        game.WaitFor("Smash/Rounds/Round5", seconds: 8).Wait(.5f).Picture("quick-shows");
        game.Click("Smash/Done").WaitUntilGone("Smash/Done");
        // Five rounds use up all five challenges of the level.
        Assert.Equal("0/5", game.TextOf("Info/Challenges"));
    }

    [Fact]
    public void A_chapters_stars_open_its_chests_once_and_its_message_tells_of_it()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 1, stars: 1, 300000001);
            // Standing in chapter 2 means that chapter 1 is finished with three stars a level; its
            // 18 stars come from six levels.
            Reach(player, chapter: 2, level: 1, stars: 3);
        });
        OpenMap(game);
        // The map opens on chapter 2, the one reached, so the finished chapter is a step back.
        game.Click("PickUp/Previous").WaitForText("PickUp/ChapterTitle", "Chapter 1").Wait(.5f);
        Assert.Equal("18", game.TextOf("PickUp/StarCount"));
        // Counted before the chest is opened, as the player may own coins already; the chest must
        // add exactly 500 to this.
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Click("StarBar/Tier1/Chest").WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) == coins + 500, "the chest's coins");
        game.Click("PickUp/ChapterInfo").WaitForText("ChapterMessage/Card/Title", "Chapter 1").Picture("chapter-message");
        game.Click("ChapterMessage/Card/Close").WaitUntilGone("ChapterMessage/Card/Close");

        game.Relaunch();
        OpenMap(game, guideOnce: false);
        game.Click("PickUp/Previous").WaitForText("PickUp/ChapterTitle", "Chapter 1").Wait(.5f);
        // The half second gives a second payment time to arrive, so that the unchanged count below
        // means something.
        game.Click("StarBar/Tier1/Chest").Wait(.5f);
        Assert.Equal(coins + 500, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
    }

    [Fact]
    public void A_won_story_level_plays_its_story_once_and_keeps_a_button_to_see_it_again()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 30, stars: 3, 300000001, 301000001, 302000001);
            Reach(player, chapter: 1, level: 3);
        });
        OpenMap(game);
        // Level 3 is open but not won, and the button to see its story again comes only with the
        // win.
        Assert.False(game.Sees("Level3/Story"));
        EnterShow(game, level: 3);
        game.WaitFor("TaskStory/Storyboard", seconds: 60).Wait(.5f).Picture("story");
        // Two clicks take the story to its end, and the result beneath it can be clicked only
        // after it has gone.
        game.Click("TaskStory/Storyboard").Click("TaskStory/Storyboard").WaitUntilGone("TaskStory/Storyboard");
        game.Click("Results/Win/Continue").WaitUntilGone("TowerSettingScene");
        game.WaitFor("Level3/Story");

        game.Relaunch();
        OpenMap(game, guideOnce: false);
        // The button is there straight after a relaunch, without another win, so the server
        // remembers that the level was won.
        game.Click("Level3/Story").WaitFor("TaskStory/Storyboard");
    }
}
