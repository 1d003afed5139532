/*
 * Checks that a picture held as bands of its inked pixels draws like the same picture held as one
 * image, and that only suitable pictures are cut. The drawing test makes both forms with an Easel,
 * draws them through the same Canvas helper and compares the frames in AssertAlike. The cutting
 * test skips the Easel and hands hand-made pixels to Bands.Cut, where null means that the picture
 * was not cut.
 */
using System.Runtime.InteropServices;
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class BandsTests
{
    // A line of foam across a box that it leaves nearly all clear, and a speck at a band's edge.
    const string Foam = """
        <svg xmlns="http://www.w3.org/2000/svg" width="320" height="160">
          <path d="M6 152 C90 110 200 40 314 8" stroke="#fff" stroke-width="3" fill="none" opacity=".9"/>
          <rect x="150" y="47" width="2" height="2" fill="#e53"/>
        </svg>
        """;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// Added to the place drawn at and taken off again by the canvas's translation, so the picture
    /// lands near the frame's corner while its coordinates stay in the thousands and carry
    /// fractions.
    /// </summary>
    static readonly SKPoint Far = new(-3183.7f, 2047.3f);

    [Theory]
    [InlineData(300, 150, 1, 0, 0)]
    [InlineData(317, 163, .96f, 13.37f, 7.6f)]
    [InlineData(205, 102, 1.61f, -21.5f, 3.25f)]
    [InlineData(640, 320, .5f, 40.1f, 90.9f)]
    [InlineData(300, 150, .31f, 40.1f, 90.9f)]
    [InlineData(192, 96, 2.7f, 10.3f, 9.9f)]
    [InlineData(317, 163, .43f, 100.77f, 60.1f)]
    public void A_mostly_clear_picture_in_bands_draws_as_its_whole_image(int width, int height, float zoom, float left, float top)
    {
        var foam = Artwork.Record(Foam);
        var whole = new Rect(0, 0, 1, 1);
        using var image = new Easel().Rasterise(foam, whole, width, height);
        using var piece = new Easel().Paint(foam, whole, width, height);
        // Having no whole image shows that the piece was cut; otherwise the comparisons below
        // would set one whole image against another.
        Assert.Null(piece.Image);

        // Placed far from the origin of a space that the canvas then moves, as a town's pictures are.
        var place = SKRect.Create(left + Far.X, top + Far.Y, width * zoom, height * zoom);
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(250, 230, 200), SKBlendMode.Modulate) };
        using var banded = Canvas(canvas => piece.Draw(canvas, piece.Source, place, Smooth, paint));
        using var drawn = Canvas(canvas => canvas.DrawImage(image, piece.Source, place, Smooth, paint));
        AssertAlike(drawn, banded);

        // A part of it, as the cells of a sliced box are drawn.
        var part = new SKRect(width * .3f, height * .2f, width * .7f, height * .9f);
        using var bandedPart = Canvas(canvas => piece.Draw(canvas, part, place, Smooth, paint));
        using var drawnPart = Canvas(canvas => canvas.DrawImage(image, part, place, Smooth, paint));
        AssertAlike(drawnPart, bandedPart);
    }

    [Fact]
    public void Only_a_picture_that_is_mostly_clear_is_cut_and_its_bands_hold_a_fraction_of_it()
    {
        var pixels = new uint[320 * 160];
        // Two pixels are inked in each row, climbing from row 159 at x = 0 to row 0 at x = 319.
        // That is 320 of 51,200 pixels, and the bands may hold at most 12,800.
        for (var x = 0; x < 320; x++)
            pixels[(159 - x / 2) * 320 + x] = 0xff_ff_ff_ff;
        using (var line = Cut(pixels, 320, 160))
        {
            Assert.NotNull(line);
            Assert.InRange(line.Pixels, 1, 320 * 160 / 4);
        }

        // Inked at both ends of every row: each band would be as wide as the whole.
        for (var y = 0; y < 160; y++)
            (pixels[y * 320], pixels[y * 320 + 319]) = (0xff_00_00_ff, 0xff_00_00_ff);
        Assert.Null(Cut(pixels, 320, 160));

        // Too small to be worth the draws.
        var speck = new uint[120 * 120];
        speck[60 * 120 + 60] = 0xff_ff_ff_ff;
        Assert.Null(Cut(speck, 120, 120));
    }

    static Bands? Cut(uint[] pixels, int width, int height)
    {
        // The array must hold width times height pixels, as CopyTo throws when it is longer than
        // the span. The pixmap only points into the bitmap's memory, so the bitmap has to outlive
        // the cut; the usings release them in reverse order.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        pixels.CopyTo(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        using var picture = bitmap.PeekPixels();
        return Bands.Cut(picture);
    }

    static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        // A pixel's difference is that of its worst channel. One step is allowed for rounding, and
        // in no more than 8 of the frame's 480,000 pixels, so a seam along a band would still
        // fail.
        var apart = expected.Pixels.Zip(actual.Pixels, (a, b) => Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)))).ToArray();
        Assert.True(apart.Max() <= 1, $"A pixel is {apart.Max()} apart.");
        Assert.True(apart.Count(step => step > 0) <= 8, $"{apart.Count(step => step > 0)} pixels differ.");
    }

    static SKBitmap Canvas(Action<SKCanvas> draw)
    {
        var frame = new SKBitmap(800, 600);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(new SKColor(20, 40, 90));
        canvas.Translate(-Far.X, -Far.Y);
        draw(canvas);
        return frame;
    }
}
