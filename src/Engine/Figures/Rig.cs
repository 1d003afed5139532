using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Engine.Collections;
using Engine.Drawing;
using Microsoft.Win32.SafeHandles;

namespace Engine.Figures;

/// <summary>
/// A figure's SVG taken apart: the tree of its named groups, and its shapes cut into layers that move with them.
/// </summary>
sealed partial class Rig
{
    /// <summary>A named group. Parents come before their children, and the first part is the whole figure.</summary>
    public sealed class Part(string name, int parent, Vector2 pivot, bool hidden)
    {
        public string Name => name;

        public int Parent => parent;

        public Vector2 Pivot => pivot;

        public bool Hidden => hidden;
    }

    /// <summary>
    /// Shapes of one part that are next to each other in drawing order, as an SVG of their own. A figure's data keeps
    /// its rig for as long as figures of it may be made in a new skin, which takes the text only then: a layer of the
    /// pack of rigs reads its UTF-8 from the open pack each time, and holds only where it lies; one taken apart here
    /// holds its UTF-8.
    /// </summary>
    public sealed class Layer
    {
        readonly byte[]? utf8;
        readonly SafeFileHandle? pack;
        readonly long offset;
        readonly int length;

        public Layer(int part, string svg) => (Part, utf8) = (part, Encoding.UTF8.GetBytes(svg));

        Layer(int part, SafeFileHandle pack, long offset, int length) =>
            (Part, this.pack, this.offset, this.length) = (part, pack, offset, length);

        public int Part { get; }

        /// <summary>The layer's text, made anew each time.</summary>
        /// <exception cref="FormatException">The pack's bytes can no longer be read as a layer.</exception>
        public string Svg
        {
            get
            {
                if (utf8 is not null)
                    return Encoding.UTF8.GetString(utf8);
                var bytes = Buffers.Pool.Rent(length);
                try
                {
                    var text = bytes.AsSpan(0, length);
                    // A layer's text is an SVG element; anything else is a pack cut short or written over in place.
                    if (RandomAccess.Read(pack!, text, offset) != length || !text.StartsWith("<svg"u8))
                        throw new FormatException("A figure's layer is damaged.");
                    return Encoding.UTF8.GetString(text);
                }
                finally
                {
                    Buffers.Pool.Return(bytes);
                }
            }
        }

        /// <summary>How many bytes <see cref="Write"/> writes of its text.</summary>
        internal int Length => utf8?.Length ?? length;

        /// <summary>What <see cref="Write"/> writes of it: the text's UTF-8.</summary>
        internal byte[] Utf8() => utf8 ?? Encoding.UTF8.GetBytes(Svg);

        /// <summary>A layer whose text's UTF-8 lies in the pack at this offset.</summary>
        /// <exception cref="FormatException">It holds no text.</exception>
        internal static Layer Stored(int part, SafeFileHandle pack, long offset, int length) =>
            length > 0 ? new Layer(part, pack, offset, length) : throw new FormatException("A stored layer holds no text.");
    }

    /// <summary>
    /// Rigs being taken apart on other threads, as an <see cref="AheadRig"/> by the hash of their text's UTF-8,
    /// each kept until a figure of the same text asks for it: in a dictionary of the type that a figure's pictures are
    /// found by, where a concurrent one of their own type was a dozen types.
    /// </summary>
    static readonly Dictionary<TextKey, object> Ahead = [];
    static readonly Lock AheadGate = new();

    /// <summary>Takes the SVG text apart.</summary>
    public Rig(string text)
    {
        // The parsed tree is only needed here: a figure that is shown keeps its layers' texts, not the tree.
        var svg = XElement.Parse(text);
        var box = Numbers(svg, "viewBox", 4) ?? throw new FormatException("The SVG has no viewBox.");
        (Corner, Size) = (new Vector2(box[0], box[1]), new Vector2(box[2], box[3]));
        Origin = Point(svg, "data-origin") ?? Corner + Size / 2;
        ClipsAddress = (string?)svg.Attribute("data-clips");

        List<XElement> definitions = [.. svg.Descendants().Where(e => IsDefinition(e) && !e.Ancestors().Any(IsDefinition))];
        definitions.Remove();
        var tree = new Tree(svg, definitions, [], []);
        AddPart(tree, svg, "root", parent: -1);
        (Parts, Layers) = ([.. tree.Parts], [.. tree.Layers]);
    }

