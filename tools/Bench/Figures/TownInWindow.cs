/*
 * Compares a frame of the crowded town, run in the window, with Skia replaying a picture recorded
 * from the current renderer. The replay carries the drawing alone, so the ratio shows what the
 * engine adds to it.
 */
using Desktop.Windowing;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Bench.Figures;

/// <summary>The crowded town in the window, against Skia replaying a recording of the same frame.</summary>
static class TownInWindow
{
    const int Rounds = 150;

    public static IEnumerable<Result> Measure()
    {
        using var game = CrowdedTown.Enter();
        using var window = new GameWindow(NullLogger.Instance, PicturePack.None) { VSync = false };
        var frames = Frames.InWindow(game.Stage, window).WarmUp();

        var times = Samples.InTurns(Rounds, () => Timing.Elapsed(frames.Run), () => TimeReplay(window));
        yield return Result.Ratio("crowded town / replay of its draw calls", times[0].Median, times[1].Median, "ms", budget: 1.5);
    }

    static double TimeReplay(GameWindow window)
    {
        var (width, height) = window.PixelSize;
        using var recorder = new SKPictureRecorder();
        // Recorded anew on each call at the window's pixel size, before the clock starts, so only
        // presenting the picture is timed.
        Renderer.Current.Draw(recorder.BeginRecording(new SKRect(0, 0, width, height)), width, height);
        using var calls = recorder.EndRecording();
        return Timing.Elapsed(() => window.Present((canvas, _, _) => canvas.DrawPicture(calls)));
    }
}
