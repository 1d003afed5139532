using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Textures that the small pictures of an area share, each picture at the size it is shown at. A graphics card merges
/// the draws of one texture into one, but holds each draw of a distinct texture against the others, which costs more
/// than the drawing itself once a town holds thousands of pictures; drawn from a few sheets, the cost grows with the
/// pictures. Drawn in memory, there is nothing to merge, and each picture keeps an image of its own.
/// </summary>
/// <remarks>
/// A picture is placed on a sheet the first time it is shown at a size, and stays until its sheet goes: when the scenes
/// are replaced, the sheets that the frame did not draw from are freed, and the next area's pictures go on new ones.
/// </remarks>
sealed class Sheets
{
    /// <summary>
    /// Every sheet there is, so that those of a painter that is gone, such as one of an app that was closed while its
    /// window stays open, are freed by the next one that draws. Left to the collector, a card's textures would be let go
    /// of on its own thread, in the middle of a frame, which the card does not survive.
    /// </summary>
    static readonly List<(WeakReference<Sheets> Owner, Sheet Sheet)> Made = [];

    readonly WeakReference<Sheets> self;
    readonly List<Sheet> all = [];
    readonly List<Sheet> open = [];
    readonly SKPixmap own = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>A picture and its gutter in memory, on their way to a sheet.</summary>
    uint[]? padded;

    public Sheets() => self = new(this);

    public int Count => all.Count;

    /// <summary>Where the small pictures that keep an image of their own are rasterised.</summary>
    public Easel Easel { get; } = new();

    /// <summary>
    /// Rasterises the picture onto a sheet of the card, or gives null where there is no card, or if the picture is too
    /// large for a sheet.
    /// </summary>
    public Piece? Place(Artwork.Recording art, Rect window, Resolution size, GRContext? card)
    {
        if (card is null || card.IsAbandoned || !Shelves.Holds(size))
            return null;
        DropAbandoned();
        for (var i = 0; i < open.Count; i++)
        {
            if (open[i].Card == card && open[i].Shelves.Reserve(size) is { } region)
                return Paint(open[i], region, art, window);
        }

        if (Sheet.Create(card) is not { } made)
            return null;
        all.Add(made);
        open.Add(made);
        lock (Made)
            Made.Add((self, made));
        return Paint(made, made.Shelves.Reserve(size)!.Value, art, window);
    }

    /// <summary>The next area's pictures go on sheets of their own; those that this frame did not draw from are freed.</summary>
    public void Turn(long frame)
    {
        open.Clear();
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].LastDrawn < frame)
                Drop(all[i]);
        }
    }

    /// <summary>The textures of a card that was let go are gone with it.</summary>
    void DropAbandoned()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Card.IsAbandoned)
                Drop(all[i]);
        }
    }

    /// <summary>
    /// Frees the sheets of painters that are gone before anything of the frame is drawn, so that none goes while a draw
    /// of this frame may still read from it.
    /// </summary>
    public static void DropOrphans()
    {
        lock (Made)
        {
            for (var i = Made.Count - 1; i >= 0; i--)
            {
                if (!Made[i].Owner.TryGetTarget(out _))
                {
                    Made[i].Sheet.Dispose();
                    Made.RemoveAt(i);
                }
            }
        }
    }

    void Drop(Sheet sheet)
    {
        all.Remove(sheet);
        open.Remove(sheet);
        sheet.Dispose();
        lock (Made)
            Made.RemoveAll(made => made.Sheet == sheet);
    }

    /// <summary>
    /// The picture is rasterised as an image of its own would be, since the same drawing placed elsewhere on a larger
    /// surface comes out a little different at its smooth edges, and its pixels are then copied with its gutter.
    /// </summary>
    Piece Paint(Sheet sheet, SKRectI region, Artwork.Recording art, Rect window)
    {
        const int Room = Shelves.Longest + 2 * Shelves.Gutter;
        var outer = Shelves.Outer(region);
        padded ??= new uint[Room * Room];
        using (var pixels = art.Rasterise(window, region.Width, region.Height))
        {
            if (!pixels.PeekPixels(own))
                throw new InvalidOperationException("A rasterised picture holds no pixels in memory.");
            Pad(MemoryMarshal.Cast<byte, uint>(own.GetPixelSpan()), own.RowBytes / 4, padded, region.Width, region.Height);
            var info = new SKImageInfo(outer.Width, outer.Height, own.ColorType, own.AlphaType);
            using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(padded.AsSpan(0, outer.Width * outer.Height)), info.RowBytes);
            sheet.Change();
            sheet.Surface.Canvas.DrawImage(image, outer.Left, outer.Top, SKSamplingOptions.Default, copy);
        }

        return new Piece(sheet, region);
    }

    /// <summary>Copies the pixels inside a gutter of their own edge pixels, repeated, one row after another.</summary>
    internal static void Pad(ReadOnlySpan<uint> from, int stride, Span<uint> to, int width, int height)
    {
        const int Gutter = Shelves.Gutter;
        var outerWidth = width + 2 * Gutter;
        for (var row = 0; row < height + 2 * Gutter; row++)
        {
            var line = from.Slice(Math.Clamp(row - Gutter, 0, height - 1) * stride, width);
            var into = to.Slice(row * outerWidth, outerWidth);
            line.CopyTo(into[Gutter..]);
            into[..Gutter].Fill(line[0]);
            into[(Gutter + width)..].Fill(line[^1]);
        }
    }
}

