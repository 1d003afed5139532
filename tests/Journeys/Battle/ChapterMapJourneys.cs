/*
 * Follows a new player from the chapter map through a won show, then relaunches to see that the
 * win was kept. FieldTeam fills the team on the server before the game starts, and OpenMap is used
 * before and after the relaunch. The guide comes up on the first visit only, so the second call
 * must say not to expect it.
 */
using Common.Wire;
using Server.Players;

namespace Journeys.Battle;

public sealed class ChapterMapJourneys
{
    const int MapLevel = 10;

    static readonly int[] Kinds = [300000001, 301000001, 302000001];

    [Fact]
    public void A_won_show_gives_stars_and_rewards_and_opens_the_next_level()
    {
        using var game = Journey.InTown(player => FieldTeam(player, level: 30, stars: 3));
        OpenMap(game);
        game.Picture("chapter-map");
        game.Click("Level1/Pick").WaitFor("Information/LevelInfo/Info/Enter").Wait(.5f).Picture("level-info");
        // Energy owned, then the cost of the level. The show takes 5 of the 30, which is why
        // "25/5" is expected after the relaunch.
        Assert.Equal("30/5", game.TextOf("Info/Energy"));

        game.Click("Info/Enter").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").Wait(3).Picture("show");
        game.WaitFor("Results/Win/Continue", seconds: 90).Wait(1).Picture("show-won");
        game.Click("Results/Win/Continue").WaitUntilGone("TowerSettingScene");
        game.WaitFor("MariStageScene/View/Map/Close");
        Assert.True(game.Server.Read(game.PlayerId, player => player.Rows(RecordKeys.CompassLevels).First()["v"]) > 0);

        game.Relaunch();
        // Picking Level2 below works only if the win on the first level has opened it and the
        // server has kept that.
        OpenMap(game, guideOnce: false);
        game.Click("Level2/Pick").WaitFor("Information/LevelInfo/Info/Enter");
        Assert.Equal("25/5", game.TextOf("Info/Energy"));
    }

    static void OpenMap(Journey game, bool guideOnce = true)
    {
        game.Click("Hud/Menu").Click("HomeMenu/Adventure");
        if (guideOnce)
            game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitFor("MariStageScene/View/PickUp/Levels/Level1/Pick").Wait(1);
    }

    /// <summary>A player who may open the map, with a team of strong fish.</summary>
    static void FieldTeam(Player player, int level, int stars)
    {
        player.Level = MapLevel;
        var team = player.Rows(RecordKeys.Teams).Get(1);
        foreach (var (position, kind) in Kinds.Index())
        {
            var fish = player.AddFish(kind);
            (fish["lv"], fish["a"]) = (level, stars);
            // Index counts from 0 but the team's slots from 1, so the three kinds go to d1, d2 and
            // d3.
            team[$"d{position + 1}"] = fish.Key;
        }
    }
}
