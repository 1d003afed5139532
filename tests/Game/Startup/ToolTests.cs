/*
 * Checks three small startup helpers without a stage: rotating letters, rounding a vector to whole
 * numbers and finding the source folder of the startup tools.
 */
using Game.Startup.Tools;

namespace Game.Tests.Startup;

public sealed class ToolTests
{
    /// <summary>
    /// A shift wraps at 26, so -51 lands where 1 does (-51 + 52 = 1), and é is left alone.
    /// </summary>
    [Theory]
    [InlineData(1, "bcaBA n!é")]
    [InlineData(-1, "zayZY l!é")]
    [InlineData(26, "abzAZ m!é")]
    [InlineData(-51, "bcaBA n!é")]
    public void Letters_rotate_within_their_case(int places, string rotated) => Assert.Equal(rotated, "abzAZ m!é".ROT(places));

    [Fact]
    public void Halves_round_to_the_even_neighbour()
    {
        Assert.Equal(IntegerVector.Zero, new IntegerVector(new Vector2(-.5f, .5f)));
        Assert.Equal(new IntegerVector(2, -2), (IntegerVector)new Vector2(1.5f, -2.5f));
    }

    [Fact]
    public void The_root_path_is_found_among_the_sources_only()
    {
        var path = RootPath.GetPath(Path.Combine(Repository.Root, "src"));

        Assert.Equal(Path.Combine("src", "Game", "Startup", "Tools") + Path.DirectorySeparatorChar, path);
        // The default search must fail here.
        Assert.Throws<FileNotFoundException>(() => RootPath.GetPath());
    }
}
