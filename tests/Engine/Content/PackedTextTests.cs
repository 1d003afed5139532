/*
 * Checks that text packed to bytes comes back unchanged, shrinks well, and is refused once its
 * bytes are damaged. The tests rely on the packed layout beginning with the text's length as a
 * little-endian 32-bit integer, which they read and rewrite to forge damage.
 */
using System.Buffers.Binary;
using Engine.Content;

namespace Engine.Tests.Content;

public sealed class PackedTextTests
{
    /// <summary>
    /// Two hundred near-identical rects give the packer repetition to squeeze, and the letters
    /// outside ASCII make the byte count differ from the character count.
    /// </summary>
    static readonly string Svg = "<svg viewBox=\"0 0 80 60\">" + string.Concat(Enumerable.Range(0, 200).Select(i =>
        $"<rect x=\"{i % 80}\" y=\"{i % 60}\" width=\"4\" height=\"4\" fill=\"#e53\"/>")) + "<text>Fåglar 海</text></svg>";

    [Fact]
    public void A_text_comes_back_as_it_was_from_a_fraction_of_its_bytes()
    {
        foreach (var text in (string[])["", "a", Svg])
        {
            var packed = PackedText.Pack(text);
            Assert.True(PackedText.TryUnpack(packed, out var back));
            Assert.Equal(text, back);
        }

        Assert.True(PackedText.Pack(Svg).Length < Svg.Length / 4);
    }

    public static TheoryData<string> Damages => ["cut short", "a longer length", "a shorter length", "no length", "noise"];

    /// <summary>Whatever is wrong, it says so rather than giving a text that was never packed.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_bytes_give_no_text(string damage)
    {
        var packed = PackedText.Pack(Svg);
        var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        // Raising or lowering the length by one leaves the payload intact, so only a check of
        // length against content can catch it. Three bytes are too few for the integer itself, and
        // the noise keeps the true length so that the payload alone is at fault.
        byte[] damaged = damage switch
        {
            "cut short" => packed[..^8],
            "a longer length" => Relength(packed, length + 1),
            "a shorter length" => Relength(packed, length - 1),
            "no length" => packed[..3],
            _ => [.. packed[..sizeof(int)], .. Enumerable.Range(0, 64).Select(i => (byte)(i * 37))],
        };

        Assert.False(PackedText.TryUnpack(damaged, out _));
    }

    static byte[] Relength(byte[] packed, int length)
    {
        var copy = packed.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(copy, length);
        return copy;
    }
}
