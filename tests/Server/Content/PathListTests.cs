/*
 * Checks that PathList finds whole paths only and returns its paths by index in the order given,
 * for a list that is all ASCII and for one that is not.
 */
using Server.Content;

namespace Server.Tests.Content;

public sealed class PathListTests
{
    // Kept as bytes when every path is ASCII, and as a string when one is not.
    static readonly string[] Ascii = ["art/a.svg", "art/b.svg", "tables/e.json", "x"];
    /// <summary>
    /// The single é is what makes this list differ in storage from the one above.
    /// </summary>
    static readonly string[] Other = ["art/a.svg", "art/b.svg", "tables/é.json", "x"];

    /// <summary>
    /// Joined neighbours ("art/a.svgart/b.svg"), a piece across a boundary ("svgtables"), a tail, a
    /// cut-off path and a change of case must all miss.
    /// </summary>
    [Theory]
    [InlineData("art/a.svg", true, true)]
    [InlineData("x", true, true)]
    [InlineData("tables/e.json", true, false)]
    [InlineData("tables/é.json", false, true)]
    [InlineData("art/a.svgart/b.svg", false, false)]
    [InlineData("a.svg", false, false)]
    [InlineData("art/a.sv", false, false)]
    [InlineData("svgtables", false, false)]
    [InlineData("Art/a.svg", false, false)]
    [InlineData("", false, false)]
    public void A_path_is_found_only_whole(string path, bool amongAscii, bool amongOther) =>
        Assert.Equal((amongAscii, amongOther), (new PathList(Ascii).Contains(path), new PathList(Other).Contains(path)));

    [Fact]
    public void Each_path_reads_back_as_it_was_given()
    {
        // The empty list must give a count of zero and no paths.
        foreach (var given in new[] { Ascii, Other, [] })
        {
            var paths = new PathList(given);
            Assert.Equal(given, Enumerable.Range(0, paths.Count).Select(i => paths[i]));
        }
    }
}
