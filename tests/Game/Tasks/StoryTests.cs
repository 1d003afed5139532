/*
 * Covers two parts of the story scenes: reading a tint string as a colour, and a character working
 * through its queue of animation states. The second mounts the real content and steps a stage,
 * because the states change with time.
 */
using Engine.Figures;
using Game.Tasks.Story;

namespace Game.Tests.Tasks;

public sealed class StoryTests
{
    /// <summary>
    /// The digits are pairs in the order red, green, blue, alpha, and the leading # may be missing.
    /// 80 gives 128.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFF", 255, 255, 255, 255)]
    [InlineData("00000080", 0, 0, 0, 128)]
    [InlineData("C9CFD9", 201, 207, 217, 255)]
    public void A_tint_reads_as_its_colour_with_opaque_as_the_default(string tint, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes(r, g, b, a), StoryConstants.ToColor(tint));

    [Fact]
    public void A_tint_that_is_not_hexadecimal_is_refused() =>
        Assert.Throws<FormatException>(() => StoryConstants.ToColor("#GGHHII"));

    /// <summary>
    /// With 2, Idle still plays after one second and Hello has taken over by three. With -1, Idle
    /// would never end, so the first frames already show Hello.
    /// </summary>
    [Theory]
    [InlineData(2, "Idle", "Idle", "Hello")]
    [InlineData(-1, "Hello", "Hello", "Hello")]
    public void A_character_plays_each_state_for_its_seconds_or_moves_to_the_last_at_once_when_they_loop(
        int loopTimes, string afterAFrame, string afterASecond, string afterThree)
    {
        using var stage = new Stage();
        Assets.Mount(new FolderSource(Repository.Content));
        var figure = new Figure("figures/visitor");
        var group = new TintGroup();
        var actor = stage.Add(new Node("Actor").With(figure, group).Add(new StoryEntity { entity = figure, canvasGroup = group }));
        stage.Step();

        actor.Enqueue(new AnimationSequence("Idle", loopTimes));
        actor.Enqueue(new AnimationSequence("Hello", loopTimes));
        actor.DoPlay();
        stage.Step(2);
        Assert.Equal(afterAFrame, actor.currentAnimation);
        stage.Run(1);
        Assert.Equal(afterASecond, actor.currentAnimation);
        stage.Run(2);
        Assert.Equal(afterThree, actor.currentAnimation);
    }
}
