/*
 * Checks the arithmetic of the fishing game: how the bar fills, when a release catches, and how
 * the countdown ends.
 */
using Game.Minigames.Fishing;

namespace Game.Tests.Minigames;

public sealed class FishCatchRulesTests
{
    /// <summary>
    /// The pull is divided by hp in whole numbers, then scaled by held over duration: 100 / 30 = 3,
    /// times .5 / 2, gives .75. An hp of 150 gives 0, and an hp of 0 gives 0 instead of a division
    /// fault.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, .5f)]
    [InlineData(100, 2f, 1f)]
    [InlineData(30, .5f, .75f)]
    [InlineData(150, 5f, 0f)]
    [InlineData(0, 5f, 0f)]
    public void The_bar_fills_by_the_pull_over_the_fish_in_whole_steps(int hp, float held, float progress) =>
        Assert.Equal(progress, FishingGameHandler.Progress(held, 100, hp, duration: 2), precision: 3);

    /// <summary>
    /// The lower bound is outside the window and the upper one inside.
    /// </summary>
    [Theory]
    [InlineData(40f, false)]
    [InlineData(41f, true)]
    [InlineData(60f, true)]
    [InlineData(61f, false)]
    public void A_release_catches_inside_the_window_only(float percent, bool caught) =>
        Assert.Equal(caught, FishingFishHandler.InWindow(percent, 40, 60));

    [Fact]
    public void The_countdown_shows_whole_seconds_and_ends_the_round_once()
    {
        var model = new FishingGameInspectorModel(60);
        var (shown, overs) = (new List<int>(), 0);
        model.Timer.Changed += shown.Add;
        model.onGameOver += () => overs++;
        model.SetActive(true);

        // 60 - .02 = 59.98 is shown as 59, so seconds are cut, not rounded.
        model.DoUpdate(.02f);
        // Seventy seconds run well past zero, where the display must stay at 0 and onGameOver must
        // not fire again.
        for (var frame = 0; frame < 70; frame++)
            model.DoUpdate(1);

        Assert.Equal(59, shown[0]);
        Assert.Equal(0, shown[^1]);
        Assert.Equal(1, overs);
    }
}
