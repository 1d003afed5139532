/*
 * Drives tweens on one node of a stage and checks where they leave it. Most tests start a tween
 * and call Pass, which steps the stage once by the given seconds and returns the node's X, so one
 * call may cross a delay, a loop or several steps of a sequence at once. The expected positions
 * are worked out from the durations and eases.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly Stage stage = new();
    readonly Node node;

    public TweenTests() => node = stage.Add(new Node());

    float X => node.LocalPosition.X;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_smooth_ease_goes_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Steps of a thousandth that change by less than .02 keep the slope of each ease under
            // 20.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < .02f, $"{ease} jumps at {i}");
        }

        Assert.True(Ease.OutBack.At(.6f) > 1);
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_node_and_completes_once()
    {
        var completions = 0;
        node.TweenLocalX(10, 1).Delay(.5f).OnComplete(() => completions++);
        Pass(.25f);
        node.MovedTo(2, 0);

        // One second has passed, half of it delay, so the tween is at half time. It runs from 2,
        // where the node was moved during the delay, and the default ease has covered three
        // quarters of the 8 units: 2 + 6.
        Assert.Equal(8, Pass(.75f));
        Assert.Equal(10, Pass(3));
        Pass(1);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false, 2, 8)]
    [InlineData(true, 6, 0)]
    public void Loops_restart_or_return(bool backAndForth, float inSecondPass, float atEnd)
    {
        var tween = node.TweenLocalX(8, 1).Ease(Ease.Linear);
        _ = backAndForth ? tween.BackAndForth(2) : tween.Loop(2);

        // A quarter into the second pass, a restart has reached 8 × .25 = 2 and a return has come
        // back to 8 - 2 = 6.
        Assert.Equal(inSecondPass, Pass(1.25f));
        Assert.Equal(atEnd, Pass(1));
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_looping_sequence_skips_no_step_in_a_long_frame_and_rewinds_to_its_start()
    {
        var calls = new List<string>();
        var sequence = Tween.Sequence(node)
            .Call(() => calls.Add("first"))
            .Then(node.TweenBy(new Vector2(4, 0), .1f))
            .With(node.TweenScale(3, .3f))
            .Wait(.2f)
            .Then(node.TweenBy(new Vector2(4, 0), .5f).Ease(Ease.Linear))
            .Call(() => calls.Add($"last at {X}"))
            .Loop(2);

        // A round lasts .3 (the longer of the paired tweens) + .2 + .5 = 1 second. At 1.75 the
        // second round has made its first move of 4 and half of the next, 4 + 2 = 6, having begun
        // again from 0.
        Assert.Equal(6, Pass(1.75f), 3);
        Assert.Equal(["first", "last at 8", "first"], calls);
        sequence.Rewind();
        Assert.Equal((0, Vector2.One), (X, node.Scale));
    }

    [Fact]
    public void Killed_tweens_and_those_of_a_destroyed_node_never_complete()
    {
        var other = stage.Add(new Node());
        node.TweenLocalX(1, 1).OnComplete(() => Assert.Fail("killed"));
        other.TweenLocalX(1, 1).OnComplete(() => Assert.Fail("destroyed"));
        // Shows that killing or destroying reaches only the tweens of the node concerned.
        var bystander = stage.Add(new Node()).TweenLocalX(1, 1);

        node.KillTweens();
        other.Destroy();
        stage.Run(2);

        Assert.Equal(0, X);
        Assert.True(bystander.IsComplete);
    }

    [Fact]
    public void A_player_waits_then_plays_both_ways_and_reports_only_forward_ends()
    {
        var completions = 0;
        var player = node.Add(new TweenPlayer(n => n.TweenLocalX(8, 1).From(4).Ease(Ease.Linear)));
        player.Completed += () => completions++;
        // Before Play the node already stands at the From value, and time alone does not move it.
        Assert.Equal(4, Pass(1));

        player.Play();
        Assert.Equal(8, Pass(2));
        player.PlayBackwards();
        // A quarter of the way back from 8 to 4.
        Assert.Equal(7, Pass(.25f));
        // The tuple is evaluated from left to right, so the count is read after the pass has
        // reached the start: still 1.
        Assert.Equal((4, 1), (Pass(1), completions));

        player.Restart();
        Pass(.5f);
        player.Pause();
        Assert.Equal(6, Pass(1));
        player.Complete();
        Assert.Equal((8, 2), (X, completions));
    }

    [Fact]
    public void Typing_never_cuts_a_tag_or_a_character()
    {
        var shown = new List<string>();
        Tween.Text("a<b>🐟</b>c", 1, shown.Add);
        stage.Run(1.1f);

        // Three characters appear over the second. The fish is two UTF-16 units but counts as one,
        // and both its tags come with it.
        Assert.Equal(["", "a", "a<b>🐟</b>", "a<b>🐟</b>c"], shown);
    }

    [Fact]
    public void A_punch_swells_and_settles_where_it_began()
    {
        node.Scaled(2).PunchScale(1, 1, swingsPerSecond: 2);
        Pass(.25f);
        // The punch of 1 on top of the scale of 2.
        Assert.Equal(3, node.Scale.X, 3);
        Pass(1);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        // A pass takes .2 seconds, while measuring begins after a full second, so the sequence has
        // to go on without end to be measured at all.
        Tween.Sequence(node).Then(node.TweenScale(2, .1f)).Then(node.TweenX(3, .1f)).BackAndForth();

        Assert.Equal(0, stage.BytesOfSteadyFrames());
    }

    float Pass(float seconds)
    {
        stage.Step(1, seconds);
        return X;
    }
}
