using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class MosaicTests
{
    // A coast: most tiles at its edge are partly clear, and some wholly so.
    const string Island = """
        <svg xmlns="http://www.w3.org/2000/svg" width="900" height="640">
          {0}
          <circle cx="420" cy="330" r="230" fill="#3a7" opacity=".8"/>
          <path d="M40 600 860 40" stroke="#fff" stroke-width="3"/>
          <rect x="700" y="500" width="1" height="1" fill="#e53"/>
        </svg>
        """;

    // All but clear, so that every tile is kept whole. It darkens no pixel by more than a step, and the kept part of a
    // tile is placed to within a step.
    const string Haze = """<rect width="900" height="640" fill="#000" opacity=".004"/>""";

    /// <summary>
    /// A picture drawn whole keeps at least the pixels it is drawn with and less than twice as many; one drawn in tiles
    /// less than a fifth more, but within a rounding of the pixels it is drawn with.
    /// </summary>
    [Theory]
    [InlineData(.654f)]
    [InlineData(.5f)]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void A_picture_in_tiles_is_made_closer_to_the_size_shown_than_a_whole_one(float scale)
    {
        var art = new Artwork("coast", string.Format(Island, ""));
        var rasters = new Rasters(art, new Rect(0, 0, 1, 1), new Vector2(900, 640));
        double Across(int step) => Math.Pow(2, (double)step / Rasters.StepsPerOctave) / scale;

        var (whole, tiled) = (Across(rasters.StepFor(scale, 0)), Across(rasters.StepFor(scale, 0, tiled: true)));
        Assert.InRange(whole, .99, Math.Sqrt(2));
        Assert.InRange(tiled, .99, Math.Pow(2, 1.0 / Rasters.StepsPerOctave));
        Assert.True(tiled <= whole);
    }

    [Theory]
    [InlineData(900, 640, 0, 0)]
    [InlineData(637, 453, 13.37f, -7.6f)]
    [InlineData(1273, 905, -101.5f, -40.25f)]
    public void A_tile_that_is_partly_clear_draws_as_a_whole_one(int width, int height, float left, float top)
    {
        var whole = new Rect(0, 0, 1, 1);
        var area = SKRect.Create(left, top, width * .83f, height * .83f);
        var view = SKRect.Create(0, 0, 800, 600);
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(250, 230, 200), SKBlendMode.Modulate) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var coast = new Mosaic(Artwork.Record(string.Format(Island, "")), whole, new Resolution(width, height));
        using var hazy = new Mosaic(Artwork.Record(string.Format(Island, Haze)), whole, new Resolution(width, height));

        using var tiled = Canvas(canvas => coast.Draw(canvas, area, view, sampling, paint));
        using var kept = Canvas(canvas => hazy.Draw(canvas, area, view, sampling, paint));

        var apart = tiled.Pixels.Zip(kept.Pixels, (a, b) => Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
        Assert.True(apart.Max() <= 2, $"A pixel is {apart.Max()} apart.");

        // A tile cut down to its ink holds only those pixels, not the rest of the whole tile's rows.
        using var held = new SKPixmap();
        var cut = coast.Images.Where(image => image.Width < 130).ToList();
        Assert.NotEmpty(cut);
        Assert.All(cut, image => Assert.True(image.PeekPixels(held) && held.RowBytes == image.Width * sizeof(uint)));
    }

    static SKBitmap Canvas(Action<SKCanvas> draw)
    {
        var frame = new SKBitmap(800, 600);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(new SKColor(20, 40, 90));
        draw(canvas);
        return frame;
    }
}
