/*
 * Checks that one Easel can make picture after picture without traces of earlier ones, and that it
 * frees its bitmap when idle and sets it up again on demand. Results are compared pixel by pixel
 * through the Pixels helper.
 */
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class EaselTests
{
    [Fact]
    public void A_picture_comes_out_as_on_a_bitmap_of_its_own_whatever_the_easel_held_before()
    {
        var wide = Artwork.Record(Page(200, 150, """<rect width="200" height="150" fill="#27364b"/>"""));
        var buoy = Artwork.Record(Page(80, 60, """<circle cx="30" cy="20" r="17" fill="#e53" opacity=".6"/>"""));
        var window = new Rect(.1f, .05f, .8f, .9f);
        var easel = new Easel();

        // Fills the easel with an opaque picture larger than the next one, so that anything left
        // behind would show through the clear parts around the circle.
        using (easel.Rasterise(wide, new Rect(0, 0, 1, 1), 200, 150))
        {
        }

        using var drawn = easel.Rasterise(buoy, window, 61, 47);
        using var own = buoy.Rasterise(window, 61, 47);
        Assert.Equal(Pixels(own), Pixels(drawn));

        // It holds its own pixels only, not the rest of the easel's rows.
        using var held = new SKPixmap();
        Assert.True(drawn.PeekPixels(held));
        // Rows of 61 pixels take 244 bytes; rows shared with the 200-pixel picture would take at
        // least 800.
        Assert.Equal(61 * 4, held.RowBytes);
    }

    [Fact]
    public void It_lets_go_of_its_bitmap_after_a_frame_that_made_no_picture_and_draws_the_same_after()
    {
        var buoy = Artwork.Record(Page(80, 60, """<circle cx="30" cy="20" r="17" fill="#e53" opacity=".6"/>"""));
        var whole = new Rect(0, 0, 1, 1);
        var easel = new Easel();
        using var before = easel.Rasterise(buoy, whole, 80, 60);

        // The first rest closes the frame that made a picture, so the bitmap stays; the second
        // closes a frame that made none.
        easel.Rest();
        Assert.True(easel.IsSetUp);
        easel.Rest();
        Assert.False(easel.IsSetUp);

        using var after = easel.Rasterise(buoy, whole, 80, 60);
        Assert.Equal(Pixels(before), Pixels(after));
    }

    static string Page(int width, int height, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{body}</svg>""";

    static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
