using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;

namespace Engine.Drawing;

/// <summary>
/// An SVG picture. It is rasterised once for each size it is seen at. Its root element may carry
/// <c>data-pivot="x y"</c> and <c>data-slice="left top right bottom"</c>, both in the picture's own pixels.
/// </summary>
public sealed class Sprite
{
    const string Placeholder = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <rect x="2" y="2" width="60" height="60" rx="10" fill="#f6c" stroke="#27364b" stroke-width="4"/>
          <path d="M20 20 44 44M44 20 20 44" stroke="#27364b" stroke-width="6"/>
        </svg>
        """;

    static readonly PerLaunch LoadedOfApp = new(Assets.NewCache<Sprite>);
    static AssetCache<Sprite> Loaded => (AssetCache<Sprite>)LoadedOfApp.Value!;

    /// <summary>
    /// A picture read ahead that is still not drawn after so many frames lets go of its calls: those that a scene shows
    /// at once are drawn in its first frame, and the rest, such as four of the five curtains of the loading overlay, are
    /// shown later, if ever. Held until the scenes had stood two seconds, they were some 0.5 MB at a town's peak.
    /// </summary>
    const int FramesUndrawn = 2;

    /// <summary>The pictures read ahead that are neither drawn nor let go of yet.</summary>
    static readonly PerLaunch ReadLatelyOfApp = new();
    static List<Sprite> ReadLately => (List<Sprite>)(ReadLatelyOfApp.Value ??= new List<Sprite>());

    /// <summary>The frames that the renderer has drawn, counted by <see cref="LetGoOfUndrawn"/>.</summary>
    static long frames;

    readonly Artwork art;
    Rasters? rasters;
    bool trimmed;

    /// <summary>The frame that it was read ahead in.</summary>
    long readAhead;

    /// <summary>The part of the SVG that is shown, from 0 to 1 with y down.</summary>
    Rect window = new(0, 0, 1, 1);

    Sprite(string name, string svg, Func<string?>? again = null)
    {
        Name = name;
        art = new Artwork(name, svg, again);
        var root = RootOf(svg);
        var view = Numbers(root.ViewBox);
        Size = (Numbers(root.Width), Numbers(root.Height)) is ([var width], [var height])
            ? new Vector2(width, height)
            : view.Length == 4 ? new Vector2(view[2], view[3]) : throw new FormatException("It states no size.");

        var corner = view.Length == 4 ? new Vector2(view[0], view[1]) : Vector2.Zero;
        var zoom = view.Length == 4 ? Size.X / view[2] : 1;
        var pivot = Numbers(root.Pivot) is [var x, var y] ? (new Vector2(x, y) - corner) * zoom : Size / 2;
        Bounds = new Rect(-pivot.X, pivot.Y - Size.Y, Size.X, Size.Y);
        if (Numbers(root.Slice) is [var left, var top, var right, var bottom])
            Slices = new Insets(left, top, right, bottom);
        if (Screen.Display.ShowsPixels)
        {
            art.ReadAhead();
            readAhead = frames;
            ReadLately.Add(this);
        }
    }

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The picture around its pivot, in pixels with y up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slices { get; }

    /// <summary>Whether the picture's calls are in memory now.</summary>
    internal bool HoldsCalls => art.IsHeld;

    /// <summary>None for a picture that cannot be drawn.</summary>
    internal Rasters? Rasters => rasters ??= art.Read() is not null ? new Rasters(art, window, Size) : null;

    public static bool Exists(string address) => Assets.Exists(SvgPath(address)) || Assets.Exists(AliasPath(address));

    /// <summary>
    /// The picture "art/ADDRESS.svg", or the one that "art/ADDRESS.ref" names. A missing one is logged and replaced.
    /// </summary>
    public static Sprite Load(string address)
    {
        if (Loaded.TryGetValue(address, out var sprite))
            return sprite;
        if (Assets.ReadText(SvgPath(address)) is { } svg)
            return Loaded[address] = FromSvg(svg, address, () => Assets.ReadText(SvgPath(address)));
        if (Assets.ReadText(AliasPath(address))?.Trim() is { } target)
            return Loaded[address] = Load(target);
        Log.Error($"The picture {address} is missing.");
        return new Sprite(address, Placeholder);
    }

    /// <param name="again">Gives the same text again, if it can be had again, so that the picture need not keep it.</param>
    public static Sprite FromSvg(string svg, string name = "", Func<string?>? again = null)
    {
        try
        {
            return new Sprite(name, svg, again);
        }
        catch (Exception fault) when (fault is FormatException || IsXmlFault(fault))
        {
            Log.Error($"The picture {name} cannot be read: {fault.Message}");
            return new Sprite(name, Placeholder);
        }
    }

    /// <summary>
    /// Whether the XML reader found a picture's text faulty. It stands apart so that compiling <see cref="FromSvg"/>
    /// again, as the JIT does with a method that runs often, does not load the XML libraries, which a picture whose root
    /// element is read without them never needs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsXmlFault(Exception fault) => fault is XmlException;

    /// <summary>
    /// Called as each frame is drawn. Lets go of the calls of the pictures read ahead some frames ago that have not been
    /// drawn since: many of the pictures that a scene loads are only shown later, if ever. Those from the pack are read
    /// from it again when they are drawn. One whose reading has not begun yet is looked at again in a later frame.
    /// </summary>
    internal static void LetGoOfUndrawn()
    {
        frames++;
        var list = ReadLately;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var sprite = list[i];
            if (sprite.rasters is null)
            {
                if (frames - sprite.readAhead < FramesUndrawn || !sprite.art.WasRead)
                    continue;
                sprite.art.LetGo();
            }

            list[i] = list[^1];
            list.RemoveAt(list.Count - 1);
        }
    }

    /// <summary>
    /// Cuts the empty margins off a new picture, which keeps its place around its pivot and is cheaper to draw.
    /// </summary>
    internal Sprite Trim()
    {
        if (trimmed)
            return this;
        trimmed = true;

        // Clear pixels are kept all round, so that the edges stay smooth when the picture turns.
        var (ink, margin) = (art.Ink, new Vector2(2) / Size);
        window = Rect.Between(ink.Min - margin, ink.Max + margin);
        Bounds = new Rect(
            Bounds.X + window.X * Size.X, Bounds.Top - window.Top * Size.Y, window.Width * Size.X, window.Height * Size.Y);
        Size = Bounds.Size;
        return this;
    }

    static string SvgPath(string address) => $"art/{address}.svg";

    static string AliasPath(string address) => $"art/{address}.ref";

    /// <summary>The numbers of a list such as a view box's, each in pixels.</summary>
    static float[] Numbers(string? text)
    {
        const int Most = 8;
        text = text?.Replace("px", "") ?? "";
        Span<Range> parts = stackalloc Range[Most + 1];
        var count = text.AsSpan().SplitAny(parts, " ,\t\n\r", StringSplitOptions.RemoveEmptyEntries);
        if (count > Most)
            return [];
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            numbers[i] = float.Parse(text.AsSpan(parts[i]), CultureInfo.InvariantCulture);

        return numbers;
    }

    /// <summary>What the root element says of the picture's size, pivot and slices.</summary>
    readonly record struct Root(string? Width, string? Height, string? ViewBox, string? Pivot, string? Slice);

    /// <summary>
    /// The root element's attributes. Most texts are read here directly: an XML reader costs some 13 kB of garbage for
    /// each picture, and a town makes hundreds of them. Anything out of the ordinary, such as a document type, a
    /// reference in a value or a repeated attribute, is left to the reader, which also says what is wrong with a faulty
    /// text.
    /// </summary>
    static Root RootOf(string svg) => ReadRoot(svg) ?? ReadRootWithXml(svg);

    static Root? ReadRoot(string svg)
    {
        var at = 0;
        while (true)
        {
            while (at < svg.Length && (char.IsWhiteSpace(svg[at]) || svg[at] == '\uFEFF'))
                at++;
            if (Skip("<?", "?>") || Skip("<!--", "-->"))
                continue;
            if (at >= svg.Length || svg[at] != '<' || at + 1 < svg.Length && svg[at + 1] == '!')
                return null;
            break;
        }

        var element = ++at;
        while (at < svg.Length && !char.IsWhiteSpace(svg[at]) && svg[at] is not ('/' or '>'))
            at++;
        if (at == element)
            return null;
        var root = new Root();
        var seen = 0;
        while (true)
        {
            while (at < svg.Length && char.IsWhiteSpace(svg[at]))
                at++;
            if (at >= svg.Length)
                return null;
            if (svg[at] == '>' || svg.AsSpan(at).StartsWith("/>"))
                return root;

            var nameStart = at;
            while (at < svg.Length && !char.IsWhiteSpace(svg[at]) && svg[at] is not ('=' or '>' or '/' or '<' or '"' or '\''))
                at++;
            var name = svg.AsSpan(nameStart, at - nameStart);
            while (at < svg.Length && char.IsWhiteSpace(svg[at]))
                at++;
            if (name.IsEmpty || at >= svg.Length || svg[at] != '=')
                return null;
            at++;
            while (at < svg.Length && char.IsWhiteSpace(svg[at]))
                at++;
            if (at >= svg.Length || svg[at] is not ('"' or '\''))
                return null;
            var end = svg.IndexOf(svg[at], at + 1);
            if (end < 0)
                return null;
            var value = svg.AsSpan(at + 1, end - at - 1);
            at = end + 1;
            if (value.ContainsAny('&', '<'))
                return null;

            var known = name switch
            {
                "width" => 1,
                "height" => 2,
                "viewBox" => 4,
                "data-pivot" => 8,
                "data-slice" => 16,
                _ => 0,
            };
            if (known == 0)
                continue;
            if ((seen & known) != 0)
                return null;
            seen |= known;
            var text = value.ToString();
            root = known switch
            {
                1 => root with { Width = text },
                2 => root with { Height = text },
                4 => root with { ViewBox = text },
                8 => root with { Pivot = text },
                _ => root with { Slice = text },
            };
        }

        bool Skip(string opening, string closing)
        {
            if (!svg.AsSpan(at).StartsWith(opening))
                return false;
            var end = svg.IndexOf(closing, at + opening.Length, StringComparison.Ordinal);
            at = end < 0 ? svg.Length : end + closing.Length;
            return true;
        }
    }

    /// <summary>
    /// The root element's attributes, through the XML reader. Never inlined: weighing it for that, as the JIT does when it
    /// compiles <see cref="RootOf"/> again, loads the XML libraries for the reader that it holds.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Root ReadRootWithXml(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        return new Root(root["width"], root["height"], root["viewBox"], root["data-pivot"], root["data-slice"]);
    }
}
