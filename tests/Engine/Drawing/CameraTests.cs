/*
 * Spawns four cameras and checks the order of Camera.All and which one Camera.Main gives as they
 * are disabled.
 */
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class CameraTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Cameras_are_kept_by_depth_in_the_order_made_and_the_main_one_is_the_newest_that_runs()
    {
        var high = stage.Spawn(new Camera { Depth = 2 });
        var low = stage.Spawn(new Camera { Depth = 0 });
        var alsoHigh = stage.Spawn(new Camera { Depth = 2 });
        var middle = stage.Spawn(new Camera { Depth = 1, IsMain = false });
        Assert.Equal([low, middle, high, alsoHigh], Camera.All);

        Assert.Same(alsoHigh, Camera.Main);
        alsoHigh.Enabled = false;
        // The low camera was made later, but the high one stands after it in Camera.All.
        Assert.Same(high, Camera.Main);
        (high.Enabled, low.Enabled) = (false, false);
        // Only the middle camera still runs, and it has IsMain off, so a disabled one is given.
        Assert.Same(alsoHigh, Camera.Main);
        middle.Enabled = false;
        Assert.Same(alsoHigh, Camera.Main);
    }
}
