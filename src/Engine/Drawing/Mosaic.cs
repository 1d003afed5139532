using Engine.Core;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A large picture at one size, in tiles. Only those that come into view are rasterised, empty ones are neither kept nor
/// drawn, and of one that is mostly clear only the part around its ink is kept. Of one at the edge of a view that holds
/// still, only the part in view is kept, until the view moves on over the rest.
/// </summary>
sealed class Mosaic : IDisposable
{
    /// <summary>
    /// While the view moves, the tiles at its edges stick out of it by half a tile on average, and a tile that is only
    /// partly clear is kept whole. A town's island at 128 pixels a side holds some 1.2 MB less than at 190, and is made as fast; at 96
    /// it held 0.3 MB less again, but took a third longer to make, in the town's first frame.
    /// </summary>
    const int TileSide = 128;

    /// <summary>Each tile repeats its neighbours' edge, so that filtering leaves no seam.</summary>
    const int Gutter = 1;

    /// <summary>The clear pixels kept around a tile's ink, more than the filter reaches.</summary>
    const int ClearBorder = 2;

    /// <summary>The pixels kept beyond the view, more than the filter reaches from the view's edge.</summary>
    const int ViewBorder = 2;

    const int Side = TileSide + 2 * Gutter;

    static readonly SKRectI Whole = new(0, 0, Side, Side);

    /// <summary>
    /// The threads that make tiles side by side. Each one that takes part leaves some of its work in the heaps, in blocks
    /// it keeps for itself and in free room that stays resident: on as many threads as a machine of fifteen cores has,
    /// a town's first frame grew the heaps by 3.6 to 4.2 MB as it made the island's 3.2 MB of tiles, and by 3.0 to 3.8
    /// on four, in much the same time under a load of ten or more (17 to 21 ms against 10 to 31).
    /// </summary>
    const int SideBySideWays = 4;

    readonly Func<Artwork.Recording?> calls;
    readonly Rect window;
    readonly Vector2 pixels;
    readonly int columns;
    readonly int rows;
    readonly Tile[] tiles;
    readonly List<(int Tile, SKRectI Wanted)> missing = [];
    Action<int>? makeMissing;
    SKRect? lastView;

    /// <summary>The calls that the tiles are being made from, only while they are.</summary>
    Artwork.Recording? making;

    /// <summary>What each thread looks at a new tile's pixels through.</summary>
    [ThreadStatic]
    static SKPixmap? content;

    /// <param name="window">The part of the page that it shows, from 0 to 1 with y down.</param>
    public Mosaic(Artwork.Recording art, Rect window, Resolution size)
        : this(() => art, window, size)
    {
    }

    /// <param name="calls">
    /// Gives the calls whenever tiles are to be made, so that they need not be held in between; none when the picture can no
    /// longer be read.
    /// </param>
    /// <param name="window">The part of the page that it shows, from 0 to 1 with y down.</param>
    public Mosaic(Func<Artwork.Recording?> calls, Rect window, Resolution size)
    {
        (this.calls, this.window, pixels) = (calls, window, new Vector2(size.Width, size.Height));
        (columns, rows) = (Maths.CeilToInt(pixels.X / TileSide), Maths.CeilToInt(pixels.Y / TileSide));
        tiles = new Tile[columns * rows];
    }

