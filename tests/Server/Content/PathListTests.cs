using Server.Content;

namespace Server.Tests.Content;

public sealed class PathListTests
{
    static readonly PathList Paths = new(["art/a.svg", "art/b.svg", "", "tables/é.json", "x"]);

    [Theory]
    [InlineData("art/a.svg", true)]
    [InlineData("tables/é.json", true)]
    [InlineData("x", true)]
    [InlineData("", true)]
    [InlineData("art/a.svgart/b.svg", false)]
    [InlineData("a.svg", false)]
    [InlineData("art/a.sv", false)]
    [InlineData("svgtables", false)]
    [InlineData("Art/a.svg", false)]
    public void A_path_is_found_only_whole(string path, bool found) => Assert.Equal(found, Paths.Contains(path));

    [Fact]
    public void Each_path_reads_back_as_it_was_given() =>
        Assert.Equal(["art/a.svg", "art/b.svg", "", "tables/é.json", "x"], Enumerable.Range(0, Paths.Count).Select(i => Paths[i]));
}
