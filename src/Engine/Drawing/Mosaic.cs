using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A large picture at one size, in tiles. Only those that come into view are rasterised, and empty ones are neither kept
/// nor drawn.
/// </summary>
sealed class Mosaic : IDisposable
{
    /// <summary>
    /// The tiles at the edges of the view stick out of it by half a tile on average, and a tile that is only partly clear
    /// is kept whole. A town's island at 128 pixels a side holds some 1.2 MB less than at 190, and is made as fast; at 96
    /// it held 0.3 MB less again, but took a third longer to make, in the town's first frame.
    /// </summary>
    const int TileSide = 128;

    /// <summary>Each tile repeats its neighbours' edge, so that filtering leaves no seam.</summary>
    const int Gutter = 1;

    readonly Artwork.Recording art;
    readonly Rect window;
    readonly Vector2 pixels;
    readonly int columns;
    readonly int rows;
    readonly (bool Made, SKImage? Image)[] tiles;
    readonly List<int> missing = [];
    Action<int>? makeMissing;

    /// <summary>What each thread looks at a new tile's pixels through.</summary>
    [ThreadStatic]
    static SKPixmap? content;

    /// <param name="window">The part of the page that it shows, from 0 to 1 with y down.</param>
    public Mosaic(Artwork.Recording art, Rect window, Resolution size)
    {
        (this.art, this.window, pixels) = (art, window, new Vector2(size.Width, size.Height));
        (columns, rows) = (Maths.CeilToInt(pixels.X / TileSide), Maths.CeilToInt(pixels.Y / TileSide));
        tiles = new (bool, SKImage?)[columns * rows];
    }

    /// <summary>Makes at most so many of the tiles in view, and tells whether all of them are there.</summary>
    public bool Fill(SKRect area, SKRect view, int most = int.MaxValue)
    {
        missing.Clear();
        var seen = TilesIn(area, view);
        for (var row = seen.Top; row < seen.Bottom; row++)
        {
            for (var tile = row * columns + seen.Left; tile < row * columns + seen.Right; tile++)
            {
                if (!tiles[tile].Made)
                    missing.Add(tile);
            }
        }

        if (missing.Count > 0)
            Parallel.For(0, Math.Min(missing.Count, most), makeMissing ??= index => Make(missing[index]));
        return missing.Count <= most;
    }

    public void Draw(SKCanvas canvas, SKRect area, SKRect view, SKSamplingOptions sampling, SKPaint paint)
    {
        Fill(area, view);
        var card = canvas.Context as GRContext;
        var seen = TilesIn(area, view);
        var (corner, zoom) = (new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height) / pixels);
        for (var row = seen.Top; row < seen.Bottom; row++)
        {
            for (var col = seen.Left; col < seen.Right; col++)
            {
                ref var tile = ref tiles[row * columns + col];
                if (tile.Image is not { } image)
                    continue;
                if (card is not null && !image.IsTextureBacked)
                    tile.Image = image = Rasters.ToCard(image, card);
                var (min, max) = (CornerOf(col, row), CornerOf(col + 1, row + 1));
                var (from, to) = (corner + min * zoom, corner + max * zoom);
                var inner = SKRect.Create(Gutter, Gutter, max.X - min.X, max.Y - min.Y);
                canvas.DrawImage(image, inner, new SKRect(from.X, from.Y, to.X, to.Y), sampling, paint);
            }
        }
    }

    public void Dispose() => Array.ForEach(tiles, tile => tile.Image?.Dispose());

    Vector2 CornerOf(int col, int row) => Vector2.Min(new Vector2(col, row) * TileSide, pixels);

    SKRectI TilesIn(SKRect area, SKRect view)
    {
        var (across, down) = (pixels.X / area.Width / TileSide, pixels.Y / area.Height / TileSide);
        return new SKRectI(
            Math.Clamp(Maths.FloorToInt((view.Left - area.Left) * across), 0, columns),
            Math.Clamp(Maths.FloorToInt((view.Top - area.Top) * down), 0, rows),
            Math.Clamp(Maths.CeilToInt((view.Right - area.Left) * across), 0, columns),
            Math.Clamp(Maths.CeilToInt((view.Bottom - area.Top) * down), 0, rows));
    }

    void Make(int tile)
    {
        const int Side = TileSide + 2 * Gutter;
        var pixel = window.Size / pixels;
        var corner = CornerOf(tile % columns, tile / columns) - new Vector2(Gutter);
        var image = art.Rasterise(new Rect(window.Min + corner * pixel, pixel * Side), Side, Side);
        var peeked = content ??= new SKPixmap();
        var isEmpty = image.PeekPixels(peeked) && !peeked.GetPixelSpan<uint>().ContainsAnyExcept(0u);
        peeked.Reset();
        tiles[tile] = (true, isEmpty ? null : image);
        if (isEmpty)
            image.Dispose();
    }
}
