using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// A run of text in one face, size and colour, ready to draw. Skia draws a text blob from a strike, the images of its
/// glyphs at one scale, which it keeps for the texts to come; a text drawn as its outlines takes no strike.
/// </summary>
sealed class TextRun(SKTextBlob blob, Color? color, SKTypeface face, float size, ushort[] glyphs, float[] starts, float baseline)
    : IDisposable
{
    SKPath? outlines;

    public SKTextBlob Blob { get; } = blob;

    /// <summary>No colour means the label's own.</summary>
    public Color? Color { get; } = color;

    /// <summary>The glyphs' outlines where the blob places them, made the first time they are asked for.</summary>
    public SKPath Outlines => outlines ??= Trace();

    public void Dispose()
    {
        Blob.Dispose();
        outlines?.Dispose();
    }

    SKPath Trace()
    {
        using var font = Fonts.Sized(face, size);
        using var builder = new SKPathBuilder();
        for (var i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            if (glyph is not null)
                builder.AddPath(glyph, starts[i], baseline);
        }

        return builder.Detach();
    }
}
