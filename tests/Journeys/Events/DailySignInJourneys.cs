using Game.Events.DailyReward.Views;
using Common.Goods;

namespace Journeys.Events;

public sealed class DailySignInJourneys
{
    const string Scene = "DailySignIn";

    [Fact]
    public void Today_is_taken_missed_days_are_made_up_and_a_streak_reward_is_claimed_and_all_stay_after_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 20);
        });
        var (diamonds, gold, vouchers) = game.FromServer(player =>
            (player.Count(GoodsConverter.DIAMOND), player.Count(GoodsConverter.GOLD), player.Count(GoodsConverter.Voucher)));

        Assert.True(game.Sees("Hud/DailySignIn/Dot"));
        game.Click("Hud/DailySignIn").WaitFor($"{Scene}/Day10").WaitForText($"{Scene}/Signed", "Days signed this month: 0");
        Assert.False(game.Sees($"{Scene}/Day10/Taken"));
        Assert.Equal("March 2027", game.TextOf($"{Scene}/MonthOfYear"));
        game.Picture("daily-sign-in");

        game.Click($"{Scene}/Day10").WaitFor($"{Scene}/Day10/Taken").WaitForText($"{Scene}/Signed", "Days signed this month: 1");
        // Today's reward bounces on from its place, not from wherever the redraw caught it.
        var today = game.Find($"{Scene}/Day10").Get<DailyRewardSlotView>();
        var highest = Enumerable.Range(0, 20).Max(_ => game.Wait(.08f).Find($"{Scene}/Day10").Get<DailyRewardSlotView>().icon.Node.LocalPosition.Y);
        Assert.InRange(highest, 0, today.upFactor + .01f);
        Assert.Equal(vouchers + 1, game.FromServer(player => player.Count(GoodsConverter.Voucher)));
        Assert.False(game.Sees("Hud/DailySignIn/Dot"));

        foreach (var (day, signed) in new[] { (1, 2), (2, 3) })
        {
            Assert.True(game.Sees($"{Scene}/Day{day}/MakeUp"));
            game.Click($"{Scene}/Day{day}").WaitForText("Pay with Diamond?").Click("Dialog/Confirm");
            game.WaitFor($"{Scene}/Day{day}/Taken").WaitForText($"{Scene}/Signed", $"Days signed this month: {signed}");
        }
        Assert.Equal(diamonds - 10, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));
        game.Picture("daily-sign-in-made-up");

        game.Click($"{Scene}/Streak0").WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) >= gold + 1000);
        game.WaitFor("FlyingIcon").Picture("daily-streak-claimed");

        game.Relaunch().Click("Hud/DailySignIn").WaitForText($"{Scene}/Signed", "Days signed this month: 3");
        Assert.True(game.Sees($"{Scene}/Day10/Taken") && game.Sees($"{Scene}/Day1/Taken") && game.Sees($"{Scene}/Day2/Taken"));
        Assert.False(game.Sees($"{Scene}/Day3/Taken"));
        game.Click($"{Scene}/Streak0").Wait(1);
        Assert.Equal(gold + 1000 + 220 + 240, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Calendar");
    }
}
