namespace Engine.Tests;

static class SteadyFrames
{
    /// <summary>What a second of frames allocates, once a first second has warmed everything up.</summary>
    public static long BytesOfSteadyFrames(this Stage stage)
    {
        stage.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
            stage.App.RunFrame(Stage.FrameSeconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
