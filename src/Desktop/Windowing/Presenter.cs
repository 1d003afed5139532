/*
 * Has a callback draw each frame on a surface that the subclass makes, then has the subclass show
 * it. Present keeps that surface until the size changes. Below SharpFrom the callback gets a
 * smaller offscreen canvas instead, with that canvas's size, and the result is stretched over the
 * target.
 */
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>Gets frames onto the window. At a low render scale they are drawn small and stretched.</summary>
abstract class Presenter : IDisposable
{
    /// <summary>On a monitor a slight reduction blurs every letter and saves little, so it is not made.</summary>
    const float SharpFrom = .8f;

    SKSurface? full;
    SKSurface? reduced;
    Resolution fullSize;
    Resolution reducedSize;

    public void Present(Resolution size, float renderScale, Action<SKCanvas, int, int> draw)
    {
        if (full is null || fullSize != size)
        {
            full?.Dispose();
            (full, fullSize) = (CreateTarget(size), size);
        }

        if (renderScale < SharpFrom)
            DrawReduced(full, renderScale, draw);
        else
            draw(full.Canvas, size.Width, size.Height);
        Show();
    }

    public abstract void SetVSync(bool on);

    public virtual void Dispose()
    {
        reduced?.Dispose();
        full?.Dispose();
    }

    protected abstract SKSurface CreateTarget(Resolution size);

    protected abstract SKSurface CreateOffscreen(SKImageInfo info);

    protected abstract void Show();

    void DrawReduced(SKSurface target, float scale, Action<SKCanvas, int, int> draw)
    {
        // Rounding up keeps each side at 1 or more for a positive scale: 1001 wide at .5 gives
        // 501.
        var size = new Resolution(Maths.CeilToInt(fullSize.Width * scale), Maths.CeilToInt(fullSize.Height * scale));
        if (reduced is null || reducedSize != size)
        {
            reduced?.Dispose();
            (reduced, reducedSize) = (CreateOffscreen(new SKImageInfo(size.Width, size.Height)), size);
        }

        draw(reduced.Canvas, size.Width, size.Height);
        // The stretch comes from the rounded size, 1001 / 501 and not 1 / .5, so the picture ends
        // exactly at the target's edge.
        target.Canvas.SetMatrix(SKMatrix.CreateScale((float)fullSize.Width / size.Width, (float)fullSize.Height / size.Height));
        reduced.Draw(target.Canvas, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), null);
        // The target is kept between frames, so a matrix left here would stretch the next one.
        target.Canvas.ResetMatrix();
    }
}
