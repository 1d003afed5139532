using Game.Minigames.Fishing;

namespace Journeys.Minigames;

/// <summary>The fishing hit game, a tab of the mini-game hub.</summary>
public sealed class FishCatchJourneys
{
    [Fact]
    public void Holding_an_open_fish_and_letting_go_in_its_window_scores_until_the_time_is_up()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games");
        game.Click("Games/Tab2").WaitFor("FishCatch/Pond").WaitForText("FishCatch/Timer", "59");

        // The first fish of the top row takes two seconds to fill the bar and is caught between 55 and 80 percent.
        var fish = game.Find("Layer1/Fish1").Get<FishingFishHandler>();
        game.WaitUntil(fish.IsOpened, "the fish to peek out");
        game.Picture("fish-catch", settle: 0);
        game.Hold("Layer1/Fish1", 1.35f).WaitForText("FishCatch/Score", "10");
        Assert.False(fish.IsShown);

        // A fish let go too soon gets away, shuts, and may come out again.
        var other = game.Find("Layer2/Fish2").Get<FishingFishHandler>();
        game.WaitUntil(other.IsOpened, "another fish to peek out").Hold("Layer2/Fish2", .3f);
        Assert.Equal("10", game.TextOf("FishCatch/Score"));
        game.WaitUntil(other.IsOpened, "the missed fish to come out again");

        game.WaitFor("FishCatch/PlayAgain", seconds: 70).WaitForText("FishCatch/FinalScore", "10").Picture("fish-catch-over", settle: .4f);
        game.Click("FishCatch/PlayAgain").WaitForText("FishCatch/Score", "0").WaitForText("FishCatch/Timer", "59");
        game.Click("MiniGames/Close").WaitUntilGone("FishCatch");
    }
}
