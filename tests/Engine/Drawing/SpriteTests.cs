/*
 * Checks what a sprite takes from the root element of an SVG, including faulty ones that must be
 * logged and still give a sprite, and that making one costs little memory. The cases compare
 * bounds and slices as text.
 */
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class SpriteTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>The root element as pictures write it, and as the XML reader alone reads it: its size, pivot and slices.</summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="80" height="60" viewBox="10 5 40 30" data-pivot="30 20"><g/></svg>""", "-40 -30 80 60", "0 0 0 0")]
    [InlineData("<?xml version=\"1.0\"?>\n<!-- a buoy -->\n<svg\tviewBox='0 0\n50 40' data-slice = \"1 2 3 4\"/>", "-25 -20 50 40", "1 2 3 4")]
    [InlineData("""<svg data-note="a > b" width="5&#48;px" height="40" viewBox="0 0 100 80"></svg>""", "-25 -20 50 40", "0 0 0 0")]
    [InlineData("""<svg width="50" width="50" height="40"></svg>""", "-32 -32 64 64", "0 0 0 0")]
    [InlineData("""<!DOCTYPE svg><svg width="20" height="10"></svg>""", "-32 -32 64 64", "0 0 0 0")]
    [InlineData("""<svg width="20" height="10""", "-32 -32 64 64", "0 0 0 0")]
    [InlineData("""<svg viewBox="0 0 20"></svg>""", "-32 -32 64 64", "0 0 0 0")]
    public void The_root_element_gives_the_size_the_pivot_and_the_slices(string svg, string bounds, string slices)
    {
        Sprite? sprite = null;
        // These bounds mark a faulty case: the error is expected, and the sprite falls back to a
        // box of 64 by 64 around its middle.
        if (bounds == "-32 -32 64 64")
            stage.ExpectError("cannot be read", () => sprite = Sprite.FromSvg(svg, "faulty"));
        else
            sprite = Sprite.FromSvg(svg);

        var (box, border) = (sprite!.Bounds, sprite.Slices);
        // In the first case the view box is shown at twice its size. The pivot lies 20 and 15
        // units into it, so the box starts at -40 and -30.
        Assert.Equal(bounds, $"{box.X} {box.Y} {box.Width} {box.Height}");
        Assert.Equal(slices, $"{border.Left} {border.Top} {border.Right} {border.Bottom}");
    }

    [Fact]
    public void A_picture_is_made_without_an_xml_reader()
    {
        const string layer = """
            <svg xmlns="http://www.w3.org/2000/svg" width="182" height="177" viewBox="0 0 182 177" data-pivot="91 174">
              <path d="M20 20 44 44M44 20 20 44" stroke="#27364b" stroke-width="6"/>
            </svg>
            """;
        // The first making pays the one-time costs, which would otherwise be counted below.
        Sprite.FromSvg(layer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sprite.FromSvg(layer);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_500);
    }
}