    /// <summary>
    /// Makes at most so many of the tiles in view, and tells whether all of them are there. While the view holds still, a
    /// tile is made for its part in view; once the view has moved, a tile that lacks a part now in view is made again
    /// whole, as every new one is while it moves, so that a view that goes on moving makes each tile only once more.
    /// </summary>
    public bool Fill(SKRect area, SKRect view, int most = int.MaxValue)
    {
        missing.Clear();
        var seen = TilesIn(area, view);
        var shown = InPixels(area, view);
        var still = lastView is not { } last || last == shown;
        lastView = shown;
        for (var row = seen.Top; row < seen.Bottom; row++)
        {
            for (var col = seen.Left; col < seen.Right; col++)
            {
                ref readonly var tile = ref tiles[row * columns + col];
                var wanted = InTile(shown, col, row);
                if (!tile.Made)
                    missing.Add((row * columns + col, still ? wanted : Whole));
                else if (!wanted.IsEmpty && !tile.Seen.Contains(wanted))
                    missing.Add((row * columns + col, Whole));
            }
        }

        if (missing.Count == 0)
        {
            FramesComplete++;
            return true;
        }

        FramesComplete = 0;
        if (calls() is not { } art)
            return false;

        // A tile made again lets go of its part on this thread, which through a graphics card is the one that draws.
        var made = Math.Min(missing.Count, most);
        List<SKImage>? replaced = null;
        for (var index = 0; index < made; index++)
        {
            if (tiles[missing[index].Tile].Image is { } old)
                (replaced ??= []).Add(old);
        }

        making = art;
        SideBySide.For(made, makeMissing ??= index => Make(missing[index].Tile, missing[index].Wanted), SideBySideWays);
        making = null;
        replaced?.ForEach(image => image.Dispose());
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
                    tile = tile with { Image = image = Rasters.ToCard(image, card) };
                var (min, max) = (CornerOf(col, row), CornerOf(col + 1, row + 1));
                var inner = SKRect.Create(Gutter, Gutter, max.X - min.X, max.Y - min.Y);
                var kept = tile.Kept;
                if (!inner.IntersectsWith(kept))
                    continue;

                // Only the part of the tile that was kept is drawn, where the whole would have been: what lies outside it is
                // clear, and leaves the frame as it was, or out of view.
                var shown = SKRect.Intersect(inner, kept);
                var from = corner + (min + new Vector2(shown.Left, shown.Top) - new Vector2(Gutter)) * zoom;
                var to = corner + (min + new Vector2(shown.Right, shown.Bottom) - new Vector2(Gutter)) * zoom;
                shown.Offset(-kept.Left, -kept.Top);
                canvas.DrawImage(image, shown, new SKRect(from.X, from.Y, to.X, to.Y), sampling, paint);
            }
        }
    }

    /// <summary>The painter's count of frames when it was last asked for.</summary>
    public long LastDrawn { get; set; }

    /// <summary>How many times in a row it has been asked for tiles in view and had them all.</summary>
    public int FramesComplete { get; private set; }

    /// <summary>The images of the tiles made so far.</summary>
    internal IEnumerable<SKImage> Images => tiles.Select(tile => tile.Image).OfType<SKImage>();

    public void Dispose() => Array.ForEach(tiles, tile => tile.Image?.Dispose());

    Vector2 CornerOf(int col, int row) => Vector2.Min(new Vector2(col, row) * TileSide, pixels);

    /// <summary>A rectangle of the canvas in the mosaic's own pixels.</summary>
    SKRect InPixels(SKRect area, SKRect view)
    {
        var (across, down) = (pixels.X / area.Width, pixels.Y / area.Height);
        return new SKRect(
            (view.Left - area.Left) * across,
            (view.Top - area.Top) * down,
            (view.Right - area.Left) * across,
            (view.Bottom - area.Top) * down);
    }

    /// <summary>The part of a tile, in its own pixels, that a view given in the mosaic's pixels reaches.</summary>
    SKRectI InTile(SKRect shown, int col, int row)
    {
        var corner = CornerOf(col, row) - new Vector2(Gutter);
        shown.Offset(-corner.X, -corner.Y);
        var reached = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(shown, outwards: true), ViewBorder, ViewBorder), Whole);
        return reached.IsEmpty ? SKRectI.Empty : reached;
    }

    SKRectI TilesIn(SKRect area, SKRect view)
    {
        var (across, down) = (pixels.X / area.Width / TileSide, pixels.Y / area.Height / TileSide);
        return new SKRectI(
            Math.Clamp(Maths.FloorToInt((view.Left - area.Left) * across), 0, columns),
            Math.Clamp(Maths.FloorToInt((view.Top - area.Top) * down), 0, rows),
            Math.Clamp(Maths.CeilToInt((view.Right - area.Left) * across), 0, columns),
            Math.Clamp(Maths.CeilToInt((view.Bottom - area.Top) * down), 0, rows));
    }

    /// <param name="wanted">The part of the tile, in its own pixels, that is to be kept: all of it, or its part in view.</param>
    void Make(int tile, SKRectI wanted)
    {
        var pixel = window.Size / pixels;
        var corner = CornerOf(tile % columns, tile / columns) - new Vector2(Gutter);
        var image = making!.Rasterise(new Rect(window.Min + corner * pixel, pixel * Side), Side, Side);
        var peeked = content ??= new SKPixmap();
        var kept = image.PeekPixels(peeked) ? Inked(peeked, wanted) : Whole;
        if (kept.IsEmpty)
        {
            peeked.Reset();
            image.Dispose();
            tiles[tile] = new Tile(true, null, kept, wanted);
            return;
        }

        // A tile at the edge of the picture's ink is mostly clear, as the coast of a town's island is: only the rectangle
        // around its ink is kept, with a clear border that filtering reads as it did the clear pixels beside it. Where that
        // is more than three quarters of the tile, the copy would save little: cutting tiles up to fifteen sixteenths took
        // only 0.05 MB more off the island. A tile at the edge of the view keeps only its part in view, with a border that
        // the filter reads as it reads the pixels beyond; what lies further is not drawn.
        kept = SKRectI.Intersect(SKRectI.Inflate(kept, ClearBorder, ClearBorder), wanted);
        if (kept.Width * kept.Height <= Side * Side * 3 / 4)
        {
            var copy = image.Subset(kept);
            peeked.Reset();
            image.Dispose();
            tiles[tile] = new Tile(true, copy, kept, wanted);
            return;
        }

        peeked.Reset();
        tiles[tile] = new Tile(true, image, Whole, Whole);
    }

    /// <summary>The rectangle around the pixels inside a part of a tile that are not clear; empty when none is.</summary>
    static SKRectI Inked(SKPixmap pixmap, SKRectI part)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / sizeof(uint);
        var (left, top, right, bottom) = (part.Right, part.Bottom, part.Left, part.Top);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = pixels.Slice(y * stride + part.Left, part.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y + 1);
            (left, right) = (Math.Min(left, part.Left + first), Math.Max(right, part.Left + row.LastIndexOfAnyExcept(0u) + 1));
        }

        return bottom > top ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <param name="Kept">The part of the tile that its image holds.</param>
    /// <param name="Seen">The part of the tile that was rasterised: what it holds beyond what is kept is clear.</param>
    readonly record struct Tile(bool Made, SKImage? Image, SKRectI Kept, SKRectI Seen);
}
