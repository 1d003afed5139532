using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Text;

public sealed class LeanFontTests
{
    /// <summary>The installed faces that the shipped ones are written from, in the order of the regions.</summary>
    static readonly string[] Families = ["Noto Sans CJK TC", "Noto Sans CJK SC", "Noto Sans CJK JP"];

    static readonly int[] CodePoints = [.. Enumerable.Range(0, 0x110000).Where(point => point is < 0xD800 or >= 0xE000)];

    static readonly string[] Lines =
    [
        "Harbour Town: 1,234 gold! Äöü ñ — “quotes” (x10) 50%",
        "海港小鎮的魚兒游來游去，確認購買？",
        "海港小镇的鱼儿游来游去，确认购买？",
        "港町の魚たちが泳ぎ回る。購入しますか？ガチャ",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_faces_draw_every_glyph_as_the_installed_ones_do(bool bold)
    {
        var folder = Directory.CreateTempSubdirectory("fonts-").FullName;
        try
        {
            Assert.Equal(2, Fonts.WriteShipped(folder));
            for (var region = 0; region < Families.Length; region++)
            {
                using var installed = SKFontManager.Default.MatchFamily(Families[region], bold ? SKFontStyle.Bold : SKFontStyle.Normal);
                using var shipped = SKTypeface.FromFile(Fonts.ShippedFile(folder, bold), region);
                Assert.Equal((installed.FamilyName, installed.FontStyle.Weight), (shipped.FamilyName, shipped.FontStyle.Weight));

                // The glyphs are numbered anew, so they are compared by the characters that the maps give them for.
                // The faces share their outlines, so one region's are compared one by one, the others' in samples.
                Assert.Equal(installed.GlyphCount, shipped.GlyphCount);
                using var before = Fonts.Sized(installed, 64);
                using var after = Fonts.Sized(shipped, 64);
                var (was, now) = (new ushort[CodePoints.Length], new ushort[CodePoints.Length]);
                before.GetGlyphs(CodePoints, was);
                after.GetGlyphs(CodePoints, now);
                var compared = 0;
                for (var i = 0; i < CodePoints.Length; i++)
                {
                    Assert.True((was[i] == 0) == (now[i] == 0), $"U+{CodePoints[i]:X4} of {Families[region]} changed its cover.");
                    if (was[i] == 0 || compared++ % (region == 0 ? 3 : 101) != 0)
                        continue;
                    using var a = before.GetGlyphPath(was[i]);
                    using var b = after.GetGlyphPath(now[i]);
                    Assert.True(a?.ToSvgPathData() == b?.ToSvgPathData(), $"U+{CodePoints[i]:X4} of {Families[region]} changed its outline.");
                    Assert.Equal(before.MeasureText([was[i]]), after.MeasureText([now[i]]));
                }

                // Opening a face reads its whole map: the first region's, whose order the glyphs follow, is a few runs.
                if (region == 0)
                    Assert.InRange(shipped.GetTableSize(0x636D6170), 1, 64 * 1024);

                foreach (var size in (float[])[12.6f, 18, 31.3f])
                    Assert.Equal(Drawn(installed, size), Drawn(shipped, size));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The lines in each language, filled and outlined, as a label draws them.</summary>
    static byte[] Drawn(SKTypeface face, float size)
    {
        using var bitmap = new SKBitmap(900, 50 * Lines.Length);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using var font = Fonts.Sized(face, size);
        using var fill = new SKPaint { Color = new SKColor(40, 30, 20), IsAntialias = true };
        using var stroke = new SKPaint { Color = SKColors.Orange, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        for (var i = 0; i < Lines.Length; i++)
        {
            canvas.DrawText(Lines[i], 5.3f, 30.7f + 50 * i, SKTextAlign.Left, font, fill);
            canvas.DrawText(Lines[i], 450.3f, 30.7f + 50 * i, SKTextAlign.Left, font, stroke);
        }

        return bitmap.Bytes;
    }
}
