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
}
