/*
 * Checks how a Mosaic treats the tiles at the edges of its view: while the view holds still it may
 * keep only their visible part, and once the view moves it must make up what is missing. Each test
 * draws the same page with two mosaics that have different pasts and compares the frames. A mosaic
 * remembers its tiles between calls, so the order of Draw and Fill on each one is what is being
 * tested.
 */
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class MosaicViewTests
{
    // Ink all over the page, so that no tile is cut down to its ink, and stripes that show a tile out of place.
    const string Fields = """
        <svg xmlns="http://www.w3.org/2000/svg" width="900" height="640">
          <rect width="900" height="640" fill="#6b4"/>
          <path d="M0 0 900 640M0 640 900 0M0 320H900M450 0V640" stroke="#fd8" stroke-width="9"/>
          <circle cx="380" cy="300" r="170" fill="none" stroke="#147" stroke-width="5"/>
        </svg>
        """;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);
    /// <summary>
    /// About 748 by 532 pixels, starting above and to the left of the view and reaching beyond it
    /// on the other sides, so tiles are cut at all four edges.
    /// </summary>
    static readonly SKRect Area = SKRect.Create(-37.3f, -20.17f, 900 * .831f, 640 * .831f);
    static readonly SKRect View = SKRect.Create(0, 0, 500, 380);

    [Theory]
    [InlineData(60.2f, 0, 1)]
    [InlineData(-45.1f, 30.3f, 1)]
    [InlineData(0, 0, .8f)]
    [InlineData(-260.4f, -200.2f, 1.25f)]
    public void A_view_that_moves_on_after_holding_still_is_drawn_whole(float right, float down, float zoom)
    {
        using var paint = new SKPaint();
        var moved = SKRect.Create(Area.Left + right, Area.Top + down, Area.Width * zoom, Area.Height * zoom);
        using var held = new Mosaic(Artwork.Record(Fields), new Rect(0, 0, 1, 1), new Resolution(900, 640));
        using var fresh = new Mosaic(Artwork.Record(Fields), new Rect(0, 0, 1, 1), new Resolution(900, 640));

        // This draw leaves the held mosaic with tiles made for the first place. The next must
        // complete them for the moved one, while the fresh mosaic has no earlier tiles to reuse.
        using var before = Canvas(View, canvas => held.Draw(canvas, Area, View, Sampling, paint));
        using var after = Canvas(View, canvas => held.Draw(canvas, moved, View, Sampling, paint));
        using var expected = Canvas(View, canvas => fresh.Draw(canvas, moved, View, Sampling, paint));

        // Alpha is left out, as the frame is cleared to an opaque colour and stays opaque.
        var apart = after.Pixels.Zip(expected.Pixels, (a, b) => Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)));
        Assert.True(apart.Max() <= 2, $"A pixel is {apart.Max()} apart.");
    }

    [Fact]
    public void A_view_that_holds_still_keeps_of_the_tiles_at_its_edges_only_their_part_in_view()
    {
        using var paint = new SKPaint();
        // The page is drawn at its own size and at whole coordinates, so tile pixels fall exactly
        // on frame pixels and the frames can be compared byte for byte.
        var whole = SKRect.Create(0, 0, 900, 640);
        var view = SKRect.Create(64, 64, 500, 400);
        using var still = new Mosaic(Artwork.Record(Fields), new Rect(0, 0, 1, 1), new Resolution(900, 640));
        using var moving = new Mosaic(Artwork.Record(Fields), new Rect(0, 0, 1, 1), new Resolution(900, 640));

        using var drawn = Canvas(view, canvas => still.Draw(canvas, whole, view, Sampling, paint));
        // Filling for a small corner first makes the draw below count as a view that has moved, so
        // this mosaic keeps its tiles whole.
        moving.Fill(whole, SKRect.Create(0, 0, 10, 10));
        using var fromWhole = Canvas(view, canvas => moving.Draw(canvas, whole, view, Sampling, paint));

        // The view covers five columns of tiles by four rows, none of them wholly.
        var kept = still.Images.Sum(image => image.Width * image.Height);
        Assert.Equal(20, moving.Images.Count());
        // The view itself has 200,000 pixels, and the upper bound of 218,400 leaves room for a
        // margin of 20 in each direction.
        Assert.InRange(kept, 500 * 400, 520 * 420);
        Assert.Equal(fromWhole.Bytes, drawn.Bytes);
    }

    /// <summary>Draws inside the view only, as the game's frame does.</summary>
    static SKBitmap Canvas(SKRect view, Action<SKCanvas> draw)
    {
        var frame = new SKBitmap(800, 600);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(new SKColor(20, 40, 90));
        canvas.ClipRect(view);
        draw(canvas);
        return frame;
    }
}
