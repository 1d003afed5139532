using static Desktop.Settling.Collection;

namespace Desktop.Tests;

public sealed class SettlingTests
{
    /// <summary>
    /// Frames as (drawn, scenes replaced, hurried), each with the collection before it and the one that follows it. A
    /// hurried launch ends in a frame that it did not draw, and the town that it built is first drawn in the next: the
    /// heap is compacted before that, once. A frame that the hurry draws after a collection beside the game is preceded
    /// by one that moves.
    /// </summary>
    public static TheoryData<(bool Drawn, bool Replaced, bool Hurried, Settling.Collection Before, Settling.Collection Then)[]> Frames => new()
    {
        // A launch that hurries through its changes of scenes, draws none of its frames, and then stands.
        new[]
        {
            (false, true, true, None, Beside), (false, false, true, None, None), (false, true, true, None, Beside),
            (false, false, false, None, Compacting), (true, false, false, None, None),
        },
        // A launch that draws some of its hurried frames: only the first drawn after each change moves the objects.
        new[]
        {
            (true, false, true, None, None), (false, true, true, None, Beside), (true, false, true, Compacting, None),
            (true, false, true, None, None), (false, true, true, None, Beside), (false, false, true, None, None),
            (true, false, true, Compacting, None), (false, false, false, None, Compacting), (true, false, false, None, None),
        },
        // Scenes replaced in a drawn frame that ends the hurry.
        new[] { (false, false, true, None, None), (true, true, false, None, Compacting), (true, false, false, None, None) },
        // Scenes replaced at rest, and again later: drawn frames at rest never wait for a collection.
        new[]
        {
            (true, false, false, None, None), (true, true, false, None, Compacting), (true, false, false, None, None),
            (true, true, false, None, Compacting),
        },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_heap_is_compacted_once_after_the_scenes_are_replaced_in_the_first_frame_at_rest(
        (bool Drawn, bool Replaced, bool Hurried, Settling.Collection Before, Settling.Collection Then)[] frames)
    {
        var settling = new Settling();
        Assert.Equal(
            frames.Select(frame => (frame.Before, frame.Then)),
            frames.Select(frame => (frame.Drawn ? settling.BeforeDrawing(frame.Hurried) : None, settling.After(frame.Replaced, frame.Hurried))));
    }

    /// <summary>
    /// Frames as (drawn, scenes replaced, hurried), each with whether the heaps go back after it: only the first drawn at
    /// rest after the collection that moves, which makes the new scenes' pictures, and not one drawn in the hurry.
    /// </summary>
    public static TheoryData<(bool Drawn, bool Replaced, bool Hurried, bool GivenBack)[]> Drawings => new()
    {
        // A launch that draws one of its hurried frames after a change, then stands, and is drawn at rest.
        new[]
        {
            (false, true, true, false), (true, false, true, false), (false, false, false, false), (false, false, false, false),
            (true, false, false, true), (true, false, false, false),
        },
        // Scenes replaced in a frame drawn at rest: the next one drawn makes their pictures.
        new[] { (true, true, false, false), (true, false, false, true), (true, false, false, false), (true, true, false, false), (true, false, false, true) },
    };

    [Theory]
    [MemberData(nameof(Drawings))]
    public void The_heaps_go_back_after_the_first_frame_drawn_at_rest_after_the_heap_was_compacted(
        (bool Drawn, bool Replaced, bool Hurried, bool GivenBack)[] frames)
    {
        var settling = new Settling();
        var given = new List<bool>();
        foreach (var frame in frames)
        {
            if (frame.Drawn)
                settling.BeforeDrawing(frame.Hurried);
            given.Add(frame.Drawn && settling.Drawn(frame.Hurried));
            settling.After(frame.Replaced, frame.Hurried);
        }

        Assert.Equal(frames.Select(frame => frame.GivenBack), given);
    }

    [Fact]
    public void The_heap_is_compacted_again_once_the_scenes_have_stood_for_a_while()
    {
        var settling = new Settling();
        var now = TimeSpan.Zero;
        // A frame in the window's order, a tenth of a second after the one before: 1 for the compaction that follows
        // the change of scenes, 10 for the one once they have stood.
        int Frame(bool drawn, bool hurried, bool replaced = false)
        {
            now += TimeSpan.FromSeconds(.1);
            var compacting = settling.After(replaced, hurried) == Compacting;
            return (compacting ? 1 : 0) + (settling.Settled(drawn, hurried, now) ? 10 : 0);
        }

        Assert.Equal(0, Frame(drawn: false, hurried: true, replaced: true));
        Assert.Equal(1, Frame(drawn: false, hurried: false));
        var start = now;
        var again = new List<TimeSpan>();
        while (now - start < 3 * Settling.SettledAfter)
        {
            // Frames that are not drawn, or drawn in a hurry, are not followed by it.
            Assert.Equal(0, Frame(drawn: false, hurried: false));
            Assert.Equal(0, Frame(drawn: true, hurried: true));
            if (Frame(drawn: true, hurried: false) > 0)
                again.Add(now - start);
        }

        // The first frame drawn at rest once the time has passed: frames drawn at rest come every .3 s here.
        Assert.InRange(Assert.Single(again), Settling.SettledAfter, Settling.SettledAfter + TimeSpan.FromSeconds(.3));

        // A change of scenes starts it over, from the frame of its own compaction.
        Assert.Equal(1, Frame(drawn: true, hurried: false, replaced: true));
        start = now;
        while (Frame(drawn: true, hurried: false) == 0)
        {
        }

        Assert.Equal(Settling.SettledAfter.TotalSeconds, (now - start).TotalSeconds, .001);
    }
}
