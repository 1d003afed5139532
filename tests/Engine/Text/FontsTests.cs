/*
 * Checks that Fonts.Covers gives the right answer both before and after AdvanceOf has measured the
 * character.
 */
using Engine.Drawing;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class FontsTests : IDisposable
{
    /// <summary>
    /// Only cover and advances are asked for, so no pixels are needed.
    /// </summary>
    readonly Stage stage = new(showsPixels: false);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData('A', true)]
    [InlineData('海', true)]
    [InlineData('ガ', true)]
    [InlineData(0x0378, false)] // unassigned
    public void A_character_is_covered_where_a_face_maps_it(int codePoint, bool covered)
    {
        Assert.Equal(covered, Fonts.Covers(codePoint));
        // Measured afterwards, the same character gives the same answer.
        Fonts.AdvanceOf(codePoint, 10, bold: false);
        Assert.Equal(covered, Fonts.Covers(codePoint));
    }
}
