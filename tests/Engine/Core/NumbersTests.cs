/*
 * Checks rounding, stepping towards a target, and the bounds and repeatability of the random
 * numbers. The stage is seeded, so the draws are the same on every run.
 */
namespace Engine.Tests.Core;

public sealed class NumbersTests : IDisposable
{
    readonly Stage stage = new(seed: 7);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(2.49999f, 2)]
    [InlineData(2.50001f, 3)]
    public void Halves_round_to_the_even_neighbour(float value, int rounded) => Assert.Equal(rounded, Maths.RoundToInt(value));

    [Fact]
    public void Moving_towards_a_target_lands_on_it_exactly_and_never_overshoots()
    {
        var (x, steps) = (0f, 0);
        // The loop compares floats exactly, so it ends early only if the last step lands on the
        // target itself; the cap of 100 stops it otherwise.
        for (; x != .7f && steps < 100; steps++)
        {
            x = Maths.MoveTowards(x, .7f, .1f);
            Assert.True(x <= .7f);
        }

        // Repeatedly adding .1f gathers rounding error, so an eighth tiny step may be needed.
        Assert.InRange(steps, 7, 8);
        Assert.Equal(-3f, Maths.MoveTowards(-2.95f, -3, 1));

        var point = new Vector3(1, 1, 0);
        for (steps = 0; point != new Vector3(1.3f, -2.2f, .1f) && steps < 100; steps++)
            point = Maths.MoveTowards(point, new Vector3(1.3f, -2.2f, .1f), .25f);
        // The distance is √(.3² + 3.2² + .1²) ≈ 3.216, and divided by .25 that is 12.86, hence 13
        // steps.
        Assert.Equal(13, steps);
        // With no distance and no step, a division by the length would give NaN.
        Assert.Equal(Vector2.One, Maths.MoveTowards(Vector2.One, Vector2.One, 0));
    }

    [Fact]
    public void Random_integers_never_reach_the_upper_bound_and_an_empty_range_gives_the_lower_one()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
            seen.Add(Rng.Range(3, 6));
        Assert.Equal([3, 4, 5], seen.Order());
        Assert.Equal((4, 4), (Rng.Range(4, 4), Rng.Range(4, 1)));
        // .99999994f is the largest float below 1, so 1 itself is excluded.
        Assert.All(Enumerable.Range(0, 500).Select(_ => Rng.Value), value => Assert.InRange(value, 0, .99999994f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers()
    {
        var first = Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToArray();
        using var again = new Stage(seed: 7);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)));
        // The second stage had become current, so the first is put back before the test ends.
        stage.App.MakeCurrent();
    }
}
