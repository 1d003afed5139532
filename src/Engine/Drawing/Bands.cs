using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A picture that is mostly clear, such as a line of foam across the sea, kept as bands of rows, each only as wide as
/// the ink in it and with a clear border around that. Drawn band by band where the whole would have gone, it looks the
/// same: what is left out is clear, and leaves the frame as it was.
/// </summary>
/// <remarks>
/// A town's foam and ripples are long thin lines across boxes of some 300 by 160 pixels, nearly all of them clear: as
/// whole images they held some 1.6 MB more than their bands do, and every frame filtered each of their clear pixels.
/// </remarks>
sealed class Bands : IDisposable
{
    /// <summary>A line that crosses the picture at a slant keeps some twice its own width in each band.</summary>
    const int Rows = 16;

    /// <summary>The clear pixels kept around the ink of a band, more than the filter reaches.</summary>
    const int ClearBorder = 2;

    /// <summary>Each band repeats a row of its neighbours above and below, so that filtering leaves no seam.</summary>
    const int Gutter = 1;

    /// <summary>
    /// A smaller picture saves too little for the draws and the wrappers that its bands take: from 64 by 64 the town's
    /// pictures held only 0.1 MB less again, and a frame that reads new ones allocated some 0.25 kB more.
    /// </summary>
    const int LeastPixels = 128 * 128;

    readonly Band[] bands;

    Bands(Band[] bands) => this.bands = bands;

    /// <summary>The pixels that its bands hold.</summary>
    public long Pixels => bands.Sum(band => (long)band.Kept.Width * band.Kept.Height);

    /// <summary>
    /// The bands of a picture of premultiplied pixels, or none where they would keep more than three quarters of the
    /// whole, which would save little. Each band is a copy of its own part.
    /// </summary>
    public static Bands? Cut(SKPixmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height < LeastPixels || picture.BytesPerPixel != sizeof(uint))
            return null;

        var pixels = picture.GetPixelSpan<uint>();
        var stride = picture.RowBytes / sizeof(uint);
        Span<SKRectI> extents = stackalloc SKRectI[(height + Rows - 1) / Rows];
        var (kept, inked) = (0L, 0);
        for (var band = 0; band < extents.Length; band++)
        {
            extents[band] = KeptOf(pixels, stride, width, height, band);
            kept += (long)extents[band].Width * extents[band].Height;
            inked += extents[band].IsEmpty ? 0 : 1;
        }

        if (kept > (long)width * height * 3 / 4)
            return null;

        using var whole = SKImage.FromPixels(picture);
        var made = new Band[inked];
        for (var (band, next) = (0, 0); band < extents.Length; band++)
        {
            if (!extents[band].IsEmpty)
                made[next++] = new Band(whole.Subset(extents[band]), extents[band], band * Rows, Math.Min(height, (band + 1) * Rows));
        }

        return new Bands(made);
    }

    /// <summary>Draws a part of the picture, given in its own pixels, onto a rectangle, as its whole image would be drawn.</summary>
    public void Draw(SKCanvas canvas, SKRect from, SKRect to, SKSamplingOptions sampling, SKPaint paint)
    {
        // The bands are placed in the picture's own pixels, whole numbers that a float holds exactly, under the one
        // stretch that the whole image would be drawn with: placed in the canvas's space, far from its origin, each
        // would take that space's rounding, and its pixels would be filtered a little apart from the whole image's.
        var zoom = new Vector2(to.Width / from.Width, to.Height / from.Height);
        canvas.Save();
        canvas.Concat(new SKMatrix(zoom.X, 0, to.Left - from.Left * zoom.X, 0, zoom.Y, to.Top - from.Top * zoom.Y, 0, 0, 1));
        foreach (var (image, kept, top, bottom) in bands)
        {
            var shown = SKRect.Intersect(from, new SKRect(kept.Left, top, kept.Right, bottom));
            if (shown.Width <= 0 || shown.Height <= 0)
                continue;
            var own = shown;
            own.Offset(-kept.Left, -kept.Top);
            canvas.DrawImage(image, own, shown, sampling, paint);
        }

        canvas.Restore();
    }

    public void Dispose() => Array.ForEach(bands, band => band.Image.Dispose());

    /// <summary>
    /// The rectangle that a band keeps: its rows and their gutter, across the ink of those rows and a clear border; empty
    /// when they are all clear.
    /// </summary>
    static SKRectI KeptOf(ReadOnlySpan<uint> pixels, int stride, int width, int height, int band)
    {
        var (top, bottom) = (Math.Max(0, band * Rows - Gutter), Math.Min(height, (band + 1) * Rows + Gutter));
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        return right > left
            ? new SKRectI(Math.Max(0, left - ClearBorder), top, Math.Min(width, right + ClearBorder), bottom)
            : SKRectI.Empty;
    }

    readonly record struct Band(SKImage Image, SKRectI Kept, int Top, int Bottom);
}
