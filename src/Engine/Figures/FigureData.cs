using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Xml;
using Engine.Drawing;

namespace Engine.Figures;

/// <summary>What all figures of one address share: the rig, its clips and the pictures of its layers.</summary>
sealed class FigureData(string address, Rig rig, ClipSet clips)
{
    const string Placeholder = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="30" fill="#f6c"/></svg>
        """;

    static readonly PerLaunch LoadedOfApp = new();

    static AssetCache<FigureData> Loaded => (AssetCache<FigureData>)(LoadedOfApp.Value ??= NewLoaded());

    static readonly PerLaunch ClipSetsOfApp = new(Assets.NewCache<ClipSet>);
    static AssetCache<ClipSet> ClipSets => (AssetCache<ClipSet>)ClipSetsOfApp.Value!;

    // The skins that figures of it have worn, each beside its pictures: a figure has a handful of skins at most, and a
    // dictionary keyed by the skin brought a family of types and comparers over it.
    Skin[] skins = [];
    Sprite[][] pictures = [];

    /// <summary>By the hash of the layer's text in the skin, which the picture does not keep once it is read.</summary>
    /// <remarks>As objects, in a dictionary of the type that the rigs read ahead are found by.</remarks>
    readonly Dictionary<TextKey, object> picturesByText = [];

    public Rig Rig => rig;

    public ClipSet Clips => clips;

    /// <summary>A missing or faulty figure is logged and replaced.</summary>
    public static FigureData Load(string address)
    {
        if (Loaded.TryGetValue(address, out var data))
            return data;
        try
        {
            var rig = Rig.Of(Assets.ReadBytes($"{address}.svg") ?? throw new FileNotFoundException($"{address}.svg is missing."));
            var clipsAddress = rig.ClipsAddress ?? (Assets.Exists($"{address}.json") ? address : null);
            return Loaded[address] =
                new FigureData(address, rig, clipsAddress is null ? new ClipSet() : LoadClips(clipsAddress));
        }
        catch (Exception fault) when (fault is IOException or JsonException or FormatException or ArgumentException
            or InvalidOperationException || IsXmlFault(fault))
        {
            Log.Error($"The figure {address} cannot be loaded: {fault.Message}");
            return new FigureData(address, new Rig(Placeholder), new ClipSet());
        }
    }

    /// <summary>
    /// Whether the XML reader found a rig's text faulty. It stands apart so that compiling <see cref="Load"/> again, as the
    /// JIT does with a method that runs often, does not load the XML libraries, which a rig read from the pack never needs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsXmlFault(Exception fault) => fault is XmlException;

    /// <summary>One for each layer, not yet trimmed. Skins that leave a layer as it is share its picture.</summary>
    public Sprite[] PicturesOf(Skin skin)
    {
        // By reference: the skin's comparer would be one more family of types.
        for (var i = 0; i < skins.Length; i++)
        {
            if (skins[i] == skin)
                return pictures[i];
        }
        var made = MakePictures(skin);
        Array.Resize(ref skins, skins.Length + 1);
        Array.Resize(ref pictures, pictures.Length + 1);
        (skins[^1], pictures[^1]) = (skin, made);
        return made;
    }

    Sprite[] MakePictures(Skin skin)
    {
        var layers = rig.Layers;
        var made = new Sprite[layers.Length];
        Span<byte> hash = stackalloc byte[TextKey.Length];
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            var svg = Rig.Recolor(layer.Svg, skin);
            TextKey.Hash(svg, hash);
            var key = TextKey.Of(hash);
            // The rig keeps the layer's text, so the picture need not.
            made[i] = picturesByText.GetValueOrDefault(key) as Sprite
                ?? (Sprite)(picturesByText[key] = Sprite.FromSvg(svg, address, Again(layer, skin)));
        }
        return made;
    }

    /// <summary>Makes a layer's text in a skin's colours again, for a picture that let go of its own.</summary>
    static Func<string?> Again(Rig.Layer layer, Skin skin) => () => Rig.Recolor(layer.Svg, skin);

    static ClipSet LoadClips(string address)
    {
        if (!ClipSets.TryGetValue(address, out var set))
            ClipSets[address] = set = ClipSet.Parse(Read($"{address}.json"));
        return set;
    }

    static AssetCache<FigureData> NewLoaded()
    {
        // What was taken apart ahead for figures that the scenes before did not make is not wanted after them.
        Assets.OnAging(Rig.ForgetAhead);
        return Assets.NewCache<FigureData>();
    }

    static string Read(string path) => Assets.ReadText(path) ?? throw new FileNotFoundException($"{path} is missing.");
}
