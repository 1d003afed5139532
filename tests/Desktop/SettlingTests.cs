using static Desktop.Settling.Collection;

namespace Desktop.Tests;

public sealed class SettlingTests
{
    /// <summary>
    /// Frames as (scenes replaced, hurried, drawn), each with the collection that follows it. A hurried launch ends in a
    /// frame that it did not draw, and the town that it built is first drawn in the next: the heap is compacted there,
    /// once.
    /// </summary>
    public static TheoryData<(bool Replaced, bool Hurried, bool Drawn, Settling.Collection Then)[]> Frames => new()
    {
        // A launch that hurries through its changes of scenes, and ends as its last scenes are drawn.
        new[] { (true, true, true, Beside), (false, true, false, None), (true, true, true, Beside), (false, false, true, Compacting), (false, false, true, None) },
        // One that ends in a frame that it did not draw; the next draws the town for the first time.
        new[] { (true, true, true, Beside), (false, false, false, None), (true, false, true, Compacting), (false, false, true, None) },
        // Scenes replaced at rest, and again later.
        new[] { (false, false, true, None), (true, false, true, Compacting), (false, false, true, None), (true, false, true, Compacting) },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_heap_is_compacted_once_after_the_scenes_are_replaced_in_the_first_frame_drawn_at_rest(
        (bool Replaced, bool Hurried, bool Drawn, Settling.Collection Then)[] frames)
    {
        var settling = new Settling();
        Assert.Equal(frames.Select(frame => frame.Then), frames.Select(frame => settling.After(frame.Replaced, frame.Hurried, frame.Drawn)));
    }
}
