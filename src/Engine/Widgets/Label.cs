using Engine.Drawing;
using Engine.Text;

namespace Engine.Widgets;

/// <summary>
/// A text in its node's box. It wraps, and shrinks when it still does not fit. Without a box it is centred on its node.
/// </summary>
public sealed class Label : Visual, IMeasurable
{
    const float SmallestScale = .5f;
    const float ShrinkStep = .05f;
    const char Ellipsis = '…';

    List<StyledChar>? parsed;
    TextLayout? natural;
    TextLayout? fitted;
    Vector2 fittedFor;
    List<TextRun>? runs;
    Steadiness steadiness;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 24;

    public bool Bold { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public bool Shrinks { get; set => Change(ref field, value); } = true;

    /// <summary>What is still too long at the smallest size ends in an ellipsis. For names that players choose.</summary>
    public bool Ellipsizes { get; set => Change(ref field, value); }

    /// <summary>Turn it off for what players have typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Where the text stands in its box: (0, 1) is the top left corner.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = new(.5f);

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>Even at its smallest the text reaches beyond its box.</summary>
    public bool Overflows => Area.Width > 0 && !Fits(Fitted, Area.Size);

    public override Rect Bounds => TextArea.Inset(-OutlineWidth);

    internal TextLayout Fitted
    {
        get
        {
            var room = Area.Size;
            if (fitted is not null && fittedFor == room)
                return fitted;
            DropRuns();
            fittedFor = room;
            fitted = room.X <= 0 || Fits(Natural, room) ? Natural : LayOut(1, room.X);
            var (smallest, scale) = (Shrinks && room.X > 0 ? SmallestScale - .01f : 1, 1f);
            for (var next = 1 - ShrinkStep; next > smallest && !Fits(fitted, room); next -= ShrinkStep)
                (fitted, scale) = (LayOut(next, room.X), next);

            // A short text broken into two lines with one character alone on the second reads badly, as a Japanese
            // caption may, which breaks between any two kana: a little smaller it may keep to one line.
            for (var next = scale - ShrinkStep; next > smallest && fitted.LeavesOneBehind && Fits(fitted, room); next -= ShrinkStep)
            {
                if (LayOut(next, room.X) is { LeavesOneBehind: false } whole && Fits(whole, room))
                    (fitted, scale) = (whole, next);
            }
            if (Ellipsizes && room.X > 0 && !Fits(fitted, room))
                fitted = Shortened(scale, room);
            return fitted;
        }
    }

    internal Rect TextArea => new(Area.Min + (Area.Size - Fitted.Size) * Align, Fitted.Size);

    Rect Area => Node.Box.Bounds.Inset(Node.Box.Padding);

    TextLayout Natural => natural ??= LayOut(1, float.PositiveInfinity);

    public Vector2 Measure(float width) =>
        Natural.Size.X <= width ? Natural.Size : Wraps ? LayOut(1, width).Size : Natural.Size with { X = width };

    public override void Draw(Painter painter)
    {
        var area = TextArea;
        var corner = new Vector2(area.X, area.Top);
        runs ??= Fitted.Shape(Align.X);
        var steady = steadiness.Holds(painter.Transform);
        if (OutlineWidth > 0)
        {
            for (var i = 0; i < runs.Count; i++)
                Draw(painter, runs[i], steady, corner, OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth);
        }

        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            Draw(painter, run, steady, corner, run.Color?.WithAlpha(run.Color.Value.A * Color.A) ?? Color);
        }
    }

    static void Draw(Painter painter, TextRun run, bool steady, Vector2 corner, Color color, float outline = 0)
    {
        if (steady)
            painter.DrawText(run.Blob, corner, color, outline);
        else
            painter.DrawText(run.Outlines, corner, color, outline);
    }

    protected override void OnDestroy() => DropRuns();

    // A line's box is taller than its letters, so a little of it may stick out.
    bool Fits(TextLayout layout, Vector2 room) =>
        !layout.CutAWord && layout.Size.X <= room.X + .5f && layout.Size.Y <= room.Y + FontSize * .25f;

    TextLayout LayOut(float scale, float width) =>
        new(parsed ??= RichText.Parse(Text, FontSize, Bold, ReadsTags), FontSize, scale, Wraps ? width : float.PositiveInfinity);

    /// <summary>The longest start of the text that fits with an ellipsis after it.</summary>
    TextLayout Shortened(float scale, Vector2 room)
    {
        var chars = parsed!;
        TextLayout Cut(int count)
        {
            var last = chars[Math.Max(0, count - 1)];
            List<StyledChar> start = [.. chars[..count], last with { CodePoint = Ellipsis, Index = chars[count].Index }];
            return new TextLayout(start, FontSize, scale, Wraps ? room.X : float.PositiveInfinity);
        }

        var (low, high) = (0, chars.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Fits(Cut(middle), room))
                low = middle;
            else
                high = middle - 1;
        }

        return Cut(low);
    }

    void DropRuns()
    {
        if (runs is null)
            return;
        for (var i = 0; i < runs.Count; i++)
            runs[i].Dispose();
        runs = null;
    }

    // Compared by the setting's own equality, as a box's are (none is null).
    void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        (parsed, natural, fitted) = (null, null, null);
        NodeOrNone?.InvalidateLayout();
    }
}
