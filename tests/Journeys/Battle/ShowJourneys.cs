using Common.Wire;
using Server.Players;
using Server.Storage;

namespace Journeys.Battle;

public sealed class ShowJourneys
{
    const int MapLevel = 10;

    [Fact]
    public void Leaving_asks_first_and_a_lost_show_reports_nothing()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 1, stars: 1, 300000001);
            Reach(player, chapter: 3, level: 6);
        });
        OpenMap(game);
        // The map opens on the furthest chapter, and its arrows go through the others.
        Assert.Equal("Chapter 3", game.TextOf("PickUp/ChapterTitle"));
        game.Click("PickUp/Previous").WaitForText("PickUp/ChapterTitle", "Chapter 2").Click("PickUp/Previous").WaitForText("PickUp/ChapterTitle", "Chapter 1");
        Assert.False(game.Sees("PickUp/Previous"));
        game.Click("PickUp/Next").Click("PickUp/Next").WaitForText("PickUp/ChapterTitle", "Chapter 3");
        Assert.False(game.Sees("PickUp/Next"));
        EnterShow(game, level: 6);

        // Cancelling the leave dialog lets the countdown go on from where it stood.
        game.Click("Show/Leave").WaitFor("Dialog/Cancel");
        var paused = game.TextOf("Show/Timer");
        game.Wait(2);
        Assert.Equal(paused, game.TextOf("Show/Timer"));
        game.Click("Dialog/Cancel").Wait(2.5f);
        Assert.NotEqual(paused, game.TextOf("Show/Timer"));

        // Nobody is won over by a weak fish in the finale: the lose panel offers the ways to a stronger team.
        game.WaitFor("Results/Lose/Continue", seconds: 80).Wait(1).Picture("show-lost");
        Assert.True(game.Sees("Lose/Increase") && game.Sees("Lose/HireMembers"));
        game.Click("Results/Lose/Continue").WaitUntilGone("TowerSettingScene");
        Assert.Equal((0, "4/5"), (Stars(game, "3-6"), Challenges(game, "3-6")));

        // A player who has never bought anything is offered the first purchase's gift on the way out, below the level.
        game.WaitFor("FirstDeposit/Picture");

        // Back on the map the level's information is open again. Leaving a show goes back to it and sends no result either.
        game.Click("Info/Enter").WaitFor("Show/Stage/Hero1").Wait(2);
        game.Click("Show/Leave").Click("Dialog/Confirm").WaitUntilGone("TowerSettingScene");
        game.WaitFor("MariStageScene/View/Map/Close");
        Assert.Equal(0, Stars(game, "3-6"));
    }

    [Fact]
    public void Tapping_fills_the_cheer_bar_and_brings_the_fever_boards()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 1, stars: 1, 300000001, 301000001);
            Reach(player, chapter: 3, level: 6);
        });
        OpenMap(game);
        EnterShow(game, level: 6);
        for (var tap = 0; tap < 14; tap++)
            game.ClickAt(new(667, 520)).Wait(.05f);
        game.WaitUntil(() => game.TextOf("Show/Percent") != "0%", "the cheer bar");
        game.WaitFor("FeverLeft/Dummy/300000001").Wait(.5f).Picture("show-fever");
    }

    [Fact]
    public void A_skill_that_has_cooled_down_plays_its_cut_in()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 1, stars: 1, 300000001);
            Reach(player, chapter: 3, level: 6);
        });
        OpenMap(game);
        EnterShow(game, level: 6);
        game.Wait(13).Click("Show/Skill1").WaitFor("Show/CutIn").Picture("show-skill");
    }

    internal static void OpenMap(Journey game, bool guideOnce = true)
    {
        game.Click("Hud/Menu").Click("HomeMenu/Adventure");
        if (guideOnce)
            game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitFor("MariStageScene/View/PickUp/Levels/Level1/Pick").Wait(1);
    }

    internal static void EnterShow(Journey game, int level, bool guideOnce = true)
    {
        game.Click($"Level{level}/Pick").Click("Info/Enter");
        game.WaitFor("Show/Stage/Hero1").Wait(.5f);
        if (guideOnce && game.Sees("Guide/GotIt"))
            game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Wait(2);
    }

    internal static string Challenges(Journey game, string level) => $"{Field(game, level, "d1")}/5";

    internal static int Stars(Journey game, string level) => Field(game, level, "v");

    static int Field(Journey game, string level, string field)
    {
        var (chapter, number) = (int.Parse(level[..1]), int.Parse(level[2..]));
        return game.FromServer(player => player.Rows(RecordKeys.CompassLevels).First(row => row["cpid"] == chapter && row["lvid"] == number)[field]);
    }

    /// <summary>A player who may open the map, with a team of the given fish.</summary>
    internal static void FieldTeam(Player player, int level, int stars, params int[] kinds)
    {
        player.Level = MapLevel;
        var team = player.Rows(RecordKeys.Teams).Get(1);
        foreach (var (position, kind) in kinds.Index())
        {
            var fish = player.AddFish(kind);
            (fish["lv"], fish["a"]) = (level, stars);
            team[$"d{position + 1}"] = fish.Key;
        }
    }

    /// <summary>Brings the player's furthest level there, with the levels before it won with three stars.</summary>
    internal static void Reach(Player player, int chapter, int level, int stars = 0)
    {
        var progress = player.Row(RecordKeys.Chapters);
        (progress["nd"], progress["cpid"], progress["lvid"], progress["tid"]) = (player.Id, chapter, level, 1);
        var levels = player.Rows(RecordKeys.CompassLevels);
        foreach (var map in player.Tables["compass_map_def"].OrderBy(row => row["chapter_id"]).ThenBy(row => row["level_id"]))
        {
            var row = levels.FirstOrDefault(row => row["cpid"] == map["chapter_id"] && row["lvid"] == map["level_id"])
                ?? levels.Add(new Row { ["nd"] = player.Id, ["md"] = 0, ["cpid"] = map["chapter_id"], ["lvid"] = map["level_id"], ["d0"] = 0 });
            var before = map["chapter_id"] < chapter || (map["chapter_id"] == chapter && map["level_id"] < level);
            (row["v"], row["d1"]) = (before ? Math.Max(stars, 1) : 0, map["challenging_count"]);
        }
    }
}
