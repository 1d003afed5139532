using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Text;

/// <summary>Whose forms of the Han characters are drawn.</summary>
public enum FontRegion
{
    TraditionalChinese,
    SimplifiedChinese,
    Japanese,
}

/// <summary>A character of a face, with its advance at size 1.</summary>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>
/// The game's fonts: the face of the chosen region first, as the game ships it or else as installed, then whichever
/// installed face has the character.
/// </summary>
public static class Fonts
{
    const float ProbeSize = 100;

    /// <summary>The fonts' own space is so narrow that outlined words run together.</summary>
    const float SpaceWidth = .29f;

    /// <summary>
    /// Skia keeps a strike, a face at one size and scale with its glyphs, for each that it has drawn, up to a count and a
    /// weight of glyph images. A strike also holds FreeType's hinting state for each sub-font of its face, which the
    /// weight leaves out: some 64 kB for an installed CJK face, whose outlines come in many sub-fonts, and a tenth of
    /// that for the faces that the game ships. A text that grows, shrinks or turns on screen is drawn as outlines until
    /// it stands still (<see cref="Steadiness"/>), but every scale that texts come to rest at still makes one: at Skia's
    /// own count of 2,048 a long sitting would keep adding to the process. A screen draws with some 25 at once.
    /// </summary>
    const int StrikesKept = 128;

    static readonly PerLaunch Chosen = new();

    /// <summary>The face of each region and weight, at <see cref="FaceSlot"/>, opened when first asked for.</summary>
    static readonly SKTypeface?[] Faces = new SKTypeface?[2 * ((int)FontRegion.Japanese + 1)];

    /// <summary>
    /// The characters measured, by <see cref="GlyphKey"/>. Keyed by a pair or a triple, the table and the region's
    /// enum brought some sixty types of their own to the runtime.
    /// </summary>
    static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    static Fonts() => SKGraphics.SetFontCacheCountLimit(StrikesKept);

    /// <summary>Applies to the texts laid out from now on.</summary>
    public static FontRegion Region
    {
        get => Chosen.Value is FontRegion chosen ? chosen : default;
        set => Chosen.Value = value;
    }

    /// <summary>Has the system's fonts listed and the default faces opened, on any thread.</summary>
    public static void OpenAhead()
    {
        foreach (var bold in (bool[])[true, false])
            Glyphs.GetOrAdd(GlyphKey(default, bold, 'A'), Look);
    }

    /// <summary>
    /// Whether any installed font can draw the character. Only the faces' maps are asked: measuring the character would
    /// read its outline, and the launch's check for a Han character would read pages of the face that no English text
    /// draws.
    /// </summary>
    public static bool Covers(int codePoint)
    {
        if (Glyphs.TryGetValue(GlyphKey(Region, false, codePoint), out var known))
            return known.Id != 0;
        var face = FaceOf(Region, bold: false);
        return Maps(face, codePoint)
            || SKFontManager.Default.MatchCharacter(face.FamilyName, face.FontStyle, null, codePoint) is { } other
            && Maps(other, codePoint);
    }

    static bool Maps(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(codePoint) != 0;
    }

    /// <summary>How far a character moves the pen at a font size.</summary>
    public static float AdvanceOf(int codePoint, float size, bool bold) => GlyphOf(codePoint, bold).Advance * size;

    internal static Glyph GlyphOf(int codePoint, bool bold) => Glyphs.GetOrAdd(GlyphKey(Region, bold, codePoint), Look);

    /// <summary>A code point takes 21 bits, so the region and the weight fit below it.</summary>
    static int GlyphKey(FontRegion region, bool bold, int codePoint) => codePoint << 3 | FaceSlot(region, bold);

    static int FaceSlot(FontRegion region, bool bold) => (int)region << 1 | (bold ? 1 : 0);

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static Glyph Look(int key)
    {
        var (face, codePoint) = (FaceOf((FontRegion)((key & 7) >> 1), (key & 1) != 0), key >> 3);
        var glyph = Measure(face, codePoint);
        return glyph.Id == 0
            && SKFontManager.Default.MatchCharacter(face.FamilyName, face.FontStyle, null, codePoint) is { } other
            ? Measure(other, codePoint)
            : glyph;
    }

    static SKTypeface FaceOf(FontRegion region, bool bold)
    {
        var slot = FaceSlot(region, bold);
        if (Volatile.Read(ref Faces[slot]) is { } face)
            return face;
        lock (Faces)
            return Faces[slot] ??= Open(region, bold);
    }

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Sized(face, ProbeSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, codePoint == ' ' ? SpaceWidth : font.MeasureText([id]) / ProbeSize);
    }

    /// <summary>
    /// The faces that the game ships, written when it is built from the system's (<see cref="LeanFont"/>): one collection
    /// for each weight, with a face for each region in the order of <see cref="FontRegion"/>.
    /// </summary>
    public static string ShippedFile(string folder, bool bold) => Path.Combine(folder, bold ? "bold.ttc" : "regular.ttc");

    static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Writes the faces to ship into a folder, for the weights whose faces of all regions are installed.</summary>
    public static int WriteShipped(string folder)
    {
        Directory.CreateDirectory(folder);
        var written = 0;
        foreach (var bold in (bool[])[false, true])
        {
            List<(byte[], int)> faces = [];
            foreach (var region in Enum.GetValues<FontRegion>())
            {
                using var face = Installed(region, bold);
                var index = 0;
                using var stream = face?.OpenStream(out index);
                if (stream is null)
                    break;
                var bytes = new byte[stream.Length];
                if (stream.Read(bytes, bytes.Length) != bytes.Length)
                    throw new IOException($"The face {face!.FamilyName} could not be read whole.");
                faces.Add((bytes, index));
            }

            var file = ShippedFile(folder, bold);
            if (faces.Count < Enum.GetValues<FontRegion>().Length)
            {
                File.Delete(file);
                continue;
            }

            File.WriteAllBytes(file, LeanFont.Write(faces));
            written++;
        }

        return written;
    }

    static SKTypeface Open(FontRegion region, bool bold) =>
        (File.Exists(ShippedFile(ShippedFolder, bold)) ? SKTypeface.FromFile(ShippedFile(ShippedFolder, bold), (int)region) : null)
        ?? Installed(region, bold)
        ?? SKTypeface.FromFamilyName(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal);

    static SKTypeface? Installed(FontRegion region, bool bold)
    {
        string[] families = region switch
        {
            FontRegion.Japanese => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
            FontRegion.SimplifiedChinese => ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
            _ => ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        };
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (var family in families)
        {
            if (SKFontManager.Default.MatchFamily(family, style) is { } face)
                return face;
        }

        return null;
    }
}
