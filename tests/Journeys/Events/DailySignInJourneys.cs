/*
 * Works through the sign-in calendar in two tests: one takes today, makes up missed days and
 * claims a streak reward, the other lets the month change while the calendar is open. The client's
 * screen is checked against counts read from the server. The test clock starts on 10 March 2027 at
 * noon, and Relaunch moves it forward by the span it is given, so the dates in the second test
 * depend on the order of its relaunches.
 */
using Journeys.Widgets;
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
        // Read after the gift of 20 diamonds, these are the bases for the sums below.
        var (diamonds, gold, vouchers) = game.FromServer(player =>
            (player.Count(GoodsConverter.DIAMOND), player.Count(GoodsConverter.GOLD), player.Count(GoodsConverter.Voucher)));

        Assert.True(game.Sees("Hud/DailySignIn/Dot"));
        game.Click("Hud/DailySignIn").WaitFor($"{Scene}/Day10").WaitForText($"{Scene}/Signed", "Days signed this month: 0");
        Assert.False(game.Sees($"{Scene}/Day10/Taken"));
        Assert.Equal("March 2027", game.TextOf($"{Scene}/MonthOfYear"));
        game.Picture("daily-sign-in");
        CellCounts.AssertInside(game);

        game.Click($"{Scene}/Day10").WaitFor($"{Scene}/Day10/Taken").WaitForText($"{Scene}/Signed", "Days signed this month: 1");
        Assert.Contains(Engine.Sound.Audio.Played, effect => effect.Name == "SE_SignIn");
        // Today's reward bounces on from its place, not from wherever the redraw caught it.
        var today = game.Find($"{Scene}/Day10").Get<DailyRewardSlotView>();
        // Samples the icon's height 20 times over 1.6 seconds and keeps the highest. It must not
        // exceed the bounce height upFactor, with .01 allowed for rounding; a bounce begun from a
        // raised position would go beyond it.
        var highest = Enumerable.Range(0, 20).Max(_ => game.Wait(.08f).Find($"{Scene}/Day10").Get<DailyRewardSlotView>().icon.Node.LocalPosition.Y);
        Assert.InRange(highest, 0, today.upFactor + .01f);
        Assert.Equal(vouchers + 1, game.FromServer(player => player.Count(GoodsConverter.Voucher)));
        Assert.False(game.Sees("Hud/DailySignIn/Dot"));

        // Today already counts as one signed day, so making up day 1 gives 2 and day 2 gives 3.
        // Each costs 5 diamonds, 10 in all.
        foreach (var (day, signed) in new[] { (1, 2), (2, 3) })
        {
            Assert.True(game.Sees($"{Scene}/Day{day}/MakeUp"));
            game.Click($"{Scene}/Day{day}").WaitForText("Pay with Diamond?").Click("Dialog/Confirm");
            game.WaitFor($"{Scene}/Day{day}/Taken").WaitForText($"{Scene}/Signed", $"Days signed this month: {signed}");
        }
        Assert.Equal(diamonds - 10, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));
        game.Picture("daily-sign-in-made-up");

        // The gold that came in before is less than 1000, so the count cannot reach this mark
        // until the streak reward has been paid.
        game.Click($"{Scene}/Streak0").WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) >= gold + 1000);
        game.WaitFor("FlyingIcon").Picture("daily-streak-claimed");

        game.Relaunch().Click("Hud/DailySignIn").WaitForText($"{Scene}/Signed", "Days signed this month: 3");
        Assert.True(game.Sees($"{Scene}/Day10/Taken") && game.Sees($"{Scene}/Day1/Taken") && game.Sees($"{Scene}/Day2/Taken"));
        Assert.False(game.Sees($"{Scene}/Day3/Taken"));
        // Pressing the claimed streak again must pay nothing. The second's wait gives a wrong
        // payment time to arrive, and the exact sum, 1000 from the streak and 460 besides, would
        // then fail.
        game.Click($"{Scene}/Streak0").Wait(1);
        Assert.Equal(gold + 1000 + 220 + 240, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Calendar");
    }

    /// <summary>
    /// The first relaunch moves the clock on by 21 days, 11 hours, 59 minutes and 30 seconds, to
    /// half a minute before April. Waiting 40 seconds then crosses midnight with the calendar still
    /// open, so its cells have to be redrawn for the new month and not built anew.
    /// </summary>
    [Fact]
    public void A_month_that_turns_while_the_calendar_is_open_starts_clean_with_today_to_take()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 20);
        });
        // Half a minute before midnight on the last day of March, at the server's clock.
        game.Relaunch(new DateTime(2027, 3, 31, 23, 59, 30) - new DateTime(2027, 3, 10, 12, 0, 0));
        game.Click("Hud/DailySignIn").WaitFor($"{Scene}/Day31").WaitForText($"{Scene}/MonthOfYear", "March 2027");
        Assert.True(game.Sees($"{Scene}/Day1/MakeUp") && game.Sees($"{Scene}/Day30/MakeUp"));
        // The 31st is today, which can be taken but not made up; the days before it were missed.
        Assert.False(game.Sees($"{Scene}/Day31/MakeUp"));

        // What March left on its days goes: no day of April is yet to be made up, and it has no 31st.
        game.Wait(40).WaitForText($"{Scene}/MonthOfYear", "April 2027");
        Assert.All(Enumerable.Range(1, 30), day => Assert.False(game.Sees($"{Scene}/Day{day}/MakeUp"), $"day {day}"));
        // Day 30 was a missed day in March, so its icon must be back to plain white now that it
        // lies ahead.
        Assert.Equal(Color.White, game.Find($"{Scene}/Day30").Get<DailyRewardSlotView>().icon.Color);
        Assert.False(game.Sees($"{Scene}/Day31"));

        // Today takes a press for nothing, where March's first day asked to be paid for.
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));
        game.Click($"{Scene}/Day1").WaitFor($"{Scene}/Day1/Taken").WaitForText($"{Scene}/Signed", "Days signed this month: 1");
        // Making up a day brings a confirmation dialog; its absence, together with the unchanged
        // diamonds, shows that day 1 was taken as today.
        Assert.False(game.Sees("Dialog/Confirm"));
        Assert.Equal(diamonds, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));
        game.Picture("daily-sign-in-new-month").Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Calendar");

        // At two in the morning of the first of May the device's clock still reads April, but May has its 31st.
        game.Relaunch(TimeSpan.FromDays(30) + TimeSpan.FromHours(2)).Click("Hud/DailySignIn");
        // Counted from just after midnight on 1 April, 30 days and 2 hours lead to 1 May. The cell
        // for day 31, hidden in April, has to come back.
        game.WaitForText($"{Scene}/MonthOfYear", "May 2027").WaitFor($"{Scene}/Day31");
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Calendar");
    }
}
