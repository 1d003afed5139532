using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Where one thread rasterises the small pictures: a bitmap that it keeps, which each of them is drawn on in turn and
/// copied from into an image of its own. A picture then costs one wrapper of Skia's in place of three (a bitmap, its
/// canvas and the image), and a new scene makes hundreds of them. The pixels come out as those of a bitmap of the
/// picture's own size would, since the same calls are drawn at the same place, inside a clip of whole pixels.
/// </summary>
sealed class Easel
{
    /// <summary>A larger picture has a bitmap of its own, so that the easel never holds much.</summary>
    const int MostPixels = 256 * 256;

    SKBitmap? bitmap;
    SKCanvas? canvas;
    bool used;

    /// <summary>Whether it holds a bitmap now.</summary>
    internal bool IsSetUp => bitmap is not null;

    /// <summary>What each thread looks at a picture's pixels through.</summary>
    [ThreadStatic]
    static SKPixmap? content;

    public SKImage Rasterise(Artwork.Recording art, Rect window, int width, int height)
    {
        if (width * height > MostPixels)
            return art.Rasterise(window, width, height);
        Draw(art, window, width, height);
        return Copy(width, height);
    }

    /// <summary>The picture as an image of its own, or in bands if it is mostly clear.</summary>
    public Piece Paint(Artwork.Recording art, Rect window, int width, int height)
    {
        var info = new SKImageInfo(width, height);
        if (width * height > MostPixels)
        {
            var image = art.Rasterise(window, width, height);
            var peeked = content ??= new SKPixmap();
            var cut = image.PeekPixels(peeked) ? Bands.Cut(peeked) : null;
            peeked.Reset();
            if (cut is null)
                return new Piece(image);
            image.Dispose();
            return new Piece(cut, width, height);
        }

        Draw(art, window, width, height);
        var drawn = content ??= new SKPixmap();
        drawn.Reset(info.WithColorType(bitmap!.ColorType).WithAlphaType(bitmap.AlphaType), bitmap.GetPixels(), bitmap.RowBytes);
        var bands = Bands.Cut(drawn);
        drawn.Reset();
        return bands is not null ? new Piece(bands, width, height) : new Piece(Copy(width, height));
    }

    void Draw(Artwork.Recording art, Rect window, int width, int height)
    {
        used = true;
        if (bitmap is null || canvas is null || bitmap.Width < width || bitmap.Height < height)
            canvas = Widen(width, height);

        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        art.DrawOn(canvas, window, width, height);
        canvas.Restore();
    }

    SKImage Copy(int width, int height)
    {
        // A copy keeps the rows as far apart as they lie, so they are first moved together: the image holds only its
        // own pixels, not the rest of the easel's width.
        var info = new SKImageInfo(width, height);
        var pixels = bitmap!.GetPixelSpan();
        var (row, stride) = (info.RowBytes, bitmap.RowBytes);
        for (var y = 1; y < height; y++)
            pixels.Slice(y * stride, row).CopyTo(pixels.Slice(y * row, row));
        return SKImage.FromPixelCopy(info, pixels[..(row * height)], row);
    }

    /// <summary>
    /// Called as each frame begins: once a frame has made no picture, as none does in a scene at rest, the bitmap is freed
    /// until the next one is wanted.
    /// </summary>
    public void Rest()
    {
        if (used)
        {
            used = false;
            return;
        }

        canvas?.Dispose();
        bitmap?.Dispose();
        (canvas, bitmap) = (null, null);
    }

    SKCanvas Widen(int width, int height)
    {
        var (wide, high) = (Math.Max(width, bitmap?.Width ?? 0), Math.Max(height, bitmap?.Height ?? 0));
        if (wide * high > MostPixels)
            (wide, high) = (width, height);
        canvas?.Dispose();
        bitmap?.Dispose();
        bitmap = new SKBitmap(new SKImageInfo(wide, high));
        return canvas = new SKCanvas(bitmap);
    }
}
