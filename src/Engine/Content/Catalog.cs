using System.Text.Json;
using Engine.Services;

namespace Engine.Content;

/// <summary>One downloadable zip archive. Its hash, not its address, is its identity.</summary>
sealed class BundleInfo(string id, string label, long size, string sha256)
{
    public string Id => id;

    public string Label => label;

    public long Size => size;

    public string Sha256 => sha256;
}

/// <summary>The list of bundles that a content server offers.</summary>
/// <remarks>The bundles are kept and handed on in arrays: lists brought a family of types over the bundle.</remarks>
sealed class Catalog(BundleInfo[] bundles)
{
    public BundleInfo[] Bundles => bundles;

    /// <exception cref="InvalidDataException">The text is not a sound catalogue.</exception>
    public static Catalog Parse(byte[] json)
    {
        Catalog? catalog;
        try
        {
            catalog = Read(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The content catalogue is unreadable: {error.Message}", error);
        }
        if (catalog is null)
            throw new InvalidDataException("The content catalogue lists a bundle without a valid size and hash.");
        foreach (var bundle in catalog.Bundles)
        {
            if (!IsSound(bundle))
                throw new InvalidDataException("The content catalogue lists a bundle without a valid size and hash.");
        }

        return catalog;
    }

    // Camel-cased or not, with every member that a bundle must have; a null in the list is left for the check of
    // soundness to refuse.
    internal static Catalog? Read(byte[] json)
    {
        var rules = JsonMembers.Web;
        var root = JsonMembers.Parse(json);
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        var bundles = rules.Member(JsonMembers.Object(root, "catalogue"), "bundles");
        if (bundles.ValueKind != JsonValueKind.Array)
            throw new JsonException("The catalogue's bundles are no list.");
        var read = new BundleInfo[bundles.GetArrayLength()];
        var next = 0;
        foreach (var bundle in bundles.EnumerateArray())
        {
            read[next++] = bundle.ValueKind == JsonValueKind.Null
                ? null!
                : new(rules.Text(JsonMembers.Object(bundle, "bundle"), "id"), rules.Text(bundle, "label"), rules.Long(bundle, "size"), rules.Text(bundle, "sha256"));
        }

        return new(read);
    }

    /// <summary>The bundles of the labels, each hash once, in the order of the list: a new list.</summary>
    /// <remarks>A loop: the queries over the bundles were a dozen generic types of their own.</remarks>
    public BundleInfo[] Labelled(IReadOnlyCollection<string> labels)
    {
        var found = new BundleInfo[Bundles.Length];
        var count = 0;
        HashSet<string> hashes = [];
        foreach (var bundle in Bundles)
        {
            if (labels.Contains(bundle.Label) && hashes.Add(bundle.Sha256))
                found[count++] = bundle;
        }

        Array.Resize(ref found, count);
        return found;
    }

    public bool HasSameContent(Catalog other) => Content.SetEquals(other.Content);

    HashSet<(string, string)> Content => [.. Bundles.Select(bundle => (bundle.Label, bundle.Sha256))];

    // The hash names the cached file, so it must not be able to name any other.
    static bool IsSound(BundleInfo? bundle)
    {
        if (bundle is not { Size: > 0, Sha256.Length: 64 })
            return false;
        foreach (var digit in bundle.Sha256)
        {
            if (!char.IsAsciiHexDigitLower(digit))
                return false;
        }

        return true;
    }
}
