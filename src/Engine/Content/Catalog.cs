using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Content;

/// <summary>One downloadable zip archive. Its hash, not its address, is its identity.</summary>
sealed record BundleInfo(string Id, string Label, long Size, string Sha256);

/// <summary>The list of bundles that a content server offers.</summary>
sealed record Catalog(IReadOnlyList<BundleInfo> Bundles)
{
    /// <exception cref="InvalidDataException">The text is not a sound catalogue.</exception>
    public static Catalog Parse(byte[] json)
    {
        Catalog? catalog;
        try
        {
            catalog = JsonSerializer.Deserialize(json, CatalogJson.Default.Catalog);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The content catalogue is unreadable: {error.Message}", error);
        }
        return catalog is not null && catalog.Bundles.All(IsSound)
            ? catalog
            : throw new InvalidDataException("The content catalogue lists a bundle without a valid size and hash.");
    }

    public IEnumerable<BundleInfo> Labelled(IReadOnlyCollection<string> labels) =>
        Bundles.Where(bundle => labels.Contains(bundle.Label)).DistinctBy(bundle => bundle.Sha256);

    public bool HasSameContent(Catalog other) => Content.SetEquals(other.Content);

    HashSet<(string, string)> Content => [.. Bundles.Select(bundle => (bundle.Label, bundle.Sha256))];

    // The hash names the cached file, so it must not be able to name any other.
    static bool IsSound(BundleInfo? bundle) =>
        bundle is { Size: > 0, Sha256.Length: 64 } && bundle.Sha256.All(char.IsAsciiHexDigitLower);
}

/// <summary>How a catalogue is written: camel-cased, with every member its type says it must have.</summary>
[JsonSerializable(typeof(Catalog))]
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
sealed partial class CatalogJson : JsonSerializerContext;
