/*
 * Checks the random names, which are drawn from keyword lists with one entry per line. The first
 * tests use small texts, the last one the shipped files of four languages.
 */
using System.Text;
using Game.Startup.Naming;

namespace Game.Tests.Startup;

public sealed class NamingTests
{
    [Theory]
    [InlineData("a\nb\nc\n", "abc")]
    [InlineData("a\nb", "a")]
    [InlineData("a", "a")]
    public void The_last_piece_of_a_list_is_never_drawn(string file, string drawn)
    {
        using var stage = new Stage();
        var keywords = new NamingEntity();
        keywords.Read(file);

        // Sixty draws make it very unlikely that an entry is missed by chance. A lone entry is
        // drawn although it is also the last piece.
        Assert.Equal(drawn, string.Concat(Enumerable.Range(0, 60).Select(_ => keywords.GetName()).Distinct().Order()));
    }

    [Fact]
    public void There_is_no_random_name_before_the_lists_arrive() => Assert.Null(new NamingSystem().GetName());

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    [InlineData("cn")]
    [InlineData("jp")]
    public void Every_random_name_fits_the_field(string language)
    {
        var lists = Enumerable.Range(1, 3)
            .Select(number => Path.Combine(Repository.Content, $"languages/{language}/names/keyword{number}.txt"))
            .Select(File.ReadAllText);

        // The piece after the last line break is dropped, so a file without that break would lose
        // its final word.
        Assert.All(lists, list => Assert.EndsWith("\n", list));
        // The longest entry of each list, measured in UTF-8 bytes, added up gives the worst case
        // for a name.
        Assert.InRange(lists.Sum(list => list.Split('\n').Max(Encoding.UTF8.GetByteCount)), 3, NamingScreen.NameBytes);
    }
}
