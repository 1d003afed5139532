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
        (float At, float Value)[] keys;
        var next = 0;
        switch (json.ValueKind)
        {
            case JsonValueKind.Array:
                keys = new (float, float)[json.GetArrayLength()];
                foreach (var key in json.EnumerateArray())
                {
                    keys[next] = (next / Math.Max(1f, keys.Length - 1), key.GetSingle());
                    next++;
                }
                break;
            case JsonValueKind.Object:
                keys = new (float, float)[json.GetPropertyCount()];
                foreach (var key in json.EnumerateObject())
                    keys[next++] = (float.Parse(key.Name, CultureInfo.InvariantCulture), key.Value.GetSingle());
                Sort(keys);
                break;
            default:
                keys = [(0, json.GetSingle())];
                break;
        }
        return keys.Length > 0 ? new Track(keys, ease) : throw new FormatException("A channel has no keys.");
    }

    /// <summary>
    /// Puts keys given by share in order of their share, then of their value, as the pairs themselves order. A channel has
    /// a handful, and a sort of its own spares the generic sorting code over the pair.
    /// </summary>
    static void Sort((float At, float Value)[] keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var item = keys[i];
            var j = i - 1;
            for (; j >= 0 && Compare(keys[j], item) > 0; j--)
                keys[j + 1] = keys[j];
            keys[j + 1] = item;
        }

        static int Compare((float At, float Value) a, (float At, float Value) b) =>
            a.At.CompareTo(b.At) is not 0 and var order ? order : a.Value.CompareTo(b.Value);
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
