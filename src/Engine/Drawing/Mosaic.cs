using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A large picture at one size, in tiles. Only those that come into view are rasterised, empty ones are neither kept nor
/// drawn, and of one that is mostly clear only the part around its ink is kept.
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

    /// <summary>The clear pixels kept around a tile's ink, more than the filter reaches.</summary>
    const int ClearBorder = 2;

    readonly Artwork.Recording art;
    readonly Rect window;
    readonly Vector2 pixels;
    readonly int columns;
    readonly int rows;
    readonly (bool Made, SKImage? Image, SKRectI Kept)[] tiles;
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
        tiles = new (bool, SKImage?, SKRectI)[columns * rows];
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
                var inner = SKRect.Create(Gutter, Gutter, max.X - min.X, max.Y - min.Y);
                var kept = tile.Kept;
                if (!inner.IntersectsWith(kept))
                    continue;

                // Only the part of the tile that was kept is drawn, where the whole would have been: what lies outside it is
                // clear, and leaves the frame as it was.
                var shown = SKRect.Intersect(inner, kept);
                var from = corner + (min + new Vector2(shown.Left, shown.Top) - new Vector2(Gutter)) * zoom;
                var to = corner + (min + new Vector2(shown.Right, shown.Bottom) - new Vector2(Gutter)) * zoom;
                shown.Offset(-kept.Left, -kept.Top);
                canvas.DrawImage(image, shown, new SKRect(from.X, from.Y, to.X, to.Y), sampling, paint);
            }
        }
    }

    /// <summary>The images of the tiles made so far.</summary>
    internal IEnumerable<SKImage> Images => tiles.Select(tile => tile.Image).OfType<SKImage>();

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
        var kept = image.PeekPixels(peeked) ? Inked(peeked, Side) : new SKRectI(0, 0, Side, Side);
        if (kept.IsEmpty)
        {
            peeked.Reset();
            image.Dispose();
            tiles[tile] = (true, null, kept);
            return;
        }

        // A tile at the edge of the picture's ink is mostly clear, as the coast of a town's island is: only the rectangle
        // around its ink is kept, with a clear border that filtering reads as it did the clear pixels beside it. Where that
        // is more than three quarters of the tile, the copy would save little: cutting tiles up to fifteen sixteenths took
        // only 0.05 MB more off the island.
        kept = SKRectI.Intersect(SKRectI.Inflate(kept, ClearBorder, ClearBorder), new SKRectI(0, 0, Side, Side));
        if (kept.Width * kept.Height <= Side * Side * 3 / 4)
        {
            var copy = image.Subset(kept);
            peeked.Reset();
            image.Dispose();
            tiles[tile] = (true, copy, kept);
            return;
        }

        peeked.Reset();
        tiles[tile] = (true, image, new SKRectI(0, 0, Side, Side));
    }

    /// <summary>The rectangle around the pixels that are not clear; empty when none is.</summary>
    static SKRectI Inked(SKPixmap pixmap, int side)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / sizeof(uint);
        var (left, top, right, bottom) = (side, side, 0, 0);
        for (var y = 0; y < side; y++)
        {
            var row = pixels.Slice(y * stride, side);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        return bottom > top ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