/// <summary>Where the pictures go on a sheet: in rows of about one height, each on the first row that fits it.</summary>
sealed class Shelves
{
    public const int Side = 1024;

    /// <summary>The longest side of a picture that goes on a sheet.</summary>
    public const int Longest = Side / 2;

    /// <summary>
    /// Each picture's edge pixels are repeated around it, so that a smooth draw that reaches past its edge finds what it
    /// would find at the edge of an image of its own, and not its neighbour's pixels.
    /// </summary>
    public const int Gutter = 2;

    readonly List<(int Top, int Height, int Used)> rows = [];
    int bottom;

    public static bool Holds(Resolution size) => Math.Max(size.Width, size.Height) <= Longest && size is { Width: > 0, Height: > 0 };

    public static SKRectI Outer(SKRectI region) => SKRectI.Inflate(region, Gutter, Gutter);

    /// <summary>Room for a picture of this size inside its gutter, if there is any left.</summary>
    public SKRectI? Reserve(Resolution size)
    {
        var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);

        // Rows are a little taller than they need, so that pictures of about one size share them.
        for (var i = 0; i < rows.Count; i++)
        {
            var (top, rowHeight, used) = rows[i];
            if (height <= rowHeight && height * 4 >= rowHeight * 3 && used + width <= Side)
            {
                rows[i] = (top, rowHeight, used + width);
                return SKRectI.Create(used + Gutter, top + Gutter, size.Width, size.Height);
            }
        }

        var tall = Math.Min((height + 7) / 8 * 8, Side);
        if (bottom + tall > Side || width > Side)
            return null;
        rows.Add((bottom, tall, width));
        bottom += tall;
        return SKRectI.Create(Gutter, rows[^1].Top + Gutter, size.Width, size.Height);
    }
}

/// <summary>One texture that many pictures are drawn from.</summary>
sealed class Sheet : IDisposable
{
    SKImage? image;

    Sheet(GRContext card, SKSurface surface) => (Card, Surface) = (card, surface);

    public GRContext Card { get; }

    public SKSurface Surface { get; }

    public Shelves Shelves { get; } = new();

    public long LastDrawn { get; set; }

    public bool IsDropped { get; private set; }

    public SKImage Image => image ??= Surface.Snapshot();

    public static Sheet? Create(GRContext card)
    {
        var info = new SKImageInfo(Shelves.Side, Shelves.Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(card, true, info) is not { } surface)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        return new Sheet(card, surface);
    }

    /// <summary>
    /// Lets go of the snapshot before the sheet is drawn on, so that its pixels need not be copied: the card's queue
    /// draws what was asked of the old pixels before it changes them.
    /// </summary>
    public void Change()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        IsDropped = true;
        Change();
        Surface.Dispose();
    }
}

/// <summary>Where the pixels of a picture at one size are: on a sheet, or in an image of its own.</summary>
sealed class Piece : IDisposable
{
    readonly SKImage? own;
    readonly Bands? bands;

    public Piece(Sheet sheet, SKRectI region) => (Sheet, Source, Width) = (sheet, region, region.Width);

    public Piece(SKImage own) => (this.own, Source, Width) = (own, new SKRect(0, 0, own.Width, own.Height), own.Width);

    public Piece(Bands bands, int width, int height) => (this.bands, Source, Width) = (bands, new SKRect(0, 0, width, height), width);

    /// <summary>None for a picture with an image of its own.</summary>
    public Sheet? Sheet { get; }

    /// <summary>None for a picture kept in bands.</summary>
    public SKImage? Image => own ?? Sheet?.Image;

    /// <summary>The picture's part of <see cref="Image"/>.</summary>
    public SKRect Source { get; }

    public int Width { get; }

    /// <summary>Its sheet was freed.</summary>
    public bool IsGone => Sheet is { IsDropped: true };

    public void Drawn(long frame)
    {
        if (Sheet is not null)
            Sheet.LastDrawn = frame;
    }

    /// <summary>Draws a part of <see cref="Source"/> onto a rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect from, SKRect to, SKSamplingOptions sampling, SKPaint paint)
    {
        if (bands is not null)
            bands.Draw(canvas, from, to, sampling, paint);
        else
            canvas.DrawImage(own ?? Sheet!.Image, from, to, sampling, paint);
    }

    public void Dispose()
    {
        own?.Dispose();
        bands?.Dispose();
    }
}
