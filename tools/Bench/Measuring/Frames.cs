using Desktop.Windowing;
using SkiaSharp;

namespace Bench.Measuring;

/// <summary>Runs a stage's frames as the desktop host does, but without resting between them.</summary>
sealed class Frames
{
    public const float Seconds = 1 / 60f;

    readonly Stage stage;
    readonly Action draw;

    Frames(Stage stage, Action draw) => (this.stage, this.draw) = (stage, draw);

    public static Frames InWindow(Stage stage, GameWindow window)
    {
        stage.App.MakeCurrent();
        stage.Host.PixelSize = window.PixelSize;
        Action<SKCanvas, int, int> paint = Renderer.Current.Draw;
        return new Frames(stage, () => window.Present(paint));
    }

    /// <summary>Everything is culled, sorted, posed and handed to a canvas, which throws it away.</summary>
    public static Frames WithoutPixels(Stage stage)
    {
        var (width, height) = stage.Host.PixelSize;
        var canvas = new SKNoDrawCanvas(width, height);
        return new Frames(stage, () => Renderer.Current.Draw(canvas, width, height));
    }

    public void Run()
    {
        stage.Clock.Advance(TimeSpan.FromSeconds(Seconds));
        stage.App.RunFrame(Seconds, draw);
    }

    /// <summary>Runs unmeasured frames for a while of real time, which the JIT needs to settle on its final code.</summary>
    public Frames WarmUp(double seconds = 3)
    {
        for (var spent = 0.0; spent < seconds * 1000;)
            spent += Timing.Elapsed(() => TimeOne());
        return this;
    }

    public double TimeOne()
    {
        // These frames outrun the real clock, so the server is given its moment to answer.
        if (stage.App.HasWorkInFlight)
            Thread.Sleep(1);
        return Timing.OnThread(Run);
    }
}
