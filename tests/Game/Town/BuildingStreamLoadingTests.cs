/*
 * Queues town objects in a loader limited to five a frame and writes each frame down as its count,
 * with ! for the report.
 */
using Game.Town.Creation;
using Game.User.Town;

namespace Game.Tests.Town;

public sealed class BuildingStreamLoadingTests
{
    /// <summary>
    /// The report comes on the frame that runs out before five, so ten objects need a third, empty
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(12, "5 5 2! 0")]
    [InlineData(10, "5 5 0! 0")]
    [InlineData(0, "0! 0 0 0")]
    public void A_town_is_built_a_few_objects_a_frame_and_reported_once(int rows, string frames)
    {
        var (created, report) = (0, "");
        var loading = new BuildingStreamLoading(() => report = "!", size: 5) { CreatedAction = _ => created++ };
        for (var i = 0; i < rows; i++)
            loading.Enqueue(new BuildingCreatorElement(typeof(PlayerDecoRecordDef), new PlayerDecoRecordDef()));

        Assert.Equal(frames, string.Join(' ', Enumerable.Range(0, 4).Select(_ =>
        {
            (created, report) = (0, "");
            loading.Update();
            return $"{created}{report}";
        })));
    }
}