    /// <summary>A rig that was taken apart before, as <see cref="Write"/> wrote it, at this offset of the pack.</summary>
    Rig(ref StoredReader reader, SafeFileHandle pack, long offset)
    {
        (Corner, Size, Origin) = (reader.Vector(), reader.Vector(), reader.Vector());
        ClipsAddress = reader.Text();
        var parts = reader.Count();
        Parts = new Part[parts];
        // The figures share a few dozen names of parts, which their clips name too: each is kept once, with the clips'.
        for (var i = 0; i < parts; i++)
            Parts[i] = new Part(string.Intern(reader.Text()!), reader.Number(), reader.Vector(), reader.Flag());
        Layers = new Layer[reader.Count()];
        for (var i = 0; i < Layers.Length; i++)
        {
            var part = reader.Number();
            var length = reader.Bytes().Length;
            Layers[i] = Layer.Stored(part, pack, offset + reader.Read - length, length);
        }
    }

    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    /// <summary>The point that stands on the node.</summary>
    public Vector2 Origin { get; }

    public string? ClipsAddress { get; }

    // Arrays, as a rig never changes once read: lists brought a family of types over each of the two.
    public Part[] Parts { get; }

    public Layer[] Layers { get; }

    /// <summary>Writes what the rig holds, to be read again by <see cref="Read"/> without taking the text apart.</summary>
    public void Write(BinaryWriter writer)
    {
        foreach (var vector in (ReadOnlySpan<Vector2>)[Corner, Size, Origin])
        {
            writer.Write(vector.X);
            writer.Write(vector.Y);
        }
        StoredReader.Write(writer, ClipsAddress);
        writer.Write(Parts.Length);
        foreach (var part in Parts)
        {
            StoredReader.Write(writer, part.Name);
            writer.Write(part.Parent);
            writer.Write(part.Pivot.X);
            writer.Write(part.Pivot.Y);
            writer.Write(part.Hidden);
        }
        writer.Write(Layers.Length);
        foreach (var layer in Layers)
        {
            writer.Write(layer.Part);
            writer.Write(layer.Length);
            writer.Write(layer.Utf8());
        }
    }

    /// <summary>A rig as <see cref="Write"/> wrote it, read from the pack at this offset; its layers read their texts from there.</summary>
    /// <exception cref="FormatException">The bytes end too soon or hold too much.</exception>
    public static Rig Read(ReadOnlySpan<byte> stored, SafeFileHandle pack, long offset)
    {
        var reader = new StoredReader(stored);
        var rig = new Rig(ref reader, pack, offset);
        return reader.AtEnd ? rig : throw new FormatException("A stored rig holds more than its parts and layers.");
    }

