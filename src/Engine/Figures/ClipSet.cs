using System.Globalization;
using System.Text.Json;

namespace Engine.Figures;

/// <summary>The clips and skins of one JSON file, which many figures may share.</summary>
sealed class ClipSet
{
    public Dictionary<string, Clip> Clips { get; } = [];

    public OrderedDictionary<string, Skin> Skins { get; } = [];

    public static ClipSet Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var set = new ClipSet();
        var clips = Members(document.RootElement, "clips").ToDictionary(clip => clip.Name, clip => clip.Value);
        foreach (var name in clips.Keys)
            set.Clips[name] = ReadClip(name, clips, depth: 0);
        foreach (var skin in Members(document.RootElement, "skins"))
        {
            var colors = Members(skin.Value, "colors")
                .ToDictionary(color => color.Name, color => color.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            set.Skins[skin.Name] = new Skin(ReadShown(skin.Value, []), colors);
        }
        return set;
    }

    static Clip ReadClip(string name, Dictionary<string, JsonElement> all, int depth)
    {
        if (!all.TryGetValue(name, out var json) || depth > all.Count)
            throw new FormatException($"The clip '{name}' is missing or is based on itself.");
        if (json.ValueKind == JsonValueKind.String)
            return ReadClip(json.ToString(), all, depth + 1);

        var basis = json.TryGetProperty("like", out var like)
            ? ReadClip(like.ToString(), all, depth + 1)
            : new Clip(1, [], [], []);
        var length = json.TryGetProperty("length", out var seconds) ? seconds.GetSingle() : basis.Length;
        if (length <= 0)
            throw new FormatException($"The clip '{name}' has no length.");

        var motions = new Dictionary<string, PartMotion>(basis.Motions);
        foreach (var part in Members(json, "parts"))
            motions[part.Name] = new PartMotion(part.Value);
        var events = Members(json, "events").Select(e => (float.Parse(e.Name, CultureInfo.InvariantCulture), e.Value.ToString()));
        return new Clip(length, motions, ReadShown(json, new(basis.Shown)), [.. events.Concat(basis.Events).Order()]);
    }

    static Dictionary<string, bool> ReadShown(JsonElement json, Dictionary<string, bool> shown)
    {
        foreach (var list in json.EnumerateObject().Where(member => member.Name is "show" or "hide"))
        {
            foreach (var part in list.Value.EnumerateArray())
                shown[part.ToString()] = list.Name == "show";
        }
        return shown;
    }

    static IEnumerable<JsonProperty> Members(JsonElement json, string name) =>
        json.TryGetProperty(name, out var member) ? member.EnumerateObject() : [];
}
