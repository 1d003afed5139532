using System.Globalization;
using System.Text.Json;

namespace Engine.Figures;

/// <summary>The clips and skins of one JSON file, which many figures may share.</summary>
sealed class ClipSet
{
    // By name, as objects in dictionaries of the type that the rest of the game shares: dictionaries over the clip's and
    // the skin's own classes were a family of some ten types each.
    readonly Dictionary<string, object> clips = [];
    readonly Dictionary<string, object> skins = [];
    readonly List<string> skinNames = [];

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<string> SkinNames => skinNames;

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name) as Clip;

    public Skin? FindSkin(string name) => skins.GetValueOrDefault(name) as Skin;

    public static ClipSet Parse(string json)
    {
        var root = Services.JsonMembers.Parse(json);
        var set = new ClipSet();
        // The clips by name, as places in arrays: a dictionary or list over the element itself would bring a copy of the
        // collection's code and types over that struct, for one lookup a clip.
        var clips = new Dictionary<string, int>();
        var names = Array.Empty<string>();
        var bodies = Array.Empty<JsonElement>();
        if (root.TryGetProperty("clips", out var clipsJson))
        {
            names = new string[clipsJson.GetPropertyCount()];
            bodies = new JsonElement[names.Length];
            foreach (var clip in clipsJson.EnumerateObject())
            {
                clips.Add(clip.Name, clips.Count);
                names[clips.Count - 1] = clip.Name;
                bodies[clips.Count - 1] = clip.Value;
            }
        }
        foreach (var name in names)
            set.clips[name] = ReadClip(name, clips, bodies, depth: 0);
        if (root.TryGetProperty("skins", out var skins))
        {
            foreach (var skin in skins.EnumerateObject())
            {
                var colors = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
                if (skin.Value.TryGetProperty("colors", out var colorsJson))
                {
                    foreach (var color in colorsJson.EnumerateObject())
                        colors.Add(color.Name, color.Value.ToString());
                }
                if (set.skins.TryAdd(skin.Name, null!))
                    set.skinNames.Add(skin.Name);
                set.skins[skin.Name] = new Skin(ReadShown(skin.Value, []), colors);
            }
        }
        return set;
    }

    static Clip ReadClip(string name, Dictionary<string, int> all, JsonElement[] bodies, int depth)
    {
        if (!all.TryGetValue(name, out var place) || depth > all.Count)
            throw new FormatException($"The clip '{name}' is missing or is based on itself.");
        var json = bodies[place];
        if (json.ValueKind == JsonValueKind.String)
            return ReadClip(json.ToString(), all, bodies, depth + 1);

        var basis = json.TryGetProperty("like", out var like)
            ? ReadClip(like.ToString(), all, bodies, depth + 1)
            : new Clip(1, [], [], []);
        var length = json.TryGetProperty("length", out var seconds) ? seconds.GetSingle() : basis.Length;
        if (length <= 0)
            throw new FormatException($"The clip '{name}' has no length.");

        var motions = new Dictionary<string, object>(basis.Motions);
        if (json.TryGetProperty("parts", out var parts))
        {
            // Kept once, with the rigs' names of the same parts.
            foreach (var part in parts.EnumerateObject())
                motions[string.Intern(part.Name)] = new PartMotion(part.Value);
        }
        var events = basis.Events;
        if (json.TryGetProperty("events", out var announced))
        {
            events = new (float At, string Name)[announced.GetPropertyCount() + basis.Events.Length];
            var next = 0;
            foreach (var e in announced.EnumerateObject())
                events[next++] = (float.Parse(e.Name, CultureInfo.InvariantCulture), e.Value.ToString());
            basis.Events.CopyTo(events, next);
            Sort(events);
        }
        return new Clip(length, motions, ReadShown(json, new(basis.Shown)), events);
    }

    static Dictionary<string, bool> ReadShown(JsonElement json, Dictionary<string, bool> shown)
    {
        foreach (var list in json.EnumerateObject())
        {
            if (list.Name is not ("show" or "hide"))
                continue;
            foreach (var part in list.Value.EnumerateArray())
                shown[part.ToString()] = list.Name == "show";
        }
        return shown;
    }

    /// <summary>
    /// Puts the events in order of their share of the length, then of their names as the current culture orders them, as
    /// the pairs themselves order. A clip has a handful, and a sort of its own spares the generic sorting code over the pair.
    /// </summary>
    static void Sort((float At, string Name)[] events)
    {
        for (var i = 1; i < events.Length; i++)
        {
            var item = events[i];
            var j = i - 1;
            for (; j >= 0 && Compare(events[j], item) > 0; j--)
                events[j + 1] = events[j];
            events[j + 1] = item;
        }

        static int Compare((float At, string Name) a, (float At, string Name) b) =>
            a.At.CompareTo(b.At) is not 0 and var order ? order : string.Compare(a.Name, b.Name, StringComparison.CurrentCulture);
    }
}
