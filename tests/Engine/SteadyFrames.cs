namespace Engine.Tests;

static class SteadyFrames
{
    /// <summary>
    /// What a second of frames allocates, once a first second has warmed everything up. Work that finishes on another
    /// thread may hand its completion to one frame, so the least of three seconds is taken: what every frame allocates
    /// shows in each of them.
    /// </summary>
    public static long BytesOfSteadyFrames(this Stage stage)
    {
        stage.Run(1);
        return Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
                stage.App.RunFrame(Stage.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }
}
