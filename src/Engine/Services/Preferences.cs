/*
 * Holds string settings in a dictionary read from a JSON file, and serves reads from that memory.
 * Numbers pass through the same store as culture-invariant text, which the typed getters parse on
 * each call. SetString and DeleteKey change the dictionary first, then Save writes all of it out.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine.Services;

/// <summary>
/// Small named settings, kept in one file of the data folder. Every change is written at once; setting the value a key
/// already has writes nothing, since each write waits for the disk.
/// </summary>
public static class Preferences
{
    static readonly PerLaunch Held = new(Load);

    static Dictionary<string, string> Values => (Dictionary<string, string>)Held.Value!;

    static string FilePath => Path.Combine(App.Current.Host.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no int, such as "2.5" or "3000000000", yields the fallback instead of an
    /// exception.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // The stored texts are compared, so SetFloat with 1 after SetInt with 1 finds "1" and
        // writes nothing.
        if (Values.TryGetValue(key, out var held) && held == value)
            return;
        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    static Dictionary<string, string> Load()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return ServicesJson.ReadSettings(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            // Moved away before starting empty, because the next Save writes to this same path.
            DamagedFile.SetAside(FilePath, damage.Message);
            return [];
        }
    }

    static void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, ServicesJson.WriteSettings(Values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The caller sees no exception and the change stays in memory; the next successful
            // Save includes it.
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }
}
