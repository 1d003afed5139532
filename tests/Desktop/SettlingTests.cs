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
}