    /// <summary>Starts taking the text apart on another thread, for the first figure that is given the same text.</summary>
    public static void ReadAhead(string text) => ReadAhead(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// <see cref="ReadAhead(string)"/> for a text in UTF-8, as a file holds it: a rig that the pack holds is found by
    /// the bytes' hash, and their text is never made.
    /// </summary>
    public static void ReadAhead(byte[] utf8)
    {
        var key = RigPack.KeyOf(utf8);
        var rig = new AheadRig(key, utf8);
        bool added;
        lock (AheadGate)
            added = Ahead.TryAdd(key, rig);
        if (added)
            Task.Run(rig.Prepare);
    }

    /// <summary>Lets go of the rigs read ahead that no figure has asked for yet.</summary>
    internal static void ForgetAhead()
    {
        lock (AheadGate)
            Ahead.Clear();
    }

    /// <summary>The rig of the text: one read ahead if there is one, waiting for it if need be, or else a new one.</summary>
    /// <exception cref="FormatException">The text is no figure; the XML's own faults keep their type.</exception>
    public static Rig Of(byte[] utf8)
    {
        var key = RigPack.KeyOf(utf8);
        object? ahead;
        lock (AheadGate)
            Ahead.Remove(key, out ahead);
        return ahead is AheadRig rig ? rig.Prepared() : Prepared(key, utf8);
    }

    /// <summary>
    /// The rig from the pack of those taken apart when the program was built, or else from its text, which a large
    /// figure's file holds in some 100 kB and which is then made twice that size.
    /// </summary>
    static Rig Prepared(TextKey key, byte[] utf8) => RigPack.Find(key) ?? new Rig(Encoding.UTF8.GetString(utf8));

    /// <summary>
    /// A rig read ahead: taken apart once, by the thread that first gets to it, while the other waits. A fault is not
    /// kept, so that the figure that asks meets it again.
    /// </summary>
    /// <remarks>A class of its own, where a lazy value and the task and functions around it were types over the rig.</remarks>
    sealed class AheadRig(TextKey key, byte[] utf8)
    {
        readonly Lock gate = new();
        Rig? rig;

        public void Prepare() => Prepared();

        public Rig Prepared()
        {
            lock (gate)
                return rig ??= Rig.Prepared(key, utf8);
        }
    }

    /// <summary>
    /// The text with each colour that the skin names in its place: a colour is "#" and three to six hex digits, which no
    /// letter, digit or underscore follows.
    /// </summary>
    public static string Recolor(string svg, Skin skin)
    {
        if (skin.Colors.Count == 0)
            return svg;
        StringBuilder? recolored = null;
        var copied = 0;
        for (var at = svg.IndexOf('#'); at >= 0; at = svg.IndexOf('#', at + 1))
        {
            var end = at + 1;
            while (end < svg.Length && end - at <= 6 && char.IsAsciiHexDigit(svg[end]))
                end++;
            if (end - at <= 3 || end < svg.Length && IsWordCharacter(svg[end])
                || !skin.Colors.TryGetValue(svg[at..end], out var color))
                continue;
            (recolored ??= new StringBuilder(svg.Length)).Append(svg, copied, at - copied).Append(color);
            copied = end;
        }

        return recolored is null ? svg : recolored.Append(svg, copied, svg.Length - copied).ToString();
    }

    /// <summary>A character that a word goes on through, as the end of a colour is told.</summary>
    static bool IsWordCharacter(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.ConnectorPunctuation
        || character is '\u200c' or '\u200d';

    /// <summary>The whole SVG, the definitions that every layer takes with it, and the parts and layers taken so far.</summary>
    readonly record struct Tree(XElement Svg, List<XElement> Definitions, List<Part> Parts, List<Layer> Layers);

    void AddPart(Tree tree, XElement group, string name, int parent)
    {
        var index = tree.Parts.Count;
        var pivot = Point(group, "data-pivot") ?? (parent < 0 ? Origin : tree.Parts[parent].Pivot);
        tree.Parts.Add(new Part(name, parent, pivot, (string?)group.Attribute("display") == "none"));

        var shapes = new List<XElement>();
        foreach (var child in group.Elements())
        {
            if (child.Name.LocalName == "g" && child.Attribute("id") is { } id)
            {
                AddLayer(tree, index, group, shapes);
                AddPart(tree, child, id.Value, index);
            }
            else
                shapes.Add(child);
        }
        AddLayer(tree, index, group, shapes);
    }

    void AddLayer(Tree tree, int part, XElement group, List<XElement> shapes)
    {
        if (shapes.Count == 0)
            return;

        // The shapes keep their ancestors, from which they inherit strokes and fills.
        object content = shapes;
        for (var outer = group; outer != tree.Svg; outer = outer.Parent!)
            content = new XElement(outer.Name, outer.Attributes().Where(a => a.Name != "display"), content);
        var layer = new XElement(tree.Svg.Name, tree.Svg.Attributes(), tree.Definitions.Select(shared => new XElement(shared)), content);
        DropUnusedGradients(layer);
        layer.SetAttributeValue("width", Size.X);
        layer.SetAttributeValue("height", Size.Y);
        layer.SetAttributeValue("data-pivot", "0 0");
        tree.Layers.Add(new Layer(part, layer.ToString(SaveOptions.DisableFormatting)));
        shapes.Clear();
    }

    /// <summary>
    /// Most of a small layer would be its figure's gradients, and reading them takes time. A gradient stays if any value
    /// or text of the layer names it; the values are searched one by one rather than the layer's text, which costs as
    /// much to write as the layer itself, or all of them put together, which cost as much again.
    /// </summary>
    static void DropUnusedGradients(XElement layer)
    {
        List<XElement> gradients = [.. layer.Descendants().Where(element => element.Name.LocalName is "linearGradient" or "radialGradient")];
        if (gradients.Count == 0)
            return;
        var names = gradients.ConvertAll(gradient => $"#{(string?)gradient.Attribute("id")}");
        var used = new bool[gradients.Count];
        var left = gradients.Count;
        foreach (var node in layer.DescendantNodesAndSelf())
        {
            if (node is XElement element)
            {
                foreach (var attribute in element.Attributes())
                    Mark(attribute.Value);
            }
            else if (node is XText text)
                Mark(text.Value);
            if (left == 0)
                return;
        }

        for (var i = 0; i < gradients.Count; i++)
        {
            if (!used[i])
                gradients[i].Remove();
        }

        void Mark(string value)
        {
            for (var i = 0; i < names.Count; i++)
            {
                if (!used[i] && value.Contains(names[i], StringComparison.Ordinal))
                    (used[i], left) = (true, left - 1);
            }
        }
    }

    static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "style" or "linearGradient" or "radialGradient" or "clipPath" or "filter" or "mask";

    static Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute, 2) is { } numbers ? new Vector2(numbers) : null;

    static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } text)
            return null;
        var numbers = Array.ConvertAll(text.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        return numbers.Length == count ? numbers : throw new FormatException($"{text} needs {count} numbers.");
    }
}
