using System.Globalization;
using System.Text.Json;
using Engine.Tweens;

namespace Engine.Figures;

/// <summary>One number of one part over the length of a clip.</summary>
sealed class Track((float At, float Value)[] keys, Ease ease)
{
    /// <summary>Reads a constant, an array of evenly spaced keys, or an object of keys by share of the length.</summary>
    public static Track Parse(JsonElement json, Ease ease)
    {
        (float At, float Value)[] keys = json.ValueKind switch
        {
            JsonValueKind.Array =>
                [.. json.EnumerateArray().Select((key, i) => (i / Math.Max(1f, json.GetArrayLength() - 1), key.GetSingle()))],
            JsonValueKind.Object =>
                [.. json.EnumerateObject().Select(key => (float.Parse(key.Name, CultureInfo.InvariantCulture), key.Value.GetSingle())).Order()],
            _ => [(0, json.GetSingle())],
        };
        return keys.Length > 0 ? new Track(keys, ease) : throw new FormatException("A channel has no keys.");
    }

    public float At(float share)
    {
        if (share <= keys[0].At)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (share < to.At)
                return float.Lerp(from.Value, to.Value, ease.At((share - from.At) / (to.At - from.At)));
        }
        return keys[^1].Value;
    }
}
