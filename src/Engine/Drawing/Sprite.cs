using System.Globalization;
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

    static readonly PerLaunch<Dictionary<string, Sprite>> Loaded = new(Assets.NewCache<Sprite>);

    readonly Artwork art;
    bool trimmed;

    /// <summary>The part of the SVG that is shown, from 0 to 1 with y down.</summary>
    Rect window = new(0, 0, 1, 1);

    Sprite(string name, string svg)
    {
        Name = name;
        art = new Artwork(name, svg);
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        var view = Numbers(root["viewBox"]);
        Size = (Numbers(root["width"]), Numbers(root["height"])) is ([var width], [var height])
            ? new Vector2(width, height)
            : view.Length == 4 ? new Vector2(view[2], view[3]) : throw new FormatException("It states no size.");

        var corner = view.Length == 4 ? new Vector2(view[0], view[1]) : Vector2.Zero;
        var zoom = view.Length == 4 ? Size.X / view[2] : 1;
        var pivot = Numbers(root["data-pivot"]) is [var x, var y] ? (new Vector2(x, y) - corner) * zoom : Size / 2;
        Bounds = new Rect(-pivot.X, pivot.Y - Size.Y, Size.X, Size.Y);
        if (Numbers(root["data-slice"]) is [var left, var top, var right, var bottom])
            Slices = new Insets(left, top, right, bottom);
        if (Screen.Display.ShowsPixels)
            art.ReadAhead();
    }

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The picture around its pivot, in pixels with y up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slices { get; }

    /// <summary>None for a picture that cannot be drawn.</summary>
    internal Rasters? Rasters => field ??= art.Read() is { } recording ? new Rasters(recording, window, Size) : null;

    public static bool Exists(string address) => Assets.Exists(SvgPath(address)) || Assets.Exists(AliasPath(address));

    /// <summary>
    /// The picture "art/ADDRESS.svg", or the one that "art/ADDRESS.ref" names. A missing one is logged and replaced.
    /// </summary>
    public static Sprite Load(string address)
    {
        if (Loaded.Value.TryGetValue(address, out var sprite))
            return sprite;
        if (Assets.ReadText(SvgPath(address)) is { } svg)
            return Loaded.Value[address] = FromSvg(svg, address);
        if (Assets.ReadText(AliasPath(address))?.Trim() is { } target)
            return Loaded.Value[address] = Load(target);
        Log.Error($"The picture {address} is missing.");
        return new Sprite(address, Placeholder);
    }

    public static Sprite FromSvg(string svg, string name = "")
    {
        try
        {
            return new Sprite(name, svg);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            Log.Error($"The picture {name} cannot be read: {fault.Message}");
            return new Sprite(name, Placeholder);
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

    static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
