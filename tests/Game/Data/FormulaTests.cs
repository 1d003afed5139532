/*
 * Feeds fixed inputs to the shared formulas and compares the results, with floats matched exactly
 * and no tolerance. The formulas are called as static functions on plain values, so no stage,
 * table or clock is set up and a new case is just another data row. Inputs sit where a rule turns:
 * at the ends of a range, at a rounding step, at zero, or above a cap.
 */
using Common.Formulas;

namespace Game.Tests.Data;

/// <summary>
/// Known results of the rules that client and server share. Several cases come out otherwise in doubles, or in another order
/// of steps, which is what they are here to catch.
/// </summary>
public sealed class FormulaTests
{
    [Theory]
    [InlineData(40, 100, 150, .2f, 540f)]
    [InlineData(0, 100, 150, 0f, 150f)]
    [InlineData(7, 123, 150, .2f, 298.89f)]
    [InlineData(13, 77, 135, .1f, 188.66925f)]
    public void A_heros_attack_grows_with_level_star_and_decorations(int level, int dps, int starPercent, float show, float attack)
    {
        // The first case runs 100 × (1 + 40 / 20) = 300, then × 1.5 = 450, then × 1.2 = 540. Level
        // 0 leaves the base at dps. The show value is a share, so 1 is added before it multiplies.
        var baseAttack = FishFormulas.BaseAttack(dps, level, levelFactor: 20);

        Assert.Equal(attack, FishFormulas.Attack(baseAttack, starPercent / 100f, show + 1));
    }

    /// <summary>
    /// The skill is a percentage: 3601 × 80 / 100 = 2880.8 becomes 2881, and 3 × 150 / 100 = 4.5
    /// becomes 5. Whole results stay as they are.
    /// </summary>
    [Theory]
    [InlineData(80, 3601, 2881)]
    [InlineData(150, 3, 5)]
    [InlineData(100, 7, 7)]
    [InlineData(150, 0, 0)]
    public void A_skill_rounds_amounts_and_times_up(int skillValue, int value, int expected) =>
        Assert.Equal(expected, FishFormulas.ApplySkill(value, skillValue));

    /// <summary>
    /// The parts multiply before the division by 100: 15 × 3 × 7 = 315 gives 3.15 and so 3. Taking
    /// 29 / 100 first, in doubles, gives 28.999… after × 100, which would lose a point when cut. A
    /// value below a hundred yields a negative bonus.
    /// </summary>
    [Theory]
    [InlineData(29, 100, 1, 29)]
    [InlineData(57, 100, 1, 57)]
    [InlineData(15, 3, 7, 3)]
    [InlineData(0, 3, 7, 0)]
    [InlineData(-20, 3, 5, -3)]
    public void A_train_superstar_adds_its_percentage_above_a_hundred(int above100, int count, int score, int bonus) =>
        Assert.Equal(bonus, CargoScores.TrainBonus(above100, count, score));

    /// <summary>
    /// 1.15 × 20 × 1 must give 23. As a float, 1.15 lies slightly below that value, so widening it
    /// to a double and cutting the product would give 22.
    /// </summary>
    [Theory]
    [InlineData(.7f, 10, 10, 70)]
    [InlineData(1.15f, 20, 1, 23)]
    [InlineData(1.3f, 10, 1, 13)]
    [InlineData(1f, 7, 3, 21)]
    public void An_exchange_load_scores_its_points_times_the_materials_factor(float factor, int point, int count, int score) =>
        Assert.Equal(score, CargoScores.Exchange(factor, point, count));

    [Fact]
    public void An_exchange_bonus_adds_the_superstars_whole_percentage_to_the_decorations()
    {
        // The shares are added before they multiply: (.1 + .2) × 10 = 3, and below (.15 + .05) ×
        // 100 = 20.
        Assert.Equal(3, CargoScores.ExchangeBonus(CargoScores.ExchangeShare(10), .2f, 10));
        Assert.Equal(20, CargoScores.ExchangeBonus(CargoScores.ExchangeShare(15), .05f, 100));
        Assert.Equal(0, CargoScores.ExchangeBonus(0, 0, 100));
    }

    /// <summary>
    /// A total of 0 must give 0 percent; a plain division would yield NaN for 0 / 0 and infinity
    /// for 5 / 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 33.333336f)]
    [InlineData(1, 7, 14.285715f)]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 0, 0f)]
    public void Odds_are_shares_of_the_weights_and_nothing_without_any(float weight, float total, float percent) =>
        Assert.Equal(percent, Odds.Percent(weight, total));

    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, false, true)]
    [InlineData(21, true, true)]
    [InlineData(50, true, true)]
    [InlineData(51, false, false)]
    public void Battle_stars_leave_out_their_bottom_while_sealing_keeps_both_ends(int value, bool stars, bool seals)
    {
        Assert.Equal(stars, ScoreBands.EarnsStars(value, 20, 50));
        Assert.Equal(seals, ScoreBands.CanSeal(value, 20, 50));
        // 20.5 earns stars, so the band opens directly above its bottom and not at the next whole
        // number.
        Assert.True(ScoreBands.EarnsStars(20.5f, 20, 50));
    }

    [Theory]
    [InlineData("08:59:59.999", false)]
    [InlineData("09:00:00", true)]
    [InlineData("12:00:00.900", true)]
    [InlineData("12:00:01", false)]
    public void A_window_holds_its_first_and_its_last_whole_second(string time, bool open)
    {
        var day = new DateTime(2027, 3, 10);

        // Fractions of a second are dropped, not rounded: 12:00:00.900 still belongs to the last
        // second, while 08:59:59.999 does not count as 9:00.
        Assert.Equal(open, DateWindows.Holds(day.AddHours(9), day.AddHours(12), day + TimeSpan.Parse(time)));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void An_hour_window_leaves_out_its_last_hour(int hour, bool open)
    {
        Assert.Equal(open, DateWindows.HoldsHour(10, 12, hour));
        // With equal ends no hour fits, not even 10 itself.
        Assert.False(DateWindows.HoldsHour(10, 10, hour));
    }

    /// <summary>
    /// Each countdown adds one step: 3 + 1 × 2 = 5, while 3 + 4 × 2 = 11 stops at 10. Energy of 14
    /// is already above the cap and is kept. 1L &lt;&lt; 40 countdowns exceed an int, so the cap
    /// must apply before the result is narrowed.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 10, 5)]
    [InlineData(3, 4, 2, 10, 10)]
    [InlineData(10, 1, 2, 10, 10)]
    [InlineData(14, 3, 2, 10, 14)]
    [InlineData(0, 0, 2, 10, 0)]
    [InlineData(9, 1L << 40, 2, 10, 10)]
    public void Energy_grows_back_to_its_cap_and_keeps_what_lies_above(int energy, long countdowns, int step, int max, int after) =>
        Assert.Equal(after, EnergyRecovery.After(energy, countdowns, step, max));
}
