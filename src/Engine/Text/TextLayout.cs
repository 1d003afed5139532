/*
 * Breaks styled characters into lines that fit a width, then measures them and turns them into
 * runs to draw. All the breaking happens in the constructor, which looks up a glyph for each
 * character, cuts the lines greedily from top to bottom and stores their scaled measures. The
 * caret and the runs are worked out from those stored lines on request, so neither wraps again.
 * Positions inside index the character list, and only the caret lookup takes an index into the
 * source text.
 */
using SkiaSharp;

namespace Engine.Text;

/// <summary>A text broken into lines. Positions count from the top left corner, with y down.</summary>
sealed class TextLayout
{
    public const float LineSpacing = 1.28f;

    /// <summary>How far the baseline lies below the middle of a line, as a share of the size.</summary>
    const float BaselineDrop = .37f;
    const string NeverFirst = "，。、．！？：；）」』】》〉…ー・～ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    const string NeverLast = "（「『【《〈(";

    readonly List<StyledChar> chars;
    readonly Glyph[] glyphs;
    readonly float scale;
    readonly List<Line> lines = [];

    public TextLayout(List<StyledChar> chars, float emptySize, float scale, float maxWidth)
    {
        (this.chars, this.scale) = (chars, scale);
        glyphs = new Glyph[chars.Count];
        // A line feed borrows the space's glyph so that glyphs and chars keep the same indices.
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = Fonts.GlyphOf(chars[i].CodePoint == '\n' ? ' ' : chars[i].CodePoint, chars[i].Bold);
        var (start, top) = (0, 0f);
        // The body runs once even for no characters, so an empty text still has one line,
        // emptySize high, for the caret.
        do
        {
            var end = FindLineEnd(start, maxWidth);
            var visibleEnd = end;
            // The line feed is always trimmed, but spaces only where more characters follow, so
            // spaces typed at the very end still count in the width.
            while (visibleEnd > start && chars[visibleEnd - 1].CodePoint is var last
                && (last == '\n' || (last == ' ' && end < chars.Count)))
                visibleEnd--;
            var size = scale * (end > start ? LargestSize(start, end) : emptySize);
            lines.Add(new Line(start, visibleEnd, top, WidthOf(start, visibleEnd), size));
            (start, top) = (end, top + size * LineSpacing);
        }
        while (start < chars.Count);

        var width = 0f;
        for (var i = 0; i < lines.Count; i++)
            width = Math.Max(width, lines[i].Width);
        Size = new Vector2(width, top);
    }

    public Vector2 Size { get; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    /// <summary>Wrapped into two lines, of which the second holds a single character.</summary>
    public bool LeavesOneBehind =>
        lines is [_, var second] && second.End - second.Start == 1 && chars[second.Start - 1].CodePoint != '\n';

    /// <summary>The caret before the character at a source index, for a text aligned to the left.</summary>
    public Rect CaretAt(int sourceIndex)
    {
        // Tags and carriage returns have no entry, so an index inside one moves on to the next
        // character; past the last, the caret goes to the end.
        var position = chars.FindIndex(each => each.Index >= sourceIndex) is >= 0 and var found ? found : chars.Count;
        // At a wrap the position equals the next line's Start, so the caret shows there and not at
        // the end of the line above.
        var line = lines.FindLast(each => each.Start <= position);
        return new Rect(WidthOf(line.Start, position), line.Top, 0, line.Size * LineSpacing);
    }

    /// <summary>
    /// The text as runs of one face, size and colour; <paramref name="align"/> goes from 0 (left) to 1 (right).
    /// </summary>
    public List<TextRun> Shape(float align)
    {
        List<TextRun> runs = [];
        using var builder = new SKTextBlobBuilder();
        for (var at = 0; at < lines.Count; at++)
        {
            var line = lines[at];
            var x = (Size.X - line.Width) * align;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                for (end = start + 1; end < line.End && SameStyle(end, start); end++) { }
                var positions = new float[end - start];
                // x carries on from run to run, so a change of style leaves no gap.
                for (var i = start; i < end; i++)
                    (positions[i - start], x) = (x, x + AdvanceOf(i));

                var (face, size) = (glyphs[start].Face, chars[start].Size * scale);
                using var font = Fonts.Sized(face, size);
                // The line's largest size sets one baseline for all its runs: at size 20 it lies
                // 20 * (.64 + .37) = 20.2 below the top.
                var baseline = line.Top + line.Size * (LineSpacing / 2 + BaselineDrop);
                var ids = new ushort[end - start];
                for (var i = start; i < end; i++)
                    ids[i - start] = glyphs[i].Id;
                builder.AddHorizontalRun(ids, font, positions, baseline);
                if (builder.Build() is { } blob)
                    runs.Add(new TextRun(blob, chars[start].Color, face, size, ids, positions, baseline));
            }
        }

        return runs;
    }

    bool SameStyle(int one, int other) =>
        glyphs[one].Face == glyphs[other].Face && chars[one].Size == chars[other].Size && chars[one].Color == chars[other].Color;

    float AdvanceOf(int position) => glyphs[position].Advance * chars[position].Size * scale;

    float WidthOf(int start, int end)
    {
        var width = 0d;
        for (var i = start; i < end; i++)
            width += AdvanceOf(i);
        return (float)width;
    }

    /// <summary>
    /// Needs start &lt; end, as it reads the first character unchecked.
    /// </summary>
    float LargestSize(int start, int end)
    {
        var size = chars[start].Size;
        for (var i = start + 1; i < end; i++)
            size = Math.Max(size, chars[i].Size);
        return size;
    }

    /// <summary>
    /// Returns the start of the next line. With advances of 10 and a maxWidth of 50, "aaa bbbb"
    /// notes a break at 4, overflows at 5 with 60, and returns 4.
    /// </summary>
    int FindLineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < chars.Count; i++)
        {
            var current = chars[i].CodePoint;
            if (current == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(chars[i - 1].CodePoint, current))
                lastBreak = i;
            width += AdvanceOf(i);
            // The first character is taken however wide it is, or the constructor's loop would
            // never advance. Spaces may hang over the edge.
            if (width > maxWidth + .1f && i > start && current != ' ')
            {
                CutAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return chars.Count;
    }

    /// <summary>
    /// A space never starts a line by wrapping; it stays at the end of the one before, where it can
    /// be trimmed.
    /// </summary>
    static bool MayBreakBetween(int before, int after) =>
        after != ' ' && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
        && (before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));

    /// <summary>
    /// The range also takes in kana, Hangul and emoji above it, which may therefore break on either
    /// side.
    /// </summary>
    static bool IsIdeographic(int codePoint) => codePoint >= 0x2e80;

    /// <summary>
    /// End leaves out what was trimmed, so the next Start can lie beyond it.
    /// </summary>
    readonly record struct Line(int Start, int End, float Top, float Width, float Size);
}
