using static Desktop.Settling.Collection;

namespace Desktop.Tests;

public sealed class SettlingTests
{
    /// <summary>
    /// Frames as (scenes replaced, hurried), each with the collection that follows it. A hurried launch ends in a frame
    /// that it did not draw, and the town that it built is first drawn in the next: the heap is compacted before that,
    /// once.
    /// </summary>
    public static TheoryData<(bool Replaced, bool Hurried, Settling.Collection Then)[]> Frames => new()
    {
        // A launch that hurries through its changes of scenes, and then stands.
        new[] { (true, true, Beside), (false, true, None), (true, true, Beside), (false, false, Compacting), (false, false, None) },
        // Scenes replaced in the frame that ends the hurry.
        new[] { (false, true, None), (true, false, Compacting), (false, false, None) },
        // Scenes replaced at rest, and again later.
        new[] { (false, false, None), (true, false, Compacting), (false, false, None), (true, false, Compacting) },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_heap_is_compacted_once_after_the_scenes_are_replaced_in_the_first_frame_at_rest(
        (bool Replaced, bool Hurried, Settling.Collection Then)[] frames)
    {
        var settling = new Settling();
        Assert.Equal(frames.Select(frame => frame.Then), frames.Select(frame => settling.After(frame.Replaced, frame.Hurried)));
    }
}
