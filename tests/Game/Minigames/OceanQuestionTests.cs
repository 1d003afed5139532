using Engine.Headless;
using Game.Minigames.Knowledge;

namespace Game.Tests.Minigames;

public sealed class OceanQuestionTests
{
    [Theory]
    [InlineData(0, 30, 10001)]
    [InlineData(29, 30, 10030)]
    public void The_servers_index_picks_its_question(int index, int count, int subject) =>
        Assert.Equal(subject, OceanQuestionMain.SubjectOf(index, count));

    [Fact]
    public void Past_the_end_any_question_but_the_last_comes_again()
    {
        using var stage = new Stage();
        var seen = Enumerable.Range(0, 300).Select(_ => OceanQuestionMain.SubjectOf(30, 30)).ToHashSet();
        Assert.All(seen, subject => Assert.InRange(subject, 10001, 10029));
        Assert.True(seen.Count > 20);

        // A table of one question can only show that one, which has no next, so the pop-up closes.
        Assert.Equal(10001, OceanQuestionMain.SubjectOf(31, 1));
    }
}
