using System.Text.RegularExpressions;
using Engine.Figures;

namespace Engine.Tests.Figures;

/// <summary>
/// A skin's pictures are found in the pack by the hash of their recoloured text, so the text must come out exactly as it
/// did when colours were swapped by a regular expression, which these tests hold it to.
/// </summary>
public sealed partial class RecolorTests
{
    static readonly Skin Night = new([], new() { ["#abc"] = "#111", ["#A1B2C3"] = "#222222", ["#12345"] = "#333", ["#0f0f"] = "#444" });

    [Theory]
    [InlineData("<path fill=\"#abc\" stroke=\"#A1B2C3\"/>")]
    [InlineData("#abc")]
    [InlineData("#abc;#abc #abcd #ab #a1b2c3 #A1B2C3")]
    [InlineData("#A1B2C3D4 #A1B2C3g #abc_ #abcé #abc- #12345# #0f0f0f0f")]
    [InlineData("##abc #abc#abc #12345.5 url(#abc) #abc\u200d #abc\u0301 #abc\u0903")]
    [InlineData("no colours at all")]
    [InlineData("")]
    public void Colours_are_swapped_as_the_expression_swapped_them(string svg) =>
        Assert.Equal(ByExpression(svg, Night), Rig.Recolor(svg, Night));

    [Fact]
    public void Whatever_follows_a_colour_ends_it_as_a_word_boundary_did()
    {
        for (var character = 0; character <= char.MaxValue; character++)
        {
            var svg = $"fill=\"#abc{(char)character}\"";
            Assert.True(ByExpression(svg, Night) == Rig.Recolor(svg, Night), $"U+{character:X4}");
        }
    }

    [Fact]
    public void A_plain_skin_keeps_the_very_text() =>
        Assert.Same("#abc", Rig.Recolor("#abc", Skin.Plain));

    static string ByExpression(string svg, Skin skin) =>
        Colour().Replace(svg, color => skin.Colors.GetValueOrDefault(color.Value, color.Value));

    [GeneratedRegex(@"#[0-9a-fA-F]{3,6}\b")]
    private static partial Regex Colour();
}
