/*
 * Checks how pictures are packed into one shared sheet and that they can be drawn from it without
 * a trace of their neighbours. Shelves hands out a region for a size, Shelves.Outer widens it by
 * its border, and Sheets.Pad fills region and border from the picture's pixels. The last test runs
 * these steps together on a bitmap in memory, then compares draws from the sheet with draws of the
 * separate images.
 */
using System.Runtime.InteropServices;
using Engine.Drawing;
using SkiaSharp;
using static Engine.Tests.Drawing.SheetPictures;

namespace Engine.Tests.Drawing;

public sealed class SheetTests
{
    [Fact]
    public void Pictures_fill_a_sheet_in_rows_without_overlapping_until_it_is_full()
    {
        var shelves = new Shelves();
        var regions = new List<SKRectI>();
        // Widths run from 40 to 89 and heights from 30 to 99: at i = 8 the size is 46 by 64. The
        // loop ends when Reserve returns null, which is how a full sheet answers.
        for (var i = 0; shelves.Reserve(new(40 + i * 7 % 50, 30 + i * 13 % 70)) is { } region; i++)
            regions.Add(region);

        var outers = regions.ConvertAll(Shelves.Outer);
        Assert.All(outers, outer => Assert.True(outer is { Left: >= 0, Top: >= 0, Right: <= Shelves.Side, Bottom: <= Shelves.Side }, $"{outer}"));
        // Pairs an outer box only with those after it, so no box is compared with itself and no
        // pair is seen twice.
        Assert.DoesNotContain(outers.SelectMany((outer, i) => outers.Skip(i + 1), (outer, other) => (outer, other)), pair => pair.outer.IntersectsWith(pair.other));

        // Rows of about one height waste little: most of the sheet is used before it is full.
        Assert.InRange(outers.Sum(outer => outer.Width * outer.Height), Shelves.Side * Shelves.Side / 2, Shelves.Side * Shelves.Side);
        // A picture as wide as the sheet finds no place even in an empty one, because its border
        // must fit too.
        Assert.Equal(
            (true, false, false),
            (Shelves.Holds(new(Shelves.Longest, 1)), Shelves.Holds(new(1, Shelves.Longest + 1)), new Shelves().Reserve(new(Shelves.Side, 8)).HasValue));
    }

    [Fact]
    public void A_picture_is_padded_with_its_own_edge_pixels()
    {
        // 3 by 2 pixels, in rows of 4.
        uint[] picture = [1, 2, 3, 99, 4, 5, 6, 99];
        // Two pixels of border on every side turn 3 by 2 into 7 by 6.
        var padded = new uint[7 * 6];

        Sheets.Pad(picture, stride: 4, padded, width: 3, height: 2);

        // The row 1 2 3 becomes 1 1 1 2 3 3 3 and stands three times, twice as border and once as
        // itself. The 99s fill the stride and must not be copied.
        uint[] top = [1, 1, 1, 2, 3, 3, 3];
        uint[] bottom = [4, 4, 4, 5, 6, 6, 6];
        Assert.Equal([.. top, .. top, .. top, .. bottom, .. bottom, .. bottom], padded);
    }

    /// <summary>What a sheet holds, laid out in memory: a smooth draw of one part must find none of its neighbours.</summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(2.37f, .3f, .61f)]
    [InlineData(.71f, .5f, .25f)]
    [InlineData(.5f, .1f, .9f)]
    [InlineData(.4f, .1f, .9f)]
    public void A_padded_picture_beside_its_neighbours_draws_as_an_image_of_its_own_would(float zoom, float x, float y)
    {
        (string Svg, Rect Window, Resolution Size)[] pictures =
            [(Red, Whole, new(30, 20)), (Blue, Whole, new(30, 20)), (Buoy, new(.1f, .2f, .7f, .75f), new(27, 29)), (Red, Whole, new(17, 11))];
        var shelves = new Shelves();
        using var sheet = new SKBitmap(new SKImageInfo(Shelves.Side, Shelves.Side));
        var sheetPixels = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var placed = new List<(SKImage Own, SKRectI Region)>();
        foreach (var (svg, window, size) in pictures)
        {
            var own = Artwork.Record(svg).Rasterise(window, size.Width, size.Height);
            using var pixels = own.PeekPixels();
            var region = shelves.Reserve(size)!.Value;
            var outer = Shelves.Outer(region);
            var padded = new uint[outer.Width * outer.Height];
            // The stride is counted in pixels of four bytes, and may be longer than the picture is
            // wide.
            Sheets.Pad(MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()), pixels.RowBytes / 4, padded, size.Width, size.Height);
            for (var row = 0; row < outer.Height; row++)
                padded.AsSpan(row * outer.Width, outer.Width).CopyTo(sheetPixels.Slice((outer.Top + row) * Shelves.Side + outer.Left));
            placed.Add((own, region));
        }

        // The pixels were written through a span, which the bitmap cannot notice by itself.
        sheet.NotifyPixelsChanged();
        using var image = SKImage.FromBitmap(sheet);
        foreach (var (own, region) in placed)
        {
            // The fractions put the picture between whole pixels, so that smoothing has to mix
            // adjoining ones, at the edges too.
            var place = SKRect.Create(3 + x, 2 + y, region.Width * zoom, region.Height * zoom);
            Assert.Equal(Drawn(own, new SKRect(0, 0, own.Width, own.Height), place), Drawn(image, region, place));
            own.Dispose();
        }
    }

    /// <summary>
    /// Draws with linear filtering, which can reach past the edge of the source, and returns the
    /// whole frame so that one differing pixel fails the test.
    /// </summary>
    static uint[] Drawn(SKImage image, SKRect source, SKRect place)
    {
        using var frame = new SKBitmap(100, 90);
        using (var canvas = new SKCanvas(frame))
        {
            canvas.Clear(SKColors.White);
            using var paint = new SKPaint();
            canvas.DrawImage(image, source, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        return [.. frame.Pixels.Select(pixel => (uint)pixel)];
    }
}
